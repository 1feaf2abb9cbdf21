using App.Event.CollectEvent.UserCollectEvent;
using UserStatus = App.Event.CollectEvent.UserCollectEvent.UserStatus;

namespace App.Event.CollectEvent;

/// <summary>The choice of whose stages the touch game plays. Every route keeps its own stage, and a cleared one says so.</summary>
public sealed partial class CollectEventChangePartnerController : Component
{
    public const string SceneName = "EventCollectEventChangePartnerScene";

    Node _routes = null!;
    CollectMst.CollectEvent _mst = null!;
    UserStatus _status = null!;

    public static void ChangeScene() => AppSceneManager.FadeTo(SceneName);

    protected override IEnumerator OnStartRoutine()
    {
        var ui = UIManager.Instance;
        ui.InputNG();
        if (CollectEventScreen.Master is not { } mst)
        {
            MyPageScene.ChangeScene();
            yield break;
        }
        _mst = mst;
        var batch = CollectEventScreen.StatusBatch(mst);
        yield return batch;
        if (!batch.IsSucceeded)
            yield break;
        _status = CollectEventScreen.StatusOf(batch);
        foreach (var route in mst.route_list)
            _routes.Add(RouteCard(route, _status.touch_route_list.FirstOrDefault(reached => reached.touch_route_cd == route.route_cd)));

        var isFirst = _status.touch_select_route_cd == "";
        yield return ui.CreateHeaderFooter();
        yield return ui.Header!.SetUpHeaderUI(!isFirst, true, "COLLECT_EVENT_CHANGE_PARTNER_TITLE".Localize());
        CollectEventScreen.PlayBgm(mst);
        yield return ui.FadeInAndWait();
        ui.InputOK();
        if (isFirst)
            CommonMessageBox.Show(
                "COLLECT_EVENT_CHANGE_PARTNER_GUIDE_TITLE".Localize(),
                "COLLECT_EVENT_CHANGE_PARTNER_GUIDE".Localize(mst.collect_item_name),
                CommonMessageBox.Type.Ok,
                Alignment.Center);
    }

    void Choose(CollectMst.Route route) => StartRoutine(Select(route));

    IEnumerator Select(CollectMst.Route route)
    {
        UIManager.Instance.InputNG();
        var isFirst = !_status.tutorial_end_flg && _status.touch_select_route_cd == "";
        var select = ErrorHandler.Send(new ApiBatch(
            ApiRequest.User.CollectTouchSelect, CollectEventScreen.Params(_mst, ("route_cd", route.route_cd))));
        yield return select;
        if (!select.IsSucceeded)
        {
            if (select.RecoverableError is null)
                UIManager.Instance.InputOK();
            yield break;
        }
        var line = new TouchSelect(select.GetObject(ApiRequest.User.CollectTouchSelect));
        UIManager.Instance.InputOK();
        var box = CommonMessageBox.Show(
            route.route_name,
            line.message_text.Replace("%NAME%", UserConfig.GetPlayerName("")),
            CommonMessageBox.Type.Ok,
            Alignment.Center);
        box.OnSelected += _ => CollectEventMypageController.ChangeScene(isFirst);
    }
}
