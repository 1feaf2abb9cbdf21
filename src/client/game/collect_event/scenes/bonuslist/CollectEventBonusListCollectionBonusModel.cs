/*
 * Turns the event's collection bonuses into a flat, sorted list with one entry per present. The
 * constructor does all the sorting and marks what is earned from the status it is given, so a
 * changed status needs a new model. Each row record pairs an entry with this model, through which
 * views reach the master.
 */
using UserStatus = App.Event.CollectEvent.UserCollectEvent.UserStatus;

namespace App.Event.CollectEvent;

/// <summary>
/// The collection list: the rewards of the collection bonuses by the count that earns them, the repeating ones last, and
/// within one count by the kind of reward.
/// </summary>
public sealed class CollectEventBonusListCollectionBonusModel
{
    public CollectEventBonusListCollectionBonusModel(
        CollectMst.CollectEvent mst, IReadOnlyList<JsonDict> specialStories, UserStatus status, Action<string> playStory)
    {
        (special_story, PlayStory, Mst) = (specialStories, playStory, mst);
        // Repeating bonuses get the highest key and sort last whatever their count: 300, 100 and a
        // repeating 50 come out as 100, 300, repeating. Grouping first lets presents of different
        // bonuses with the same count be sorted together by priority.
        collection_bonus_list =
        [
            .. mst.bonus_list.collect_bonuses
                .GroupBy(bonus => bonus.over_flow_flg ? int.MaxValue : bonus.collect_item_count)
                .OrderBy(group => group.Key)
                .SelectMany(group => group
                    .SelectMany(bonus => bonus.items.Select(item => new CollectionBonus(
                        item, bonus.collect_item_count, bonus.over_flow_flg, status.total_collect_count >= bonus.collect_item_count)))
                    .OrderBy(reward => BonusItemDisplayPriority.GetPriority(reward.item))),
        ];
    }

    public IReadOnlyList<JsonDict> special_story { get; }
    public IReadOnlyList<CollectionBonus> collection_bonus_list { get; }
    public Action<string> PlayStory { get; }
    public CollectMst.CollectEvent Mst { get; }

    /// <summary>
    /// An empty string means no ticket: the item is not a special story, or its code has no row in
    /// the list.
    /// </summary>
    public string TicketOf(CollectMst.Item item) => item.IsSpecialStory
        ? special_story.FirstOrDefault(row => row.GetAsString("special_story_cd") == item.special_story_cd)?.GetAsString("ticket_cd") ?? ""
        : "";

    public sealed record CollectionBonus(CollectMst.Item item, int collect_item_count, bool over_flow_flg, bool get_bonus_flg);
}

/// <summary>One row of the collection list.</summary>
public sealed record CollectEventBonusListCollectionBonus(
    CollectEventBonusListCollectionBonusModel.CollectionBonus CollectionItem, CollectEventBonusListCollectionBonusModel CollectionModel)
{
    public const float Height = 180;
}
