/*
 * Holds the avatar master and offers three ways into it. The base container gets its key from
 * GetKey and its typed item from Convert, both working on a raw row. AvatarList keeps the whole
 * list once it has been asked for, and the lookup by item code and the scan by avatar item code
 * are both built on that list.
 */
using Halden.Common.Models;

namespace App.Common.Models;

/// <summary>Every avatar item, indexed by avatar item code.</summary>
public sealed class AvatarMst(IEnumerable<JsonDict> rows) : KeyedModelContainer<AvatarMst.AvatarListClass, string>(rows)
{
    public AvatarMst(ApiRequest apiRequest) : this(apiRequest.GetData(ApiRequest.Master.Avatar)) { }

    /// <summary>
    /// The result of All is stored on first use, so the index and the scan below work on one and
    /// the same list.
    /// </summary>
    public IReadOnlyList<AvatarListClass> AvatarList => field ??= All;

    /// <summary>By the item code that presents and lotteries use, which is not the master's key.</summary>
    public IReadOnlyDictionary<string, AvatarListClass> AvatarItemLists => field ??= AvatarList.IndexBy(item => item.ItemCode);

    /// <summary>
    /// Walks the list from the start and returns the first match, or null for an unknown code. It
    /// compares the same column that GetKey reads.
    /// </summary>
    public AvatarListClass? GetByAvatarItemCd(string avatarItemCd) =>
        AvatarList.FirstOrDefault(item => item.AvatarItemCode == avatarItemCd);

    protected override AvatarListClass Convert(JsonDict row) => new(row);

    /// <summary>
    /// Works on the raw row, so the key is known without building an AvatarListClass. It must stay
    /// the column behind AvatarItemCode, or keyed lookups and GetByAvatarItemCd would disagree.
    /// </summary>
    protected override string GetKey(JsonDict row) => row.GetAsString("avatar_item_cd");

    /// <summary>
    /// Carries two codes that are not interchangeable: ItemCode is the key of AvatarItemLists,
    /// AvatarItemCode that of the container.
    /// </summary>
    public sealed class AvatarListClass(JsonDict data)
    {
        public string ItemCode { get; } = data.GetAsString("item_cd");
        public string ItemName { get; } = data.GetAsString("item_name");
        public string Description { get; } = data.GetAsString("description");
        public string GetSituation { get; } = data.GetAsString("get_situation");
        public string AvatarItemCode { get; } = data.GetAsString("avatar_item_cd");
        public string AvatarCategoryCode { get; } = data.GetAsString("avatar_category_cd");
        public string ItemCategoryName { get; } = data.GetAsString("item_category_name");
        public string CharaCode { get; } = data.GetAsString("chara_cd");
        public string ShopItemCode { get; } = data.GetAsString("shop_item_cd");
        public string ShopDescription { get; } = data.GetAsString("shop_description");
        public int Rarity { get; } = data.GetAsInt("rarity");
        public int CharmValue { get; } = data.GetAsInt("charm_value");
        public int NotCountFlag { get; } = data.GetAsInt("notcount_flg");
        public int InitEquipFlag { get; } = data.GetAsInt("init_equip_flg");
        public long ItemCategoryCode { get; } = data.GetAsLong("item_category_cd");
        public long Start { get; } = data.GetAsLong("start");
        public long End { get; } = data.GetAsLong("end");
        public long GoldPrice { get; } = data.GetAsLong("gold_price");
        public long PointPrice { get; } = data.GetAsLong("point_price");
        public long ShopStart { get; } = data.GetAsLong("shop_start");
        public long ShopEnd { get; } = data.GetAsLong("shop_end");
        public long ShowFlag { get; } = data.GetAsLong("show_flg");
    }
}
