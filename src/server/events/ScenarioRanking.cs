namespace Halden.Server;

/// <summary>The scenario event's ranking: the players who entered and the town's rivals, by event points.</summary>
static class ScenarioRanking
{
    const int Shown = 300;
    const long RivalPointsADay = 1200;

    public static List<(long Rank, EventTown.Entrant Entrant)> Of(Player viewer, ScenarioEventRow row)
    {
        var accounts = viewer.Accounts.All()
            .Select(player => player.Id == viewer.Id ? viewer : player)
            .Where(player => player.Get<EventEntries>().ScenarioEventCd == row.EventCd)
            .Select(player => new EventTown.Entrant(
                player.Get<Profile>().FriendSearchCode,
                player.Get<Profile>().Nickname,
                player.Get<Romance>().CharaCd,
                player.Get<Closet>().Charm,
                player.Get<EventEntries>().ScenarioPoints,
                player.Id));
        return EventTown.Rank(accounts.Concat(EventTown.Rivals(viewer, row.EventCd, row.StartedAt, RivalPointsADay)));
    }

    [UserAction("event/ranking/list")]
    static object List(Player player, string eventCd)
    {
        var ranked = Of(player, ScenarioEvents.Readable(player, eventCd));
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
        place.Entrant.CharaCd,
        EventParameter = place.Entrant.Points,
        place.Entrant.AvatarPoint,
        place.Entrant.FriendSearchCode,
    };
}
