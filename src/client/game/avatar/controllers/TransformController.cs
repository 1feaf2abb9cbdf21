using static App.Avatar.AvatarConfig;

namespace App.Avatar.Controllers;

/// <summary>Moves a room piece with the finger while it is being edited; the edit panel hides during the drag.</summary>
public sealed class TransformController : Component, IDragHandler
{
    public bool IsAction { get; private set; }

    /// <summary>The panel that the drag hides, if there is one.</summary>
    public Node? TransPanel { get; set; }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!Enabled) return;
        IsAction = true;
        TransPanel?.SetActive(false);
    }

    /// <summary>
    /// The piece's centre follows the finger, held within the room and in front of everything. The room's panel stands for
    /// the screen: the pointer is taken in its pixels from the lower-left corner, and only the half width is whole.
    /// </summary>
    public void OnDrag(PointerEvent pointer)
    {
        if (!IsAction || Node.Get<AvatarController>() is not { } piece) return;
        var room = Node.Parent!.ToLocal(pointer.Position);
        const int Width = (int)DrawPanelWidth, Height = (int)DrawPanelHeight;
        var (px, py) = (room.X + (Width / 2f), room.Y + (Height / 2f));
        piece.RoomPosition = new Vector3(
            Math.Clamp(DrawPanelWidth * (px - (Width / 2)) / Width, -DrawPanelWidth / 2, DrawPanelWidth / 2),
            Math.Clamp(py * DrawPanelHeight / Height, 0, DrawPanelHeight),
            TempZ);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!IsAction) return;
        IsAction = false;
        TransPanel?.SetActive(true);
    }

    protected override void OnCreate() => Enabled = false;
}
