/*
 * Serves the item master table by code or by the value an item affects. The keyed base class keeps
 * the raw rows and calls Convert for each request, so equal queries return different objects.
 * Passing itemCds limits everything here to those codes.
 */
using Halden.Common.Models;

namespace App.Common.Models;

/// <summary>Every consumable item.</summary>
public sealed class ItemMst(IEnumerable<JsonDict> rows, IEnumerable<string>? itemCds = null)
    : KeyedModelContainer<ItemMst.Item, string>(rows, itemCds)
{
    public ItemMst(ApiRequest apiRequest) : this(apiRequest.GetData(ApiRequest.Master.Item)) { }

    public List<Item> Items => All;
    /// <summary>
    /// Converts and indexes the whole table on each access; for a single item, GetByItemCd converts
    /// just one row.
    /// </summary>
    public Dictionary<string, Item> ItemDic => All.IndexBy(item => item.ItemCd);

    public Item? GetByItemCd(string itemCd) => Find(itemCd);

    /// <summary>The items that raise a player value such as "stamina_p".</summary>
    public List<Item> FilterByItemTarget(string target) => FindAllBy(item => item.ItemTarget.Split(',').Contains(target));

    protected override Item Convert(JsonDict row) => new(row);

    /// <summary>
    /// Called from the base constructor, so it must depend on the row alone.
    /// </summary>
    protected override string GetKey(JsonDict row) => row.GetAsString("item_cd");

    public sealed class Item(JsonDict data)
    {
        public string ItemCd { get; } = data.GetAsString("item_cd");
        public string ItemName { get; } = data.GetAsString("item_name");
        public string CategoryCd { get; } = data.GetAsString("category_cd");
        public string ParentCategoryCd { get; } = data.GetAsString("parent_category_cd");
        public string CategoryType { get; } = data.GetAsString("category_type");
        public string CategoryName { get; } = data.GetAsString("category_name");
        public string Description { get; } = data.GetAsString("description");
        /// <summary>
        /// May name several values separated by commas. FilterByItemTarget compares whole parts
        /// without trimming: "stamina_p,gold" matches "gold", but "stamina_p, gold" does not.
        /// </summary>
        public string ItemTarget { get; } = data.GetAsString("item_target");
        public long ItemEffect { get; } = data.GetAsLong("item_effect");
        public long UseLimit { get; } = data.GetAsLong("use_limit");
        public long Start { get; } = data.GetAsLong("start");
        public long End { get; } = data.GetAsLong("end");
        public long UseStart { get; } = data.GetAsLong("use_start");
        public long UseEnd { get; } = data.GetAsLong("use_end");
    }
}
