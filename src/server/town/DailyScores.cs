namespace Halden.Server;

/// <summary>
/// An account's scores as the day began, so that its daily ranking counts what it has gained since. The day's first look
/// at them sets the mark, and every visit to the home screen looks.
/// </summary>
public sealed class DailyScores
{
    public long Day { get; set; }

    public long AvatarAtStart { get; set; }

    public long MinigameAtStart { get; set; }

    public long Gained(RankingKind kind, long total, long now)
    {
        var atStart = kind == RankingKind.Avatar ? AvatarAtStart : MinigameAtStart;
        return GameTime.DayStart(now) == Day ? Math.Max(0, total - atStart) : 0;
    }

    /// <summary>Starts a new day from the scores the account has now.</summary>
    public static void Mark(Player player)
    {
        var scores = player.Get<DailyScores>();
        var today = GameTime.DayStart(player.Now);
        if (scores.Day == today) return;
        (scores.Day, scores.AvatarAtStart, scores.MinigameAtStart) =
            (today, player.Get<Closet>().Charm, player.Get<Wallet>().MinigamePoints);
    }
}
