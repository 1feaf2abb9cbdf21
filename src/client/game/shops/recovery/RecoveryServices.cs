using App.Common.StaminaRecoverDialog.Models;

namespace App.Common.StaminaRecoverDialog.Services.Selectors;

/// <summary>Picks the owned items the dialog offers; the base knows when a row is usable and how soon its use ends.</summary>
public abstract class AbstractSelectItemService
{
    public abstract InventoryItem? Select(RecoveryInfo info, ItemSelector selector);

    public static bool IsAvailable(JsonDict row, long timestamp) =>
        row.ContainsKey("start") && row.ContainsKey("end")
        && row.GetAsLong("start") <= timestamp && (row.GetAsLong("end") == 0 || row.GetAsLong("end") >= timestamp)
        && timestamp >= row.GetAsLong("use_start")
        && (row.GetAsLong("use_end") == 0 || row.GetAsLong("use_end") >= timestamp);

    public static long RankItem(JsonDict row, long timestamp) =>
        row.GetAsLong("use_end") != 0 ? row.GetAsLong("use_end") - timestamp : long.MaxValue;
}

/// <summary>Which owned item to offer first: the one whose use ends soonest, among those usable now.</summary>
public class SelectItemService : AbstractSelectItemService
{
    public override InventoryItem? Select(RecoveryInfo info, ItemSelector selector) => SelectAll(info, selector).FirstOrDefault();

    public InventoryItem[] SelectAll(RecoveryInfo info, ItemSelector selector)
    {
        var owned = info.Owned;
        return [.. info.ItemRows
            .Where(selector.IsTarget)
            .Where(row => IsAvailable(row, info.Timestamp))
            .OrderBy(row => RankItem(row, info.Timestamp))
            .Select(row => (row, owned: owned.FirstOrDefault(item => item.GetAsString("item_cd") == row.GetAsString("item_cd"))))
            .Where(pair => pair.owned != null)
            .Select(pair => new InventoryItem(pair.row, pair.owned!))];
    }
}

/// <summary>Picks the shop row the dialog recommends; the base knows what a point costs in a row.</summary>
public abstract class AbstractRecommendItemService
{
    public abstract JsonDict? Select(RecoveryInfo info, ItemSelector selector, CurrentValue currentValue);

    /// <summary>A row that raises nothing has no cost for each point and is not recommended.</summary>
    public static float CostPerformance(JsonDict row) => row.GetAsLong(RecommendItemService.PointPrice) / (float)row.GetAsLong("item_effect");
}

/// <summary>Which shop row to recommend: the fewest gems for each point, among those the gems pay for.</summary>
public class RecommendItemService : AbstractRecommendItemService
{
    public const string PointPrice = "point_price";

    public JsonDict[] GetShopItems(RecoveryInfo info, ItemSelector selector) =>
        [.. info.ShopRows.Where(selector.IsTarget).Where(row => row.GetAsLong("item_effect") > 0).OrderBy(CostPerformance)];

    public override JsonDict? Select(RecoveryInfo info, ItemSelector selector, CurrentValue currentValue)
    {
        var rows = GetShopItems(info, selector);
        if (rows.Length == 0) return null;
        return rows.FirstOrDefault(row => row.GetAsLong(PointPrice) <= currentValue.Point) ?? rows[0];
    }
}
