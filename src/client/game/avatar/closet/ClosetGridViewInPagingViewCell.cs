using App.Avatar.Models;

namespace App.Avatar.Closet;

/// <summary>A piece in the closet's grid: its thumbnail and a mark while it is worn or placed. A tap opens its details.</summary>
public sealed partial class ClosetGridViewInPagingViewCell : GridViewCell<UserAvatarItem>
{
    public const float Size = 150;

    // One tap a second opens the details; the first counts.
    const float TapInterval = 1;

    AvatarClosetSceneController _root = null!;
    RawImage _icomImage = null!;
    CommonButton _cellButton = null!;
    Node _wearingImage = null!;
    UserAvatarItem _userAvatarItem = null!;
    float _lastTap = float.NegativeInfinity;

    public override void UpdateContent(UserAvatarItem item)
    {
        _userAvatarItem = item;
        Node.Name = $"Cell_{item.AvatarItemCd}";
        _wearingImage.SetActive(item.EquipFlg);
        LoadThumbnail(_root, item, _icomImage, () => _userAvatarItem);
    }

    public void OnClickCell()
    {
        if (Time.Now - _lastTap < TapInterval) return;
        _lastTap = Time.Now;
        _root.OnClickCell(_userAvatarItem);
    }

    /// <summary>Loads a piece's thumbnail into a cell, unless the cell has moved on to another piece meanwhile.</summary>
    internal static void LoadThumbnail(AvatarClosetSceneController root, UserAvatarItem item, RawImage icon, Func<UserAvatarItem> shown)
    {
        icon.Texture = null;
        if (!icon.Node.ActiveInHierarchy || item.AvatarItemCd == "") return;
        root.StartRoutine(root.GetAvatarResourceLoadService.LoadAvatarThumbnail(item.AvatarItemCd, texture =>
        {
            if (shown() == item) icon.Texture = texture;
        }));
    }
}
