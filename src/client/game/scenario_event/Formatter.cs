/*
 * Turns Unix timestamps into short date texts with a weekday in the app's language. The two period
 * methods format both ends with FormatSimpleDatetime and leave the joining to a localized pattern;
 * FormatFullDatetime adds the year.
 */
using System.Globalization;

namespace App.Event.ScenarioEvent;

/// <summary>How the scenario event writes its dates, in the device's zone.</summary>
public static class Formatter
{
    public static string FormatSimpleDatetime(long timestamp)
    {
        var time = UnixTime.FromUnixTime(timestamp);
        // Only hour and minute are padded: Thursday 5 March, 9:07, gives "3/5(Thu) 09:07" in
        // English.
        return string.Format(LanguageManager.Culture, "{0}/{1}({2}) {3:D2}:{4:D2}", time.Month, time.Day, time.ToString("ddd", LanguageManager.Culture), time.Hour, time.Minute);
    }

    public static string FormatBasicEventPeriod(EventMst.ScenarioEvent mst) =>
        "EVENT_PERIOD_FORMAT".Localize(FormatSimpleDatetime(mst.started_at), FormatSimpleDatetime(mst.ended_at));

    public static string FormatFullDatetime(long timestamp)
    {
        var time = UnixTime.FromUnixTime(timestamp);
        return string.Format(
            LanguageManager.Culture, "{0}/{1}/{2}({3}) {4:D2}:{5:D2}", time.Year, time.Month, time.Day, time.ToString("ddd", LanguageManager.Culture), time.Hour, time.Minute);
    }

    public static string FormatBasicFeverPeriod(EventMst.ScenarioEvent.Fever fever) => "SCENARIO_EVENT_FEVER_SCHEDULE_RANGE_FORMAT"
        .Localize(FormatSimpleDatetime(fever.fever_started_at), FormatSimpleDatetime(fever.fever_ended_at));
}
