using App.Event.CollectEvent.UserCollectEvent;

namespace App.Event.CollectEvent;

/// <summary>
/// When the player got and spent the event's item, in the server's order. During the event it carries the event's own
/// header, whose back leads to the hub; after the event's end, the common header, whose back follows the history.
/// </summary>
public sealed partial class CollectEventCollectItemHistoryController : Component
{
    public const string SceneName = "EventCollectEventCollectItemHistoryScene";

    CollectEventScene _eventComponent = null!;
    CollectEventCollectItemHistoryListViewController _listViewController = null!;
    Node _noRecordMessage = null!;
    Image _backgroundPattern = null!;
    GenericResourceLoader _pictures = null!;

    public static void ChangeScene() => AppSceneManager.FadeTo(SceneName, new SceneParam());

    protected override IEnumerator OnStartRoutine()
    {
        var ui = UIManager.Instance;
        ui.InputNG();
        yield return Wait.Until(() => _eventComponent.Status == CollectEventScene.SceneStatus.Done);
        if (CollectEventScreen.MasterOrHome(_eventComponent) is not { } mst)
            yield break;
        yield return _pictures.Request();
        if (_pictures.FindPackage<PackageTextureCollectevent>() is { } package)
            AssetsLoader.LoadSprite(package, mst, _backgroundPattern, "common/bg_pattern.png", this);
        var batch = ErrorHandler.Send(new ApiBatch(ApiRequest.User.CollectItemHistory, CollectEventScreen.Params(mst)));
        yield return batch;
        if (!batch.IsSucceeded)
            yield break;
        var history = new ItemHistory(batch.GetObject(ApiRequest.User.CollectItemHistory));
        _noRecordMessage.SetActive(history.history_count == 0);
        _listViewController.LoadData(history.history);

        // During the event the header is the event's own, and back leads to its hub; afterwards the common header's back
        // follows the history.
        var title = "COLLECT_EVENT_COLLECT_HISTORY_TITLE".Localize(mst.collect_item_name);
        if (mst.isActive(batch.Timestamp))
        {
            yield return ui.DeleteHeader();
            _eventComponent.SetUpHeaderUI(true, true, title);
            _eventComponent.Header!.onClickBack = () => CollectEventMypageController.ChangeScene(false);
        }
        else
        {
            yield return ui.CreateHeader();
            yield return ui.Header!.SetUpHeaderUI(true, true, title);
        }
        yield return ui.CreateFooter();
        yield return ui.FadeInAndWait();
        ui.InputOK();
    }

    public sealed record SceneParam;
}
