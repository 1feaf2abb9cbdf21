/*
 * Compares two Unix times with today's recovery hour on a fixed-offset clock.
 */
namespace Halden.Utilities;

/// <summary>Tells whether the daily recovery hour has passed since an earlier moment.</summary>
public static class VerifyFreeTicketRecover
{
    public static DateTimeOffset GetRecoverTimeOfToday(DateTimeOffset now, int recoverHour, int tzOffset) =>
        new(now.Year, now.Month, now.Day, recoverHour, 0, 0, TimeSpan.FromHours(tzOffset));

    /// <summary>
    /// With recoverHour 5, 04:59 then 05:00 gives true; 05:00 then 09:00 gives false, as the
    /// earlier moment must precede the recovery.
    /// </summary>
    public static bool Verify(long prevTimestamp, long currentTimestamp, int recoverHour, int tzOffset)
    {
        var now = currentTimestamp.ToDateTimeOffset(tzOffset);
        var recovery = GetRecoverTimeOfToday(now, recoverHour, tzOffset);
        return prevTimestamp.ToDateTimeOffset(tzOffset) < recovery && recovery <= now;
    }
}
