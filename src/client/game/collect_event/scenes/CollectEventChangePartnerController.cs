/*
 * Runs the scene in which the player picks a partner for the touch game. The start routine waits
 * for the event component, loads the picture and voice packages, then asks the server for the user
 * status and fills the grid, the totals and the partner's page from it. A tapped card comes back
 * through OnRouteSelected, which swaps the grid for the page; the page's button comes back through
 * OnRouteChanged, which sends the choice and opens the answer modal. The status is read once per
 * visit, so everything shown, and the scene change after the modal, rests on that one snapshot.
 */
using App.Event.CollectEvent.UserCollectEvent;
using UserStatus = App.Event.CollectEvent.UserCollectEvent.UserStatus;

namespace App.Event.CollectEvent;

/// <summary>
/// The choice of whose stages the touch game plays: a grid of every partner, and one partner's page with his stages, from
/// which he is chosen. Every route keeps its own stage. A first visit cannot leave before choosing.
/// </summary>
public sealed partial class CollectEventChangePartnerController : Component
{
    public const string SceneName = "EventCollectEventChangePartnerScene";

    CollectEventScene _eventComponent = null!;
    CollectEventGuideManager _guideModalManager = null!;
    /// <summary>
    /// Doubles as the page state: active means the grid is up, inactive means a partner's page is.
    /// OnUpdate and OnClickBack both decide by it, so it must change together with the detail page.
    /// </summary>
    Node _baseComponents = null!;
    CollectEventChangePartnerDetailController _detailComponents = null!;
    CollectEventChangePartnerGridViewController _gridViewController = null!;
    CommonText _totalCollectItemCountLabel = null!;
    CommonText _totalCollectItemCount = null!;
    CommonText _totalTouchCount = null!;
    Node _bannerCompleteImage = null!;
    Image _backgroundPattern = null!;
    Image _bannerImage = null!;
    GenericResourceLoader _packages = null!;
    CollectMst.CollectEvent _mst = null!;
    UserStatus _userStatus = null!;
    /// <summary>
    /// Stays false until the status has arrived, so OnUpdate leaves the back button alone before
    /// then.
    /// </summary>
    bool _isFirstVisit;

    public static void ChangeScene() => AppSceneManager.FadeTo(SceneName, new SceneParam());

    /// <summary>Puts a picture of the event's folder into the image, once the packages are in; without them, none.</summary>
    public IEnumerator LoadPicture(Image image, CollectMst.CollectEvent mst, string path)
    {
        // A caller may ask before the packages are in; the wait holds only its own routine.
        yield return Wait.Until(() => _packages.IsCompleted);
        if (_packages.FindPackage<PackageTextureCollectevent>() is { } package)
            yield return AssetsLoader.SyncLoadSprite(package, mst, image, path, this, null);
    }

    protected override IEnumerator OnStartRoutine()
    {
        var ui = UIManager.Instance;
        ui.InputNG();
        yield return Wait.Until(() => _eventComponent.Status == CollectEventScene.SceneStatus.Done);
        if (CollectEventScreen.MasterOrHome(_eventComponent) is not { } mst)
            yield break;
        _mst = mst;
        yield return _packages.Request();
        _packages.AddVoicesToCueSheet();
        if (_packages.FindPackage<PackageTextureCollectevent>() is { } package)
        {
            AssetsLoader.LoadSprite(package, mst, _backgroundPattern, "common/bg_pattern.png", this);
            AssetsLoader.LoadSprite(package, mst, _bannerImage, "scenes/partner_select/bonus_appiel_banner.png", this);
        }
        var batch = CollectEventScreen.StatusBatch(mst);
        yield return batch;
        if (!batch.IsSucceeded)
            yield break;
        // Must come before the first-visit test below, which reads the _userStatus stored here.
        LoadUserData(CollectEventScreen.StatusOf(batch));
        _isFirstVisit = !_userStatus.tutorial_end_flg && _userStatus.touch_select_route_cd == "";
        // The guide is started without being awaited, so the header, the footer and the fade-in go
        // on behind it.
        if (_isFirstVisit)
            StartTutorial();

        yield return ui.DeleteHeader();
        yield return ui.CreateFooter();
        _eventComponent.SetUpHeaderUI(true, true, "COLLECT_EVENT_CHANGE_PARTNER_TITLE".Localize());
        // Set only after SetUpHeaderUI, since the Header it writes to has to exist by then; it
        // replaces a plain exit with the two-step way back.
        _eventComponent.Header!.onClickBack = () => StartRoutine(OnClickBack());
        yield return ui.FadeInAndWait();
        ui.InputOK();
    }

    /// <summary>While a first choice is pending, the way back shows only on a partner's page.</summary>
    protected override void OnUpdate()
    {
        if (_isFirstVisit && _eventComponent.Header is { } header)
            header.BackButton.SetActive(!_baseComponents.ActiveSelf);
    }

    void LoadUserData(UserStatus status)
    {
        _userStatus = status;
        // One model per route, in the order of the status list. Each model copies its flags now,
        // so a later status needs a new call to reach the cards.
        _gridViewController.SetData([.. status.touch_route_list.Select(route => new CollectEventChangePartnerGridViewModel(status, route, _mst))]);
        var held = CollectEventScreen.Held(status);
        _detailComponents.SetStatus(held, status.total_collect_count);
        // The format groups thousands by the current culture and still writes a zero: 12345
        // becomes 12,345 where the comma is the separator, and 0 stays 0.
        _totalCollectItemCount.Text = held.ToString("#,0", LanguageManager.Culture);
        _totalTouchCount.Text = status.total_collect_count.ToString("#,0", LanguageManager.Culture);
        _bannerCompleteImage.SetActive(status.touch_route_list.All(route => route.clear_flg));
        _totalCollectItemCountLabel.Text = "COLLECT_EVENT_MYPAGE_TAB_TITLE_1".Localize(_mst.collect_item_name);
    }

    /// <summary>The event's guide to the choice, on the scene's own dialog canvas.</summary>
    void StartTutorial()
    {
        _guideModalManager.SetUP(_eventComponent.UIContainer.foremostCanvas);
        StartRoutine(_guideModalManager.ShowModal(null, null));
    }

    public IEnumerator OnRouteSelected(CollectEventChangePartnerGridViewModel model)
    {
        // Show waits for the picture before it turns the page on, so the grid stays up meanwhile
        // and no empty screen comes between.
        yield return _detailComponents.Show(model);
        _baseComponents.SetActive(false);
    }

    /// <summary>On a partner's page, back to the grid; on the grid, back to the event's top.</summary>
    public IEnumerator OnClickBack()
    {
        if (_baseComponents.ActiveSelf)
        {
            CollectEventMypageController.ChangeScene();
            yield break;
        }
        _baseComponents.SetActive(true);
        _detailComponents.Hide();
        yield return null;
        if (_eventComponent.Header is { } header)
            header.onClickBack = () => StartRoutine(OnClickBack());
    }

    /// <summary>
    /// Sends the chosen route to the server and shows the partner's answer only once the server has
    /// accepted it. Input is blocked from the request until the modal is up, so a second tap cannot
    /// send a second choice.
    /// </summary>
    public IEnumerator OnRouteChanged(CollectEventChangePartnerGridViewModel model)
    {
        var ui = UIManager.Instance;
        ui.InputNG();
        var select = ErrorHandler.Send(new ApiBatch(
            ApiRequest.User.CollectTouchSelect, CollectEventScreen.Params(_mst, ("route_cd", model.TouchRouteCd))));
        yield return select;
        if (!select.IsSucceeded)
        {
            if (select.RecoverableError is null)
                ui.InputOK();
            yield break;
        }
        var touchSelect = new TouchSelect(select.GetObject(ApiRequest.User.CollectTouchSelect));
        var modal = _eventComponent.UIContainer.foremostCanvas
            .InstantiateModal<CollectEventChangePartnerSelectedModal>(CollectEventChangePartnerSelectedModal.TemplatePath);
        yield return modal.Init(model, touchSelect, this, OnSelectedClosed);
        modal.Show();
        ui.InputOK();
    }

    public sealed record SceneParam;

    /// <summary>
    /// _userStatus still holds the state from before the choice, so this is true just when the
    /// visit began as a first one. Refreshing the status after the choice would change what the
    /// next scene is told.
    /// </summary>
    void OnSelectedClosed() =>
        CollectEventMypageController.ChangeScene(!_userStatus.tutorial_end_flg && _userStatus.touch_select_route_cd == "");
}
