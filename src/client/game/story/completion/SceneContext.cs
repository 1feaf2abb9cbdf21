using App.Common.HardCodeVoices;
using App.StoryScene.Missions;
using App.StoryScene.TicketComplete.Apis;
using App.StoryScene.TicketComplete.Models;
using Halden.Missions.Models;
using Halden.Story.Brindle.Models.Stories;
using static App.Common.ApiRequest;
using static App.Common.GenericResourceLoader;

namespace App.StoryScene.TicketComplete;

/// <summary>
/// What the views of a result screen share: the facts of the story just read, which the screen's controller sets, and the
/// names and pictures that those facts call for.
/// </summary>
public sealed class SceneContext : Component
{
    public const string NodeName = "TicketCompleteSceneContext";

    MissionMaster? _missionApi;
    CharaMaster _charaMaster = null!;
    BonusItemMaster _masters = null!;
    PresentMaster? _presentMaster;
    StillMaster? _stillMaster;
    MusicMaster? _musicMaster;

    public StoryKind StoryKind { get; set; }
    public string TicketCode { get; set; } = "";
    public string CharaCode { get; set; } = "";
    public string Route { get; set; } = "";
    public int ChapterNo { get; set; }

    /// <summary>The place of the ticket just read in its chapter, from 1; 0 where it is not known.</summary>
    public int TicketNo { get; set; }

    public bool IsChapterEnd { get; set; }
    public bool IsStoryEnd { get; set; }
    public bool IsPremium { get; set; }
    public bool IsPrologue { get; set; }
    public bool IsPov { get; set; }
    public bool GotStill { get; set; }
    public bool GotPovStory { get; set; }
    public bool GotRouteAppeal { get; set; }
    public bool ReleaseMusic { get; set; }

    /// <summary>The codes of the presents that the screen is to name and show.</summary>
    public IReadOnlyList<string> MissionRewards { get; set; } = [];

    public GenericResourceLoader Downloader { get; private set; } = null!;

    public Mission[] Missions => _missionApi?.Result ?? [];

    /// <summary>Nothing is under way any more. A lookup that failed finds nothing.</summary>
    public bool IsReady { get; private set; }

    public static SceneContext Build(MissionMaster? missionApi = null) => Kit.View<SceneContext>(context =>
    {
        var node = new Node(NodeName);
        context._missionApi = missionApi;
        (context._masters, context._charaMaster) = (node.Add<BonusItemMaster>(), node.Add<CharaMaster>());
        context.Downloader = node.Attach(new GenericResourceLoader(Package.PackageTextureChara) { AutoRegisterVoices = true });
        return node;
    });

    public static Option<SceneContext> Find() => Option.Bind(Scenes.Find<SceneContext>());

    public void Initialize() => StartRoutine(RunInitialize());

    public IEnumerator RunInitialize()
    {
        IsReady = false;
        var characters = _charaMaster.Request();
        var missions = _missionApi is { IsSucceeded: false } ? _missionApi.Request() : null;
        if (MissionRewards.Count > 0)
        {
            _presentMaster ??= Node.Add<PresentMaster>();
            yield return _presentMaster.Request(MissionRewards);
            foreach (var present in MissionRewards.SelectSome(_presentMaster.FindBonusItem))
                AddPackageForBonusItemKind(present.Kind);
        }
        QueueWhatTheFactsNeed();
        var names = _masters.Request();
        var stills = _stillMaster?.Request();
        var music = _musicMaster?.Request();
        yield return Downloader.Request();
        yield return characters;
        yield return names;
        yield return stills;
        yield return music;
        yield return missions;
        IsReady = true;
    }

    /// <summary>Has the names and thumbnails of a kind of reward fetched by the initialization.</summary>
    public void RequestDataForBonusItem(BonusItemKind kind)
    {
        _masters.Add(kind);
        AddPackageForBonusItemKind(kind);
    }

    /// <summary>Queues the thumbnails of a kind of reward; an unknown kind has none.</summary>
    public void AddPackageForBonusItemKind(BonusItemKind kind)
    {
        if (RewardKind.Of(kind) is { } reward) Downloader.Add(reward.Thumbnails);
    }

    public Option<PackageDataRequest> FindPackageForBonusItemKind(BonusItemKind kind) =>
        RewardKind.Of(kind) is { } reward ? Option.Bind(Downloader.FindPackage(reward.Thumbnails)) : default;

    public Option<Mission> FindMission(string code) => Missions.FirstOption(mission => mission.Code == code);

    public string FindNameOfItem(BonusItem item) => item.Name != "" ? item.Name : _masters.GetName(item.Kind, item.TargetCode);

    /// <summary>Empty when no present lookup ran, or it failed.</summary>
    public Option<BonusItem> FindItemByPresentItemCode(string presentCode) =>
        _presentMaster?.FindBonusItem(presentCode) ?? default;

    public Option<string> FindStillName(string stillCode) =>
        _stillMaster?.Find(stillCode).Map(row => row.GetAsString("still_name")) ?? default;

    public Option<string> FindCharaName() => FindCharaText("chara_name");

    public Option<string> FindCharaFullName() => FindCharaText("chara_fullname");

    public Option<string> FindMusicName(string musicCode) =>
        _musicMaster?.Find(musicCode).Map(row => row.GetAsString("name")) ?? default;

    public VoiceMst.Voice? FindVoice(HardCodeVoiceKind kind) => HardCodeVoice.FindVoice(kind, CharaCode);

    public Option<T> FindPackage<T>() where T : PackageDataRequest => Option.Bind(Downloader.FindPackage<T>());

    public IEnumerator SetCharaImage(Image image) =>
        LoadPicture<PackageTextureChara>(image, $"/{CharaCode}/thumbnail/common.png");

    /// <summary>Waits for the initialization first. A missing package or file leaves the image empty.</summary>
    public IEnumerator LoadPicture<T>(Image image, string path) where T : PackageDataRequest
    {
        yield return Wait.Until(() => IsReady);
        yield return Downloader.LoadSprite<T>(image, path);
    }

    /// <summary>Does not call back for a reward of an unknown kind.</summary>
    public IEnumerator LoadThumbnail(BonusItem item, Action<Sprite?> callback)
    {
        if (RewardKind.Of(item.Kind) is { } reward && Downloader.FindPackage(reward.Thumbnails) is { } package)
            yield return package.LoadSprite(callback, $"/thumbnail/{item.TargetCode}.png", this);
    }

    Option<string> FindCharaText(string field) => _charaMaster.Find(CharaCode).Map(row => row.GetAsString(field));

    void QueueWhatTheFactsNeed()
    {
        if (GotStill)
        {
            _stillMaster ??= Node.Add<StillMaster>();
            Downloader.Add(Package.PackageTextureStill);
        }
        if (ReleaseMusic)
        {
            _musicMaster ??= Node.Add<MusicMaster>();
            Downloader.Add(Package.PackageTextureMusic);
        }
        if (GotPovStory)
            Downloader.Add(Package.PackageTextureStorySpecial);
        if (IsChapterEnd || IsStoryEnd || IsPrologue || IsPremium || IsPov)
            Downloader.Add(Package.PackageVoiceStory);
        if (IsStoryEnd || GotRouteAppeal)
            Downloader.Add(Package.PackageTextureMission);
    }
}
