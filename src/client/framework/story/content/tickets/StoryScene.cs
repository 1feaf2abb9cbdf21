/*
 * Turns one scene row into a read-only page. Create checks the parts a scene cannot do without and
 * only then calls the private constructor, which reads the optional ones. StoryTicket finds scenes
 * by Code and follows NextSceneCode, while ResourceNameCollector goes through the parts to learn
 * what must be downloaded.
 */
using Halden.Story.Brindle.Models.Stories.Scenes;
using Background = Halden.Story.Brindle.Models.Stories.Scenes.Background;

namespace Halden.Story.Brindle.Models.Stories;

/// <summary>One page of a story, with all that is seen and heard on it.</summary>
public sealed class StoryScene
{
    StoryScene(JsonDict data, Character[] characters, Background background)
    {
        Code = data.GetAsString("scene_cd");
        NextSceneCode = data.GetAsString("next_scene_cd");
        (Characters, Background) = (characters, background);
        // The prefix is needed where a property bears a type's name but has another type: a bare
        // Bgm would mean the Option<Bgm> property.
        Bgm = Scenes.Bgm.Create(data);
        Se = Scenes.Se.Create(data);
        CutIn = Scenes.CutIn.Create(data);
        Choices = Scenes.Choices.Create(data);
        AutoPlayWaitSeconds = data.GetAsFloat("auto_play_duration");
        Still = StillImage.Create(data);
        // Code must already be set here, since the speech is given it.
        Speech = Speech.Create(data, Code);
        TextWindowShake = Scenes.TextWindowShake.Create(data);
        AnimationEffects = AnimationEffect.Create(data);
        Popups = Popup.Create(data);
        Effect = ScreenEffect.CreateScreenEffect(data);
        Title = Scenes.Title.Create(data);
        Particle = data.GetAsPositiveIntOption("particle");
    }

    public string Code { get; }

    /// <summary>Empty if the ticket ends here.</summary>
    public string NextSceneCode { get; }

    public float AutoPlayWaitSeconds { get; }
    public ScreenEffect Effect { get; }
    public Option<TextWindowShake> TextWindowShake { get; }
    public Speech Speech { get; }
    public IReadOnlyList<Character> Characters { get; }
    public Background Background { get; }
    /// <summary>
    /// A value does not mean there is a sheet to fetch: ResourceNameCollector also asks for
    /// IsMusic.
    /// </summary>
    public Option<Bgm> Bgm { get; }
    public Option<Se> Se { get; }
    /// <summary>
    /// Holds at most AnimationEffect.MaxAnimations entries, and an entry may also be an order to
    /// stop.
    /// </summary>
    public IReadOnlyList<AnimationEffect> AnimationEffects { get; }
    public IReadOnlyList<Popup> Popups { get; }
    public StillImage Still { get; }
    public Option<Choices> Choices { get; }
    public Option<CutIn> CutIn { get; }
    public Option<Title> Title { get; }
    public Option<int> Particle { get; }

    /// <summary>Empty without the codes, a backdrop or usable characters. Any other part that is unusable is left out.</summary>
    public static Option<StoryScene> Create(JsonDict data) =>
        data.HasTexts("scene_cd", "next_scene_cd")
        && Character.Create(data).TryGet(out var characters)
        && Background.Create(data).TryGet(out var background)
            ? Option.Some(new StoryScene(data, characters, background))
            : default;
}
