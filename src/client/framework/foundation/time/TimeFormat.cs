namespace Halden.Utilities.Scripts.Utils;

/// <summary>Writes durations.</summary>
public static class TimeFormat
{
    /// <summary>Hours are not capped: a hundred hours read 100:00:00.</summary>
    public static string FormatSecondsToHHMMSS(long seconds) => string.Create(LanguageManager.Culture, $"{seconds / 3600:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}");
}
