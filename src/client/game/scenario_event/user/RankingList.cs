/*
 * Reads two separate lists of players, the ranking and the reward borders, into the same UserInfo
 * row type. Both are built at construction.
 */
namespace App.Event.ScenarioEvent.UserScenarioEvent.Ranking;

/// <summary>The top of a scenario event's ranking, and the players at the borders of its rewards.</summary>
public sealed class RankingList(JsonDict data) : IScenarioEventModel
{
    public IReadOnlyList<UserInfo> ranking_list { get; } = data.GetRows("ranking_list", row => new UserInfo(row));
    /// <summary>
    /// Shares the row type with ranking_list, so a change to UserInfo affects both lists. The rows
    /// are neither merged nor sorted here, and a player may stand in both.
    /// </summary>
    public IReadOnlyList<UserInfo> border_ranking_list { get; } = data.GetRows("border_ranking_list", row => new UserInfo(row));

    public sealed class UserInfo(JsonDict data)
    {
        public int rank { get; } = data.GetAsInt("rank");
        public int event_parameter { get; } = data.GetAsInt("event_parameter");
        public int avatar_point { get; } = data.GetAsInt("avatar_point");
        public string nickname { get; } = data.GetAsString("nickname");
        public string chara_cd { get; } = data.GetAsString("chara_cd");
        public string friend_search_code { get; } = data.GetAsString("friend_search_code");
    }
}
