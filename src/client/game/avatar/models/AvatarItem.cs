/*
 * Reads one master row of an avatar piece into get-only properties when it is constructed, so
 * later changes to the row's plain values do not reach it. UserAvatarItem copies most of these
 * facts into each owned or tried-on piece through its CopyMaster, so a new property here must be
 * added there too if owned pieces need it.
 */
namespace App.Avatar.Models;

/// <summary>One avatar piece of the master: what it is, what it is worth, where it is sold.</summary>
public sealed class AvatarItem(JsonDict data)
{
    public string ItemName { get; } = data.GetAsString("item_name");
    public string AvatarItemCd { get; } = data.GetAsString("avatar_item_cd");
    public int Rarity { get; } = data.GetAsInt("rarity");
    public int CharmValue { get; } = data.GetAsInt("charm_value");
    public string Description { get; } = data.GetAsString("description");
    public string GetSituation { get; } = data.GetAsString("get_situation");
    public string AvatarType { get; } = data.GetAsString("avatar_type");
    public string ItemCategoryName { get; } = data.GetAsString("item_category_name");
    public string ItemCategoryCd { get; } = data.GetAsString("item_category_cd");
    public string CharaCd { get; } = data.GetAsString("chara_cd");
    /// <summary>
    /// A piece being tried on does not keep this flag: UserAvatarItem's constructor for unowned
    /// pieces resets it after copying.
    /// </summary>
    public bool InitEquipFlg { get; } = data.IsOne("init_equip_flg");
    public bool NotcountFlg { get; } = data.IsOne("notcount_flg");
    public long GoldPrice { get; } = data.GetAsLong("gold_price");
    public long PointPrice { get; } = data.GetAsLong("point_price");
    /// <summary>
    /// CopyMaster leaves this code out, so it has to be read from the master item rather than from
    /// a UserAvatarItem.
    /// </summary>
    public string ShopItemCd { get; } = data.GetAsString("shop_item_cd");
    public string ShopDescription { get; } = data.GetAsString("shop_description");
    public bool ShowFlg { get; } = data.IsOne("show_flg");
    public long ShopStart { get; } = data.GetAsLong("shop_start");
    public long ShopEnd { get; } = data.GetAsLong("shop_end");
}
