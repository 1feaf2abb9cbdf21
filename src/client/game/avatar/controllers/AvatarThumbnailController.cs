using App.Avatar.Models;

namespace App.Avatar.Controllers;

/// <summary>
/// A cell of an item list: a piece, a shop row or a partner as a thumbnail, ticked when worn or chosen, and greyed when it
/// belongs to another partner.
/// </summary>
public sealed class AvatarThumbnailController : AvatarController
{
    public const float Size = 112;

    public static readonly ColorBlock GrayOutColors = new(Color.Clear, Color.Clear, Color.Clear, Color.Clear);

    RawImage _thumbnailImg = null!;
    Node _isCheck = null!;
    CommonButton _isGrayOut = null!;

    public CommonButton CellButton { get; private set; } = null!;

    public UserAvatarItem? UserAvatarItem { get; private set; }

    public string? CharaCd { get; private set; }

    public AvatarItem? ShopAvatarItem { get; private set; }

    public static AvatarThumbnailController Build()
    {
        var cell = new AvatarThumbnailController();
        var grey = Kit.Box(Theme.Cover, Kit.Icon("lock", 44, Color.White)).Named("GrayOut");
        Kit.Group(
                Kit.Button(Kit.Group(cell._thumbnailImg = Kit.RawPicture(0, 0).Fill(8)).Sized(Size, Size), ButtonLook.Cell)
                    .Named("Thumbnail").Set(button => cell.CellButton = button),
                cell._isCheck = Kit.CheckMark().Sized(44, 44).At(Alignment.TopRight, 4, 4).Hidden(),
                cell._isGrayOut = Kit.Tappable(grey).Fill().Named("GrayOutButton").Hidden())
            .Sized(Size, Size).Named("AvatarCell").Attach(cell);
        cell._thumbnailImg.Fit = PictureFit.Contain;
        cell.SetButton(cell.CellButton);
        return cell;
    }

    public IEnumerator InitAvatarThumbnail(UserAvatarItem item, Action? callback = null)
    {
        try
        {
            yield return AvatarResourceLoadService.LoadAvatarThumbnail(item.AvatarItemCd, texture =>
            {
                _thumbnailImg.Texture = texture;
                UserAvatarItem = item;
                SwitchCheckMark(item.EquipFlg);
            });
        }
        finally
        {
            // A missing thumbnail leaves the cell blank, but the page that waits for its cells still goes on.
            callback?.Invoke();
        }
    }

    public IEnumerator InitPartnerThumbnail(string charaCd)
    {
        // Kept before the picture arrives: a tap on a cell whose picture is missing would otherwise choose no one.
        CharaCd = charaCd;
        yield return AvatarResourceLoadService.LoadAvatarCharaThumbnail(charaCd, texture =>
        {
            _thumbnailImg.Texture = texture;
            SwitchCheckMark(charaCd == AvatarDataManager.UserStatus.AvatarCharaCd);
        });
    }

    public IEnumerator InitShopAvatarThumbnail(AvatarItem item, bool isCheck, Action? callback = null)
    {
        try
        {
            yield return AvatarResourceLoadService.LoadAvatarThumbnail(item.AvatarItemCd, texture =>
            {
                _thumbnailImg.Texture = texture;
                SwitchCheckMark(isCheck);
                ShopAvatarItem = item;
            });
        }
        finally
        {
            callback?.Invoke();
        }
    }

    public void SwitchCheckMark(bool isOn) => _isCheck.SetActive(isOn);

    /// <summary>The piece belongs to another partner: the cell no longer dresses, and a tap names its owner.</summary>
    public void GrayOut(string charaCd)
    {
        CellButton.Interactable = false;
        _isGrayOut.Colors = GrayOutColors with { Normal = Color.White, Highlighted = Color.White, Pressed = Color.White };
        _isGrayOut.OnClick += () => GreyOutTap(charaCd);
        _isGrayOut.Node.SetActive(true);
    }

    public void GreyOutTap(string charaCd) => PartnerAvatarClothesSceneController?.OnClickGrayOutButton(charaCd);
}
