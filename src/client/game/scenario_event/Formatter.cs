using System.Globalization;

namespace App.Event.ScenarioEvent;

/// <summary>How the scenario event writes its dates, in the device's zone.</summary>
public static class Formatter
{
    public static string FormatSimpleDatetime(long timestamp) =>
        UnixTime.FromUnixTime(timestamp).ToString("M'/'d(ddd) HH':'mm", CultureInfo.GetCultureInfo("CULTURE_INFO".Localize()));

    public static string FormatBasicEventPeriod(EventMst.ScenarioEvent mst) =>
        "EVENT_PERIOD_FORMAT".Localize(FormatSimpleDatetime(mst.started_at), FormatSimpleDatetime(mst.ended_at));
}
