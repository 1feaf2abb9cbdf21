/*
 * Carries a master row of an avatar piece as an immutable record, filled through Create. It shares
 * its short name with App.Avatar.Models.AvatarItem but is a separate type, so code that uses both
 * namespaces must qualify the name.
 */
namespace App.BuyAvatarDialog.Models;

/// <summary>An avatar piece as the dialogs that buy one read it from the master.</summary>
public sealed record AvatarItem(
    string Code, string ItemCode, string Name, int Rarity, int CharmValue, string Description, string GetSituation,
    string ItemCategoryCode, string ItemCategoryName, string ExclusiveCharaCode, bool NotCountFlag, bool InitEquipFlag,
    long StartAt, long EndAt, int GoldPrice, int PointPrice, string ShopItemCode, string ShopDescription, long ShopStartAt,
    long ShopEndAt)
{
    /// <summary>
    /// Arguments are matched to the record's parameters by position. Neighbours often share a type,
    /// such as the gold and point prices, so swapping two still compiles and silently mixes the
    /// values; keep both lists in the same order.
    /// </summary>
    public static AvatarItem Create(JsonDict row) => new(
        row.GetAsString("avatar_item_cd"), row.GetAsString("item_cd"), row.GetAsString("item_name"), row.GetAsInt("rarity"),
        row.GetAsInt("charm_value"), row.GetAsString("description"), row.GetAsString("get_situation"),
        row.GetAsString("item_category_cd"), row.GetAsString("item_category_name"), row.GetAsString("chara_cd"),
        row.GetAsBool("not_count_flg"), row.GetAsBool("init_equip_flg"), row.GetAsLong("start"), row.GetAsLong("end"),
        row.GetAsInt("gold_price"), row.GetAsInt("point_price"), row.GetAsString("shop_item_cd"),
        row.GetAsString("shop_description"), row.GetAsLong("shop_start"), row.GetAsLong("shop_end"));
}
