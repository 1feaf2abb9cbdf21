namespace Halden.Engine;

/// <summary>
/// The game's screen. It is always 750 x 1334 units, whatever the window's size; world space has its origin at the centre
/// and y pointing up.
/// </summary>
public static class Screen
{
    public const int Width = 750;
    public const int Height = 1334;

    const int FirstFrameRate = 30;

    public static Vector2 Size => new(Width, Height);

    public static Rect Rect => new(-Size / 2, Size);

    /// <summary>The frames a second that the game asks the host for.</summary>
    public static int FrameRate { get; set; } = FirstFrameRate;

    /// <summary>Asks the host to keep the display from sleeping.</summary>
    public static bool KeepAwake { get; set; }

    /// <summary>From a position as a screenshot has it (origin top left, y down) to world space.</summary>
    public static Vector2 ToWorld(Vector2 point) => new(point.X - Width / 2f, Height / 2f - point.Y);

    /// <summary>From world space to a position as a screenshot has it.</summary>
    public static Vector2 FromWorld(Vector2 point) => new(point.X + Width / 2f, Height / 2f - point.Y);

    internal static void Reset() => (FrameRate, KeepAwake) = (FirstFrameRate, false);
}
