namespace App.Avatar.Controllers;

/// <summary>
/// The avatar templates: their layers, back to front, and the frame each accepts. The player's and the partner's stand on
/// a canvas of 300 x 850 units, which their pieces' atlases are cut to fit.
/// </summary>
public static class AvatarFigures
{
    public static readonly Vector2 CanvasSize = new(300, 850);

    /// <summary>
    /// How large an avatar stands in the room, at the scale of its furniture and its backdrop's bed and desk; its root keeps
    /// scale 1, so that mirroring and turning stay plain.
    /// </summary>
    public const float RoomScale = 0.55f;

    /// <summary>How far above the bottom of the canvas the figures' soles stand, as a share of its height.</summary>
    public const float SoleLift = 59f / 1700;

    static readonly string[] MyLayers =
    [
        "m_hair_back", "m_body", AvatarConfig.MEyesOpen, AvatarConfig.MEyesClose, "m_make", "m_foot", "m_bottoms", "m_tops",
        "m_outer", "m_accessory", "m_hair_front", "m_item",
    ];

    static readonly string[] PartnerLayers = ["p_foot", "p_clothes", "p_legs", "p_body", "p_outer", "p_accessory", "p_hair", "p_item"];

    public static AvatarController MyAvatar() => Layered("MyAvatar", MyLayers, MyAvatar);

    public static AvatarController PartnerAvatar() => Layered("PartnerAvatar", PartnerLayers, PartnerAvatar);

    /// <summary>
    /// A piece of furniture: the shade it casts on the floor, its picture, the touch box that edits it, and the marker shown
    /// meanwhile. The picture and the marker share a holder, which rises while the piece is carried.
    /// </summary>
    public static AvatarController RoomItem()
    {
        var shade = Kit.Picture("Avatar/FloorShadow", 0, 0).Named("FloorShadow").Hidden();
        shade.Node.AnchorMin = shade.Node.AnchorMax = new Vector2(0.5f, 0);
        var picture = Kit.Picture(0, 0).Fill().Named("RoomItemImage");
        var arrow = Kit.Box(Theme.EditFrame).Fill(new Edges(-12)).Named("EditArrow").Hidden();
        var held = Kit.Group(arrow.Node, picture.Node).Named("Carried");
        var node = new Node("RoomItem") { Size = new(100, 100) }.Add(shade.Node, held);
        var collider = node.Attach(new Solid { Color = Color.Clear });
        node.Attach(new TransformController());
        return node.Attach(new AvatarController()).AsRoomPiece(picture, picture, collider, arrow).Carried(held, shade).WithTemplate(RoomItem);
    }

    /// <summary>The room's backdrop, filling the panel behind every piece.</summary>
    public static AvatarController Backdrop()
    {
        var picture = Kit.Picture(0, 0).Covering().Fill().Named("BackdropImage");
        var node = Kit.Group(picture).Named("RoomBackdrop");
        return node.Attach(new AvatarController()).AsRoomPiece(picture).WithTemplate(Backdrop);
    }

    static AvatarController Layered(string name, string[] layers, Func<AvatarController> template)
    {
        var node = new Node(name) { Size = CanvasSize * RoomScale };
        var collider = node.Attach(new Solid { Color = Color.Clear });
        var arrow = Kit.Box(Theme.EditFrame).Fill(new Edges(-12)).Named("EditArrow").Hidden();
        var figure = new Node("Figure") { Size = CanvasSize, LocalScale = new Vector2(RoomScale) };
        node.Add(arrow, figure);
        foreach (var layer in layers)
        {
            var slot = new Node(layer) { AnchorMin = new Vector2(0, 1), AnchorMax = new Vector2(0, 1) };
            slot.Attach(new Image());
            slot.Attach(new AvatarStatus(layer));
            slot.Visible = layer != AvatarConfig.MEyesClose;
            figure.Add(slot);
        }
        node.Attach(new TransformController());
        node.Attach(new AvatarAnimeContoroller());
        // A dozen scaled layers cost a frame as much as the rest of the room; while she only moves, one picture of her serves.
        node.Attach(new PictureCache());
        var avatar = node.Attach(new AvatarController()).AsRoomPiece(null, null, collider, arrow).WithTemplate(template);
        avatar.SoleLift = SoleLift;
        return avatar;
    }
}
