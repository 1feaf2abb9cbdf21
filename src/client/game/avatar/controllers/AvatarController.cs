using App.Avatar.Models;
using App.Avatar.Service;

namespace App.Avatar.Controllers;

/// <summary>
/// An avatar drawn as a stack of layers, or one piece of the room. Putting a piece on fills every layer its atlas has a
/// frame for and takes off whatever held those layers; defaults come back into the layers that end up empty.
/// </summary>
public partial class AvatarController : Component
{
    List<AvatarStatus>? _myAvatarStatus;
    CommonButton? _button;
    Func<AvatarController>? _template;

    public AvatarDataManager AvatarDataManager { get; set; } = null!;

    public PartnerAvatarClothesSceneController? PartnerAvatarClothesSceneController { get; set; }

    public AvatarResourceLoadService AvatarResourceLoadService { get; set; } = null!;

    public long Id { get; private set; }

    /// <summary>The layers, in drawing order, found once.</summary>
    public List<AvatarStatus> myAvatarStatus => _myAvatarStatus ??= Node.GetAllInChildren<AvatarStatus>();

    /// <summary>The template that made this avatar, so that a copy can be made of it.</summary>
    public AvatarController WithTemplate(Func<AvatarController> template)
    {
        _template = template;
        return this;
    }

    public void SetAvatarId(UserAvatarItem item) => (Id, CategoryCode) = (item.UserItemId, item.ItemCategoryCd);

    /// <summary>The category of the piece whose id this took, if it took it from the piece.</summary>
    public string? CategoryCode { get; private set; }

    public void SetAvatarId(long id) => Id = id;

    public void SetButton(CommonButton button) => _button = button;

    public void SetButtonInteractive(bool value)
    {
        if (_button != null) _button.Interactable = value;
    }

    /// <summary>Clears every picture, keeping the layers' records, then draws the pieces side by side.</summary>
    public void InitAvatarStatus(IEnumerable<UserAvatarItem> items, bool setAsDefault)
    {
        foreach (var slot in myAvatarStatus) slot.Clear();
        if (!Node.ActiveInHierarchy) return;
        foreach (var item in items) StartRoutine(EquipAvatarItem(item, setAsDefault));
    }

    public IEnumerator SetAvatarItemAll(IEnumerable<UserAvatarItem> items)
    {
        foreach (var item in items.ToList()) yield return EquipAvatarItem(item, false);
    }

    /// <summary>Fills the piece's layers. A piece whose pictures are cut already is done within the first step.</summary>
    public IEnumerator EquipAvatarItem(UserAvatarItem item, bool setAsDefault)
    {
        if (item.SpriteList is not [_, ..]) yield return LoadSprites(item);
        foreach (var sprite in Posed(item))
        {
            if (SlotFor(SlotOf(sprite.SpriteName)) is not { } slot) continue;
            (slot.EquipItemCode, slot.EquipUserItemId) = (item.AvatarItemCd, item.UserItemId);
            if (setAsDefault) (slot.DefaultItemCode, slot.DefaultUserItemId) = (item.AvatarItemCd, item.UserItemId);
            slot.Show(sprite.Sprite, new Vector2(sprite.TransX, -sprite.TransY));
        }
        if (!setAsDefault) item.EquipFlg = true;
    }

    /// <summary>Puts a piece on: whatever held any of its layers comes off whole, and the defaults fill what is left.</summary>
    public IEnumerator EquipAvatar(UserAvatarItem item)
    {
        if (item.SpriteList is not [_, ..]) yield return LoadSprites(item);
        var names = (item.SpriteList ?? []).Select(sprite => SlotOf(sprite.SpriteName)).ToHashSet();
        var displaced = myAvatarStatus
            .Where(slot => slot.EquipUserItemId != 0 && names.Contains(slot.SpritePath))
            .Select(slot => slot.EquipUserItemId).Distinct().ToHashSet();
        foreach (var id in displaced)
        {
            if (AvatarDataManager.GetAvatarByUserItemId(id) is { } worn) worn.EquipFlg = false;
        }
        foreach (var slot in myAvatarStatus.Where(slot => displaced.Contains(slot.EquipUserItemId)))
        {
            (slot.EquipItemCode, slot.EquipUserItemId) = (null, 0);
            if (slot.DefaultItemCode == null) slot.Clear();
        }
        yield return EquipAvatarItem(item, false);
        yield return ApplyDefaultAvatar();
    }

    public IEnumerator PutOffAvatar(UserAvatarItem item)
    {
        foreach (var sprite in Posed(item))
        {
            if (SlotFor(SlotOf(sprite.SpriteName)) is not { } slot) continue;
            (slot.EquipItemCode, slot.EquipUserItemId) = (null, 0);
            if (slot.DefaultItemCode == null) slot.Clear();
        }
        item.EquipFlg = false;
        yield return ApplyDefaultAvatar();
    }

    /// <summary>Walks the layers in order and puts each empty one's default back on, whole.</summary>
    public IEnumerator ApplyDefaultAvatar()
    {
        foreach (var slot in myAvatarStatus)
        {
            if (slot.DefaultItemCode == null || slot.EquipItemCode != null) continue;
            if (AvatarDataManager.GetAvatarByUserItemId(slot.DefaultUserItemId) is { } fallback)
                yield return EquipAvatarItem(fallback, false);
        }
    }

    /// <summary>
    /// The pose she stands in: null for standing, or one of the poses that her pieces' atlases have frames for
    /// (<c>SLOT@POSE</c>), such as a hand at her chest or a wave. A piece without a frame of the pose shows its standing one.
    /// </summary>
    public string? Pose { get; private set; }

    /// <summary>Takes a pose, showing each worn piece's frames of it.</summary>
    public void ShowPose(string? pose)
    {
        Pose = pose;
        foreach (var slot in myAvatarStatus)
        {
            if (slot.EquipUserItemId == 0 || AvatarDataManager?.GetAvatarByUserItemId(slot.EquipUserItemId) is not { } item) continue;
            if (Posed(item).FirstOrDefault(sprite => SlotOf(sprite.SpriteName) == slot.SpritePath) is { } shown)
                slot.Show(shown.Sprite, new Vector2(shown.TransX, -shown.TransY));
        }
    }

    /// <summary>The piece's frames in the current pose: each layer's frame of the pose where it has one, else its own.</summary>
    IEnumerable<AvatarSprite> Posed(UserAvatarItem item)
    {
        var sprites = item.SpriteList ?? [];
        HashSet<string> posed = Pose == null ? [] : sprites.Where(sprite => sprite.SpriteName.EndsWith(PoseMark + Pose, StringComparison.Ordinal))
            .Select(sprite => SlotOf(sprite.SpriteName)).ToHashSet();
        return sprites.Where(sprite => sprite.SpriteName.Contains(PoseMark, StringComparison.Ordinal)
            ? sprite.SpriteName.EndsWith(PoseMark + Pose, StringComparison.Ordinal) && Pose != null
            : !posed.Contains(sprite.SpriteName));
    }

    const char PoseMark = '@';

    /// <summary>The layer that a frame fills: its name up to the pose it is drawn in.</summary>
    static string SlotOf(string spriteName) => spriteName.Split(PoseMark)[0];

    public void OpenEyes() => SetEyes(open: true);

    /// <summary>Whether the avatar has eyes to close.</summary>
    public bool CloseEyes() => SetEyes(open: false);

    /// <summary>A copy of this avatar or piece, as it looks now, under another parent.</summary>
    public AvatarController Duplicate(Node parent)
    {
        var copy = (_template ?? throw new InvalidOperationException($"{Node.Path} was not made from a template."))();
        copy._template = _template;
        copy.Node.SetParent(parent);
        (copy.Node.LocalPosition, copy.Node.Rotation, copy.Node.LocalScale) = (Node.LocalPosition, Node.Rotation, Node.LocalScale);
        (copy.Id, copy.CategoryCode, copy.Pose) = (Id, CategoryCode, Pose);
        foreach (var (from, to) in myAvatarStatus.Zip(copy.myAvatarStatus)) to.CopyFrom(from);
        CopyRoomPicture(copy);
        return copy;
    }

    IEnumerator LoadSprites(UserAvatarItem item)
    {
        yield return AvatarResourceLoadService.LoadAvatarMaterial(item.AvatarItemCd, item.CreateAvatarSprites);
        if (item.SpriteList is not [_, ..]) Log.Warning($"The layers of {item.AvatarItemCd} could not be read");
    }

    AvatarStatus? SlotFor(string spriteName) => myAvatarStatus.Find(slot => slot.SpritePath == spriteName);

    bool SetEyes(bool open)
    {
        var (opened, closed) = (SlotFor(AvatarConfig.MEyesOpen), SlotFor(AvatarConfig.MEyesClose));
        if (opened == null || closed == null) return false;
        (opened.Node.Visible, closed.Node.Visible) = (open, !open);
        return true;
    }
}
