using Halden.Story.Brindle.Models.Stories;
using Halden.Story.Brindle.Models.Stories.Scenes;
using Halden.Story.Driver.Commands;
using Halden.Story.Driver.Effects;
using Halden.Story.Driver.Images;
using Halden.Story.Driver.Interfaces;
using static Halden.Story.Brindle.Models.Stories.Scenes.Character;

namespace Halden.Story.Brindle.Services.Generators;

/// <summary>Loads a scene's characters, clears the empty places, and plays each one's entrance, exit or gesture.</summary>
public static class CharaCommandGenerator
{
    const float CharaFadeSeconds = 0.52f;
    const float SlideSeconds = 1;
    const float JumpDuration = 0.4f;
    const float CharaDarkBrightness = 0.5f;
    const float SideStep = 0.28125f;
    const string DefaultExpressionName = "no";

    static readonly Dictionary<int, string> Positions = new() { [1] = "center", [2] = "left", [3] = "right" };

    static readonly Dictionary<EffectType, Staging> Stagings = new()
    {
        [EffectType.Show] = Fade(shown: true, 0),
        [EffectType.Hide] = Fade(shown: false, 0),
        [EffectType.FadeIn] = Fade(shown: true, CharaFadeSeconds),
        [EffectType.FadeOut] = Fade(shown: false, CharaFadeSeconds),
        [EffectType.RightSlideIn] = Slide(ImagePosition.RightOfOutside, ImagePosition.Origin),
        [EffectType.LeftSlideIn] = Slide(ImagePosition.LeftOfOutside, ImagePosition.Origin),
        [EffectType.TopSlideIn] = Slide(ImagePosition.AboveTheCeiling, ImagePosition.Origin),
        [EffectType.BottomSlideIn] = Slide(ImagePosition.BeneathTheBase, ImagePosition.Origin),
        [EffectType.RightSlideOut] = Slide(null, ImagePosition.RightOfOutside),
        [EffectType.LeftSlideOut] = Slide(null, ImagePosition.LeftOfOutside),
        [EffectType.TopSlideOut] = Slide(null, ImagePosition.AboveTheCeiling),
        [EffectType.BottomSlideOut] = Slide(null, ImagePosition.BeneathTheBase),
        // These two have no motion of their own, but a picture arrives hidden and something has to show it.
        [EffectType.ZoomIn] = Fade(shown: true, 0),
        [EffectType.ZoomOut] = Fade(shown: true, 0),
        [EffectType.Jump] =
            new(ImagePosition.Origin, layer => new MoveEffect(layer, At(0, 0.1f), JumpDuration, new EaseSemiCircle())),
        [EffectType.SlideToCenter] = Slide(ImagePosition.Origin, ImagePosition.Center),
        [EffectType.SlideToLeft] = Slide(ImagePosition.Origin, At(-SideStep, 0)),
        [EffectType.SlideToRight] = Slide(ImagePosition.Origin, At(SideStep, 0)),
    };

    public static IEnumerable<INovelCommand> GenerateLoadCommands(StoryScene scene)
    {
        var images = Positions.Keys.SelectSome(id => CreateCharaInfo(scene, id)).ToList();
        if (images.Count > 0) yield return new CharaImageCommand(images);
    }

    public static IEnumerable<INovelCommand> GenerateEffects(StoryScene scene)
    {
        foreach (var (id, layer) in Positions)
        {
            if (scene.Characters.All(chara => chara.PositionId != id)) yield return new ClearCharacterCommand(layer);
        }
        if (scene.Characters.Any(chara => GetInitialPosition(chara).NonEmpty))
            yield return new LayerCommand(LayerNames.Screen, LayerCommand.Kind.ResetScale);
        yield return new MultiEffectContainer(scene.Characters.SelectMany(CreateEffect)).InBackground();
    }

    static Option<CharaImageParam> CreateCharaInfo(StoryScene scene, int positionId) =>
        scene.Characters.FirstOption(chara => chara.PositionId == positionId)
            .FlatMap(chara => GetInitialPosition(chara).Map(position => new CharaImageParam(
                Positions[positionId],
                chara.ImageName,
                chara.ExpressionName == "" ? DefaultExpressionName : chara.ExpressionName,
                zIndex: unchecked((int)chara.ZOrder * 80 + positionId * 20),
                position,
                chara.IsDarkened ? CharaDarkBrightness : 1,
                chara.BlinkState)));

    static Option<ImagePosition> GetInitialPosition(Character chara) =>
        Option.Bind(Stagings.GetValueOrDefault(chara.Effect)?.Start);

    static IEnumerable<IEffect> CreateEffect(Character chara)
    {
        var layer = Positions.GetValueOrDefault(chara.PositionId, Positions[1]);
        if (Stagings.TryGetValue(chara.Effect, out var staging)) yield return staging.Play(layer);
        if (chara.ShakePattern is (not 0 and var pattern, var count))
            yield return new Driver.Effects.AnimationEffect(layer, (AnimationEffectType)(pattern - 1), count);
    }

    static ImagePosition At(float x, float y) => ImagePosition.NormalizedPosition(new Vector3(x, y, 0));

    static Staging Fade(bool shown, float seconds) =>
        new(shown ? ImagePosition.Origin : null, layer => new FadeEffect(layer, shown ? 0 : 1, shown ? 1 : 0, seconds));

    static Staging Slide(ImagePosition? start, ImagePosition end) =>
        new(start, layer => new MoveEffect(layer, end, SlideSeconds));

    /// <param name="Start">Where he is loaded. Null for one who leaves: the effect plays on the picture that is there.</param>
    sealed record Staging(ImagePosition? Start, Func<string, IEffect> Play);
}
