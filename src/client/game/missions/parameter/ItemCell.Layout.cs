/*
 * Builds the cell's node tree, with the thumbnail at the left, the texts and prices in the middle
 * and the select button at the right. It assigns the fields that UpdateContent fills later.
 */
namespace App.MissionScene.ParameterMissions;

public sealed partial class ItemCell
{
    /// <summary>
    /// The button calls OnSelect, which reads the item at the tap, so a cell given new content
    /// reports the new item. The gold pair must exist although it stays hidden, because
    /// UpdateContent touches its nodes.
    /// </summary>
    public static ItemCell Create() => Kit.View<ItemCell>(cell => Kit.Box(Theme.Card, Kit.Row(
                Kit.Box(Theme.Inset, cell._thumbnail = Kit.Picture(130, 130)).Sized(150, 150),
                Kit.Column(
                        cell._title = Kit.Label(size: 28).Plain().Bold().Align(Alignment.Left).OneLine().Grow(),
                        cell._description = Kit.Caption().Align(Alignment.Left).AtMostTall(72).Grow(),
                        Kit.Row(
                                cell._pointName = Kit.Caption().OneLine().Named("PointName"),
                                cell._pointValue = Kit.Label(TextTypeStatus.Paragraph, 30).Bold().OneLine().Named("PointValue"),
                                cell._goldName = Kit.Caption().OneLine().Named("GoldName"),
                                cell._goldValue = Kit.Label(TextTypeStatus.Paragraph, 30).Bold().OneLine().Named("GoldValue"))
                            .Gap(8))
                    .Gap(6).Grow(),
                Kit.Button("DECIDE", ButtonLook.Important, cell.OnSelect).Sized(170, 80).Named("SelectButton"))
            .Gap(16).Fill(new Edges(20, 18)).Grow())
        .Named("ParamUpItem"));
}
