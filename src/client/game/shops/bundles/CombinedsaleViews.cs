using Halden.Utilities;

namespace App.Shop.Combinedsale.Controller;

/// <summary>A sale's block: its headline over its bundles, two to a row; a bundle with an end says until when.</summary>
static class CombinedsaleViews
{
    public static Node SaleBlock(ShopListCombinedsale sale, Action<ShopListCombinedsale.CombinedsaleItem> details) => Kit.Column(
            Kit.RawPicture(710, 220).Set(headline => headline.Texture = sale.Headline),
            Kit.Grid(2, 339, 400, [.. sale.ItemList.Select(bundle => Cell(bundle, details))]).Gap(24))
        .Gap(20).Named(sale.CombinedsaleCd);

    static Node Cell(ShopListCombinedsale.CombinedsaleItem bundle, Action<ShopListCombinedsale.CombinedsaleItem> details)
    {
        var master = bundle.CombinedsaleItemMaster;
        // The cell names the gem price whenever there is one; which currency is charged is the purchase's own rule.
        var inGems = master is { PointPrice: not 0 };
        var price = "NUM_WITH_COMMA".Localize(inGems ? master!.PointPrice : master?.GoldPrice ?? 0);
        return Kit.Tappable(
                Kit.Box(Theme.Card, Kit.Column(
                        Kit.Box(Theme.Inset, Kit.RawPicture(180, 180).Set(picture => picture.Texture = bundle.Thumbnail)).Sized(200, 200),
                        Kit.Label(size: 26).Plain().Bold().AtMostTall(70).Showing(master?.Description ?? "").Grow(),
                        Kit.Row(Kit.Icon(inGems ? "gem" : "gold", 32, inGems ? Theme.Pink : Theme.Amber), Kit.Label(size: 30).Bold().OneLine().Showing(price)).Gap(8),
                        bundle.End > 0
                            ? Kit.Label(size: Theme.CaptionSize).Tinted(Theme.Pink).OneLine()
                                .Showing(UnixTime.DateTimeToFormat(bundle.End, "PERIOD_MMDDW_HHMM".Localize()))
                            : Kit.Space(0))
                    .Gap(8).Fill(new Edges(16, 16))),
                () => details(bundle))
            .Sized(339, 400).Named(bundle.CombinedsaleItemCd);
    }
}
