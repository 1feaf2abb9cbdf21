using App.CommonUI;
using App.SimpleStoryPlayerScene;
using App.Event.ScenarioEvent.UserScenarioEvent.Bonus;
using App.Event.ScenarioEvent.UserScenarioEvent.User;
using Bonus = App.Event.ScenarioEvent.EventMst.ScenarioEvent.Bonus;

namespace App.Event.ScenarioEvent;

/// <summary>
/// What the event gives, on three pages: its sample avatars as a slide show, its clear bonuses with the early ones' time
/// left and what is got, and its ranking rewards.
/// </summary>
public sealed partial class ScenarioEventBonusListController : Component
{
    ScenarioEventScene _eventComponent = null!;

    public const string SceneName = "EventScenarioEventBonusListScene";

    static readonly string[] EarlyTypes = ["eapb", "easb", "egb", "esb", "eab"];

    static readonly ApiRequest.Master[] Masters =
    [
        ApiRequest.Master.Item, ApiRequest.Master.Card, ApiRequest.Master.Avatar, ApiRequest.Master.Letter, ApiRequest.Master.Present,
        ApiRequest.Master.StorySpecial,
    ];

    Node clearBonusCellParent = null!;
    Node rankingBonusCellParent = null!;
    Node storyPlayDeactive = null!;
    Node _listBackdrop = null!;
    PageScrollViewController commonPageScrollView = null!;
    ActiveToggle bgToggle = null!;
    CardSlideShowView cardSlideShowView = null!;
    List<Texture> pickUpTextureList = [];
    PresentDatabase presentDatabase = null!;
    GenericResourceLoader _loader = null!;
    EventMst.ScenarioEvent _mst = null!;
    Sprite? letterThumbnail;
    Sprite? storyThumbnail;

    public static void ChangeScene() => AppSceneManager.FadeTo(SceneName, new SceneParam());

    /// <summary>The event's scene frame: the active event, the entry, and the music of this scene.</summary>
    protected override void OnCreate() => _eventComponent = Node.Attach(new ScenarioEventScene());

    protected override IEnumerator OnStartRoutine()
    {
        var ui = UIManager.Instance;
        ui.InputNG();
        yield return Wait.Until(() => _eventComponent.IsReady);
        if (!ScenarioEventScene.TryActiveEvent(out var mst)) yield break;
        _mst = mst;
        yield return _loader.Request();
        pickUpTextureList = [];
        if (_loader.FindPackage<PackageTextureScenarioevent>() is { } package)
            yield return package.LoadPickupTexture(loaded => pickUpTextureList = loaded, mst, this);
        var masters = Node.Attach(new ApiRequest { MasterActions = Masters });
        var user = ErrorHandler.Send(new ApiBatch(ApiRequest.User.EventBonusSpecialitem, ScenarioEventScene.Params(mst))
            .And(ApiRequest.User.EventUserStatus, ScenarioEventScene.Params(mst)));
        yield return masters.Request();
        yield return user;
        if (!user.IsSucceeded || !masters.IsSucceeded)
            yield break;
        var items = new BonusSpecialitem(user.GetObject(ApiRequest.User.EventBonusSpecialitem)).special_item_list;
        presentDatabase.Initialize(masters, _loader);
        var model = new BonusListModel
        {
            master = new(masters.GetData(ApiRequest.Master.Avatar), masters.GetData(ApiRequest.Master.Letter),
                masters.GetData(ApiRequest.Master.Card), masters.GetData(ApiRequest.Master.StorySpecial)),
            user = new(user.GetObject(ApiRequest.User.EventUserStatus)),
            eventtitle = mst.title,
        };
        (letterThumbnail, storyThumbnail) = (BuiltIn.Sprite(Utility.LetterThumbnail), BuiltIn.Sprite(Utility.StoryThumbnail));

        // A stable sort of a copy: the master's own order stays for everyone else who reads it.
        foreach (var bonus in mst.bonus_list.Where(bonus => bonus.order_no != 0).OrderBy(bonus => bonus.order_no))
        {
            if (bonus.bonus_type == Bonus.BonusType.BonusTypeRanking)
                SetupRankingBonus(bonus, items, model, PlayStoryCallback);
            else
                SetupClearBonus(bonus, items, model, PlayStoryCallback);
        }

        cardSlideShowView.SetTextureList(pickUpTextureList);
        bgToggle.Index = 0;
        yield return CreateHeaderAndFooter(null);
        yield return ui.FadeInAndWait();
        ui.InputOK();
    }

    /// <summary>The first page, the sample avatars' slide show, stands on the plain backdrop; the lists on a dimmed one.</summary>
    public void OnCompletePageChangeCallback() => bgToggle.Index = commonPageScrollView.Scroller.PageIndex == 0 ? 0 : 1;

    /// <summary>A bonus without its entry among the special items counts as not got and out of time.</summary>
    public void SetupClearBonus(Bonus bonus, IReadOnlyList<BonusSpecialitem.Item> specialItemData, BonusListModel bonusListModel, Action<string> storyPlayCallback)
    {
        var item = specialItemData.FirstOrDefault(item => item.special_item_cd == bonus.event_bonus_cd);
        var getFlg = item?.get_flg ?? false;
        var section = Section(clearBonusCellParent, bonus);
        var title = ScenarioEventBonusListBonusTitleCell.Build();
        section.Add(title.Node);
        title.SetData(bonus.bonus_name, bonus.description, CountDown(bonus, item, new EventUserStatus(bonusListModel.user.UserStatus)), getFlg);
        foreach (var present in bonus.present_list.OrderBy(present => present.order_no))
            if (RewardCell(section, present) is { } cell)
                cell.SetClearAnyData(present, bonus, bonusListModel, presentDatabase);
        foreach (var letterCd in bonus.letter_list)
            AddCell(section, ScenarioEventBonusListBonusAnyCell.Kind.Item).SetClearLetterData(letterCd, letterThumbnail, bonus, bonusListModel);
        foreach (var storyCd in bonus.special_story_list)
            AddCell(section, ScenarioEventBonusListBonusAnyCell.Kind.Story)
                .SetClearStoryData(storyCd, storyThumbnail, bonus, getFlg, storyPlayCallback, bonusListModel);
    }

    /// <summary>A ranking reward is got at the end, so it has no count-down, no mark and no story to read here.</summary>
    public void SetupRankingBonus(Bonus bonus, IReadOnlyList<BonusSpecialitem.Item> specialItemData, BonusListModel bonusListModel, Action<string> storyPlayCallback)
    {
        var section = Section(rankingBonusCellParent, bonus);
        var title = ScenarioEventBonusListBonusTitleCell.Build();
        section.Add(title.Node);
        title.SetData("SCENARIO_EVENT_BONUS_LIST_RANKING_TITLE_FORMAT".Localize(bonus.bonus_name, bonus.from, bonus.to),
            bonus.detail_word.Replace("%START%", $"{bonus.from}").Replace("%END%", $"{bonus.to}"), null, false);
        foreach (var present in bonus.present_list.OrderBy(present => present.order_no))
            if (RewardCell(section, present) is { } cell)
                cell.SetRankingAnyData(present, bonus, bonusListModel, presentDatabase);
        foreach (var letterCd in bonus.letter_list)
            AddCell(section, ScenarioEventBonusListBonusAnyCell.Kind.Item).SetRankingLetterData(letterCd, letterThumbnail, bonus, bonusListModel);
        foreach (var storyCd in bonus.special_story_list)
            AddCell(section, ScenarioEventBonusListBonusAnyCell.Kind.Story).SetRankingStoryData(storyCd, storyThumbnail, bonus, bonusListModel);
    }

    /// <summary>Items get the plain cell, cards and avatar pieces the one with rarity and charm; any other present none.</summary>
    static ScenarioEventBonusListBonusAnyCell? RewardCell(Node section, Bonus.Present present) => present.type switch
    {
        PresentDatabase.TYPE_ITEM => AddCell(section, ScenarioEventBonusListBonusAnyCell.Kind.Item),
        PresentDatabase.TYPE_CARD or PresentDatabase.TYPE_AVATAR => AddCell(section, ScenarioEventBonusListBonusAnyCell.Kind.Any),
        _ => null,
    };

    static ScenarioEventBonusListBonusAnyCell AddCell(Node section, ScenarioEventBonusListBonusAnyCell.Kind kind)
    {
        var cell = ScenarioEventBonusListBonusAnyCell.Build(kind);
        section.Add(cell.Node);
        return cell;
    }

    IEnumerator CreateHeaderAndFooter(Action? onEndCallback)
    {
        var ui = UIManager.Instance;
        yield return ui.CreateHeaderFooter();
        yield return ui.Header!.SetUpHeaderUI(true, true, "SCENARIO_EVENT_BONUS_LIST_TITLE".Localize());
        ui.Header.onClickBack = ScenarioEventMypageController.ChangeScene;
        onEndCallback?.Invoke();
    }

    /// <summary>A got bonus's special story is read over the list, which comes back as it was.</summary>
    public void PlayStoryCallback(string ticketCd) => StartRoutine(PlayStory(ticketCd));

    IEnumerator PlayStory(string ticketCd)
    {
        var ui = UIManager.Instance;
        ui.InputNG();
        yield return ui.FadeOutAndWait();
        yield return ui.DeleteHeaderFooter();
        storyPlayDeactive.SetActive(false);
        var player = Kit.Stage<SimpleStoryPlayer>(_ => []);
        player.Play(ticketCd, UserConfig.GetPlayerName(""), () => StartRoutine(AfterStory()));
        Node.Add(player);
    }

    IEnumerator AfterStory()
    {
        var ui = UIManager.Instance;
        ui.InputNG();
        yield return CreateHeaderAndFooter(() => storyPlayDeactive.SetActive(true));
        _eventComponent.PlayBgm(ScenarioEventScene.DefaultBgmState);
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
        // Any time below zero is over, not only the -1 of a missing entry: written out it would be a negative count-down.
        if (left < 0 || got)
            return "SCENARIO_EVENT_BONUS_LIST_BONUS_FINISHED".Localize();
        return "SCENARIO_EVENT_BONUS_LIST_RANKING_TIME_FORMAT".Localize(left / 3600, left % 3600 / 60);
    }

    public sealed record SceneParam;
}
