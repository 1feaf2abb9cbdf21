/*
 * Builds the closet's cell, and through Tile the look it shares with the selling cell. Tile hands
 * its parts back as out values, so that each kind of cell keeps the ones it updates.
 */
namespace App.Avatar.Closet;

public sealed partial class ClosetGridViewInPagingViewCell
{
    public static ClosetGridViewInPagingViewCell Build(AvatarClosetSceneController root)
    {
        var cell = new ClosetGridViewInPagingViewCell { _root = root };
        // The chosen mark is discarded: it is built hidden, and this cell keeps no reference with
        // which to show it.
        Tile(cell, cell.OnClickCell, out cell._icomImage, out cell._cellButton, out cell._wearingImage, out _);
        return cell;
    }

    /// <summary>The look that the closet's and the sale's cells share: the thumbnail as a button, the worn mark and the chosen mark.</summary>
    internal static Node Tile(Component cell, Action onClick, out RawImage icon, out CommonButton button, out Node wearing, out Node badge)
    {
        RawImage picture = null!;
        var node = Kit.Group(
                button = Kit.Button(Kit.Group(picture = Kit.RawPicture(0, 0).Fill(3)).Sized(Size, Size), ButtonLook.Cell, onClick)
                    .Named("Thumbnail"),
                wearing = Kit.Chip("AVATAR_SELL_WEARING", Theme.VioletPill).At(Alignment.BottomLeft, 6, 6).Named("Wearing").Hidden(),
                badge = Kit.CheckMark().Sized(44, 44).At(Alignment.TopRight, 4, 4).Named("Selected").Hidden())
            .Sized(Size, Size).Named("Cell");
        // UpdateContent names the cell through its Node, so the component has to be attached
        // before it is filled.
        node.Attach(cell);
        icon = picture;
        return node;
    }
}
