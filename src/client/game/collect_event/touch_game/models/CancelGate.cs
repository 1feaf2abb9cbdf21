namespace App.Event.CollectEvent;

/// <summary>
/// Turns a fresh press into a skip while a touch is presented. The press that started the touch never counts: only one that
/// goes down in a later frame does.
/// </summary>
public sealed class CancelGate(Func<bool>? pointerWentDown = null)
{
    readonly Func<bool> _pointerWentDown = pointerWentDown ?? (() => Input.PointerWentDown);
    bool _prevButtonDownState;

    public bool Cancelable { get; private set; }

    public bool Canceled { get; private set; }

    /// <summary>Arming keeps a skip already seen; disarming clears it.</summary>
    public void SetCancelable(bool cancelable)
    {
        Cancelable = cancelable;
        Canceled = Canceled && cancelable;
        _prevButtonDownState = _pointerWentDown();
    }

    public void Update()
    {
        if (!Cancelable || Canceled)
            return;
        var down = _pointerWentDown();
        Canceled = down && !_prevButtonDownState;
        _prevButtonDownState = down;
    }

    public void Clear() => Canceled = false;
}
