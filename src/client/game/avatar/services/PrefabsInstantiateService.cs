using App.Avatar.Controllers;

namespace App.Avatar.Service;

/// <summary>Copies avatars and item cells into a screen, handing each copy the screen's services.</summary>
public sealed class PrefabsInstantiateService : Component
{
    AvatarResourceLoadService _avatarResourceLoadService = null!;
    AvatarDataManager _avatarDataManager = null!;
    PartnerAvatarClothesSceneController? _partnerAvatarClothesSceneController;

    /// <summary>A copy of an avatar as it looks now, active, under the parent, keeping its own placement.</summary>
    public AvatarController InstantiateAvatarPrefabs(AvatarController template, Node parent)
    {
        var copy = template.Duplicate(parent);
        (copy.AvatarResourceLoadService, copy.AvatarDataManager) = (_avatarResourceLoadService, _avatarDataManager);
        copy.Node.SetActive(true);
        return copy;
    }

    /// <summary>A fresh avatar of a template, for a screen to dress.</summary>
    public AvatarController InstantiateAvatarPrefabs(Func<AvatarController> template, Node parent)
    {
        var avatar = template().WithTemplate(template);
        avatar.Node.SetParent(parent);
        (avatar.AvatarResourceLoadService, avatar.AvatarDataManager) = (_avatarResourceLoadService, _avatarDataManager);
        return avatar;
    }

    /// <summary>A new item cell under the parent; it keeps the template's active state.</summary>
    public AvatarThumbnailController InstantiateThumbnailPrefabs(Func<AvatarThumbnailController> template, Node parent)
    {
        var cell = template();
        cell.Node.SetParent(parent);
        (cell.AvatarResourceLoadService, cell.AvatarDataManager) = (_avatarResourceLoadService, _avatarDataManager);
        cell.PartnerAvatarClothesSceneController = _partnerAvatarClothesSceneController;
        return cell;
    }

    protected override void OnCreate()
    {
        _avatarResourceLoadService = Node.Require<AvatarResourceLoadService>();
        _avatarDataManager = Node.Require<AvatarDataManager>();
        _partnerAvatarClothesSceneController = Node.Get<PartnerAvatarClothesSceneController>();
    }
}
