using App.Avatar.Models;
using static App.Avatar.AvatarConfig;

namespace App.Avatar.Controllers;

// The room side: a piece of the room stands on the 750 x 1334 panel, x from its centre line and y up from its bottom,
// and a smaller z stands nearer.
public partial class AvatarController
{
    const float HalfHeight = DrawPanelHeight / 2;

    Image? _roomItemImage;
    Node? _pivot;
    Solid? _collider;
    Node? _editArrow;
    Node? _carried;
    Image? _landingShade;

    /// <summary>How high a piece of furniture rises while it is carried, over the shade that marks where it will land.</summary>
    public const float CarryLift = 26;

    public TransformController? TransController => Node.Get<TransformController>();

    /// <summary>How far above the bottom of its picture the piece stands, as a share of its height: a figure's soles.</summary>
    public float SoleLift { get; set; }

    /// <summary>Makes this the room's backdrop, or a placed piece: its picture, the offset child and the touch box.</summary>
    public AvatarController AsRoomPiece(Image? picture, Node? pivot = null, Solid? collider = null, Node? editArrow = null)
    {
        (_roomItemImage, _pivot, _collider, _editArrow) = (picture, pivot, collider, editArrow);
        return this;
    }

    /// <summary>The holder of the picture that rises while the piece is carried, and the shade left on the floor below it.</summary>
    public AvatarController Carried(Node held, Image shade)
    {
        (_carried, _landingShade) = (held, shade);
        return this;
    }

    /// <summary>
    /// Whether the piece stands on the floor, and so is lifted off it while carried: furniture of the floor and small things,
    /// not what hangs on the wall or from the ceiling.
    /// </summary>
    public static bool StandsOnFloor(string? categoryCode) => categoryCode is "rav_03" or "rav_05";

    /// <summary>Where the piece stands, in the room's own terms.</summary>
    public Vector3 RoomPosition
    {
        get => Node.LocalPosition with { Y = Node.LocalPosition.Y + HalfHeight };
        set => Node.LocalPosition = value with { Y = value.Y - HalfHeight };
    }

    /// <summary>The backdrop: a missing picture leaves the one before.</summary>
    public IEnumerator LoadBgAvatarImg(string code)
    {
        yield return AvatarResourceLoadService.LoadAvatarTexture(code, texture =>
        {
            if (_roomItemImage != null) _roomItemImage.Sprite = new Sprite(texture);
        });
    }

    public IEnumerator EquipBgAvatar(UserAvatarItem item)
    {
        if (AvatarDataManager.GetEquipBgAvatar() is { } current) current.EquipFlg = false;
        item.EquipFlg = true;
        yield return LoadBgAvatarImg(item.AvatarItemCd);
    }

    /// <summary>Back to the default backdrop; without one the room keeps the picture it has.</summary>
    public IEnumerator PutOffBgAvatar(UserAvatarItem item)
    {
        item.EquipFlg = false;
        if (AvatarDataManager.GetDefaultBgAvatar() is not { } fallback) yield break;
        (AvatarDataManager.GetAvatarByUserItemId(fallback.UserItemId) ?? fallback).EquipFlg = true;
        yield return LoadBgAvatarImg(fallback.AvatarItemCd);
    }

    /// <summary>A placed piece's whole picture, centred on the piece's origin and touchable all over.</summary>
    public IEnumerator LoadRoomAvatarImg(string code)
    {
        yield return AvatarResourceLoadService.LoadAvatarTexture(code, texture =>
        {
            if (_roomItemImage == null) return;
            _roomItemImage.Sprite = new Sprite(texture) { Pivot = Vector2.Zero };
            Node.Size = texture.Size;
            _roomItemImage.Node.Size = texture.Size;
            FitLandingShade();
        });
    }

    /// <summary>The shade is a little wider than the piece's foot and flat, as a low light from above casts it.</summary>
    void FitLandingShade()
    {
        if (_landingShade == null) return;
        var width = Node.Size.X * 0.9f;
        _landingShade.Node.Size = new Vector2(width, Math.Clamp(width * 0.22f, 18, 60));
        _landingShade.Node.AnchoredPosition = new Vector2(0, 4);
    }

    /// <summary>A carried piece of the floor rises over its shade; set down, it stands on its own drawn shade again.</summary>
    void ShowCarried(bool carried)
    {
        if (_carried == null || _landingShade == null) return;
        var lifted = carried && StandsOnFloor(CategoryCode);
        _carried.AnchoredPosition = new Vector2(0, lifted ? CarryLift : 0);
        _landingShade.Node.SetActive(lifted);
    }

    public void SetAvatarCoordinate(UserAvatarItem? item)
    {
        if (item == null) return;
        RoomPosition = new Vector3(item.X, item.Y, item.Z);
        Node.Rotation = -item.Angle;
        Node.LocalScale = new Vector2(item.ReverseFlg ? -1 : 1, Node.LocalScale.Y);
    }

    /// <summary>A layered avatar stands where its body says, never mirrored.</summary>
    public void InitAvatarPosition(UserAvatarItem? bodyItem)
    {
        if (bodyItem == null) return;
        SetAvatarId(bodyItem);
        RoomPosition = new Vector3(bodyItem.X, bodyItem.Y, bodyItem.Z);
        Node.Rotation = -bodyItem.Angle;
        Node.LocalScale = Vector2.One;
    }

    public void EquipRoomAvatar(UserAvatarItem item)
    {
        (item.X, item.Y, item.Z, item.Angle, item.ReverseFlg, item.EquipFlg) = (0, 667, MinZ, 0, false, true);
        SetAvatarId(item);
        SetAvatarCoordinate(item);
    }

    public void PutOffRoomAvatar(UserAvatarItem item)
    {
        (item.X, item.Y, item.Z, item.Angle, item.ReverseFlg, item.EquipFlg) = (0, 0, 0, 0, false, false);
        Node.Destroy();
    }

    public void SetMovable(bool isMove)
    {
        if (TransController is { } drag) drag.Enabled = isMove;
        if (_collider != null) _collider.RaycastTarget = isMove;
        _editArrow?.SetActive(isMove);
        ShowCarried(isMove);
        if (isMove) RoomPosition = RoomPosition with { Z = TempZ };
    }

    /// <summary>Turns the piece 15 degrees clockwise.</summary>
    public void RotateAvatar() => Node.Rotation = Turn(Node.Rotation) - RotateAngleOnce;

    public void ReverseAvatar() => Node.LocalScale = new Vector2(-Node.LocalScale.X, 1);

    public void InitAvatarCoordinateBeforeMoving(UserAvatarItem item)
    {
        RoomPosition = new Vector3(item.X, item.Y, TempZ);
        Node.Rotation = 0;
        Node.LocalScale = Vector2.One;
    }

    /// <summary>Reads the edited placement back into the piece, then renumbers the room's depths.</summary>
    public void FixCoordinate(UserAvatarItem item, bool isSelectToFront, bool isSelectToBack)
    {
        var at = RoomPosition;
        (item.X, item.Y) = (at.X, at.Y);
        item.Angle = -Turn(Node.Rotation);
        item.ReverseFlg = Node.LocalScale.X == -1;
        if (isSelectToFront) item.Z = MinZ;
        else if (isSelectToBack) item.Z = MaxZ;
        SortAvatarByZ();
    }

    /// <summary>Gives the placed pieces the depths 50, 100, 150 … in their order, near to far; equal depths keep theirs.</summary>
    public void SortAvatarByZ()
    {
        var placed = AvatarDataManager.GetEquipRoomAvatar().OrderBy(item => item.Z).ToList();
        for (var i = 0; i < placed.Count; i++) placed[i].Z = IntervalZ * (i + 1);
    }

    /// <summary>An angle in [0, 360).</summary>
    public static float Turn(float degrees) => ((degrees % RotateAngleMax) + RotateAngleMax) % RotateAngleMax;

    void CopyRoomPicture(AvatarController copy)
    {
        if (_roomItemImage == null || copy._roomItemImage == null) return;
        copy._roomItemImage.Sprite = _roomItemImage.Sprite;
        (copy.Node.Size, copy._roomItemImage.Node.Size) = (Node.Size, _roomItemImage.Node.Size);
        copy.FitLandingShade();
    }
}
