/*
 * Builds the player's items from their rows once, and finds the count for an item code through an
 * index.
 */
namespace App.Common.Models;

/// <summary>The items that the player holds.</summary>
public sealed class ItemList(JsonDict data)
{
    public ItemList(ApiRequest apiRequest) : this(apiRequest.GetObject(ApiRequest.User.ItemList)) { }

    public IReadOnlyList<Item> Items { get; } = data.GetRows("item_list", row => new Item(row));
    /// <summary>
    /// Built on first use and then kept, which works because Items never changes after
    /// construction.
    /// </summary>
    public IReadOnlyDictionary<string, Item> ItemListDictionary => field ??= Items.IndexBy(item => item.ItemCd);

    /// <summary>
    /// Null when the code is not in the list.
    /// </summary>
    public Item? GetByItemCd(string itemCd) => ItemListDictionary.GetValueOrDefault(itemCd);

    public sealed class Item(JsonDict data)
    {
        public string ItemCd { get; } = data.GetAsString("item_cd");
        public long ItemCount { get; } = data.GetAsLong("item_count");
    }
}
