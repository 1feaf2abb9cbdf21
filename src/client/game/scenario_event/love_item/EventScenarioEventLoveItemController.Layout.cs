/*
 * Lays out the love item screen: a panel with points and wallet above two tabbed pages, one for
 * the items held and one for the offers. Build creates the containers empty and keeps them in the
 * scene's fields, while OwnedRow and OfferRow each make a single row from one item or offer. A
 * row's button hands that same item or offer to the scene's handler.
 */
namespace App.Event.ScenarioEvent;

public sealed partial class EventScenarioEventLoveItemController
{
    /// <summary>
    /// Shared by the top panel and both kinds of row so that their edges line up. Padding of 20 on
    /// each side leaves 662, which the 640 wide texts have to fit.
    /// </summary>
    const float Width = 702;

    [Scene(LoveItemScene.SceneName)]
    static Node Build() => Kit.Stage<EventScenarioEventLoveItemController>(scene =>
    [
        Kit.Backdrop("Event/Scenario/hub"),
        Kit.Box(Theme.Cover),
        Kit.Column(
                Kit.Row(
                        Kit.Column(Kit.Caption("SCENARIO_EVENT_POINT_LABEL").OneLine(), scene._points = Kit.Label(size: 36).Bold().OneLine().Named("Points"))
                            .Gap(4).Wide(300),
                        scene._wallet = Kit.Label(size: 24).OneLine().Align(Alignment.Right).Wide(340).Named("Wallet"))
                    .Pad(20).Wide(Width).Backed(Theme.Panel),
                Kit.TabbedPages(
                        ["SCENARIO_EVENT_LOVE_ITEM_TAB_OWNED", "SCENARIO_EVENT_LOVE_ITEM_TAB_SHOP"],
                        Kit.Group(
                            Kit.Scroll(scene._owned = Kit.Column().Gap(12).Pad(new Edges(0, 12)).Named("Owned")).Fill(),
                            scene._ownedEmpty = Kit.EmptyNote("SCENARIO_EVENT_LOVE_ITEM_EMPTY")),
                        Kit.Scroll(scene._offers = Kit.Column().Gap(12).Pad(new Edges(0, 12)).Named("Offers")))
                    .Sized(750, 840)
                    .Set(pages => pages.Scroller.LeftArrow!.Node.Visible = pages.Scroller.RightArrow!.Node.Visible = false))
            .Gap(16).At(Alignment.Top, 0, Theme.HeaderHeight + 16),
        ForemostCanvasController.Build(),
    ]);

    /// <summary>
    /// The button captures the count given here, so the row must be built again once the count
    /// changes, or it shows and passes on the old one.
    /// </summary>
    Node OwnedRow(JsonDict item, int count) => Kit.Column(
            Kit.Row(
                Kit.Icon("heart", 48, Theme.Pink),
                Kit.Label(size: 30).Showing(item.GetAsString("item_name")).Bold().OneLine().Align(Alignment.Left).Wide(420),
                Kit.Label(size: 28).Showing("SCENARIO_EVENT_LOVE_ITEM_COUNT".Localize(count)).Bold().OneLine().Align(Alignment.Right).Wide(140)),
            Kit.Label(size: 24).Showing(item.GetAsString("description")).Align(Alignment.Left).Wide(640),
            Kit.Button("SCENARIO_EVENT_LOVE_ITEM_USE", ButtonLook.Normal, () => OnUseButton(item, count)).Wide(300).Named("Use"))
        .Gap(12).Pad(20).Wide(Width).Backed(Theme.Panel).Named($"Owned_{item.GetAsString("item_cd")}");

    /// <summary>
    /// The price is the one for a single unit. Button look and node name both follow IsPaidInGems.
    /// The count's format groups thousands and still prints a 0 when she holds none.
    /// </summary>
    Node OfferRow(LoveItemOffer offer) => Kit.Column(
            Kit.Row(
                Kit.Icon("shop", 48, Theme.Violet),
                Kit.Label(size: 30).Showing(offer.ShopItemName).Bold().OneLine().Align(Alignment.Left).Wide(420),
                Kit.Label(size: 26).Showing("SCENARIO_EVENT_LOVE_ITEM_COUNT".Localize($"{offer.UserItemCount:#,0}")).OneLine().Align(Alignment.Right).Wide(140)),
            Kit.Label(size: 24).Showing(offer.ShopItemDescription).Align(Alignment.Left).Wide(640),
            Kit.Button(Kit.Label(size: 28).Showing("SCENARIO_EVENT_LOVE_ITEM_BUY_FOR".Localize(offer.PriceText(1))).Light().Bold().OneLine(),
                    offer.IsPaidInGems ? ButtonLook.Important : ButtonLook.Gold, () => OnPurchaseButton(offer))
                .Wide(360).Named(offer.IsPaidInGems ? "BuyWithGems" : "BuyWithGold"))
        .Gap(12).Pad(20).Wide(Width).Backed(Theme.Panel).Named($"Offer_{offer.ShopItemCd}");
}
