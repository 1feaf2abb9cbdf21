using App.Event.ScenarioEvent.UserScenarioEvent.Bonus;
using App.Event.ScenarioEvent.UserScenarioEvent.User;
using Bonus = App.Event.ScenarioEvent.EventMst.ScenarioEvent.Bonus;

namespace App.Event.ScenarioEvent;

/// <summary>What the event gives: its clear bonuses, with the early ones' time left and what is got, and its ranking rewards.</summary>
public sealed partial class ScenarioEventBonusListController : Component
{
    public const string SceneName = "EventScenarioEventBonusListScene";

    static readonly string[] EarlyTypes = ["eapb", "easb", "egb", "esb", "eab"];

    Node _clearBonuses = null!;
    Node _rankingBonuses = null!;
    EventMst.ScenarioEvent _mst = null!;
    PresentInfo? _presents;

    public static void ChangeScene() => AppSceneManager.FadeTo(SceneName, new SceneParam());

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
        var masters = Node.Attach(new ApiRequest { MasterActions = PresentInfo.Masters });
        var user = ErrorHandler.Send(new ApiBatch(ApiRequest.User.EventBonusSpecialitem, ScenarioEventScene.Params(mst))
            .And(ApiRequest.User.EventUserStatus, ScenarioEventScene.Params(mst)));
        yield return masters.Request();
        yield return user;
        if (!user.IsSucceeded || !masters.IsSucceeded)
            yield break;
        _presents = new PresentInfo(masters);
        var items = new BonusSpecialitem(user.GetObject(ApiRequest.User.EventBonusSpecialitem)).special_item_list;
        var status = ScenarioEventScene.StatusOf(user);

        // A stable sort of a copy: the master's own order stays for everyone else who reads it.
        foreach (var bonus in mst.bonus_list.Where(bonus => bonus.order_no != 0).OrderBy(bonus => bonus.order_no))
        {
            if (bonus.bonus_type == Bonus.BonusType.BonusTypeRanking)
                _rankingBonuses.Add(RankingSection(bonus));
            else
                _clearBonuses.Add(ClearSection(bonus, items.FirstOrDefault(item => item.special_item_cd == bonus.event_bonus_cd), status));
        }

        yield return ui.CreateHeaderFooter();
        yield return ui.Header!.SetUpHeaderUI(true, true, "SCENARIO_EVENT_BONUS_LIST_TITLE".Localize());
        ScenarioEventScene.PlayBgm(mst);
        yield return ui.FadeInAndWait();
        ui.InputOK();
    }

    /// <summary>Early bonuses count down; before a route is chosen only the one for all endings does.</summary>
    static string? CountDown(Bonus bonus, BonusSpecialitem.Item? item, EventUserStatus status)
    {
        if (!EarlyTypes.Contains(bonus.bonus_type))
            return null;
        var (got, left) = item is null ? (false, -1L) : (item.get_flg, item.limit_time);
        if (bonus.bonus_type != Bonus.BonusType.BonusTypeEarlyAllEndClear && status.event_route_cd == "")
            return "SCENARIO_EVENT_BONUS_LIST_NOT_SELECT_ROUTE".Localize();
        if (left < 0 || got)
            return "SCENARIO_EVENT_BONUS_LIST_BONUS_FINISHED".Localize();
        return "SCENARIO_EVENT_BONUS_LIST_RANKING_TIME_FORMAT".Localize(left / 3600, left % 3600 / 60);
    }

    IEnumerable<string> RewardNames(Bonus bonus) => bonus.present_list.OrderBy(present => present.order_no)
        .Where(present => present.type is "item" or "card" or "avatar")
        .Select(present => _presents?.FindPresent(present.present_cd)?.Description ?? "")
        .Where(name => name != "");

    public sealed record SceneParam;
}
