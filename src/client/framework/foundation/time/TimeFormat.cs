namespace Halden.Utilities.Scripts.Utils;

/// <summary>Writes durations.</summary>
public static class TimeFormat
{
    /// <summary>Hours are not capped: a hundred hours read 100:00:00.</summary>
    public static string FormatSecondsToHHMMSS(long seconds) =>
        string.Format(LanguageManager.Culture, "{0:D2}:{1:D2}:{2:D2}", seconds / 3600, seconds / 60 % 60, seconds % 60);
}
