namespace Halden.Server;

/// <summary>Draws from a lottery with exactly the rates that its line-up publishes.</summary>
sealed class Lottery
{
    readonly GachaRow _row;
    readonly Dictionary<string, int> _rarities;

    // What a draw looks through, sorted once by rarity: a ten-draw would otherwise sort the line-up thirty times.
    readonly Dictionary<int, List<GachaEntry>> _pickups = [];
    readonly Dictionary<int, List<GachaEntry>> _others = [];
    readonly List<GachaRarityRate> _rates;

    public Lottery(GachaRow row, Func<string, int?> rarityOf)
    {
        _row = row;
        _rarities = [];
        foreach (var entry in row.PresentList.Concat(row.Pickups))
        {
            _rarities[entry.PresentCd] = rarityOf(entry.PresentCd)
                ?? throw new Refusal(GachaError.GachaPresentItemError, $"{row.GachaCd}: {entry.PresentCd}");
        }
        var pickedUp = row.Pickups.Select(entry => entry.PresentCd).ToHashSet();
        foreach (var entry in row.Pickups)
            Of(_pickups, _rarities[entry.PresentCd]).Add(entry);
        foreach (var entry in row.PresentList.Where(entry => !pickedUp.Contains(entry.PresentCd)))
            Of(_others, _rarities[entry.PresentCd]).Add(entry);
        _rates = [.. row.RarityProbability.Where(rate => rate.Probability > 0 && Others(rate.ItemRarity).Count + Pickups(rate.ItemRarity).Count > 0)];
    }

    public int RarityOf(string presentCd) => _rarities[presentCd];

    /// <summary>
    /// First a rarity by its total; then a pick-up of that rarity by its own rate within the total, or else one of the
    /// others, all alike. <paramref name="roll"/> gives a number in [0, 1).
    /// </summary>
    public string Draw(Func<double> roll)
    {
        Refusal.Unless(_rates.Count > 0, GachaError.GachaDataDeficienciesError, _row.GachaCd);
        var rarity = Pick(_rates, roll()).ItemRarity;
        var total = _rates.First(rate => rate.ItemRarity == rarity).Probability;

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

    static readonly List<GachaEntry> None = [];

    static List<GachaEntry> Of(Dictionary<int, List<GachaEntry>> byRarity, int rarity) =>
        byRarity.TryGetValue(rarity, out var entries) ? entries : byRarity[rarity] = [];

    List<GachaEntry> Pickups(int rarity) => _pickups.GetValueOrDefault(rarity, None);

    List<GachaEntry> Others(int rarity) => _others.GetValueOrDefault(rarity, None);

    static GachaRarityRate Pick(List<GachaRarityRate> choices, double roll)
    {
        var point = roll * choices.Sum(choice => choice.Probability);
        foreach (var choice in choices)
        {
            if (point < choice.Probability)
                return choice;
            point -= choice.Probability;
        }
        return choices[^1];
    }
}
