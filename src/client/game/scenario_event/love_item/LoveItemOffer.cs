using System.Globalization;

namespace App.Event.ScenarioEvent;

/// <summary>One love item that the event's shop sells, with what the player holds of it and can pay.</summary>
public sealed class LoveItemOffer(JsonDict shopRow, JsonDict? itemRow, long userItemCount, long point, long gold)
{
    public string ShopItemCd { get; } = shopRow.GetAsString("shop_item_cd");
    public string ShopItemName { get; } = shopRow.GetAsString("shop_item_name");
    public string ShopItemDescription { get; } = shopRow.GetAsString("shop_item_description");
    public string ItemCd { get; } = shopRow.GetAsString("item_cd");
    public long PointPrice { get; } = shopRow.GetAsLong("point_price");
    public long GoldPrice { get; } = shopRow.GetAsLong("gold_price");
    public long OneTimeLimitCount { get; } = shopRow.GetAsLong("one_time_limit_count");

    /// <summary>What one purchase adds: the offer's own figure, else the item's.</summary>
    public long ItemEffect { get; } = shopRow.GetAsLong("item_effect") is > 0 and var effect ? effect : itemRow?.GetAsLong("item_effect") ?? 0;

    public long UserItemCount { get; } = userItemCount;
    public bool IsPaidInGems => PointPrice != 0;
    public long Price => IsPaidInGems ? PointPrice : GoldPrice;
    public long Balance => IsPaidInGems ? point : gold;
    public int BuyType => IsPaidInGems ? 1 : 2;

    /// <summary>How many the balance pays for. An offer that costs nothing is bounded by its limit alone.</summary>
    public long Affordable() => Price > 0 ? Balance / Price : OneTimeLimitCount;

    public bool CanPay(int count) => Balance >= Price * count;

    public string PriceText(int count) =>
        (IsPaidInGems ? "SCENARIO_EVENT_LOVE_ITEM_PRICE_GEMS" : "SCENARIO_EVENT_LOVE_ITEM_PRICE_GOLD").Localize((Price * count).ToString("#,0", CultureInfo.InvariantCulture));
}
