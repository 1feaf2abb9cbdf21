/*
 * Unpacks the reply to spending collect items: the "collect_modal" dictionary is wrapped in one
 * object, which splits its contents into three separate lists of rewards. Everything is read at
 * construction, so later changes to the source dictionary's lists do not add or remove rewards
 * here.
 */
namespace App.Event.CollectEvent.UserCollectEvent;

/// <summary>The rewards that spending collect items has just earned.</summary>
public sealed class ItemUse(JsonDict data) : ICollectEventModel
{
    public CollectModal collect_modal { get; } = new(data.GetAsDictionary("collect_modal"));

    public sealed class CollectModal(JsonDict data)
    {
        public IReadOnlyList<CollectionBonus> collection_bonus_list { get; } =
            data.GetRows("collection_bonus_list", row => new CollectionBonus(row));
        public IReadOnlyList<Bonus> bonus_list { get; } = data.GetRows("bonus_list", row => new Bonus(row));
        public IReadOnlyList<TouchBonus> touch_bonus { get; } = data.GetRows("touch_bonus", row => new TouchBonus(row));
    }

    public sealed class CollectionBonus(JsonDict data)
    {
        public string collect_bonus_cd { get; } = data.GetAsString("collect_bonus_cd");
    }

    public class Bonus(JsonDict data)
    {
        public string bonus_cd { get; } = data.GetAsString("bonus_cd");
    }

    /// <summary>
    /// The same row feeds the base class, so one touch bonus carries both its bonus_cd and its own
    /// touch_bonus_cd.
    /// </summary>
    public sealed class TouchBonus(JsonDict data) : Bonus(data)
    {
        public string touch_bonus_cd { get; } = data.GetAsString("touch_bonus_cd");
    }
}
