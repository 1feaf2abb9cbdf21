/*
 * Builds the node tree of one track row and returns the cell component bound to it. Build fills
 * the private fields that the class's other methods use, so InitializeCell needs a cell that came
 * from here. The row and its lock icon share one full-size button that leads to OnClickDetail.
 */
namespace App.Collection;

public sealed partial class AudioListCell
{
    public const float Height = 150;

    public static AudioListCell Build()
    {
        var cell = new AudioListCell();
        var row = Kit.Row(
                Kit.Group(cell._thumbnail = Kit.RawPicture(0, 0).Fill()).Sized(118, 118).Clipped(12),
                Kit.Column(
                        Kit.Row(
                                cell._name = Kit.Label(TextTypeStatus.ListItem).Bold().OneLine().Align(Alignment.Left).Grow(),
                                cell._myPageSetIcon = Kit.Chip("AUDIO_MYPAGE_MARK", Theme.GoldPill).Named("HomeMark"),
                                cell._newMark = Kit.Chip("COLLECTION_NEW", Theme.PinkPill).Named("New"))
                            .Gap(8),
                        cell._description = Kit.Caption())
                    .Gap(6).Align(Alignment.Left).Grow())
            .Gap(20).Pad(new Edges(16, 0, 72, 0)).Sized(660, Height);
        // The group sits on the row alone, so fading it dims picture and text while the lock, its
        // sibling, keeps full strength.
        cell._rowGroup = row.Having<CanvasGroup>();
        cell._detailButton = Kit.Button(
            Kit.Group(row, cell._grayCover = Kit.Icon("lock", 40, Theme.Muted).At(Alignment.Right, 24).Named("Locked").Node)
                .Sized(660, Height),
            ButtonLook.Cell,
            cell.OnClickDetail).Throttled(ButtonTimeSpan.Short);
        cell._detailButton.Having(cell);
        return cell;
    }
}
