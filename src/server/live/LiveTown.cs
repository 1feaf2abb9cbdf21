namespace Halden.Server;

/// <summary>A player of the town, as the live event sees her: her leader card, and how keenly she plays.</summary>
[MasterRow("town_player", "friend_search_code")]
sealed record LiveTownPlayer(string FriendSearchCode, string Nickname, string[] Deck, int LeaderEvolution = 0, int Activity = 50);

/// <summary>The other players whom a live can borrow a card from, and against whom its points are ranked.</summary>
static class LiveTown
{
    const int Candidates = 10;

    // Each finished hour of the event earns a keen player about this many points.
    const int PointsPerActiveHour = 14;

    public sealed record Resident(string FriendSearchCode, string Nickname, string CardCd, int EvolutionCount, int Activity);

    public static IReadOnlyList<Resident> Residents(Player player)
    {
        return [.. player.Master.All<LiveTownPlayer>().Where(row => row.Deck.Length > 0)
            .Select(row => new Resident(row.FriendSearchCode, row.Nickname, row.Deck[0], row.LeaderEvolution, row.Activity))];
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

    /// <summary>A resident's points grow with the hours the event has run and with how keenly she plays.</summary>
    public static long PointsOf(Resident resident, LiveEventDetail live, long now)
    {
        var hours = Math.Max(0, Math.Min(now, live.EndedAt == 0 ? now : live.EndedAt) - live.StartedAt) / GameTime.Hour;
        var spread = (Math.Abs(resident.FriendSearchCode.GetDeterministicHash()) % 97) + 10;
        return hours * resident.Activity * PointsPerActiveHour / 10 * spread / 50;
    }

    static int GetDeterministicHash(this string text)
    {
        var hash = 17;
        foreach (var letter in text) hash = unchecked((hash * 31) + letter);
        return hash == int.MinValue ? 0 : hash;
    }
}
