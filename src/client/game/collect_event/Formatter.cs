/*
 * Turns event timestamps into text for the collect event's screens. Each method converts through
 * UnixTime first; the two period methods format both ends with FormatSimpleDatetime and let a
 * localized pattern join them.
 */
using System.Globalization;

namespace App.Event.CollectEvent;

/// <summary>How the collect event writes its dates, in the device's zone.</summary>
public static class Formatter
{
    public static string FormatSimpleDatetime(long time)
    {
        var date = UnixTime.FromUnixTime(time);
        // The year is left out and only the time is padded: in an English culture, Tuesday 5 March
        // at 9:07 gives "3/5(Tue)09:07".
        return string.Format(LanguageManager.Culture, "{0}/{1}({2}){3:D2}:{4:D2}", date.Month, date.Day, date.ToString("ddd", LanguageManager.Culture), date.Hour, date.Minute);
    }

    public static string FormatBasicEventPeriod(CollectMst.CollectEvent mst) =>
        "EVENT_PERIOD_FORMAT".Localize(FormatSimpleDatetime(mst.started_at), FormatSimpleDatetime(mst.ended_at));

    public static string FormatBasicFeverPeriod(CollectMst.Fever fever) => "COLLECT_EVENT_FEVER_SCHEDULE_RANGE_FORMAT"
        .Localize(FormatSimpleDatetime(fever.started_at), FormatSimpleDatetime(fever.ended_at));

    public static string FormatCollectItemHistoryDateTime(long time)
    {
        var date = UnixTime.FromUnixTime(time);
        // The year goes in as a number, the rest as two-digit strings, so July arrives as "07".
        return "COLLECT_EVENT_COLLECT_HISTORY_TAB_TEXT_DATE_FORMAT"
            .Localize(date.Year, string.Create(LanguageManager.Culture, $"{date.Month:D2}"), string.Create(LanguageManager.Culture, $"{date.Day:D2}"), string.Create(LanguageManager.Culture, $"{date.Hour:D2}"), string.Create(LanguageManager.Culture, $"{date.Minute:D2}"));
    }
}
