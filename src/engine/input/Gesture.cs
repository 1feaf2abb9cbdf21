/*
 * Runs one press as a small state machine driven by Begin, Move and End. Begin finds the node
 * under the pointer and fixes who gets the press and who may get the click. Move then reports
 * entering and leaving nodes, until a long enough movement finds a taker for a drag. End sends up,
 * then any click, and finishes through CallOff, which also serves a press that is cut short.
 */
namespace Halden.Engine;

/// <summary>Follows one press from down to up, and turns it into the events of a tap or of a drag.</summary>
sealed class Gesture
{
    const float DragThreshold = 12;

    PointerEvent _pointer;
    bool _isUnderWay, _hasLeftThreshold;
    Node? _origin, _pressed, _clickable, _entered, _dragged;

    public void Begin(Vector2 at)
    {
        CallOff();
        _pointer = new PointerEvent(at, at, Vector2.Zero);
        (_isUnderWay, _hasLeftThreshold) = (true, false);
        _origin = HitTest.At(at);
        if (Input.Focused is { } field && _origin?.IsWithin(field.Node) != true) field.Unfocus();

        // A touch that catches a gliding list only stops it.
        if (_origin?.GetInParent<ScrollView>()?.Catch() == true) return;
        // After a catch both stay null, so lifting clicks nothing, yet a drag can still start from
        // the origin.
        _pressed = Handlers.OfPress(_origin);
        _clickable = Handlers.Nearest<IClickHandler>(_origin);
        Enter(_origin);
        Handlers.Send<IPointerDownHandler>(_pressed, _pointer, static (it, pointer) => it.OnPointerDown(pointer));
    }

    public void Move(Vector2 to)
    {
        if (!_isUnderWay || to == _pointer.Position) return;
        _pointer = _pointer with { Position = to, Delta = to - _pointer.Position };
        // Tested until first exceeded: exactly 12 is still a tap. If no node accepts the drag, the
        // press goes on and may still click.
        if (!_hasLeftThreshold && Vector2.Distance(to, _pointer.PressPosition) > DragThreshold) BeginDrag();
        if (_dragged == null) Enter(HitTest.At(to));
        else Handlers.Send<IDragHandler>(_dragged, _pointer, static (it, pointer) => it.OnDrag(pointer));
    }

    public void End()
    {
        if (!_isUnderWay) return;
        // Chosen before Release clears the candidate; the pointer must still be over the same
        // click handler's node.
        var clicked = _clickable == Handlers.Nearest<IClickHandler>(HitTest.At(_pointer.Position)) ? _clickable : null;
        Release();
        Handlers.Send<IClickHandler>(clicked, _pointer, static (it, pointer) => it.OnPointerClick(pointer));
        CallOff();
    }

    /// <summary>Ends the press without a click.</summary>
    public void CallOff()
    {
        if (!_isUnderWay) return;
        // Kept aside because the fields are cleared before any handler runs.
        var dragged = _dragged;
        (_isUnderWay, _origin, _dragged) = (false, null, null);
        Release();
        Enter(null);
        Handlers.Send<IDragHandler>(dragged, _pointer, static (it, pointer) => it.OnEndDrag(pointer));
    }

    void BeginDrag()
    {
        _hasLeftThreshold = true;
        var direction = _pointer.Position - _pointer.PressPosition;
        _dragged = _origin;
        while (_dragged != null && Handlers.On<IDragHandler>(_dragged)?.AcceptsDrag(direction) != true)
            _dragged = _dragged.Parent;
        if (_dragged == null) return;

        // A drag rules out the click even when the pressed node itself is dragged and so keeps its
        // press.
        _clickable = null;
        if (_dragged != _pressed) Release();
        Enter(null);
        var start = _pointer with { Position = _pointer.PressPosition, Delta = Vector2.Zero };
        Handlers.Send<IDragHandler>(_dragged, start, static (it, pointer) => it.OnBeginDrag(pointer));
        // The first OnDrag covers the whole way from the press: after moves to 5 and 13, its delta
        // is 13, not 8.
        _pointer = _pointer with { Delta = direction };
    }

    void Release()
    {
        var pressed = _pressed;
        (_pressed, _clickable) = (null, null);
        Handlers.Send<IPointerUpHandler>(pressed, _pointer, static (it, pointer) => it.OnPointerUp(pointer));
    }

    void Enter(Node? node)
    {
        var former = _entered;
        _entered = node;
        // Shared ancestors hear nothing: between two siblings, one exits and the other enters.
        for (var left = former; left != null && node?.IsWithin(left) != true; left = left.Parent)
            Handlers.Send<IPointerExitHandler>(left, _pointer, static (it, pointer) => it.OnPointerExit(pointer));
        for (var met = node; met != null && former?.IsWithin(met) != true; met = met.Parent)
            Handlers.Send<IPointerEnterHandler>(met, _pointer, static (it, pointer) => it.OnPointerEnter(pointer));
    }
}
