namespace Halden.Server;

/// <summary>Finding a scenario event and testing its period. Reads answer after the end; changes do not.</summary>
static class ScenarioEvents
{
    public static ScenarioEventRow Get(Player player, string eventCd)
    {
        var row = player.Master.Get<ScenarioEventRow>(eventCd, ScenarioEventError.NotPeriodEventError);
        return player.Master.Find<ScenarioScheduleRow>(eventCd) is { } schedule
            ? row with { EndedAt = schedule.EndedAt, RankingEndedAt = schedule.RankingEndedAt }
            : row;
    }

    /// <summary>The event, which must have begun; it may have ended, but its results must still be up.</summary>
    public static ScenarioEventRow Readable(Player player, string eventCd)
    {
        var row = Get(player, eventCd);
        var lastShown = Math.Max(row.EndedAt, row.RankingEndedAt);
        Refusal.Unless(
            row.StartedAt <= player.Now && (lastShown == 0 || player.Now <= lastShown), ScenarioEventError.NotPeriodEventError);
        return row;
    }

    /// <summary>The event, which must be on.</summary>
    public static ScenarioEventRow Open(Player player, string eventCd)
    {
        var row = Get(player, eventCd);
        Refusal.Unless(IsOpen(player, row), ScenarioEventError.NotPeriodEventError);
        return row;
    }

    public static bool IsOpen(Player player, ScenarioEventRow row)
    {
        var end = player.Master.Find<ScenarioScheduleRow>(row.EventCd)?.EndedAt ?? row.EndedAt;
        return end != 0 && GameTime.IsWithin(player.Now, row.StartedAt, end);
    }
}
