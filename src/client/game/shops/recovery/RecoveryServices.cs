using App.Common.StaminaRecoverDialog.Models;

namespace App.Common.StaminaRecoverDialog.Services.Selectors;

/// <summary>Which owned item to offer first: the one whose use ends soonest, among those usable now.</summary>
public class SelectItemService
{
    public static bool IsAvailable(JsonDict row, long timestamp) =>
        row.ContainsKey("start") && row.ContainsKey("end")
        && row.GetAsLong("start") <= timestamp && (row.GetAsLong("end") == 0 || row.GetAsLong("end") >= timestamp)
        && timestamp >= row.GetAsLong("use_start")
        && (row.GetAsLong("use_end") == 0 || row.GetAsLong("use_end") >= timestamp);

    public static long RankItem(JsonDict row, long timestamp) =>
        row.GetAsLong("use_end") != 0 ? row.GetAsLong("use_end") - timestamp : long.MaxValue;

    public InventoryItem? Select(RecoveryInfo info, ItemSelector selector) => SelectAll(info, selector).FirstOrDefault();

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

/// <summary>Which shop row to recommend: the fewest gems for each point, among those the gems pay for.</summary>
public class RecommendItemService
{
    public const string PointPrice = "point_price";

    /// <summary>A row that raises nothing has no cost for each point and is not recommended.</summary>
    public static float CostPerformance(JsonDict row) => row.GetAsLong(PointPrice) / (float)row.GetAsLong("item_effect");

    public JsonDict[] GetShopItems(RecoveryInfo info, ItemSelector selector) =>
        [.. info.ShopRows.Where(selector.IsTarget).Where(row => row.GetAsLong("item_effect") > 0).OrderBy(CostPerformance)];

    public JsonDict? Select(RecoveryInfo info, ItemSelector selector, CurrentValue currentValue)
    {
        var rows = GetShopItems(info, selector);
        if (rows.Length == 0) return null;
        return rows.FirstOrDefault(row => row.GetAsLong(PointPrice) <= currentValue.Point) ?? rows[0];
    }
}
