namespace Halden.SceneManager.UIManager;

/// <summary>Compares the screen's shape with the one the game is laid out for.</summary>
public sealed class ScreenManager : Component
{
    public const float StandardScreenWidth = 750;
    public const float StandardScreenHeight = 1334;
    public const float StandardAcpectRatio = StandardScreenWidth / StandardScreenHeight;

    /// <summary><c>Horizontal</c> is relatively wider than the reference.</summary>
    public enum DeviceWidthType { Horizontal = 1, Vertical = 2 }

    public static float GetCanvasScale() => GetCanvasScale(Screen.Size);

    /// <summary>Canvas units to a pixel, on a screen of that size.</summary>
    public static float GetCanvasScale(Vector2 screen) =>
        IsWide(screen) ? StandardScreenHeight / screen.Y : StandardScreenWidth / screen.X;

    public DeviceWidthType CurrentWidthType() => IsWide(Screen.Size) ? DeviceWidthType.Horizontal : DeviceWidthType.Vertical;

    static bool IsWide(Vector2 screen) => screen.X / screen.Y > StandardAcpectRatio;
}
