namespace Halden;

/// <summary>Stands in for a crash-report service: what it would attach to a report goes to the log, and nowhere else.</summary>
public static class CrashReports
{
    public static void SetUserId(string userId) => Log.Info($"Crash reports: player {userId}");

    public static void LeaveBreadcrumb(string place) => Log.Info($"Crash reports: entering {place}");
}
