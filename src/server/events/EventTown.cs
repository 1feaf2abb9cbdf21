namespace Halden.Server;

/// <summary>
/// How the town's players take part in the events: whether one has entered, and her points so far. Both follow from her
/// row, the event and the day, so every install meets the same rivals.
/// </summary>
static class EventTown
{
    /// <summary>One player's line in an event's ranking, whether she is of the town or has an account.</summary>
    public sealed record Entrant(string FriendSearchCode, string Nickname, string CharaCd, long AvatarPoint, long Points, long PlayerId = 0);

    /// <summary>
    /// The town's players in an event, whose points come in whole <paramref name="grain"/>s: an event that spends its items
    /// a touch at a time is never shown part of a touch.
    /// </summary>
    public static IEnumerable<Entrant> Rivals(Player viewer, string eventCd, long startedAt, long perDayAtMost, long grain = 1)
    {
        var days = Math.Max(0, ((viewer.Now - startedAt) / GameTime.Day) + 1);
        foreach (var row in Town.Rows(viewer.Master))
        {
            if (Town.Roll(row.FriendSearchCode, 0, $"enter/{eventCd}") >= row.Activity + 20)
                continue;
            var keenness = 10 + Town.Roll(row.FriendSearchCode, 0, $"keen/{eventCd}");
            var points = days * perDayAtMost * keenness * row.Activity / 10000 / grain * grain;
            if (points > 0)
                yield return new(row.FriendSearchCode, row.Nickname, row.CharaCd, row.AvatarPoint, points);
        }
    }

    /// <summary>How many rows of a ranking are sent; its borders come as well.</summary>
    const int Shown = 300;

    /// <summary>
    /// An event's ranking: this server's players who took part, each as <paramref name="entrantOf"/> makes her (null for
    /// one who did not), with the town's rivals, who gain at most <paramref name="perDayAtMost"/> a day.
    /// </summary>
    public static List<(long Rank, Entrant Entrant)> Ranking(
        Player viewer, string eventCd, long startedAt, long perDayAtMost, Func<Player, Entrant?> entrantOf, long grain = 1)
    {
        var accounts = viewer.Accounts.All().Select(player => player.Id == viewer.Id ? viewer : player).Select(entrantOf);
        return Rank(accounts.OfType<Entrant>().Concat(Rivals(viewer, eventCd, startedAt, perDayAtMost, grain)));
    }

    /// <summary>The reply of a ranking action: its first rows and its borders, each as <paramref name="row"/> says.</summary>
    public static object Listed(List<(long Rank, Entrant Entrant)> ranked, Func<(long Rank, Entrant Entrant), object> row) => new
    {
        RankingList = ranked.Take(Shown).Select(row),
        BorderRankingList = Borders(ranked).Select(row),
    };

    /// <summary>Best first; equal points share a rank, and the earlier code comes first among them.</summary>
    public static List<(long Rank, Entrant Entrant)> Rank(IEnumerable<Entrant> entrants)
    {
        var sorted = entrants.Where(entrant => entrant.Points > 0)
            .OrderByDescending(entrant => entrant.Points)
            .ThenBy(entrant => entrant.FriendSearchCode, StringComparer.Ordinal)
            .ToList();
        var ranked = new List<(long Rank, Entrant Entrant)>(sorted.Count);
        foreach (var (index, entrant) in sorted.Index())
            ranked.Add((index > 0 && sorted[index - 1].Points == entrant.Points ? ranked[index - 1].Rank : index + 1, entrant));
        return ranked;
    }

    /// <summary>
    /// The last entrant within each border rank, once each. A border that the ranking has not yet reached is left out: its
    /// last entrant would be the ranking's last, who stands at no border.
    /// </summary>
    public static IEnumerable<(long Rank, Entrant Entrant)> Borders(List<(long Rank, Entrant Entrant)> ranked) =>
        new long[] { 1, 10, 100, 1000 }
            .Where(border => ranked.Count >= border)
            .Select(border => ranked.LastOrDefault(place => place.Rank <= border))
            .Where(place => place.Entrant is not null)
            .DistinctBy(place => place.Rank);
}
