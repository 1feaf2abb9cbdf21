/*
 * Runs the panel mission scene from entry to music. ChangeScene passes the wanted tab as a
 * SceneParam, and OnCreate attaches the loader and the database. OnStartRoutine then loads
 * packages, master data and the user's status, chooses the sheets, fills a page for each through
 * SetUpContents and selects the tab.
 */
using App.Common.DynamicSceneChange;
using static App.Common.ApiRequest;
using static App.Common.GenericResourceLoader;

namespace App.Panelmission;

/// <summary>
/// The panel missions: the newcomer's sheet, and a campaign's while one runs. An open panel explains its task and leads to
/// it; a cleared one gives its present at a tap; the last present brings the sheet's own.
/// </summary>
public sealed partial class PanelmissionController : Component
{
    public const string SceneName = "PanelmissionScene";

    /// <summary>
    /// The item, avatar and card packages serve the present thumbnails, which PanelmissionDatabase
    /// loads through this same loader.
    /// </summary>
    readonly GenericResourceLoader _loader = new(
        Package.PackageTexturePanelmission, Package.PackageTextureItem, Package.PackageTextureAvatar, Package.PackageTextureCard,
        Package.PackageTextureChara);

    PanelmissionDatabase _database = null!;
    SceneParam? _sceneParam;

    public sealed record SceneParam(int tabIndex, Action? cb);

    /// <summary>A negative tab is the default one: the campaign's while there is one.</summary>
    [Entry(SceneName)]
    public static void ChangeScene(int tabIndex = -1, Action? cb = null) =>
        AppSceneManager.FadeTo(SceneName, new SceneParam(tabIndex, cb));

    protected override void OnCreate()
    {
        Node.Attach(_loader);
        _database = Node.Attach(new PanelmissionDatabase());
    }

    protected override IEnumerator OnStartRoutine()
    {
        UIManager.Instance.InputNG();
        // An argument of another type, or none, becomes null here and leads to the default tab.
        _sceneParam = AppSceneManager.Instance.GetArgument() as SceneParam;
        yield return _loader.Request();
        var master = new ApiBatch(Master.PanelMission).And(Master.Item).And(Master.Avatar).And(Master.Card).And(Master.Present);
        yield return master;
        var status = new ApiBatch(User.UserStatusMin);
        yield return status;
        // This comes before the pages are set up, since they pass the database on to their modals.
        _database.Initialize(master, _loader);

        var sheets = Panelmission.Make(master.GetData(Master.PanelMission)).Values.ToList();
        var now = status.Timestamp;
        var newcomer = sheets.FirstOrDefault(sheet => sheet.Type == Panelmission.TYPE_OF_NEWCOMMER);
        // Both ends of the period count as running, measured by the status answer's timestamp. If
        // several campaigns overlap, the first in the list is taken.
        var campaign = sheets.FirstOrDefault(sheet =>
            sheet.Type == Panelmission.TYPE_OF_EVENT && sheet.Start <= now && now <= sheet.End);
        if (newcomer != null) yield return SetUpContents(newcomer, _newcomer);
        if (campaign != null) yield return SetUpContents(campaign, _campaign);
        _campaignTab.Node.SetActive(campaign != null);
        // With a campaign, -1 gives tab 1, 0 gives tab 0 and 5 is clamped to 1. Without one the
        // result is 0 whatever was asked, because the campaign's tab is hidden.
        var tab = _sceneParam is { tabIndex: >= 0 } param ? param.tabIndex : campaign != null ? 1 : 0;
        ShowTab(campaign == null ? 0 : Math.Clamp(tab, 0, 1));

        yield return UIManager.Instance.CreateHeaderFooter();
        yield return UIManager.Instance.Header!.SetUpHeaderUI(false, true, "PANELMISSION_SCENE_TITLE".Localize(), UIManager.Reveal);
        MusicManager.Instance.PlaySound(PanelmissionLook.Music, true);
    }

    /// <summary>
    /// The user's progress is fetched separately for each sheet by its code, then paired with the
    /// sheet before the page draws anything.
    /// </summary>
    public IEnumerator SetUpContents(Panelmission sheet, PanelmissionContents contents)
    {
        var get = new ApiBatch(User.PanelMissionGet, new() { ["panelmission_cd"] = sheet.Code });
        yield return get;
        var status = new PanelmissionStatus(sheet, get.GetObject(User.PanelMissionGet));
        yield return contents.Initialize(sheet, status, _loader, _database, this);
    }

    public void ShowTab(int index) => _tabs.SwitchTab(index);

    /// <summary>Runs a panel's in-app action, as a link would.</summary>
    public void RunAction(ActionRunner.Parameter action) => ActionRunner.Run(action, this);
}
