/*
 * Runs in two phases: OnStartRoutine loads what every stage shares and then creates the Title
 * task, and InitializeStage, which nothing in this class calls, rebuilds the screen for the stage
 * in a fresh server status. The counters in TouchCountInfo and CollectItemData are created once
 * with their views as observers, and each stage only writes new values into them. Player actions
 * go the other way: the public methods turn them into a new TouchGameTask on the game canvas, an
 * event for the tasks already there, or a scene change. Missing master data, status, route or
 * stage ends in Abort.
 */
using App.Event.CollectEvent.UserCollectEvent;
using static App.Common.GenericResourceLoader;
using UserStatus = App.Event.CollectEvent.UserCollectEvent.UserStatus;

namespace App.Event.CollectEvent;

/// <summary>
/// The touch game: one stage of the chosen partner's route at a time. Tasks on the game canvas drive it (a title, play,
/// the clear or completion, the end); this controller builds each stage from the server's status and holds what they share.
/// </summary>
public sealed partial class CollectEventTouchGameSceneController : Component
{
    public const string SceneName = "EventCollectEventTouchGameScene";

    CollectEventScene _eventScene = null!;
    Node _gameCanvasRectTransform = null!;
    TouchGameImageLoader _imageLoader = null!;
    BonusDataLoader _bonusDataLoader = null!;
    ModalControllers _modalControllers = null!;
    StageStatusView _stageStatus = null!;
    SerifView _serifView = null!;
    CollectItemStatusView _collectItemStatusView = null!;
    TouchGameUiController _uiController = null!;
    TouchMarkerController _markerController = null!;
    TouchGameEffectController _effectController = null!;
    TouchGameMarkerEffect _markerEffect = null!;
    CollectEventGuideManager _guideModalManager = null!;
    ForemostCanvasController _foremostCanvas = null!;
    GenericResourceLoader _packages = null!;
    /// <summary>
    /// Both flags carry the result of the status request from its callback to the coroutine;
    /// InitializeStage sets them again before each request.
    /// </summary>
    bool _isSucceeded;
    bool _isBusy;

    public TouchGameImageLoader ImageLoader => _imageLoader;
    public BonusDataLoader BonusDataLoader => _bonusDataLoader;
    public ModalControllers ModalControllers => _modalControllers;
    public SerifView SerifView => _serifView;
    public TouchGameUiController UiController => _uiController;
    public TouchMarkerController MarkerController => _markerController;
    public TouchGameEffectController EffectController => _effectController;
    public TouchGameMarkerEffect MarkerEffect => _markerEffect;
    public CollectEventGuideManager GuideModalManager => _guideModalManager;
    public ForemostCanvasController ForemostCanvas => _foremostCanvas;

    public string EventCode { get; set; } = "";
    /// <summary>
    /// The unit cost of 1 only fills the property until OnStartRoutine replaces the object with one
    /// built from the event's use_unit_count.
    /// </summary>
    public TouchGameCollectItemData CollectItemData { get; set; } = new(1);
    public TouchCountInfo TouchCountInfo { get; set; } = new();
    public BonusItemContainer Bonuses { get; set; } = new();
    /// <summary>
    /// Route and Stage hold null until SetupRouteAndStage has succeeded, so IsLastStage and
    /// ClearStage must not run before that.
    /// </summary>
    public CollectMst.Route Route { get; set; } = null!;
    public CollectMst.Route.Stage Stage { get; set; } = null!;
    public UserStatus? UserStatus { get; set; }
    public Sprite? CollectItemIcon { get; set; }
    public Sprite? CollectItemThumbnail { get; set; }

    /// <summary>
    /// Comes from the item texture package by the event's item code, unlike the two sprites above,
    /// which come from the event's own package; only the bulk touch modal receives it.
    /// </summary>
    Sprite? _collectItemThumbnailWithFrame;

    /// <summary>The last stage set-up found its route and stage.</summary>
    public bool IsStageReady { get; private set; }

    /// <summary>Opens the game at once: whoever calls has covered the screen already.</summary>
    public static void ChangeScene() => AppSceneManager.Instance.LoadScene(SceneName, isAddScene: false);

    /// <summary>
    /// The order matters: input goes off and the screen fades before anything loads, the master is
    /// read only once the event scene reports Done, and the Title task comes last, when the sprites
    /// and counters it may use exist.
    /// </summary>
    protected override IEnumerator OnStartRoutine()
    {
        var ui = UIManager.Instance;
        ui.InputNG();
        yield return ui.DeleteHeaderFooter();
        yield return ui.FadeOutAndWait();
        yield return Wait.Until(() => _eventScene.Status == CollectEventScene.SceneStatus.Done);
        if (_eventScene.Master is not { } mst)
        {
            Abort();
            yield break;
        }
        yield return PrepareResources(mst);
        TouchCountInfo = new TouchCountInfo();
        // Observers are attached to these objects themselves, so replacing either object later
        // would cut its views off; stages must change the values instead.
        TouchCountInfo.AddObserver(_stageStatus);
        TouchCountInfo.NumTouchesThisPlay = 0;
        CollectItemData = new TouchGameCollectItemData(mst.use_unit_count);
        CollectItemData.AddObsevrer(_collectItemStatusView);
        CollectItemData.AddObsevrer(_uiController);
        TouchGameTask.Create(this, TouchGameTask.TaskKind.Title, _gameCanvasRectTransform);
    }

    IEnumerator PrepareResources(CollectMst.CollectEvent mst)
    {
        yield return _imageLoader.Prepare();
        yield return _packages.Request();
        // The flags, not the sprites, mark the end of each load, so a callback that delivers no
        // sprite still lets the wait below finish. Without the event's package no callback would
        // come, hence both are set to true in the else branch.
        var (iconLoaded, thumbnailLoaded) = (false, false);
        if (_packages.FindPackage<PackageTextureCollectevent>() is { } package)
        {
            AssetsLoader.LoadSprite(package, mst, sprite => (CollectItemIcon, iconLoaded) = (sprite, true), "common/collect_item_icon.png", this);
            AssetsLoader.LoadSprite(package, mst, sprite => (CollectItemThumbnail, thumbnailLoaded) = (sprite, true), "common/collect_item.png", this);
        }
        else
            (iconLoaded, thumbnailLoaded) = (true, true);
        yield return _packages.LoadSprite<PackageTextureItem>(sprite => _collectItemThumbnailWithFrame = sprite, $"thumbnail/{mst.item_cd}.png");
        yield return Wait.Until(() => iconLoaded && thumbnailLoaded);
    }

    /// <summary>Builds the stage that the server says is current. A stage it cannot find sends the player to the title.</summary>
    public IEnumerator InitializeStage()
    {
        // Lowered first and raised only on the last line, so every early exit leaves it false and
        // a caller can tell an aborted set-up from a finished one.
        IsStageReady = false;
        if (_eventScene.Master is not { } mst)
        {
            Abort();
            yield break;
        }
        EventCode = mst.event_cd;
        (_isBusy, _isSucceeded) = (true, false);
        // A failed request stores a null status, which makes SetupRouteAndStage return false
        // below; that is how a network failure reaches Abort.
        var batch = new ApiBatch(ApiRequest.User.CollectUserStatus, CollectEventScreen.Params(mst)).Then(done =>
        {
            UserStatus = done.IsSucceeded ? CollectEventScreen.StatusOf(done) : null;
            (_isSucceeded, _isBusy) = (done.IsSucceeded, false);
        });
        batch.Send();
        yield return Wait.While(() => _isBusy);
        if (!SetupRouteAndStage(mst))
        {
            Abort();
            yield break;
        }

        yield return new TouchGameLoadVoicesService().Load(Stage);
        // Cannot be null here, since SetupRouteAndStage returns true only when there is a status.
        var status = UserStatus!;
        var required = Stage.NumRequiredTouches;
        var unit = CollectEventScreen.UnitCost(mst);
        // Converts items into touches and remaining touches into touches done. With 250 items used
        // at 50 a touch, the total is 5; with 30 required and 12 remaining, the stage resumes at
        // 18 of 30.
        TouchCountInfo.ChangeStage(status.total_collect_count / unit, required - status.touch_remain_count, required);
        // Counted in items, not touches, so the total is not divided by the unit here.
        CollectItemData.TotalUsage = status.total_collect_count;
        CollectItemData.Qt = CollectEventScreen.Held(status);
        // A new container drops codes left from the previous stage; read it through the property,
        // because a kept reference would go stale at the next stage.
        Bonuses = new BonusItemContainer();

        var pose = Stage.GetCharaPatternByRemainCount(required);
        // Must be set before ShowCharacter, whose arguments name only the pose and the face, not
        // the character.
        _imageLoader.CharaCode = Route.chara_cd;
        yield return _imageLoader.ShowCharacter(pose.base_no, pose.face_type);
        yield return _imageLoader.ShowBackground(Stage.bg_img_hash);
        _markerController.CreateMarkers(Stage.marker_list, TouchCountInfo.NumRequiredTouches);
        // The markers and the UI are left disabled when this routine ends, so the player cannot
        // act on a half-built stage; whoever starts play has to enable them.
        _markerController.Enabled = false;
        _uiController.Enabled = false;
        _stageStatus.SetStatus(Stage.stage_no, Stage.stage_name, IsStageCleared(Route.route_cd, Stage.stage_no));
        _collectItemStatusView.SetCollectItemIcon(CollectItemThumbnail);
        _modalControllers.BulkTouchModal.SetCollectItemImage(CollectItemIcon, _collectItemThumbnailWithFrame);
        IsStageReady = true;
    }

    /// <summary>The chosen route, and its stage that the player has reached; false when either is missing.</summary>
    public bool SetupRouteAndStage(CollectMst.CollectEvent mst)
    {
        // Route is assigned before its stage is looked up, so after a false result Route may be
        // new while Stage is still the old one. Use the pair only after true.
        if (UserStatus is not { } status || mst.FindRouteByRouteCode(status.touch_select_route_cd) is not { } route)
            return false;
        if (status.touch_route_list.FirstOrDefault(each => each.touch_route_cd == status.touch_select_route_cd) is not { } reached)
            return false;
        Route = route;
        if (route.stage_list.FirstOrDefault(stage => stage.stage_no == reached.stage_no) is not { } stage)
            return false;
        Stage = stage;
        return true;
    }

    /// <summary>
    /// Compares with the stage recorded in the player's route entry, not with all stages passed. If
    /// the only entry for a route says stage 3 with clear_flg set, stage 3 gives true but stage 2
    /// gives false; no status or no entry also gives false.
    /// </summary>
    public bool IsStageCleared(string routeCode, int currentStageNo) =>
        UserStatus?.touch_route_list.FirstOrDefault(route => route.touch_route_cd == routeCode && route.stage_no == currentStageNo)?.clear_flg ?? false;

    public bool IsLastStage() => Route.IsLastStage(Stage.stage_no);

    /// <summary>
    /// The last stage of the route leads to the Complete task instead of Clear, so exactly one of
    /// the two is created.
    /// </summary>
    public void ClearStage() => TouchGameTask.Create(this, IsLastStage() ? TouchGameTask.TaskKind.Complete : TouchGameTask.TaskKind.Clear, _gameCanvasRectTransform);

    public void ConfirmBulkTouch() => DispatchBulkTouchEvent(TouchGameTask.BulkTouchEvent.Confirm);

    /// <summary>
    /// Turns the yes or no of the confirmation into one of two events, so the tasks need not know
    /// the modal.
    /// </summary>
    public void BulkTouchConfirmHandler(bool isConfirmed) =>
        DispatchBulkTouchEvent(isConfirmed ? TouchGameTask.BulkTouchEvent.Confirmed : TouchGameTask.BulkTouchEvent.Canceled);

    public void BulkTouchExecute() => DispatchBulkTouchEvent(TouchGameTask.BulkTouchEvent.Execute);

    /// <summary>
    /// The controller keeps no reference to the running task; it asks the canvas for its tasks at
    /// each event, and with none there the event is lost.
    /// </summary>
    void DispatchBulkTouchEvent(TouchGameTask.BulkTouchEvent ev)
    {
        foreach (var task in _gameCanvasRectTransform.GetAll<TouchGameTask>())
            task.BulkTouch(ev);
    }

    /// <summary>
    /// Only opens the modal with the touches of this play and the overall total; leaving is a
    /// separate step, ShowResultAndQuit or Quit.
    /// </summary>
    public void ConfirmQuit() => _modalControllers.ConfirmQuitModal.Show(TouchCountInfo.NumTouchesThisPlay, TouchCountInfo.TotalTouchCount);

    public void ShowResultAndQuit() => TouchGameTask.Create(this, TouchGameTask.TaskKind.Exit, _gameCanvasRectTransform);

    /// <summary>Back to the event's top, with the tap effect on again.</summary>
    public void Quit()
    {
        TapEffectManager.Instance.IsAvailableTapEffect = true;
        CollectEventMypageController.ChangeScene();
    }

    public void GotoPartnerSelectScene()
    {
        TapEffectManager.Instance.IsAvailableTapEffect = true;
        CollectEventChangePartnerController.ChangeScene();
    }

    public static void Abort() => AppSceneManager.Instance.LoadScene("TitleScene", isAddScene: false);

    /// <summary>However the screen is left, the tap effect is on again.</summary>
    protected override void OnDestroy()
    {
        // Existing can be null, for instance when the manager is already gone during teardown, and
        // then there is nothing to restore.
        if (TapEffectManager.Existing is { } taps)
            taps.IsAvailableTapEffect = true;
    }
}
