namespace App.Avatar.Controllers;

/// <summary>A tap on the room, away from the piece under edit, puts that piece there; a press that wanders moves nothing.</summary>
public sealed class MoveByTouchController : Component, IPointerDownHandler, IPointerUpHandler
{
    public const float MINIMUM_MOVE_DIST = 15;

    Vector2? _pressedAt;

    /// <summary>The piece that a tap moves; none disables tapping.</summary>
    public AvatarController? RoomItem { get; set; }

    public void OnPointerDown(PointerEvent pointer) => _pressedAt = RoomItem == null ? null : pointer.Position;

    public void OnPointerUp(PointerEvent pointer)
    {
        if (_pressedAt is not { } pressed || RoomItem is not { } piece || !piece.IsAlive()) return;
        _pressedAt = null;
        if (Vector2.Distance(pressed, pointer.Position) >= MINIMUM_MOVE_DIST) return;
        var at = piece.Node.Parent!.ToLocal(pointer.Position);
        piece.Node.LocalPosition = new Vector3(at, piece.Node.LocalPosition.Z);
    }
}
