namespace Halden.Engine;

/// <summary>The vertical bar of a scroll view. It shows how much is in sight, can be dragged, and hides while all fits.</summary>
public sealed class Scrollbar : Component, IDragHandler
{
    const float ShortestHandle = 56;

    public Node Handle { get; set; } = null!;

    internal ScrollView? View { get; set; }

    public void OnBeginDrag(PointerEvent pointer) => View?.StopMovement();

    public void OnDrag(PointerEvent pointer)
    {
        var travel = Node.Height - Handle.Height;
        if (travel > 0) View?.VerticalPosition = (Node.ToLocal(pointer.Position).Y - Node.Rect.Y - Handle.Height / 2) / travel;
    }

    public void OnEndDrag(PointerEvent pointer) { }

    internal void Show(float position, float shareInSight)
    {
        Node.Visible = shareInSight < 1 && Node.Height > 0;
        if (!Node.Visible) return;
        var share = Math.Min(1, Math.Max(shareInSight, ShortestHandle / Node.Height));

        // The handle's anchors span only its length, and it moves by its position: moving both anchors would resize it
        // for a moment in every frame of a scroll, and so lay out every screen again.
        Handle.AnchorMin = Handle.AnchorMin with { Y = 0 };
        Handle.AnchorMax = Handle.AnchorMax with { Y = share };
        Handle.AnchoredPosition = Handle.AnchoredPosition with { Y = position * (1 - share) * Node.Height };
    }
}
