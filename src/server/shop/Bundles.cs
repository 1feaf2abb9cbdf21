using System.Text.Json;

namespace Halden.Server;

/// <summary>
/// A time-limited sale of bundles. Each bundle is sold as a shop row of its own (<c>ShopItemCd</c>); what it holds goes to
/// the present box.
/// </summary>
[MasterRow("combinedsale", "combinedsale_cd")]
sealed record BundleSaleRow(string CombinedsaleCd, string CharaCd = "", long Start = 0, long End = 0, List<BundleRow>? CombinedsaleItemList = null)
{
    public IReadOnlyList<BundleRow> Bundles => CombinedsaleItemList ?? [];
}

sealed record BundleRow(
    string CombinedsaleItemCd,
    string ShopItemCd,
    string ItemCd = "",
    long Start = 0,
    long End = 0,
    List<BundleContent>? PresentList = null);

sealed record BundleContent(string PresentCd, long ItemCount = 1);

/// <summary>The sales on offer, with how many of each bundle the player has bought and may buy.</summary>
static class Bundles
{
    const long NoLimit = -1;

    [MasterAction("shop/combinedsale")]
    static JsonElement Master(MasterData master) => master.Table("combinedsale");

    [UserAction("shop/listcombinedsale")]
    static object List(Player player) => new
    {
        CombinedsaleList = player.Master.All<BundleSaleRow>().Where(sale => GameTime.IsWithin(player.Now, sale.Start, sale.End))
            .Select(sale => new
            {
                sale.CombinedsaleCd,
                sale.CharaCd,
                sale.Start,
                sale.End,
                CombinedsaleItemList = sale.Bundles.Where(bundle => GameTime.IsWithin(player.Now, bundle.Start, bundle.End))
                    .Select(bundle => Offer(player, bundle)),
            }),
    };

    /// <summary>The bundle that a shop row sells, if it sells one that is on offer now.</summary>
    public static BundleRow? Find(Player player, string shopItemCd) => player.Master.All<BundleSaleRow>()
        .Where(sale => GameTime.IsWithin(player.Now, sale.Start, sale.End))
        .SelectMany(sale => sale.Bundles)
        .FirstOrDefault(bundle => bundle.ShopItemCd == shopItemCd && GameTime.IsWithin(player.Now, bundle.Start, bundle.End));

    /// <summary>Puts what the bundles hold into the present box.</summary>
    public static void Deliver(Player player, BundleRow bundle, long count)
    {
        for (var index = 0; index < count; index++)
        {
            foreach (var content in bundle.PresentList ?? [])
                player.Get<PresentBox>().Add(content.PresentCd, player.Now);
        }
    }

    static object Offer(Player player, BundleRow bundle)
    {
        var row = player.Master.Find<ShopItemRow>(bundle.ShopItemCd);
        return new
        {
            bundle.ItemCd,
            bundle.CombinedsaleItemCd,
            ConstraintType = row?.ConstraintType ?? "",
            bundle.Start,
            bundle.End,
            BuyCount = row is null ? 0 : player.Get<Purchases>().CountAgainstLimit(row, player.Now),
            BuyLimit = row is { PurchaseLimitCount: > 0 } ? row.PurchaseLimitCount : NoLimit,
        };
    }
}
