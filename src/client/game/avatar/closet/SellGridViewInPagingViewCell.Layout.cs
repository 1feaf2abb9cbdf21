/*
 * Makes a sale cell: the one scene controller fills both controller fields, and the shared Tile
 * helper supplies its view fields.
 */
namespace App.Avatar.Closet;

public sealed partial class SellGridViewInPagingViewCell
{
    public static SellGridViewInPagingViewCell Build(AvatarSellSceneController root)
    {
        var cell = new SellGridViewInPagingViewCell { _root = root, _avatarSellSceneController = root };
        ClosetGridViewInPagingViewCell.Tile(cell, cell.OnClickCell, out cell._icomImage, out cell._cellButton, out cell._wearingImage, out cell._badge);
        return cell;
    }
}
