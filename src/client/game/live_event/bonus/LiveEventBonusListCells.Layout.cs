/*
 * Builds the nodes of the live event bonus list's rows and titles, and puts those that change into
 * the cells' fields. Reward rows share BuildRow, and the two kinds of title share TitleRow. Build
 * has to come before SetData, which writes to these fields without checking them.
 */
using App.Event.LiveEvent.Common.Components;

namespace App.Event.LiveEvent;

public abstract partial class LiveEventBonusRowCell
{
    /// <summary>A row for <paramref name="cell"/>, with <paramref name="top"/> above its name when given.</summary>
    protected static T BuildRow<T>(T cell, Node? top = null) where T : LiveEventBonusRowCell
    {
        // The column fills from top to bottom in the order of the Add calls: the optional top,
        // then rarity and name, charm, and description. Fill later hides the rarity, charm and
        // description parts that have nothing to show.
        var body = Kit.Column().Gap(6).Align(Alignment.Left).Grow();
        if (top != null) body.Add(top);
        // The chip wraps the label, so the label is caught through Set on the way; the field
        // _rarityArea holds the chip, to hide both at once.
        body.Add(Kit.Row(
            cell._rarityArea = Kit.Chip(Kit.Label(size: 20).Light().Bold().OneLine().Set(text => cell._rarityText = text), Theme.VioletPill)
                .Named("Rarity"),
            cell._nameText = Kit.Label(size: 26).Bold().Align(Alignment.Left).Grow().Named("RewardName")).Gap(8));
        body.Add(cell._charmArea = Kit.Row(Kit.Icon("heart", 24, Theme.Pink), cell._charmText = Kit.Label(size: 22).Bold().OneLine().Named("Charm"))
            .Gap(6).Named("CharmArea"));
        body.Add(cell._descriptionText = Kit.Label(size: 20).Align(Alignment.Left).Tinted(Theme.Muted).Named("Description"));
        // The read button is bound to the cell's method, not to a story. The story's callback is
        // looked up at the tap, so the button can be built before the data is known.
        return Kit.Row(
                Kit.Group(cell._thumbnailImage = Kit.RawPicture(120, 120).Named("RewardPicture")).Sized(120, 120),
                body,
                cell._readButton = Kit.Button("LIVE_BONUS_LIST_READ", ButtonLook.Normal, cell.OnClickRead).WithIcon("story").Wide(160)
                    .Named("ReadButton"))
            .Gap(16).Pad(new Edges(20, 12)).Wide(680).Backed(Theme.Panel).Named("RewardRow").Having(cell);
    }
}

public sealed partial class LiveEventBonusListEventPtCell
{
    public static LiveEventBonusListEventPtCell Build()
    {
        // Made here and not inside BuildRow, because the top row's nodes are stored in the cell
        // while the arguments for BuildRow are still being put together.
        var cell = new LiveEventBonusListEventPtCell();
        return BuildRow(cell, Kit.Row(
            cell._eventPtText = Kit.Label(size: 24).Bold().OneLine().Tinted(Theme.Pink).Named("Threshold"),
            Kit.Text("LIVE_EVENT_RANKING_POINT_UNIT", size: 20).Bold().OneLine().Tinted(Theme.Pink),
            cell._getItemObj = Kit.Chip("LIVE_BONUS_LIST_REACHED", Theme.GoldPill).Named("Reached")).Gap(8));
    }
}

public sealed partial class LiveEventBonusListRankingCell
{
    public static LiveEventBonusListRankingCell Build() => BuildRow(new LiveEventBonusListRankingCell());
}

public sealed partial class LiveEventOverflowBonusListEventPtCell
{
    /// <summary>
    /// Has no top row, so nothing in it shows a point total.
    /// </summary>
    public static LiveEventOverflowBonusListEventPtCell Build() => BuildRow(new LiveEventOverflowBonusListEventPtCell());
}

public sealed partial class LiveEventOverflowBonusListHeaderCell
{
    public static LiveEventOverflowBonusListHeaderCell Build() => Kit.View<LiveEventOverflowBonusListHeaderCell>(cell =>
        TitleRow(out cell._titleText, out cell._cautionText));

    /// <summary>
    /// Hands the two labels back through out parameters because the two title cells have no common
    /// base beyond Component; each caller passes its own private fields to be filled.
    /// </summary>
    internal static Node TitleRow(out CommonText title, out CommonText caution) => Kit.Column(
            title = Kit.Label(size: 28).Light().Bold().OneLine().Named("RowTitle"),
            caution = Kit.Label(size: 20).Light().Named("Caution"))
        .Gap(4).Pad(new Edges(24, 12)).Wide(680).Backed(LiveLook.Ribbon).Named("TitleRow");
}

public sealed partial class LiveEventBonusListRankingTitleCell
{
    public static LiveEventBonusListRankingTitleCell Build() => Kit.View<LiveEventBonusListRankingTitleCell>(cell =>
        LiveEventOverflowBonusListHeaderCell.TitleRow(out cell._titleText, out cell._cautionText));
}
