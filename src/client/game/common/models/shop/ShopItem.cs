/*
 * Turns master rows into typed shop items and offers them as a list, by shop row code, or by the
 * code of the thing sold. The rows come in directly or out of an ApiRequest, and two overrides
 * give the keyed base class a key and an Item for a row. The list and dictionary are set at first
 * use and then kept. An Item reads its fields once and works out sale term, category and total
 * effect from them.
 */
using Halden.Common.Models;

namespace App.Common.Models;

/// <summary>Everything that the shops sell.</summary>
public sealed class ShopItem(IEnumerable<JsonDict> rows) : KeyedModelContainer<ShopItem.Item, string>(rows)
{
    /// <summary>
    /// Maps category names to the codes that rows carry in shop_category_cd. IsInCategory indexes
    /// it directly, so a name must be added here before it is passed there.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> SHOP_CATEGORY_CODE = new Dictionary<string, string>
    {
        ["story_ticket_list"] = "1",
        ["stamina_recover"] = "2",
        ["avatar_storage_up_item"] = "3",
        ["parameter_up_item"] = "4",
        ["favorable_up_item"] = "5",
        ["card"] = "6",
        ["combinedsale_item"] = "7",
        ["gacha"] = "8",
        ["story_sale"] = "9",
        ["scenario_parameter_up_item"] = "10",
        ["avatar"] = "11",
        ["shop_story_ticket_list"] = "12",
        ["shop_story_sale"] = "13",
        ["epilogue"] = "14",
        ["collect_item"] = "15",
        ["live_stamina_recover"] = "16",
    };

    public ShopItem(ApiRequest apiRequest) : this(apiRequest.GetData(ApiRequest.Master.ShopItem)) { }

    public IReadOnlyList<Item> ShopItemList => field ??= All;
    /// <summary>
    /// An item sold through two shop rows has two entries here, whereas GetByItemCd gives just the
    /// first of them.
    /// </summary>
    public IReadOnlyDictionary<string, Item> ShopItemDictionary => field ??= ShopItemList.IndexBy(item => item.ShopItemCd);

    /// <summary>By the code of the item sold, not that of the shop row.</summary>
    public Item? GetByItemCd(string itemCd) => ShopItemList.FirstOrDefault(item => item.ItemCd == itemCd);

    protected override Item Convert(JsonDict row) => new(row);

    /// <summary>
    /// Reads the same field as Item.ShopItemCd, so the container's keys and those of
    /// ShopItemDictionary agree.
    /// </summary>
    protected override string GetKey(JsonDict row) => row.GetAsString("shop_item_cd");

    public sealed class Item(JsonDict data)
    {
        public string ShopItemCd { get; } = data.GetAsString("shop_item_cd");
        public string ShopItemName { get; } = data.GetAsString("shop_item_name");
        public string ShopItemDescription { get; } = data.GetAsString("shop_item_description");
        public string ShopCategoryCd { get; } = data.GetAsString("shop_category_cd");
        public string ShopCategoryName { get; } = data.GetAsString("shop_category_name");
        public string ItemCd { get; } = data.GetAsString("item_cd");
        public string ItemTarget { get; } = data.GetAsString("item_target");
        public long ItemCount { get; } = data.GetAsLong("item_count");
        public long ItemEffect { get; } = data.GetAsLong("item_effect");
        public long PointPrice { get; } = data.GetAsLong("point_price");
        public long GoldPrice { get; } = data.GetAsLong("gold_price");
        public long PurchaseLimitCount { get; } = data.GetAsLong("purchase_limit_count");
        public long LimitCount { get; } = data.GetAsLong("limit_count");
        public long OneTimeLimitCount { get; } = data.GetAsLong("one_time_limit_count");
        public long OrderNo { get; } = data.GetAsLong("order_no");
        public long Start { get; } = data.GetAsLong("start");
        public long End { get; } = data.GetAsLong("end");
        public long DisplayStart { get; } = data.GetAsLong("display_start");
        public long DisplayEnd { get; } = data.GetAsLong("display_end");
        public bool ShowFlg { get; } = data.IsOne("show_flg");
        public bool ImmediateUseFlg { get; } = data.IsOne("immediate_use_flg");

        /// <summary>
        /// Three pieces with an effect of 50 each give 150.
        /// </summary>
        public long TotalItemEffect => ItemCount * ItemEffect;

        /// <summary>
        /// Tests the sale term alone; DisplayStart, DisplayEnd and ShowFlg play no part in the
        /// answer.
        /// </summary>
        public bool IsAvailable(long timestamp) => StartEndRangeCheck.Between(Start, End, timestamp);

        /// <summary>
        /// For "card" the row's code is compared with "6"; a name missing from the map throws
        /// KeyNotFoundException instead of giving false.
        /// </summary>
        public bool IsInCategory(string categoryName) => ShopCategoryCd == SHOP_CATEGORY_CODE[categoryName];
    }
}
