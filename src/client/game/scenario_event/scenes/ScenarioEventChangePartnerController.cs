/*
 * Runs the scene in which the player swipes through the event's routes and picks a partner.
 * OnStartRoutine loads the user's status, the story list, the masters and the pictures, then
 * builds a page and a cell for each route and fades the scene in. From then on the scroll view's
 * callbacks drive it: they hide the cells while a page moves, and show the right one with its
 * voice when it rests. ShowConfirm opens the modal that sends the choice to the server.
 */
using App.Common.ResourceDataRequest.NotPackage;
using App.Event.ScenarioEvent.UserScenarioEvent.Story;
using App.Event.ScenarioEvent.UserScenarioEvent.User;

namespace App.Event.ScenarioEvent;

/// <summary>
/// The choice of the partner whose route the player reads next, before the story and after each ending: one page a
/// route, swiped through, each with its place, its partner and what his route offers.
/// </summary>
public sealed partial class ScenarioEventChangePartnerController : Component
{
    ScenarioEventScene _eventComponent = null!;

    public const string SceneName = "EventScenarioEventChangePartnerScene";

    /// <summary>
    /// Each request running at the same time needs its own value, because the set holds a value
    /// once and the first request to finish would otherwise release the wait for both.
    /// </summary>
    public enum WaitSequence { UserAPIS = 1, MasterAPIS = 2 }

    /// <summary>
    /// The requests still under way: Await adds and removes the entries, and OnStartRoutine goes on
    /// once the set is empty.
    /// </summary>
    readonly HashSet<WaitSequence> waitSequences = [];
    /// <summary>
    /// _pages, _cells and _routes share one index, that of the scroll view's page. A route added to
    /// or left out of one list alone would pair a partner with another route's cell or voice.
    /// </summary>
    readonly List<RouteImageController> _pages = [];
    readonly List<RouteSelectUICell> _cells = [];
    CommonPageScrollView pageScrollView = null!;
    Node _cellRoot = null!;
    Node _noRoutes = null!;
    CommonText eventPeriodText = null!;
    Shape bandBackgroundImage = null!;
    CommonText selfRankingText = null!;
    PresentDatabase presentDatabase = null!;
    RouteSelectUIController routeSelectUI = null!;
    GenericResourceLoader _loader = null!;
    EventMst.ScenarioEvent _master = null!;
    IReadOnlyList<RouteSelectViewModel> _routes = [];

    public static void ChangeScene() => AppSceneManager.FadeTo(SceneName);

    /// <summary>The event's scene frame: the active event, the entry, and the music of this scene.</summary>
    protected override void OnCreate() => _eventComponent = Node.Attach(new ScenarioEventScene());

    protected override IEnumerator OnStartRoutine()
    {
        var ui = UIManager.Instance;
        ui.InputNG();
        // The active event is asked for only after the scene frame attached in OnCreate reports
        // that it is ready.
        yield return Wait.Until(() => _eventComponent.IsReady);
        if (!ScenarioEventScene.TryActiveEvent(out var mst)) yield break;
        _master = mst;
        var user = ErrorHandler.Send(new ApiBatch(ApiRequest.User.EventUserStatus, ScenarioEventScene.Params(mst))
            .And(ApiRequest.User.EventStoryList, ScenarioEventScene.Params(mst, ("event_route_cd", ""))));
        var masters = Node.Attach(new ApiRequest { MasterActions = PresentDatabase.Masters });
        // Both requests get routines of their own before the loader is awaited, so the replies and
        // the pictures are waited for together. Neither reply is read until waitSequences has
        // emptied and both have been checked for success.
        StartRoutine(Await(WaitSequence.UserAPIS, user));
        StartRoutine(Await(WaitSequence.MasterAPIS, masters.Request()));
        yield return _loader.Request();
        string? styleText = null;
        if (_loader.FindPackage<PackageTextureScenarioevent>() is { } package)
            yield return AssetsLoader.LoadStyle(package, mst, text => styleText = text, this);
        // The text is still null here if the package was not found, so Style is built from null in
        // that case.
        var style = new Style(styleText);
        bandBackgroundImage.Color = style.band_base.background_color;
        eventPeriodText.Color = style.band_base.font_color;
        eventPeriodText.Text = "EVENT_PERIOD_UNTIL_AT".Localize(Formatter.FormatSimpleDatetime(mst.ended_at));
        yield return Wait.Until(() => waitSequences.Count == 0);
        if (!user.IsSucceeded || !masters.IsSucceeded)
            yield break;
        var status = ScenarioEventScene.StatusOf(user);
        // A player who has not entered the event is sent to the top scene before any page or cell
        // is built.
        if (!status.entry_flg)
        {
            ScenarioEventTopController.ChangeScene();
            yield break;
        }
        presentDatabase.Initialize(masters, _loader);
        _routes = RouteSelectViewModel.Of(_loader.FindPackage<PackageTextureScenarioevent>(), mst, status, ScenarioEventScene.StoryListOf(user));
        routeSelectUI.SetData(_routes);
        _noRoutes.SetActive(_routes.Count == 0);

        var completed = 0;
        var backgrounds = _loader.FindPackage<NotPackageTextureStoryBg>();
        foreach (var (route, index) in _routes.Select((route, index) => (route, index)))
        {
            var page = RouteImageController.Build();
            pageScrollView.Content.Add(page.Node);
            // The picture comes from the route's setting for progress "1", whatever point the
            // player has reached. Waiting here also keeps the pages in route order, since the next
            // one is not begun until this one is done.
            yield return page.ShowRouteImages(backgrounds, mst.FindSceneSetting(route.eventChara.event_route_cd, "1"), route.eventChara.chara_cd);
            page.SetActiveCharacterView(index == 0);
            _pages.Add(page);
            var cell = RouteSelectUICell.Build(this, presentDatabase, routeSelectUI);
            _cellRoot.Add(cell.Node.At(Alignment.Bottom));
            cell.Node.SetActive(index == 0);
            _cells.Add(cell);
            // The cell fills itself in a routine of its own while the loop moves on to the next
            // route, and reports through the callback that raises completed.
            StartRoutine(cell.Initialize(route, () => completed++));
        }
        yield return Wait.Until(() => completed >= _routes.Count - 1);

        pageScrollView.Init(null, true, 0, false);
        // During a swipe two pages can be in view, so every character is shown while all the cells
        // are hidden. OnPageChanged undoes both when the page comes to rest.
        pageScrollView.ScrollActionTriggerCallback = (_, isPaging, _) =>
        {
            if (!isPaging)
                return;
            _cells.ForEach(cell => cell.Node.SetActive(false));
            _pages.ForEach(page => page.SetActiveCharacterView(true));
        };
        pageScrollView.OnScrollCompleteCallback = OnPageChanged;

        yield return SetupHeaderFooter(status);
        selfRankingText.Text = status.DisplayRank();
        yield return ui.FadeInAndWait();
        ui.InputOK();
        // No scroll has completed yet, so OnPageChanged has not run and the first partner's voice
        // is started here. The check keeps the page index from being used on an empty list.
        if (_routes.Count > 0)
            routeSelectUI.PlayVoice(_routes[pageScrollView.PageIndex]);
    }

    /// <summary>
    /// Marks a request as running until it ends, whether it succeeded or not; OnStartRoutine checks
    /// the outcome itself.
    /// </summary>
    IEnumerator Await(WaitSequence sequence, object request)
    {
        waitSequences.Add(sequence);
        yield return request;
        waitSequences.Remove(sequence);
    }

    /// <summary>The page come to rest shows its route and partner, and he speaks.</summary>
    void OnPageChanged()
    {
        // With three routes and page 1 at rest, cell 1 and character 1 are shown, and those at 0
        // and 2 are hidden.
        var current = pageScrollView.PageIndex;
        for (var index = 0; index < _cells.Count; index++)
        {
            _cells[index].Node.SetActive(index == current);
            _pages[index].SetActiveCharacterView(index == current);
        }
        routeSelectUI.PlayVoice(_routes[current]);
    }

    /// <summary>Before her first choice there is nowhere to go back to.</summary>
    IEnumerator SetupHeaderFooter(EventUserStatus status)
    {
        var ui = UIManager.Instance;
        yield return ui.CreateHeaderFooter();
        yield return ui.Header!.SetUpHeaderUI(status.event_route_cd != "", true, "SCENARIO_EVENT_CHANGE_PARTNER_TITLE".Localize(),
            helpCb: OnClickHelpButton);
    }

    /// <summary>
    /// Opens the confirmation for one route. SetUP comes before Show so that the name, message and
    /// warning are in place when the modal appears; the change is sent only from the modal's decide
    /// button.
    /// </summary>
    public void ShowConfirm(RouteSelectViewModel viewModel)
    {
        var confirm = ForemostCanvasController.Instance.InstantiateModal<ScenarioEventChangePartnerConfirmModal>(
            ScenarioEventChangePartnerConfirmModal.TemplatePath);
        confirm.SetUP(viewModel, this);
        confirm.Show();
    }

    void OnClickHelpButton() => StartRoutine(ScenarioEventGuideManager.On(this, ScenarioEventGuideManager.ModalType.Top).SetUP(ForemostCanvasController.Instance).ShowModalAsHelp());

    void OnClickRankingButton() => ScenarioEventRankingController.ChangeScene();
}
