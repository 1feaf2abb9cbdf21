/*
 * Builds the node tree of the purchase confirmation and hands its parts to the fields that `Init`
 * and `ChangeNum` write to. As built, the tree suits a price in gems; `Init` switches the icons
 * and hides a row when the price is in gold. Each button is listed at the fixed index that
 * `OnClickAnyButton` switches on.
 */
namespace App.Common.ShopBuyItemModal;

public sealed partial class ConfirmShopBuyItemModalController
{
    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<ConfirmShopBuyItemModalController>("ITEM_SHOP_CONFIRM_TITLE", modal =>
    {
        // Both stand in the same balance row, so the coin starts hidden and one of the two shows
        // at a time.
        var (gem, coin) = (Kit.Icon("gem", 36, Theme.Pink).Node, Kit.Icon("gold", 36, Theme.Amber).Node.Hidden());
        // On the pink button the icons take the button's own light colours, as the bundle sale's do.
        var (buttonGem, buttonCoin) = (Kit.Icon("gem", 32).Node, Kit.Icon("gold", 32, Theme.Gold).Node.Hidden());
        // Kept out of `_gemIcons` because its whole row, `_priceContainer`, is hidden for a gold
        // price.
        var paidGem = Kit.Icon("gem", 36, Theme.Pink).Node;
        // `Init` switches the currency through these two arrays, so an icon that depends on it
        // must be listed in one of them.
        modal._gemIcons = [gem, buttonGem];
        modal._coinIcons = [coin, buttonCoin];
        // The count button is created first, yet sits at index 2: `ListedInAt` pads the list with
        // nulls up to there, and the cancel and purchase buttons then fill 0 and 1.
        return Kit.Column(
            Kit.Row(
                    Kit.Box(Theme.Inset, modal._thumbnail = Kit.Picture(140, 140)).Sized(160, 160),
                    Kit.Column(
                            modal._name = Kit.Label(size: 30).Plain().Bold().Align(Alignment.Left).OneLine().Grow(),
                            modal._description = Kit.Caption().Align(Alignment.Left).AtMostTall(120).Grow())
                        .Gap(8).Grow())
                .Gap(20).Grow(),
            Kit.Column(
                    Kit.Row(
                        gem, coin,
                        modal._freeLabelText = Kit.Text("SHOP_FREE_GEM").OneLine(),
                        Kit.Spacer(),
                        modal._freeDiaText = Kit.Label(TextTypeStatus.Paragraph).Bold().OneLine()).Gap(10).Grow(),
                    modal._priceContainer = Kit.Row(
                        paidGem,
                        Kit.Text("SHOP_PAID_GEM").OneLine(),
                        Kit.Spacer(),
                        modal._priceDiaText = Kit.Label(TextTypeStatus.Paragraph).Bold().OneLine()).Gap(10).Grow())
                .Gap(8).Pad(new Edges(28, 16)).Backed(Theme.Inset).Grow(),
            modal._changeParent = Kit.Column().Gap(8).Named("ChangeValues"),
            modal._numButton = Kit.Chooser().Sized(360, 80).ListedInAt(modal, 2).Named("CountButton"),
            Kit.Row(
                Kit.Button("CANCEL", ButtonLook.Negative).ListedInAt(modal, CancelButton),
                Kit.Button(
                        Kit.Row(buttonGem, buttonCoin, modal._pointPrice = Kit.Label(TextTypeStatus.BasicButtonNormal, 30).Bold().OneLine(),
                            Kit.Text("SHOP_BUY_SUFFIX", TextTypeStatus.BasicButtonNormal, 30).Bold().OneLine())
                            .Gap(8),
                        ButtonLook.Important)
                    .Sized(300, 96).ListedInAt(modal, PurchaseButton).Named("PurchaseButton"))).Gap(20);
    });
}
