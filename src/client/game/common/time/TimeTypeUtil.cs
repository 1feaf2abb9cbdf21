namespace App.Common;

/// <summary>Maps local times to bands and weekdays of the game's day, which begins at five in the morning.</summary>
public static class TimeTypeUtil
{
    public static TimeType GetCurrent(DateTime dateTime) =>
        GetTimeType(Const.TimeTypeTerms.First(band => IsTermsInclusionHour(band.Value, dateTime.Hour)).Key);

    public static TimeType GetCurrent(long timestamp) => GetCurrent(UnixTime.FromUnixTime(timestamp));

    public static TimeType GetTimeType(string apiString) => apiString switch
    {
        Const.Morning => TimeType.Morning,
        Const.Night => TimeType.Night,
        _ => TimeType.DayTime,
    };

    public static bool IsTermsInclusionHour(IEnumerable<(int Start, int End)> terms, int hour) =>
        terms.Any(term => term.Start <= hour && hour < term.End);

    public static int OrderNo(TimeType timeType) => (int)timeType + 1;

    /// <summary>The small hours still belong to the night of the day before.</summary>
    public static DayOfWeek GetDayOfWeek(DateTime dateTime) =>
        dateTime.Hour < Const.TimeTypeTerms[Const.Night][0].End ? dateTime.AddDays(-1).DayOfWeek : dateTime.DayOfWeek;
}
