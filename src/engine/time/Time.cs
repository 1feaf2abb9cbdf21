namespace Halden.Engine;

/// <summary>Game time: it moves only when the host steps a frame.</summary>
public static class Time
{
    /// <summary>The length of this frame in seconds.</summary>
    public static float Delta { get; private set; }

    /// <summary>Seconds since the game started.</summary>
    public static float Now => (float)Elapsed.TotalSeconds;

    /// <summary>The same as <see cref="Now"/>, without losing precision in a long run.</summary>
    public static TimeSpan Elapsed { get; private set; }

    public static int FrameCount { get; private set; }

    internal static void Advance(float seconds)
    {
        Delta = seconds;
        Elapsed += TimeSpan.FromTicks((long)Math.Ceiling(seconds * (double)TimeSpan.TicksPerSecond));
        FrameCount++;
    }

    internal static void Reset() => (Delta, Elapsed, FrameCount) = (0, TimeSpan.Zero, 0);
}
