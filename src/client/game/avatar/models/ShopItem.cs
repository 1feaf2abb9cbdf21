/*
 * Turns one shop master row into a typed, get-only offer. Every value is read by key during
 * construction, and nothing here checks or combines them, so callers must judge for themselves
 * whether an offer applies.
 */
namespace App.Avatar.Models;

/// <summary>One offer of the shop master, as the closet reads the one that sells more room.</summary>
public sealed class ShopItem(JsonDict data)
{
    public string ShopItemCd { get; } = data.GetAsString("shop_item_cd");
    public string ShopItemName { get; } = data.GetAsString("shop_item_name");
    public string ShopItemDescription { get; } = data.GetAsString("shop_item_description");
    public int ItemCount { get; } = data.GetAsInt("item_count");
    public int PointPrice { get; } = data.GetAsInt("point_price");
    public int GoldPrice { get; } = data.GetAsInt("gold_price");
    public int OneTimeLimitCount { get; } = data.GetAsInt("one_time_limit_count");
    public int OrderNo { get; } = data.GetAsInt("order_no");
    public bool ShowFlg { get; } = data.IsOne("show_flg");
    /// <summary>
    /// Start and End are kept as the row's raw numbers; no comparison with the current time is made
    /// here.
    /// </summary>
    public long Start { get; } = data.GetAsLong("start");
    public long End { get; } = data.GetAsLong("end");
    /// <summary>
    /// Separate from ShopItemCd: the row carries one code under "shop_item_cd" and another under
    /// "item_cd", and the two must not be interchanged.
    /// </summary>
    public string ItemCd { get; } = data.GetAsString("item_cd");
    public string ItemTarget { get; } = data.GetAsString("item_target");
    public int ItemEffect { get; } = data.GetAsInt("item_effect");
    public string ShopCategoryCd { get; } = data.GetAsString("shop_category_cd");
    public string ShopCategoryName { get; } = data.GetAsString("shop_category_name");
    public bool ImmediateUseFlg { get; } = data.IsOne("immediate_use_flg");
}
