using App.Event.CollectEvent.UserCollectEvent;

namespace App.Event.CollectEvent;

/// <summary>When the player got and spent the event's stars, the newest first.</summary>
public sealed partial class CollectEventCollectItemHistoryController : Component
{
    public const string SceneName = "EventCollectEventCollectItemHistoryScene";

    CollectEventCollectItemHistoryListViewController _listViewController = null!;
    Node _noRecordMessage = null!;
    CommonText _held = null!;
    Image _backgroundPattern = null!;
    GenericResourceLoader _pictures = null!;

    public static void ChangeScene() => AppSceneManager.FadeTo(SceneName);

    protected override IEnumerator OnStartRoutine()
    {
        var ui = UIManager.Instance;
        if (CollectEventScreen.Open() is not { } mst)
            yield break;
        yield return _pictures.Request();
        if (_pictures.FindPackage<PackageTextureCollectevent>() is { } package)
            AssetsLoader.LoadSprite(package, mst, _backgroundPattern, "common/bg_pattern.png", this);
        var batch = ErrorHandler.Send(new ApiBatch(ApiRequest.User.CollectItemHistory, CollectEventScreen.Params(mst))
            .And(ApiRequest.User.CollectUserStatus, CollectEventScreen.Params(mst)));
        yield return batch;
        if (!batch.IsSucceeded)
            yield break;
        var history = new ItemHistory(batch.GetObject(ApiRequest.User.CollectItemHistory));
        var status = CollectEventScreen.StatusOf(batch);
        _held.Text = "COLLECT_EVENT_MYPAGE_TAB_TITLE_5".Localize(CollectEventScreen.Held(status), mst.unit);
        _noRecordMessage.SetActive(history.history_count == 0);
        _listViewController.LoadData(history.history);

        yield return ui.CreateHeaderFooter();
        yield return ui.Header!.SetUpHeaderUI(true, true, "COLLECT_EVENT_COLLECT_HISTORY_TITLE".Localize(mst.collect_item_name));
        // During the event back leads to its hub; afterwards it follows the history.
        if (mst.isActive(batch.Timestamp))
            ui.Header.onClickBack = () => CollectEventMypageController.ChangeScene(false);
        CollectEventScreen.PlayBgm(mst);
        yield return ui.FadeInAndWait();
        ui.InputOK();
    }
}
