namespace App.Event.CollectEvent;

/// <summary>One present of one bonus, with the heading shown above it.</summary>
public sealed class BonusItem(CollectMst.Item? item, string title)
{
    public BonusItem() : this(null, "") { }

    public CollectMst.Item? Item { get; } = item;

    public string Title { get; } = title;

    public static IEnumerable<BonusItem> FromBonus(CollectMst.Bonus bonus) => bonus.items.Select(item => new BonusItem(item, bonus.title));

    /// <param name="useUnitCount">The event's cost of a touch; by default, the active event's.</param>
    public static IEnumerable<BonusItem> FromCollectionBonus(
        CollectMst.CollectionBonus bonus, int collectCount, bool isOverflown, int? useUnitCount = null) =>
        bonus.items.Select(item => new BonusItem(item, GetPresentName(collectCount, isOverflown, useUnitCount)));

    /// <summary>Names the bonus by the touches it stands for.</summary>
    public static string GetPresentName(int collectCount, bool isOverflown, int? useUnitCount = null) =>
        (isOverflown ? "COLLECT_ITEM_TOUCH_GAME_OVERFLOW_REAWRD_FORMAT" : "COLLECT_ITEM_TOUCH_GAME_COUNT_REAWRD_FORMAT")
            .Localize(collectCount / Math.Max(1, useUnitCount ?? CollectEventScreen.Master?.use_unit_count ?? 1));
}
