using System.Globalization;
using Halden.CommonUI.Manager;

namespace Halden.Utilities;

/// <summary>Turns the server's Unix seconds into dates and texts, and back. Local means the device's zone.</summary>
public static class UnixTime
{
    public static readonly DateTime UNIX_EPOCH = DateTime.UnixEpoch;

    static readonly string[] WeekdayKeys = ["WEEK_SUN", "WEEK_MON", "WEEK_TUE", "WEEK_WED", "WEEK_THU", "WEEK_FRI", "WEEK_SAT"];

    public static long Now() => Clock.UnixSeconds;

    public static DateTime FromUnixTime(long unixTime) =>
        DateTime.SpecifyKind(Clock.ToLocal(UNIX_EPOCH.AddSeconds(unixTime)), DateTimeKind.Local);

    /// <summary>What a clock <paramref name="timeZoneOffset"/> hours ahead of UTC reads; the value stays marked UTC.</summary>
    public static DateTime FromUnixTime(long unixTime, int timeZoneOffset) =>
        UNIX_EPOCH.AddSeconds(unixTime).AddHours(timeZoneOffset);

    public static long FromDateTime(DateTime dateTime) => (Clock.ToUtc(dateTime) - UNIX_EPOCH).Ticks / TimeSpan.TicksPerSecond;

    /// <summary>The local time in a custom date pattern, with the month and weekday names of the game's language.</summary>
    public static string DateTimeToFormat(long time, string format) =>
        FromUnixTime(time).ToString(format, CultureInfo.GetCultureInfo(Localize("LANGUAGE")));

    public static string ToShortDateTimeString(DateTime dateTime) =>
        dateTime.ToString("yyyy/MM/dd HH:mm", LanguageManager.Culture);

    public static string GetWeek(DayOfWeek dayOfWeek) => Enum.IsDefined(dayOfWeek) ? Localize(WeekdayKeys[(int)dayOfWeek]) : "";

    /// <summary>How long ago a player logged in, rounded up to days, hours or five minutes.</summary>
    public static string GetLastLoginTime(long timestamp)
    {
        var (key, count) = LoginAge(TimeSpan.FromSeconds(Now() - timestamp));
        return string.Format(LanguageManager.Culture, Localize(key), count);
    }

    internal static (string Key, int Count) LoginAge(TimeSpan age) => age switch
    {
        { Days: >= 1 } => ("FRIEND_PROFILE_LOGINDATE", (int)Math.Ceiling(age.TotalDays)),
        { Hours: >= 1 } => ("FRIEND_PROFILE_LOGINHOUR", (int)Math.Ceiling(age.TotalHours)),
        _ => ("FRIEND_PROFILE_LOGINMINUTE", age.Minutes < 6 ? 1 : (int)Math.Ceiling(age.TotalMinutes / 5) * 5),
    };

    static string Localize(string key) => LanguageManager.Instance.LocalizeText(key, true) ?? "";
}
