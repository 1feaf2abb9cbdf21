namespace Halden.Server;

/// <summary>The player's collect event: her stars got and spent, her routes' stages, and what she has been granted.</summary>
public sealed class CollectRun
{
    public string EventCd { get; set; } = "";

    public long EnteredAt { get; set; }

    public long TotalGot { get; set; }

    public long TotalUsed { get; set; }

    public string SelectedRouteCd { get; set; } = "";

    public bool TutorialEnd { get; set; }

    public Dictionary<string, RouteProgress> Routes { get; set; } = [];

    public List<string> GrantedBonuses { get; set; } = [];

    /// <summary>The ways the player got stars since she was last told, each told once.</summary>
    public List<string> Unannounced { get; set; } = [];

    public List<HistoryEntry> History { get; set; } = [];

    /// <summary>The day of the last login gift, as the day's start.</summary>
    public long LoginDay { get; set; }

    public long Held => TotalGot - TotalUsed;

    public sealed class RouteProgress
    {
        public int StageNo { get; set; } = 1;

        /// <summary>Touches made in the current stage.</summary>
        public int TouchCount { get; set; }

        public bool Cleared { get; set; }
    }

    /// <summary>A gain or a spending of stars, with the stars held before and after.</summary>
    public sealed record HistoryEntry(int Type, string Text, long Date, long Count, long Before, long After);
}

/// <summary>Finding the player's run of a collect event, and adding stars to it.</summary>
static class CollectRuns
{
    public const int Got = 1;
    public const int Used = 2;

    /// <summary>The run of this event, begun afresh when the record held another one.</summary>
    public static CollectRun Of(Player player, string eventCd)
    {
        var run = player.Get<CollectRun>();
        if (run.EventCd != eventCd)
        {
            (run.EventCd, run.EnteredAt, run.TotalGot, run.TotalUsed, run.SelectedRouteCd, run.TutorialEnd, run.LoginDay) =
                (eventCd, 0, 0, 0, "", false, 0);
            run.Routes.Clear();
            run.GrantedBonuses.Clear();
            run.Unannounced.Clear();
            run.History.Clear();
        }
        return run;
    }

    /// <summary>The stars that an event story read at <paramref name="now"/> brings, a story fever's share included.</summary>
    public static long StoryGain(CollectEventRow row, long now) =>
        (long)((row.GetCollectItemConf?.Story ?? 0) * Math.Max(row.StoryFever(now)?.CoefficientStory ?? 1, 1));

    /// <summary>Adds stars to every running collect event, with the text that announces them.</summary>
    public static void Gain(Player player, Func<CollectEventRow, long> amount, string reason)
    {
        foreach (var row in EventStatusActions.RunningCollectEvents(player))
        {
            var count = amount(row);
            if (count <= 0)
                continue;
            var run = Of(player, row.EventCd);
            run.History.Add(new(Got, reason, player.Now, count, run.Held, run.Held + count));
            run.TotalGot += count;
            Announce(run, row, reason, count);
        }
    }

    /// <summary>
    /// Each way is told in one line, with all it has brought since the player was last told: a toast has room for a few
    /// lines, and four chapters read in a row would otherwise fill it with the same one.
    /// </summary>
    static void Announce(CollectRun run, CollectEventRow row, string reason, long count)
    {
        var (before, after) = ($"{reason}で{row.CollectItemName}を", $"{row.Unit}手に入れました");
        var index = run.Unannounced.FindIndex(text => CountIn(text) is not null);
        if (index >= 0)
        {
            count += CountIn(run.Unannounced[index])!.Value;
            run.Unannounced.RemoveAt(index);
        }
        run.Unannounced.Add($"{before}{count}{after}");

        long? CountIn(string text) =>
            text.Length > before.Length + after.Length && text.StartsWith(before, StringComparison.Ordinal)
            && text.EndsWith(after, StringComparison.Ordinal) && long.TryParse(text[before.Length..^after.Length], out var told)
                ? told
                : null;
    }
}
