namespace Halden.Server;

/// <summary>The collect event's ranking: the players who spent stars and the town's rivals, by stars spent.</summary>
static class CollectRanking
{
    const int Shown = 300;
    const long RivalStarsADay = 150;

    public static List<(long Rank, EventTown.Entrant Entrant)> Of(Player viewer, CollectEventRow row)
    {
        var accounts = viewer.Accounts.All()
            .Select(player => player.Id == viewer.Id ? viewer : player)
            .Where(player => player.Get<CollectRun>().EventCd == row.EventCd)
            .Select(player => new EventTown.Entrant(
                player.Get<Profile>().FriendSearchCode,
                player.Get<Profile>().Nickname,
                "",
                0,
                player.Get<CollectRun>().TotalUsed,
                player.Id));
        return EventTown.Rank(accounts.Concat(EventTown.Rivals(viewer, row.EventCd, row.StartedAt, RivalStarsADay)));
    }

    [UserAction("collect/ranking/list")]
    static object List(Player player, string eventCd)
    {
        var ranked = Of(player, CollectEventActions.Readable(player, eventCd));
        return new
        {
            RankingList = ranked.Take(Shown).Select(Row),
            BorderRankingList = EventTown.Borders(ranked).Select(Row),
        };
    }

    static object Row((long Rank, EventTown.Entrant Entrant) place) => new
    {
        place.Rank,
        place.Entrant.Nickname,
        TotalCollectCount = place.Entrant.Points,
        place.Entrant.FriendSearchCode,
    };
}
