namespace Halden.Server;

/// <summary>The items that the player holds. An item that runs out leaves the list.</summary>
public sealed class Inventory
{
    public const long MaxCount = 99999;

    public Dictionary<string, long> Items { get; set; } = [];

    public long CountOf(string itemCd) => Items.GetValueOrDefault(itemCd);

    public void Add(string itemCd, long count) => Set(itemCd, Math.Min(MaxCount, CountOf(itemCd) + count));

    public void Take(string itemCd, long count) => Set(itemCd, Wallet.Pay(CountOf(itemCd), count, ItemError.UserItemCountError));

    void Set(string itemCd, long count)
    {
        if (count > 0)
            Items[itemCd] = count;
        else
            Items.Remove(itemCd);
    }
}
