namespace Halden.Server;

/// <summary>The scenario event's ranking: every player who has entered, by event points, the highest first.</summary>
static class ScenarioRanking
{
    const int Shown = 300;
    static readonly int[] Borders = [1, 10, 100, 1000];

    public sealed record Standing(int Rank, Player Player, long Points);

    /// <summary>Equal points share a rank; a player with no points is not ranked.</summary>
    public static List<Standing> Of(Player asking, string eventCd)
    {
        var entered = asking.Accounts.All()
            .Select(player => player.Id == asking.Id ? asking : player)
            .Select(player => (Player: player, Entries: player.Get<EventEntries>()))
            .Where(each => each.Entries.ScenarioEventCd == eventCd && each.Entries.ScenarioPoints > 0)
            .OrderByDescending(each => each.Entries.ScenarioPoints)
            .ThenBy(each => each.Entries.ScenarioEnteredAt)
            .ToList();
        var standings = new List<Standing>();
        foreach (var (index, (player, entries)) in entered.Index())
        {
            var rank = index > 0 && standings[^1].Points == entries.ScenarioPoints ? standings[^1].Rank : index + 1;
            standings.Add(new(rank, player, entries.ScenarioPoints));
        }
        return standings;
    }

    [UserAction("event/ranking/list")]
    static object List(Player player, string eventCd)
    {
        ScenarioEvents.Readable(player, eventCd);
        var standings = Of(player, eventCd);
        return new
        {
            RankingList = standings.Take(Shown).Select(Row),
            BorderRankingList = Borders
                .Select(border => standings.LastOrDefault(standing => standing.Rank <= border))
                .OfType<Standing>()
                .DistinctBy(standing => standing.Rank)
                .Select(Row),
        };
    }

    static object Row(Standing standing)
    {
        var profile = standing.Player.Get<Profile>();
        return new
        {
            standing.Rank,
            profile.Nickname,
            standing.Player.Get<Romance>().CharaCd,
            EventParameter = standing.Points,
            AvatarPoint = standing.Player.Get<Closet>().Charm,
            profile.FriendSearchCode,
        };
    }
}
