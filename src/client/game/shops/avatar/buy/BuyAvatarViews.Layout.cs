/*
 * Lays out the views of the buy dialog's rows, each Build filling the private fields that the
 * view's Setup writes to later. Most make their own labels, while the two price views for the pay
 * buttons only wrap labels handed to them. A part that a row does without stays null, and Setup
 * passes over it.
 */
using App.BuyAvatarDialog.Controllers;

namespace App.BuyAvatarDialog.ViewModels;

public sealed partial class PriceView
{
    /// <summary>
    /// Without gold the label is never made, so _gold stays null and Setup writes the two gem
    /// amounts alone.
    /// </summary>
    public static PriceView Build(bool withGold) => Kit.View<PriceView>(view => Kit.Row(
        [
            (view._pointFree = Kit.Label(size: 24).OneLine()).Node,
            (view._pointPurchased = Kit.Label(size: 24).OneLine()).Node,
            .. withGold ? [(view._gold = Kit.Label(size: 24).OneLine()).Node] : Array.Empty<Node>(),
        ]).Gap(24).Named(withGold ? "Holdings" : "HoldingsGems"));
}

public sealed partial class PointGoldView
{
    /// <summary>
    /// The labels belong to the caller's layout; this node only carries the component. Pass null
    /// for a price the button does not show.
    /// </summary>
    public static PointGoldView Build(CommonText? point, CommonText? gold, CommonText? both) =>
        new Node("Prices").Attach(new PointGoldView { _point = point, _gold = gold, _both = both });
}

public sealed partial class ClosetPriceView
{
    /// <summary>
    /// pointOnly receives the piece and expansion summed in gems; mixed is null where paying in
    /// gold is not offered.
    /// </summary>
    public static ClosetPriceView Build(PointGoldView pointOnly, PointGoldView? mixed) =>
        new Node("ClosetPrices").Attach(new ClosetPriceView { _pointOnly = pointOnly, _mixed = mixed });
}

public sealed partial class MessageView
{
    public static MessageView Build(float width) => Kit.View<MessageView>(view => (view._text = Kit.Message()).Node.Wide(width).Named("Message"));
}

public sealed partial class AvatarInfoView
{
    /// <summary>
    /// Both price lines must start hidden: Setup turns them on for a price other than 0 but never
    /// off. The owned line is set either way each time.
    /// </summary>
    public static AvatarInfoView Build(float width) => Kit.View<AvatarInfoView>(view => Kit.Row(
            Kit.Box(Theme.Inset, (view._thumbnail = Kit.RawPicture(0, 0).Fill(8)).Node).Sized(170, 170),
            Kit.Column(
                    (view._name = Kit.Label(size: 30).Bold().OneLine()).Align(Alignment.Left).Grow(),
                    Kit.Row(
                        (view._rarity = Kit.Label(size: 26).Bold().OneLine().Tinted(Theme.Pink)).Node,
                        Kit.Text("BUY_AVATAR_CHARM_LABEL", size: 24).OneLine(),
                        (view._charmValue = Kit.Label(size: 24).Bold().OneLine()).Node).Gap(10),
                    Kit.Row(
                        view._pointPriceObject = Kit.Row(Kit.Icon("gem", 26, Theme.Blue), view._pointPrice = Kit.Label(size: 22).OneLine())
                            .Gap(4).Named("PointPrice").Hidden(),
                        view._goldPriceObject = Kit.Row(Kit.Icon("gold", 26, Theme.Amber), view._goldPrice = Kit.Label(size: 22).OneLine())
                            .Gap(4).Named("GoldPrice").Hidden()).Gap(16),
                    view._annotation = Kit.Row(
                            view._ownedLabel = Kit.Label(size: 22).OneLine().Tinted(Theme.Muted),
                            view._ownedValue = Kit.Label(size: 22).Bold().OneLine().Tinted(Theme.Muted))
                        .Gap(6).Named("Owned").Hidden())
                .Gap(6).Align(Alignment.Left).Grow())
        .Gap(Theme.Gap).Wide(width).Named("AvatarInfo"));
}

public sealed partial class ClosetView
{
    /// <summary>
    /// Only a gem price is laid out, since the expansion is paid in gems even when the piece is
    /// paid in gold.
    /// </summary>
    public static ClosetView Build() => Kit.View<ClosetView>(view => Kit.Row(
            Kit.Group((view._thumbnail = Kit.RawPicture(0, 0).Fill(4)).Node).Sized(48, 48),
            (view._name = Kit.Label(size: 24).Bold().OneLine()).Node,
            (view._pointPrice = Kit.Label(size: 24).Bold().OneLine()).Node)
        .Gap(12).Pad(new Edges(16, 6)).Backed(Theme.Inset).Named("ClosetInfo"));
}

public sealed partial class AnyInfoView
{
    /// <summary>
    /// The height given here is also the scrolling limit: the nested list's Setup compares its rows
    /// with Node.Height and does not resize itself.
    /// </summary>
    public static AnyInfoView Build(float width, float height) => Kit.View<AnyInfoView>(view =>
    {
        view.List = Kit.List(new BuyAvatarContentAnyInfoListController(), () => BuyAvatarContentAnyInfoCell.Build(), sides: 0, spacing: 0);
        // Setup counts this gap between rows when it adds up the height, three times for the four
        // nested rows.
        view.List.SpacingHeight = BuyAvatarContentAnyInfoCell.Spacing;
        return view.List.Node.Sized(width, height).Named("AnyInfo");
    });
}
