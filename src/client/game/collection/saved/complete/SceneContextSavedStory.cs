/*
 * Holds the facts of one replayed story and loads the character master and packages that go with
 * it. The page sets the codes and flags first, then calls Initialize and waits for IsReady; the
 * lookups give an empty option where nothing is found. The header reads the names and flags from
 * here.
 */
using App.StoryScene.TicketComplete.Apis;
using Halden.Story.Brindle.Models.Stories;
using static App.Common.GenericResourceLoader;

namespace App.Collection;

/// <summary>
/// What a saved story's completion page needs to know of the story just read: its character's names, and the packages
/// that the page reads from.
/// </summary>
public sealed class SceneContextSavedStory : Component
{
    public const string NodeName = "TicketCompleteSceneContext";

    /// <summary>
    /// Null until RunInitialize first runs, and kept for later runs.
    /// </summary>
    CharaMaster? _charaMaster;

    public StoryKind StoryKind { get; set; }
    public string TicketCode { get; set; } = "";
    public string CharaCode { get; set; } = "";
    public bool IsCommon { get; set; }
    public bool IsEvent { get; set; }
    public bool IsSpecial { get; set; }
    public bool IsExtra { get; set; }
    public bool IsCard { get; set; }

    public GenericResourceLoader Downloader { get; private set; } = null!;

    public bool IsReady { get; private set; }

    public static SceneContextSavedStory Build() => Kit.View<SceneContextSavedStory>(context =>
    {
        var node = new Node(NodeName);
        context.Downloader = node.Attach(new GenericResourceLoader(Package.PackageTextureChara) { AutoRegisterVoices = true });
        return node;
    });

    public static Option<SceneContextSavedStory> Find() => Option.Bind(Scenes.Find<SceneContextSavedStory>());

    public void Initialize() => StartRoutine(RunInitialize());

    /// <summary>
    /// Flags must be set beforehand: a common or event story adds the voice package before the
    /// downloader's request, while a special one loads only the character textures. IsReady rises
    /// after both the packages and the master have been awaited.
    /// </summary>
    public IEnumerator RunInitialize()
    {
        IsReady = false;
        _charaMaster ??= Node.Add<CharaMaster>();
        var characters = _charaMaster.Request();
        if (IsCommon || IsEvent)
            Downloader.Add(Package.PackageVoiceStory);
        yield return Downloader.Request();
        yield return characters;
        IsReady = true;
    }

    public Option<string> FindCharaName() => FindCharaText("chara_name");

    public Option<string> FindCharaFullName() => FindCharaText("chara_fullname");

    public Option<T> FindPackage<T>() where T : PackageDataRequest => Option.Bind(Downloader.FindPackage<T>());

    /// <summary>
    /// Empty before initialization or when the master has no row for CharaCode. The code is read at
    /// each lookup, so a later change of CharaCode changes the names.
    /// </summary>
    Option<string> FindCharaText(string field) =>
        _charaMaster == null ? default : _charaMaster.Find(CharaCode).Map(row => row.GetAsString(field));
}
