using App.Event.ScenarioEvent.UserScenarioEvent.Story;
using App.Event.ScenarioEvent.UserScenarioEvent.User;

namespace App.Event.ScenarioEvent;

/// <summary>The choice of the partner whose route the player reads next: before the story, and after each ending.</summary>
public sealed partial class ScenarioEventChangePartnerController : Component
{
    public const string SceneName = "EventScenarioEventChangePartnerScene";

    Node _routes = null!;
    EventMst.ScenarioEvent _mst = null!;
    EventUserStatus _status = null!;
    StoryList _storyList = null!;

    public static void ChangeScene() => AppSceneManager.FadeTo(SceneName);

    protected override IEnumerator OnStartRoutine()
    {
        var ui = UIManager.Instance;
        ui.InputNG();
        if (ScenarioEventScene.Master is not { } mst)
        {
            MyPageScene.ChangeScene();
            yield break;
        }
        _mst = mst;
        var batch = ErrorHandler.Send(new ApiBatch(ApiRequest.User.EventUserStatus, ScenarioEventScene.Params(mst))
            .And(ApiRequest.User.EventStoryList, ScenarioEventScene.Params(mst, ("event_route_cd", ""))));
        yield return batch;
        if (!batch.IsSucceeded)
            yield break;
        var status = ScenarioEventScene.StatusOf(batch);
        if (!status.entry_flg)
        {
            ScenarioEventTopController.ChangeScene();
            yield break;
        }

        (_status, _storyList) = (status, ScenarioEventScene.StoryListOf(batch));
        var cleared = _storyList.clear_chara_list;
        foreach (var chara in mst.event_chara.OrderBy(chara => chara.chara_order_no))
            _routes.Add(RouteCard(chara, cleared.Where(clear => clear.event_route_cd == chara.event_route_cd).Select(clear => clear.route)));

        yield return ui.CreateHeaderFooter();
        yield return ui.Header!.SetUpHeaderUI(status.DidSelectPartner, true, "SCENARIO_EVENT_CHANGE_PARTNER_TITLE".Localize());
        ScenarioEventScene.PlayBgm(mst);
        yield return ui.FadeInAndWait();
        ui.InputOK();
    }

    void OnClickProgress() => StoryProgressModal.Open(_mst, _status, _storyList);

    void Choose(EventMst.ScenarioEvent.EventChara chara)
    {
        var confirm = ForemostCanvasController.Instance.InstantiateModal<ScenarioEventChangePartnerConfirmModal>(
            ScenarioEventChangePartnerConfirmModal.TemplatePath);
        confirm.SetUP(_mst, chara, _status.event_route_cd != "");
        confirm.Show();
    }
}
