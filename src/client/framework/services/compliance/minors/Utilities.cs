/*
 * Works out ages and minor status from calendar dates, and gives the age gate its stored values,
 * date texts and network check. MinorsPrefs and the screens call these static methods directly
 * through using static. Nothing here keeps state: stored values are read through Preferences and
 * written through UserConfig.
 */
using System.Globalization;
using System.Net.NetworkInformation;

namespace Halden.Compliance.Utils;

/// <summary>The rules of age. Only year and month are asked for, so a player counts as born on the month's last day.</summary>
public static class Utilities
{
    public const int AdultAge = 20;

    public static DateTime CreateBirthDayDateTime(int year, int month) => new(year, month, DateTime.DaysInMonth(year, month));

    public static int DaysInMonth(DateTime date) => DateTime.DaysInMonth(date.Year, date.Month);

    /// <summary>A player grows a year older on the day after the birthday.</summary>
    public static int AgeCalculation(DateTime birthDate, DateTime currentDate)
    {
        // As numbers, 31 May 2004 and 31 May 2024 differ by 200000, which gives 20, and the
        // birthday check below takes it to 19. On 1 June the difference is 200070 and the age is
        // 20.
        var age = Math.Abs((AsNumber(currentDate) - AsNumber(birthDate)) / 10000);
        var isBirthday = Format(currentDate, Minors.Const.DateFormat02) == Format(birthDate, Minors.Const.DateFormat02);
        return isBirthday && age > 0 ? age - 1 : age;
    }

    /// <summary>
    /// Year and month are tested first because a missing date is read as -1, which DateTime would
    /// reject; having no date therefore means being a minor.
    /// </summary>
    public static bool IsMinor(int year, int month, DateTime currentDateTime) =>
        year < 1 || month < 1 || AgeCalculation(CreateBirthDayDateTime(year, month), currentDateTime) < AdultAge;

    /// <summary>
    /// The month's first day is compared, so the current month is not in the future.
    /// </summary>
    public static bool IsFuture(int year, int month) => new DateTime(year, month, 1) > Clock.Now;

    public static string GetCategory(int version, int age) => version != 1 ? $"{version}" : age < AdultAge ? "1B" : "1A";

    public static bool IsNetworkAlive() => NetworkInterface.GetIsNetworkAvailable();

    public static string Format(DateTime date, string format = Minors.Const.DateFormat01) =>
        date.ToString(format, CultureInfo.InvariantCulture);

    public static string? GetValue(string key, string? defaultValue) =>
        Preferences.HasKey(key) ? Preferences.GetString(key) : defaultValue;

    public static int GetValue(string key, int defaultValue) => Preferences.GetInt(key, defaultValue);

    public static void SetValue(string key, string value) => UserConfig.SaveValue(key, value);

    public static void SetValue(string key, int value) => UserConfig.SaveValue(key, value);

    public static void DeleteValue(string key) => Preferences.DeleteKey(key);

    static int AsNumber(DateTime date) => date.Year * 10000 + date.Month * 100 + date.Day;
}
