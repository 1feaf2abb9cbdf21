/*
 * Builds the panel for one past live and hands its texts and marks to the cell's fields. The texts
 * start empty, and the cell's SetData fills them each time the list gives it an entry. The two
 * result marks lie on top of each other under the result text, and SetData shows exactly one.
 */
namespace App.Event.LiveEvent;

public sealed partial class LiveEventHistoryListViewCell
{
    /// <summary>
    /// The panel is 300 - 40 = 260 tall inside a row of 300, which leaves 40 between neighbours.
    /// The list takes its row height from the same constant, so change it there to keep both in
    /// step.
    /// </summary>
    public static LiveEventHistoryListViewCell Build() => Kit.View<LiveEventHistoryListViewCell>(cell => Kit.Column(
            Kit.Row(
                Kit.Group(
                    cell._successMark = Kit.Box(Theme.PinkPill).Fill().Named("Success"),
                    cell._failureMark = Kit.Box(Theme.VioletPill).Fill().Named("Failure"),
                    (cell._resultText = Kit.Label(size: 24).Light().Bold().OneLine().Named("Result")).Node).Sized(150, 44),
                cell._stageText = Kit.Label(size: 26).Bold().OneLine().Align(Alignment.Left).Grow().Named("Stage")).Gap(14),
            cell._dateText = Kit.Label(size: 24).OneLine().Align(Alignment.Left).Tinted(Theme.Muted).Named("Date"),
            Kit.Row(
                Kit.Text("LIVE_EVENT_HISTORY_SP", size: 22).OneLine(),
                cell._spText = Kit.Label(size: 24).Bold().OneLine().Named("Sp")).Gap(10),
            Kit.Row(
                Kit.Text("LIVE_EVENT_HISTORY_POINT", size: 22).OneLine(),
                // The points before end in their own arrow and space, so they meet the points after with no gap.
                Kit.Row(
                    cell._eventPtBeforeText = Kit.Label(size: 24).Bold().OneLine().Named("PointBefore"),
                    cell._eventPtAfterText = Kit.Label(size: 24).Bold().OneLine().Named("PointAfter")).Gap(0),
                cell._eventPtDiffText = Kit.Label(size: 24).Bold().OneLine().Tinted(Theme.Pink).Named("PointDiff")).Gap(8))
        .Gap(24).Align(Alignment.Left).Pad(new Edges(28, 20)).Tall(LiveEventHistoryData.CellHeight - 40).Backed(Theme.Panel).Named("HistoryCell"));
}
