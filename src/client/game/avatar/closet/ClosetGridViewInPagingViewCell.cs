using App.Avatar.Models;

namespace App.Avatar.Closet;

/// <summary>A piece in the closet's grid: its thumbnail, a mark while it is worn or placed, and a mark while it is chosen.</summary>
public sealed class ClosetGridViewInPagingViewCell : Component
{
    public const float Size = 150;

    RawImage _icon = null!;
    Node _wearing = null!;
    Node _badge = null!;
    CommonButton _button = null!;

    public UserAvatarItem Item { get; private set; } = null!;

    public static ClosetGridViewInPagingViewCell Build(AvatarClosetSceneController root, UserAvatarItem item, Action<UserAvatarItem> onClick)
    {
        var cell = new ClosetGridViewInPagingViewCell { Item = item };
        Kit.Group(
                cell._button = Kit.Button(Kit.Group(cell._icon = Kit.RawPicture(0, 0).Fill(8)).Sized(Size, Size), ButtonLook.Cell, () => onClick(item))
                    .Named("Thumbnail"),
                cell._wearing = Kit.Chip("AVATAR_SELL_WEARING", Theme.VioletPill).At(Alignment.BottomLeft, 6, 6).Named("Wearing"),
                cell._badge = Kit.CheckMark().Sized(44, 44).At(Alignment.TopRight, 4, 4).Named("Selected").Hidden())
            .Sized(Size, Size).Named($"Cell_{item.AvatarItemCd}").Attach(cell);
        cell._icon.Fit = PictureFit.Contain;
        cell._wearing.SetActive(item.EquipFlg);
        cell._badge.SetActive(item.IsSelectSell);
        root.StartRoutine(root.GetAvatarResourceLoadService.LoadAvatarThumbnail(item.AvatarItemCd, texture => cell._icon.Texture = texture));
        return cell;
    }

    /// <summary>For the sale: a worn or placed piece cannot be chosen.</summary>
    public ClosetGridViewInPagingViewCell Selectable()
    {
        _button.Interactable = !Item.EquipFlg;
        return this;
    }

    public void ShowSelected(bool isSelected) => _badge.SetActive(isSelected);
}
