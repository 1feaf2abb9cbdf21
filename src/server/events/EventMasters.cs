/*
 * Sends the event tables to the client, with the ends of scenario and collect events replaced
 * where a schedule row exists. Each row passes through as raw JSON, so fields that the server's
 * own records don't declare still arrive.
 */
using System.Text.Json.Nodes;

namespace Halden.Server;

/// <summary>The schedules of the three kinds of event.</summary>
static class EventMasters
{
    /// <summary>An event closed early shows its new end.</summary>
    [MasterAction("event/mst")]
    static object Scenario(MasterData master) => new
    {
        EventList = master.Table("event").EnumerateArray().Select(row =>
        {
            // A JsonElement can't be written to, so the row is parsed again into a node of its own
            // and the master table stays as loaded.
            var node = JsonNode.Parse(row.GetRawText())!.AsObject();
            if (master.Find<ScenarioScheduleRow>($"{node["event_cd"]}") is { } schedule)
                (node["ended_at"], node["ranking_ended_at"]) = (schedule.EndedAt, schedule.RankingEndedAt);
            return node;
        }),
    };

    [MasterAction("collect/mst")]
    static object Collect(MasterData master) => new
    {
        EventList = master.Table("collect").EnumerateArray().Select(row =>
        {
            var node = JsonNode.Parse(row.GetRawText())!.AsObject();
            // Both ends are replaced together, so a schedule without a ranking end sends 0 for it.
            // An event without a schedule keeps its own.
            if (master.Find<CollectScheduleRow>($"{node["event_cd"]}") is { } schedule)
                (node["ended_at"], node["ranking_ended_at"]) = (schedule.EndedAt, schedule.RankingEndedAt);
            return node;
        }),
    };

    /// <summary>
    /// Sent as it stands: live events have no schedule here, and RunningLiveEvents goes by the
    /// row's own end.
    /// </summary>
    [MasterAction("live/event/mst")]
    static object Live(MasterData master) => new { LiveEventList = master.Table("live_event") };
}
