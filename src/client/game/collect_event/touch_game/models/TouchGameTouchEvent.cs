namespace App.Event.CollectEvent;

/// <summary>Raised with the marker that the player touched.</summary>
public sealed class TouchGameTouchEvent
{
    event Action<TouchMarker>? Listeners;

    public void AddListener(Action<TouchMarker> listener) => Listeners += listener;

    public void RemoveListener(Action<TouchMarker> listener) => Listeners -= listener;

    public void Invoke(TouchMarker marker) => Listeners?.Invoke(marker);
}
