namespace Halden.SceneManager.UIManager;

/// <summary>
/// Where a screen without the common header wants banners to rest: over what it only shows, clear of what it lets the
/// player tap.
/// </summary>
public sealed class ModelessSpot : Component
{
    public Alignment Place { get; init; } = Alignment.Top;
    public float X { get; init; }
    public float Y { get; init; }
}
