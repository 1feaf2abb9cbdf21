using System.Globalization;
namespace Halden.Server;

[MasterRow("live_event", "live_event_cd")]
sealed record LiveEventRow(string LiveEventCd, long StartedAt, long EndedAt);

/// <summary>What screens outside the events ask about them. With no event running, the answers are empty.</summary>
static class EventStatusActions
{
    const long NotEntered = -1;

    [UserAction("user/eventstatus")]
    static object Status(Player player)
    {
        var entries = player.Get<EventEntries>();
        return new
        {
            Scenario = RunningScenarioEvents(player)
                .Select(row => row.EventCd == entries.ScenarioEventCd
                    ? new { row.EventCd, EntryAt = entries.ScenarioEnteredAt, EventParameter = entries.ScenarioPoints }
                    : new { row.EventCd, EntryAt = NotEntered, EventParameter = 0L }),
            Collect = RunningCollectEvents(player).Select(row => new
            {
                row.EventCd,
                EntryAt = CollectRuns.Of(player, row.EventCd) is { EnteredAt: > 0 } run ? run.EnteredAt : NotEntered,
                Story = new { MessageText = StoryAppeal(player, row) },
                Mission = new { MessageText = "" },
                Minigame = new { MessageText = "" },
            }),
            Live = RunningLiveEvents(player)
                .Select(row => new
                {
                    EventCd = row.LiveEventCd,
                    EntryAt = row.LiveEventCd == entries.LiveEventCd ? entries.LiveEnteredAt : NotEntered,
                    LiveStaminaPoint = player.Get<LiveStamina>().Points,
                }),
        };
    }

    /// <summary>
    /// What the story result says of the collect item. Only event stories bring it, so it is said only while a scenario
    /// event is on to read, with the count that a story read now would bring. Missions and the mini game bring none, and
    /// say nothing.
    /// </summary>
    static string StoryAppeal(Player player, CollectEventRow row)
    {
        var count = CollectRuns.StoryGain(row, player.Now);
        if (count <= 0 || !RunningScenarioEvents(player).Any())
            return "";
        var way = string.Create(CultureInfo.InvariantCulture, $"イベントストーリーを1話読むと{row.CollectItemName}が{count:#,0}{row.Unit}もらえます");
        return row.StoryFever(player.Now) is { CoefficientStory: > 1 } ? $"フィーバー中！{way}" : way;
    }

    [Badge("event_flg")]
    static long RunningCount(Player player) =>
        RunningScenarioEvents(player).Count() + RunningCollectEvents(player).Count() + RunningLiveEvents(player).Count();

    /// <summary>Whether the scenario event that the player entered is still on, as the event status reports it.</summary>
    public static bool IsInScenarioEvent(this Player player) =>
        player.Get<EventEntries>().ScenarioEventCd is { } entered && RunningScenarioEvents(player).Any(row => row.EventCd == entered);

    /// <summary>Whether the live event that the player entered is still on.</summary>
    public static bool IsInLiveEvent(this Player player) =>
        player.Get<EventEntries>().LiveEventCd is { } entered && RunningLiveEvents(player).Any(row => row.LiveEventCd == entered);

    static IEnumerable<ScenarioEventRow> RunningScenarioEvents(Player player) =>
        player.Master.All<ScenarioEventRow>().Where(row => ScenarioEvents.IsOpen(player, row));

    static IEnumerable<LiveEventRow> RunningLiveEvents(Player player) =>
        player.Master.All<LiveEventRow>().Where(row => GameTime.IsWithin(player.Now, row.StartedAt, row.EndedAt));

    public static IEnumerable<CollectEventRow> RunningCollectEvents(Player player) =>
        player.Master.All<CollectEventRow>().Where(row =>
            Runs(player, row.StartedAt, player.Master.Find<CollectScheduleRow>(row.EventCd)?.EndedAt ?? row.EndedAt));

    // Only live events can be left open by an end of 0.
    static bool Runs(Player player, long start, long end) => end != 0 && GameTime.IsWithin(player.Now, start, end);
}
