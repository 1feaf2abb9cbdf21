using App.Event.CollectEvent.UserCollectEvent;

namespace App.Event.CollectEvent;

/// <summary>What the collect event gives: for touches made, for routes cleared and cleared early, and for the ranking.</summary>
public sealed partial class CollectEventBonusListController : Component
{
    public const string SceneName = "EventCollectEventBonusListScene";

    Node _collection = null!;
    Node _clear = null!;
    Node _ranking = null!;
    CollectMst.CollectEvent _mst = null!;
    PresentInfo? _presents;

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
        var masters = Node.Attach(new ApiRequest { MasterActions = PresentInfo.Masters });
        var user = ErrorHandler.Send(new ApiBatch(ApiRequest.User.CollectUserStatus, CollectEventScreen.Params(mst))
            .And(ApiRequest.User.CollectBonusEarlylist, CollectEventScreen.Params(mst)));
        yield return masters.Request();
        yield return user;
        if (!user.IsSucceeded || !masters.IsSucceeded)
            yield break;
        _presents = new PresentInfo(masters);
        var status = CollectEventScreen.StatusOf(user);
        var early = new BonusEarlylist(user.GetObject(ApiRequest.User.CollectBonusEarlylist));
        var unit = CollectEventScreen.UnitCost(mst);

        foreach (var bonus in mst.bonus_list.collect_bonuses.Where(bonus => !bonus.over_flow_flg).OrderBy(bonus => bonus.collect_item_count))
            _collection.Add(Section(
                "COLLECT_EVENT_BONUS_LIST_COLLECTION".Localize(bonus.collect_item_count / unit), "", null,
                status.total_collect_count >= bonus.collect_item_count, bonus.items));
        foreach (var bonus in mst.bonus_list.collect_bonuses.Where(bonus => bonus.over_flow_flg))
            _collection.Add(Section(
                "COLLECT_EVENT_BONUS_LIST_OVERFLOW".Localize(mst.FirstOverflowCount / unit, Math.Max(1, mst.collect_item_overflow_count) / unit),
                "", null, false, bonus.items));
        foreach (var bonus in mst.bonus_list.bonus.OrderBy(bonus => bonus.order_no))
        {
            var state = early.FindByBonusCode(bonus.bonus_cd);
            var isGot = state?.IsEarned ?? (bonus.IsCharaClearBonus ? status.IsRouteCleared(bonus.touch_route_cd)
                : bonus.IsAllCharaClearBonus && status.touch_route_list.Count > 0 && status.IsAllRouteCleared);
            var countDown = state is null ? null
                : state.IsExpired ? "COLLECT_EVENT_BONUS_LIST_FINISHED".Localize()
                : state.IsAvaiable ? "COLLECT_EVENT_BONUS_LIST_TIME".Localize(state.limit / 3600, state.limit % 3600 / 60)
                : null;
            _clear.Add(Section(bonus.title, bonus.description, countDown, isGot, bonus.items));
        }
        foreach (var bonus in mst.bonus_list.ranking_bonus)
            _ranking.Add(Section(bonus.title, bonus.description, null, false, bonus.items));

        yield return ui.CreateHeaderFooter();
        yield return ui.Header!.SetUpHeaderUI(true, true, "COLLECT_EVENT_MENU_BONUS".Localize());
        CollectEventScreen.PlayBgm(mst);
        yield return ui.FadeInAndWait();
        ui.InputOK();
    }

    IEnumerable<string> Names(IEnumerable<CollectMst.Item> items) =>
        items.Select(item => _presents?.FindPresent(item.present_cd)?.Description ?? "").Where(name => name != "");
}
