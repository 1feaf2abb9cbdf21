using App.Avatar.Models;

namespace App.Avatar.Closet;

/// <summary>A piece in the sale's grid: a tap chooses or unchooses it, marked by the badge. A worn or placed piece cannot be chosen.</summary>
public sealed partial class SellGridViewInPagingViewCell : GridViewCell<UserAvatarItem>
{
    AvatarClosetSceneController _root = null!;
    RawImage _icomImage = null!;
    CommonButton _cellButton = null!;
    AvatarSellSceneController _avatarSellSceneController = null!;
    Node _wearingImage = null!;
    Node _badge = null!;
    UserAvatarItem _userAvatarItem = null!;

    public override void UpdateContent(UserAvatarItem itemData)
    {
        _userAvatarItem = itemData;
        Node.Name = $"Cell_{itemData.AvatarItemCd}";
        _badge.SetActive(itemData.IsSelectSell);
        ClosetGridViewInPagingViewCell.LoadThumbnail(_root, itemData, _icomImage, () => _userAvatarItem);
        _cellButton.Interactable = !itemData.EquipFlg;
        _wearingImage.SetActive(itemData.EquipFlg);
    }

    public void OnClickCell()
    {
        if (_userAvatarItem.EquipFlg) return;
        _badge.SetActive(!_badge.ActiveSelf);
        _avatarSellSceneController.OnClickCell(_userAvatarItem);
    }
}
