namespace Halden.Server;

/// <summary>Draws from a lottery with exactly the rates that its line-up publishes.</summary>
sealed class Lottery
{
    readonly GachaRow _row;
    readonly Dictionary<string, int> _rarities;

    public Lottery(GachaRow row, Func<string, int?> rarityOf)
    {
        _row = row;
        _rarities = [];
        foreach (var entry in row.PresentList.Concat(row.Pickups))
        {
            _rarities[entry.PresentCd] = rarityOf(entry.PresentCd)
                ?? throw new Refusal(GachaError.GachaPresentItemError, $"{row.GachaCd}: {entry.PresentCd}");
        }
    }

    public int RarityOf(string presentCd) => _rarities[presentCd];

    /// <summary>
    /// First a rarity by its total; then a pick-up of that rarity by its own rate within the total, or else one of the
    /// others, all alike. <paramref name="roll"/> gives a number in [0, 1).
    /// </summary>
    public string Draw(Func<double> roll)
    {
        var rates = _row.RarityProbability.Where(rate => rate.Probability > 0 && Others(rate.ItemRarity).Count + Pickups(rate.ItemRarity).Count > 0).ToList();
        Refusal.Unless(rates.Count > 0, GachaError.GachaDataDeficienciesError, _row.GachaCd);
        var rarity = Pick(rates, rate => rate.Probability, roll()).ItemRarity;
        var total = rates.First(rate => rate.ItemRarity == rarity).Probability;

        var point = roll() * total;
        foreach (var pickup in Pickups(rarity))
        {
            if (point < pickup.Probability)
                return pickup.PresentCd;
            point -= pickup.Probability;
        }

        var others = Others(rarity);
        if (others.Count == 0)
            return Pickups(rarity)[^1].PresentCd;
        return others[Math.Min(others.Count - 1, (int)(roll() * others.Count))].PresentCd;
    }

    List<GachaEntry> Pickups(int rarity) => [.. _row.Pickups.Where(entry => _rarities[entry.PresentCd] == rarity)];

    List<GachaEntry> Others(int rarity)
    {
        var pickups = _row.Pickups.Select(entry => entry.PresentCd).ToHashSet();
        return [.. _row.PresentList.Where(entry => !pickups.Contains(entry.PresentCd) && _rarities[entry.PresentCd] == rarity)];
    }

    static T Pick<T>(List<T> choices, Func<T, double> weight, double roll)
    {
        var point = roll * choices.Sum(weight);
        foreach (var choice in choices)
        {
            if (point < weight(choice))
                return choice;
            point -= weight(choice);
        }
        return choices[^1];
    }
}
