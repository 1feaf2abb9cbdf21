/*
 * Gathers the standings of one event through EventTown, which is handed a function that turns a
 * player into an entrant; the list reply and the hub's status both start from the same result.
 */
namespace Halden.Server;

/// <summary>The scenario event's ranking: the players who entered and the town's rivals, by event points.</summary>
static class ScenarioRanking
{
    const long RivalPointsADay = 1200;

    /// <summary>
    /// A player whose current entry is for another event gives null instead of an entrant, since
    /// her ScenarioPoints then belong to that event.
    /// </summary>
    public static List<(long Rank, EventTown.Entrant Entrant)> Of(Player viewer, ScenarioEventRow row) =>
        EventTown.Ranking(viewer, row.EventCd, row.StartedAt, RivalPointsADay, player =>
            player.Get<EventEntries>().ScenarioEventCd != row.EventCd ? null : new EventTown.Entrant(
                player.Get<Profile>().FriendSearchCode,
                player.Get<Profile>().Nickname,
                player.Get<Romance>().CharaCd,
                player.Get<Closet>().Charm,
                player.Get<EventEntries>().ScenarioPoints,
                player.Id));

    /// <summary>
    /// Readable, not Open, so the ranking can still be read after play ends.
    /// </summary>
    [UserAction("event/ranking/list")]
    static object List(Player player, string eventCd) =>
        EventTown.Listed(Of(player, ScenarioEvents.Readable(player, eventCd)), Row);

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
