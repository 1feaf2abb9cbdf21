using R3;

namespace Halden.Engine;

/// <summary>A control that reports every click made while it is interactable.</summary>
public class Button : Selectable, IClickHandler
{
    public event Action? Clicked;

    /// <summary>The clicks as a stream, for throttling and the like.</summary>
    public Observable<Unit> Clicks => Observable.FromEvent(listener => Clicked += listener, listener => Clicked -= listener);

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable) Click();
    }

    /// <summary>Acts as if the button had been clicked.</summary>
    public virtual void Click()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Clicked)) Log.Guard(listener);
    }

    public void RemoveClickListeners() => Clicked = null;
}
