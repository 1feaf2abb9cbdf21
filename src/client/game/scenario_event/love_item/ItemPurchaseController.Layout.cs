/*
 * Builds the node tree of the purchase dialog and fills the widget fields that the rest of the
 * class writes to. Each assignment inside the tree both places a widget and keeps it in its field,
 * so Init can set texts and sprites only once Build has run. The chooser and the purchase button
 * lead to OnNumButton and OnPurchaseButton, while cancel only closes the dialog.
 */
namespace App.Event.ScenarioEvent;

public sealed partial class ItemPurchaseController
{
    /// <summary>
    /// Build is static, so fields and handlers are reached through the instance that Kit.Dialog
    /// passes to the lambda.
    /// </summary>
    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<ItemPurchaseController>("SCENARIO_EVENT_LOVE_ITEM_BUY_TITLE", dialog => Kit.Column(
        LoveItemConfig.ItemHeader(dialog._thumbnail = LoveItemConfig.Thumbnail(), dialog._name = LoveItemConfig.NameLabel(), dialog._count = LoveItemConfig.CountLabel()),
        dialog._description = Kit.Label(size: 24).Align(Alignment.Left).Wide(Theme.DialogWidth - 80),
        Kit.Column(
                Kit.Row(Kit.Text("SCENARIO_EVENT_LOVE_ITEM_UNIT_PRICE").OneLine(), Kit.Spacer(), dialog._itemPrice = Kit.Label(size: 28).Bold().OneLine())
                    .Grow(),
                Kit.Row(dialog._balanceLabel = Kit.Label().OneLine(), Kit.Spacer(), dialog._balance = Kit.Label(size: 28).Bold().OneLine().Named("Balance"))
                    .Grow())
            .Gap(8).Pad(new Edges(24, 16)).Backed(Theme.Inset).Wide(560).Named("PriceAndBalance"),
        dialog._change = Kit.ValueChange(),
        dialog._numButton = Kit.Chooser(dialog.OnNumButton).Wide(420).Named("PurchaseCount"),
        Kit.Row(
                Kit.Button("CANCEL", ButtonLook.Negative, () => dialog.Close()).Named("Cancel"),
                dialog._purchaseButton = Kit.Button(
                        Kit.Row(dialog._icon = Kit.Picture(40, 40), dialog._price = Kit.Label(size: 30).Light().Bold().OneLine().Named("Price")).Gap(8),
                        ButtonLook.Important,
                        dialog.OnPurchaseButton)
                    .Sized(300, Theme.TouchTarget).Named("Purchase"))
            .Gap(Theme.Gap)).Gap(20));
}
