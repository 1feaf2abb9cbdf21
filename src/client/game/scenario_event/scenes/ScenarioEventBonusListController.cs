using App.SimpleStoryPlayerScene;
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
    LetterMst _letters = new([]);
    StorySpecial _stories = new([]);
    Node _storyPlayDeactive = null!;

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
        _letters = new LetterMst(masters.GetData(ApiRequest.Master.Letter));
        _stories = new StorySpecial(masters.GetData(ApiRequest.Master.StorySpecial));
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

        yield return CreateHeaderAndFooter();
        ScenarioEventScene.PlayBgm(mst);
        yield return ui.FadeInAndWait();
        ui.InputOK();
    }

    IEnumerator CreateHeaderAndFooter()
    {
        var ui = UIManager.Instance;
        yield return ui.CreateHeaderFooter();
        yield return ui.Header!.SetUpHeaderUI(true, true, "SCENARIO_EVENT_BONUS_LIST_TITLE".Localize());
    }

    /// <summary>A got bonus's special story is read over the list, which comes back as it was.</summary>
    public void PlayStoryCallback(string ticketCd) => StartRoutine(PlayStory(ticketCd));

    IEnumerator PlayStory(string ticketCd)
    {
        var ui = UIManager.Instance;
        ui.InputNG();
        yield return ui.FadeOutAndWait();
        yield return ui.DeleteHeaderFooter();
        _storyPlayDeactive.SetActive(false);
        var player = Kit.Stage<SimpleStoryPlayer>(_ => []);
        player.Play(ticketCd, UserConfig.GetPlayerName(""), () => StartRoutine(AfterStory()));
        Node.Add(player);
    }

    IEnumerator AfterStory()
    {
        var ui = UIManager.Instance;
        ui.InputNG();
        yield return CreateHeaderAndFooter();
        _storyPlayDeactive.SetActive(true);
        ScenarioEventScene.PlayBgm(_mst);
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

    /// <summary>Each reward a row: presents in their order, then letters, then special stories; a story can be read once got.</summary>
    IEnumerable<Node> Rewards(Bonus bonus, bool isGot, bool isRanking)
    {
        foreach (var present in bonus.present_list.OrderBy(present => present.order_no).Where(present => present.type is "item" or "card" or "avatar"))
        {
            if (_presents?.FindPresent(present.present_cd) is { Description: not "" } found)
                yield return RewardRow("present", found.Description, null);
        }
        foreach (var letterCd in bonus.letter_list)
            yield return RewardRow("letter", _letters.GetByLetterCd(letterCd)?.Title ?? "", null);
        foreach (var storyCd in bonus.special_story_list)
        {
            var story = _stories.GetBySpecialStoryCd(storyCd);
            Action? read = story is not null && isGot && !isRanking ? () => PlayStoryCallback(story.TicketCd) : null;
            yield return RewardRow("story", story?.Title ?? "", read, bonus.detail_word);
        }
    }

    public sealed record SceneParam;
}
