namespace Halden.Server;

/// <summary>The charm and friendship rankings, each of today and of all time.</summary>
static class Rankings
{
    // Just after midnight the day's ranking is being added up, and shows nothing.
    const long AggregatingFor = 5 * GameTime.Minute;

    public static string CategoryName(RankingKind kind) => kind == RankingKind.Avatar ? "avatar" : "minigame";

    public static string PeriodName(RankingPeriod period) => period == RankingPeriod.Daily ? "daily" : "total";

    [UserAction("ranking/list")]
    static object List(Player player, int rankingCategory = 0)
    {
        var kind = rankingCategory == (int)RankingKind.Minigame ? RankingKind.Minigame : RankingKind.Avatar;
        var aggregating = player.Now - GameTime.DayStart(player.Now) < AggregatingFor;
        // The daily ranking is added up on the hour.
        var lastTimestamp = aggregating ? -1 : player.Now - (player.Now % GameTime.Hour);
        return new
        {
            ranking_category = (int)kind,
            daily = aggregating ? [] : Rows(player, kind, RankingPeriod.Daily),
            history = Rows(player, kind, RankingPeriod.Total),
            last_timestamp = lastTimestamp,
        };
    }

    static List<object> Rows(Player player, RankingKind kind, RankingPeriod period) =>
    [
        .. Town.Ranking(player, kind, period).Select(place => new
        {
            rank = place.Rank,
            nickname = place.Resident.Nickname,
            point = place.Point,
            introduction = place.Resident.Introduction,
            friend_search_code = place.Resident.FriendSearchCode,
            leader_card_info = new { card_cd = place.Resident.LeaderCardCd },
        }),
    ];
}
