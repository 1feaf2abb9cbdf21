namespace App.Common.Models;

/// <summary>How often the player has bought each limited shop row, and how often they may.</summary>
public sealed class ShopGetLimitItem(JsonDict data)
{
    public IReadOnlyList<Item> Items { get; } = data.GetRows("shop_list", row => new Item(row));
    public IReadOnlyDictionary<string, Item> ShopItemListDictionary => field ??= Items.IndexBy(item => item.ShopItemCd);

    public sealed class Item(JsonDict data)
    {
        public string ShopItemCd { get; } = data.GetAsString("shop_item_cd");
        public string ConstraintType { get; } = data.GetAsString("constraint_type");
        public long BuyCount { get; } = data.GetAsLong("buy_count");

        /// <summary>0 or less means no limit.</summary>
        public long BuyLimit { get; } = data.GetAsLong("buy_limit");
    }
}
