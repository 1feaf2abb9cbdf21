namespace Halden.Engine;

/// <summary>The device's calendar time and zone, as the host tells them.</summary>
public static class Clock
{
    public static DateTime UtcNow => Host.Current.Clock.GetUtcNow().UtcDateTime;

    /// <summary>The time in the device's zone.</summary>
    public static DateTime Now => ToLocal(UtcNow);

    public static long UnixSeconds => Host.Current.Clock.GetUtcNow().ToUnixTimeSeconds();

    public static TimeZoneInfo Zone => Host.Current.Clock.LocalTimeZone;

    public static DateTime ToLocal(DateTime utc) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Zone);

    public static DateTime ToUtc(DateTime local) => local.Kind == DateTimeKind.Utc
        ? local
        : DateTime.SpecifyKind(
            local - Zone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified)), DateTimeKind.Utc);
}
