using System.Globalization;
namespace App.GachaScene.Models;

/// <summary>
/// A lottery's line-up with a rate for every item. The server gives each rarity's total and the pick-ups' own rates; the
/// other items of a rarity share what the pick-ups leave alike, cut down to two decimals, so that no shown rate is more
/// than the true one.
/// </summary>
public sealed class GachaDetailDataClass
{
    public string GachaCode { get; set; } = "";

    public Dictionary<long, float> Rate { get; } = [];

    public Dictionary<long, float> ItemRate { get; } = [];

    public Dictionary<string, GachaItemInfo> PickupList { get; } = [];

    public Dictionary<string, GachaItemInfo> ItemList { get; } = [];

    public int OrderNumber { get; set; }

    /// <summary>A row the masters do not know, or given twice, is left out rather than losing the whole line-up.</summary>
    public static GachaDetailDataClass GetDetailParam(GachaList.ListClass g, GachaKind kind, GachaParamUtility utility)
    {
        var d = new GachaDetailDataClass { GachaCode = g.GachaCode, OrderNumber = g.OrderNo };
        var remaining = new Dictionary<long, float>();
        foreach (var rate in g.RarityProbability)
        {
            d.ItemRate.TryAdd(rate.Rarity, rate.Probability);
            remaining.TryAdd(rate.Rarity, rate.Probability);
        }

        var presents = g.PresentItemList.OrderBy(item => item.OrderNo).ToList();
        var pickupCodes = new HashSet<string>();
        foreach (var pickup in g.PickupItemList)
        {
            if (utility.GetCardParam(pickup.PresentCode, kind) is not { } info || !pickupCodes.Add(pickup.PresentCode)) continue;
            info.IsNew = presents.FirstOrDefault(item => item.PresentCode == pickup.PresentCode)?.IsNew ?? pickup.IsNew;
            (info.IsPickupData, info.Probability) = (true, pickup.Probability);
            d.PickupList[pickup.PresentCode] = info;
            if (remaining.TryGetValue(info.Rarity, out var left)) remaining[info.Rarity] = left - pickup.Probability;
        }

        foreach (var item in presents.Where(item => !pickupCodes.Contains(item.PresentCode)))
        {
            if (utility.GetCardParam(item.PresentCode, kind) is not { } info) continue;
            info.IsNew = item.IsNew;
            d.ItemList.TryAdd(item.PresentCode, info);
        }

        foreach (var (rarity, left) in remaining)
        {
            var count = d.ItemList.Values.Count(info => info.Rarity == rarity);
            d.Rate[rarity] = count >= 1 ? (float)(Math.Floor((double)left * 100 / count) / 100) : 0;
        }

        foreach (var info in d.ItemList.Values) info.Probability = d.Rate.GetValueOrDefault(info.Rarity);
        return d;
    }

    /// <summary>A rate as the line-up prints it: two decimals and a full-width percent sign, of a single-precision value.</summary>
    public static string Percent(float rate) =>
        $"{Math.Round(decimal.Parse(rate.ToString("G7", CultureInfo.InvariantCulture), NumberStyles.Float, CultureInfo.InvariantCulture), 2, MidpointRounding.AwayFromZero).ToString("0.00", CultureInfo.InvariantCulture)}％";
}
