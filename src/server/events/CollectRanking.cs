namespace Halden.Server;

/// <summary>The collect event's ranking: every player who has spent stars, by how many, the most first.</summary>
static class CollectRanking
{
    const int Shown = 300;
    static readonly int[] Borders = [1, 10, 100, 1000];

    public sealed record Standing(int Rank, Player Player, long Used);

    public static List<Standing> Of(Player asking, string eventCd)
    {
        var players = asking.Accounts.All()
            .Select(player => player.Id == asking.Id ? asking : player)
            .Select(player => (Player: player, Run: player.Get<CollectRun>()))
            .Where(each => each.Run.EventCd == eventCd && each.Run.TotalUsed > 0)
            .OrderByDescending(each => each.Run.TotalUsed)
            .ThenBy(each => each.Run.EnteredAt)
            .ToList();
        var standings = new List<Standing>();
        foreach (var (index, (player, run)) in players.Index())
            standings.Add(new(index > 0 && standings[^1].Used == run.TotalUsed ? standings[^1].Rank : index + 1, player, run.TotalUsed));
        return standings;
    }

    [UserAction("collect/ranking/list")]
    static object List(Player player, string eventCd)
    {
        CollectEventActions.Readable(player, eventCd);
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

    static object Row(Standing standing) => new
    {
        standing.Rank,
        standing.Player.Get<Profile>().Nickname,
        TotalCollectCount = standing.Used,
        standing.Player.Get<Profile>().FriendSearchCode,
    };
}
