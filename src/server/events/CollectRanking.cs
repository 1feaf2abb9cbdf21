/*
 * Ranks the players of a collect event by stars spent, mixing accounts with the town's rivals
 * through EventTown. Of serves both the list sent here and the player's own place in the event's
 * status.
 */
namespace Halden.Server;

/// <summary>The collect event's ranking: the players who spent stars and the town's rivals, by stars spent.</summary>
static class CollectRanking
{
    /// <summary>
    /// An upper bound, cut by each rival's keenness and activity: on day 2, keenness 60 and
    /// activity 80 give 2 * 150 * 60 * 80 / 10000 = 144.
    /// </summary>
    const long RivalStarsADay = 150;

    /// <summary>
    /// Reads each record directly, as CollectRuns.Of would wipe the run of a player whose record
    /// holds another event.
    /// </summary>
    public static List<(long Rank, EventTown.Entrant Entrant)> Of(Player viewer, CollectEventRow row) =>
        EventTown.Ranking(viewer, row.EventCd, row.StartedAt, RivalStarsADay, player =>
            player.Get<CollectRun>().EventCd != row.EventCd ? null : new EventTown.Entrant(
                player.Get<Profile>().FriendSearchCode,
                player.Get<Profile>().Nickname,
                "",
                0,
                player.Get<CollectRun>().TotalUsed,
                player.Id), row.UnitCost);

    [UserAction("collect/ranking/list")]
    static object List(Player player, string eventCd) =>
        EventTown.Listed(Of(player, CollectEventActions.Readable(player, eventCd)), Row);

    static object Row((long Rank, EventTown.Entrant Entrant) place) => new
    {
        place.Rank,
        place.Entrant.Nickname,
        TotalCollectCount = place.Entrant.Points,
        place.Entrant.FriendSearchCode,
    };
}
