namespace Halden.Engine;

/// <summary>The pointer in world units: where it is, where the press began, and how far it moved since the last event.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta);

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Told when a press that began on it ends, wherever the pointer is by then, or is taken over by a drag.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Told when a held pointer comes over it. As on a touch screen, nothing hovers.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}

public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Told when a press begins and ends on it.</summary>
public interface IClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>
/// Follows a drag. The nearest handler above the pressed node that accepts the drag's direction gets all of it.
/// </summary>
public interface IDragHandler
{
    bool AcceptsDrag(Vector2 direction) => true;

    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

public interface IWheelHandler
{
    /// <returns>False to pass the turn on to the handlers further up.</returns>
    bool OnWheel(Vector2 notches);
}

/// <summary>Narrows where its node, and everything under it, can be hit.</summary>
public interface IHitFilter
{
    bool IsRaycastLocationValid(Vector2 worldPoint);
}
