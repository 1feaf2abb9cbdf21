namespace App.Event.ScenarioEvent;

public sealed partial class EventScenarioEventLoveItemController
{
    const float Width = 702;
    const int BuyWithGems = 1;
    const int BuyWithGold = 2;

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

    Node OwnedRow(JsonDict item, int count) => Kit.Column(
            Kit.Row(
                Kit.Icon("heart", 48, Theme.Pink),
                Kit.Label(size: 30).Showing(item.GetAsString("item_name")).Bold().OneLine().Align(Alignment.Left).Wide(420),
                Kit.Label(size: 28).Showing("SCENARIO_EVENT_LOVE_ITEM_COUNT".Localize(count)).Bold().OneLine().Align(Alignment.Right).Wide(140)),
            Kit.Label(size: 24).Showing(item.GetAsString("description")).Align(Alignment.Left).Wide(640),
            Kit.Row(
                Kit.Button("SCENARIO_EVENT_LOVE_ITEM_USE_ONE", ButtonLook.Normal, () => Use(item, 1)).Wide(300).Named("UseOne"),
                Kit.Button("SCENARIO_EVENT_LOVE_ITEM_USE_ALL", ButtonLook.Violet, () => Use(item, count)).Wide(300).Named("UseAll")))
        .Gap(12).Pad(20).Wide(Width).Backed(Theme.Panel).Named($"Owned_{item.GetAsString("item_cd")}");

    /// <summary>An offer priced in neither gems nor gold is given for nothing, and may be taken as often as its limit allows.</summary>
    Node OfferRow(JsonDict offer)
    {
        var (gems, gold) = (offer.GetAsLong("point_price"), offer.GetAsLong("gold_price"));
        Node[] buttons = gems > 0 || gold <= 0
            ? [Kit.Button(Kit.Label(size: 28).Showing("SCENARIO_EVENT_LOVE_ITEM_BUY_GEMS".Localize(Grouped(gems))).Light().Bold().OneLine(),
                ButtonLook.Important, () => Buy(offer, BuyWithGems)).Wide(300).Named("BuyWithGems").Node]
            : [];
        if (gold > 0)
            buttons = [.. buttons, Kit.Button(Kit.Label(size: 28).Showing("SCENARIO_EVENT_LOVE_ITEM_BUY_GOLD".Localize(Grouped(gold))).Light().Bold().OneLine(),
                ButtonLook.Gold, () => Buy(offer, BuyWithGold)).Wide(300).Named("BuyWithGold").Node];
        return Kit.Column(
                Kit.Row(
                    Kit.Icon("shop", 48, Theme.Violet),
                    Kit.Label(size: 30).Showing(offer.GetAsString("shop_item_name")).Bold().OneLine().Align(Alignment.Left).Wide(560)),
                Kit.Label(size: 24).Showing(offer.GetAsString("shop_item_description")).Align(Alignment.Left).Wide(640),
                Kit.Row(buttons))
            .Gap(12).Pad(20).Wide(Width).Backed(Theme.Panel).Named($"Offer_{offer.GetAsString("shop_item_cd")}");
    }
}
