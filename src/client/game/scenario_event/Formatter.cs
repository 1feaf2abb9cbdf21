using System.Globalization;

namespace App.Event.ScenarioEvent;

/// <summary>How the scenario event writes its dates, in the device's zone.</summary>
public static class Formatter
{
    public static string FormatSimpleDatetime(long timestamp) =>
        UnixTime.FromUnixTime(timestamp).ToString("M'/'d(ddd) HH':'mm", LanguageManager.Culture);

    public static string FormatBasicEventPeriod(EventMst.ScenarioEvent mst) =>
        "EVENT_PERIOD_FORMAT".Localize(FormatSimpleDatetime(mst.started_at), FormatSimpleDatetime(mst.ended_at));

    public static string FormatFullDatetime(long timestamp) =>
        UnixTime.FromUnixTime(timestamp).ToString("yyyy'/'M'/'d(ddd) HH':'mm", LanguageManager.Culture);

    public static string FormatBasicFeverPeriod(EventMst.ScenarioEvent.Fever fever) => "SCENARIO_EVENT_FEVER_SCHEDULE_RANGE_FORMAT"
        .Localize(FormatSimpleDatetime(fever.fever_started_at), FormatSimpleDatetime(fever.fever_ended_at));
}
