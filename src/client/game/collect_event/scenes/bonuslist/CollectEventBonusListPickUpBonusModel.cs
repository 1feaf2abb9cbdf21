/*
 * Turns the event's master data and the player's progress into the blocks of the pick-up list.
 * Blocks yields the event bonuses and then the ranking rewards; they go through FromBonus or
 * FromRanking, and both end in Common, which fills the block and makes one item for each reward. A
 * finished block can't be set from outside, so new progress needs new blocks. Each block keeps its
 * model, through which a cell finds a story's ticket and plays it.
 */
using App.Event.CollectEvent.UserCollectEvent;
using UserStatus = App.Event.CollectEvent.UserCollectEvent.UserStatus;

namespace App.Event.CollectEvent;

/// <summary>The pick-up list: every event bonus by its order, then the ranking rewards by their first rank.</summary>
public sealed class CollectEventBonusListPickUpBonusModel(
    CollectMst.CollectEvent mst, IReadOnlyList<JsonDict> specialStories, BonusEarlylist early, UserStatus status, Action<string> playStory)
{
    public string EventTitle { get; } = mst.title;
    public IReadOnlyList<JsonDict> special_story { get; } = specialStories;
    /// <summary>
    /// Sorted into a new list, so the master keeps its own order. Bonuses with the same order_no
    /// stay in master order, as OrderBy is stable.
    /// </summary>
    public IReadOnlyList<CollectMst.Bonus> event_bonus_list { get; } = [.. mst.bonus_list.bonus.OrderBy(bonus => bonus.order_no)];
    public IReadOnlyList<CollectMst.RankingBonus> ranking_bonus_list { get; } = [.. mst.bonus_list.ranking_bonus.OrderBy(bonus => bonus.from)];
    public Action<string> PlayStory { get; } = playStory;

    /// <summary>
    /// Evaluated lazily: each enumeration builds new blocks and looks up the early bonuses again.
    /// Take a list once if the same objects are needed later.
    /// </summary>
    public IEnumerable<CollectEventBonusListPickUpBonus> Blocks() => EventBlocks().Concat(RankingBlocks());

    /// <summary>
    /// The early lookup may give null, which FromBonus takes as a bonus without a time limit.
    /// </summary>
    public IEnumerable<CollectEventBonusListPickUpBonus> EventBlocks() =>
        event_bonus_list.Select(bonus => CollectEventBonusListPickUpBonus.FromBonus(this, bonus, early.FindByBonusCode(bonus.bonus_cd), status));

    public IEnumerable<CollectEventBonusListPickUpBonus> RankingBlocks() =>
        ranking_bonus_list.Select(bonus => CollectEventBonusListPickUpBonus.FromRanking(this, bonus));

    /// <summary>The ticket of the first special story among the rewards that the master knows; empty when none.</summary>
    public string TicketOf(IEnumerable<CollectMst.Item> items) => items.Where(item => item.IsSpecialStory)
        .Select(item => special_story.FirstOrDefault(row => row.GetAsString("special_story_cd") == item.special_story_cd))
        .OfType<JsonDict>()
        .FirstOrDefault()?.GetAsString("ticket_cd") ?? "";
}

/// <summary>One block of the pick-up list: what it is, its time left or its got mark, and a row per reward.</summary>
public sealed class CollectEventBonusListPickUpBonus
{
    public string Title { get; private init; } = "";
    public string Description { get; private init; } = "";
    public IReadOnlyList<CollectMst.Item> items { get; private init; } = [];
    /// <summary>
    /// Tells that the bonus has an early entry, even if that entry has expired or is already
    /// earned; ranking blocks have false.
    /// </summary>
    public bool CountDownActive { get; private init; }
    public bool IsEarned { get; private init; }
    public bool IsStory => items.Any(item => item.IsSpecialStory);
    public string CountdownText { get; private init; } = "";
    public IReadOnlyList<CollectEventBonusListPickUpBonusItem> pickUpBonusItem { get; private init; } = [];
    public CollectEventBonusListPickUpBonusModel BonusModel { get; private init; } = null!;

    /// <summary>The status area shows for a got block, or one with a time left or ended.</summary>
    public bool IsStatusVisible => IsEarned || CountdownText != "";

    public static CollectEventBonusListPickUpBonus FromBonus(
        CollectEventBonusListPickUpBonusModel model, CollectMst.Bonus bonus, BonusEarlylist.EarlyBonus? early, UserStatus status)
    {
        // If a bonus code occurs twice, this is the one with the lowest order_no. It serves only
        // the earned test; the texts and rewards come from the bonus passed in.
        var first = model.event_bonus_list.First(row => row.bonus_cd == bonus.bonus_cd);
        // The first case that fits decides. An early entry settles it alone; otherwise a
        // character-clear bonus asks for its own route, an all-clear bonus for every route, and
        // any other kind is not earned.
        var isEarned = early is not null ? early.IsEarned
            : first.IsCharaClearBonus ? status.IsRouteCleared(first.touch_route_cd)
            : first.IsAllCharaClearBonus && status.touch_route_list.All(route => route.clear_flg);
        // Total hours, not the hours of the day, so 2 days 3 hours 45 minutes gives 51 and 45. An
        // expired limit still has a text, which keeps the status area visible.
        var countdown = early is null ? ""
            : !early.IsAvaiable ? "COLLECT_EVENT_BONUS_LIST_LIMIT_EXPIRED".Localize()
            : "COLLECT_EVENT_BONUS_LIST_LIMIT_TIME_FORMAT".Localize((int)early.Duration.TotalHours, early.Duration.Minutes);
        return Common(model, bonus.title, bonus.description, bonus.items, early is not null, isEarned, countdown);
    }

    /// <summary>
    /// Ranking rewards pass no earned state and an empty countdown, so their status area stays
    /// hidden.
    /// </summary>
    public static CollectEventBonusListPickUpBonus FromRanking(CollectEventBonusListPickUpBonusModel model, CollectMst.RankingBonus bonus) =>
        Common(model, "COLLECT_EVENT_BONUS_LIST_RANKING_TITLE_FORMAT".Localize(bonus.title, bonus.from, bonus.to), bonus.description, bonus.items,
            false, false, "");

    static CollectEventBonusListPickUpBonus Common(
        CollectEventBonusListPickUpBonusModel model, string title, string description, IReadOnlyList<CollectMst.Item> items,
        bool countDownActive, bool isEarned, string countdown) => new()
        {
            Title = title,
            Description = description,
            items = items,
            CountDownActive = countDownActive,
            IsEarned = isEarned,
            CountdownText = countdown,
            BonusModel = model,
            pickUpBonusItem = [.. items.Select(item => new CollectEventBonusListPickUpBonusItem(title, item, model.EventTitle))],
        };
}

/// <summary>One reward of a block.</summary>
public sealed record CollectEventBonusListPickUpBonusItem(string Title, CollectMst.Item Item, string EventTitle)
{
    /// <summary>
    /// Used both for a reward row and for the height of its block, so three rewards take 516 of a
    /// block.
    /// </summary>
    public const float Height = 172;
}
