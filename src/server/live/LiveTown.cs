namespace Halden.Server;

/// <summary>A player of the town, as the live event sees her: her leader card, and how keenly she plays.</summary>
[MasterRow("town_player", "friend_search_code")]
sealed record LiveTownPlayer(
    string FriendSearchCode, string Nickname, string[] Deck, int LeaderEvolution = 0, int Activity = 50, int PlayerNo = 0);

/// <summary>The other players whom a live can borrow a card from, and against whom its points are ranked.</summary>
static class LiveTown
{
    const int Candidates = 10;

    // Each finished hour of the event earns a keen player about this many points.
    const int PointsPerActiveHour = 14;

    public sealed record Resident(string FriendSearchCode, string Nickname, string CardCd, int EvolutionCount, int Activity, int PlayerNo = 0);

    public static IReadOnlyList<Resident> Residents(Player player)
    {
        return [.. player.Master.All<LiveTownPlayer>().Where(row => row.Deck.Length > 0).OrderBy(row => row.PlayerNo)
            .Select(row => new Resident(row.FriendSearchCode, row.Nickname, row.Deck[0], row.LeaderEvolution, row.Activity, row.PlayerNo))];
    }

    /// <summary>
    /// The player's friends first, then others: the same few for an hour, then others, so that a reload after an hour
    /// offers new faces.
    /// </summary>
    public static IEnumerable<(Resident Resident, bool IsFriend)> Offered(Player player)
    {
        var residents = Residents(player);
        if (residents.Count == 0) return [];
        var social = player.Social();
        var friends = residents.Where(resident => social.StatusOf(resident.FriendSearchCode) == Tie.Friend).Take(Candidates / 2);
        var start = (int)(player.Now / GameTime.Hour % residents.Count);
        var others = Enumerable.Range(0, Math.Min(Candidates, residents.Count)).Select(step => residents[(start + (step * 7)) % residents.Count]);
        return friends.Select(resident => (resident, true)).Concat(others.Select(resident => (resident, false)))
            .DistinctBy(entry => entry.resident.FriendSearchCode).Take(Candidates);
    }

    public static Resident? Find(Player player, string friendSearchCode) =>
        Residents(player).FirstOrDefault(resident => resident.FriendSearchCode == friendSearchCode);

    /// <summary>
    /// A resident's points grow with the hours the event has run and with how keenly she plays; of two as keen, the one
    /// who joined the town first is a little ahead. So the ranking runs in the town's order of keenness, along which
    /// the players' hair, faces and partners are dealt, and the players side by side in it look different.
    /// </summary>
    public static long PointsOf(Resident resident, LiveEventDetail live, long now)
    {
        var hours = Math.Max(0, Math.Min(now, live.EndedAt == 0 ? now : live.EndedAt) - live.StartedAt) / GameTime.Hour;
        var keenness = ((long)resident.Activity * TieSteps) + (TieSteps - 1 - Math.Clamp(resident.PlayerNo * TieStride, 0, TieSteps - 1));
        return hours * keenness * PointsPerActiveHour * ShareOfAnHour / (10 * 50 * TieSteps);
    }

    // How finely two players as keen are told apart (a town of up to 160 spreads over most of one step of keenness), and
    // what share of an active hour's points a player earns, out of 50.
    const int TieSteps = 1000, TieStride = 6, ShareOfAnHour = 67;
}
