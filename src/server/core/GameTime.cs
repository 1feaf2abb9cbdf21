namespace Halden.Server;

/// <summary>The server's calendar, which is Japan's, in Unix seconds.</summary>
public static class GameTime
{
    public const long Minute = 60;
    public const long Hour = 60 * Minute;
    public const long Day = 24 * Hour;

    const long ZoneOffset = 9 * Hour;

    /// <summary>The latest moment, not after <paramref name="now"/>, at which the clock struck <paramref name="hour"/>.</summary>
    public static long DayStart(long now, int hour = 0) => now - ((now + ZoneOffset - (hour * Hour) + Day) % Day);

    /// <summary>Whether a period holds a moment. Both ends count, and an end of 0 is open.</summary>
    public static bool IsWithin(long now, long start, long end) => start <= now && (end == 0 || now <= end);
}
