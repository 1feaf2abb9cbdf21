namespace Halden.Server;

/// <summary>How often an offer was bought: ever, and on the day that began at <c>Day</c>.</summary>
public sealed record PurchaseCount(long Total, long Day, long OnThatDay);

/// <summary>The player's purchases by offer, as far as the limits need them.</summary>
public sealed class Purchases
{
    public Dictionary<string, PurchaseCount> Counts { get; set; } = [];

    /// <summary>The purchases that count against an offer's limit now.</summary>
    internal long CountAgainstLimit(ShopItemRow offer, long now) =>
        offer.IsLimitedDaily ? Current(offer, now).OnThatDay : Current(offer, now).Total;

    internal void Add(ShopItemRow offer, long count, long now)
    {
        var before = Current(offer, now);
        Counts[offer.ShopItemCd] = before with { Total = before.Total + count, OnThatDay = before.OnThatDay + count };
    }

    PurchaseCount Current(ShopItemRow offer, long now)
    {
        var today = GameTime.DayStart(now);
        var stored = Counts.GetValueOrDefault(offer.ShopItemCd);
        return stored?.Day == today ? stored : new PurchaseCount(stored?.Total ?? 0, today, 0);
    }
}
