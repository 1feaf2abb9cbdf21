namespace App.Event.CollectEvent.UserCollectEvent;

/// <summary>The top of a collect event's ranking, and the players at the borders of its rewards.</summary>
public sealed class RankingList(JsonDict data) : ICollectEventModel
{
    public IReadOnlyList<UserInfo> ranking_list { get; } = data.GetRows("ranking_list", row => new UserInfo(row));
    public IReadOnlyList<UserInfo> border_ranking_list { get; } = data.GetRows("border_ranking_list", row => new UserInfo(row));

    public sealed class UserInfo(JsonDict data)
    {
        public int rank { get; } = data.GetAsInt("rank");
        public int total_collect_count { get; } = data.GetAsInt("total_collect_count");
        public string nickname { get; } = data.GetAsString("nickname");
        public string friend_search_code { get; } = data.GetAsString("friend_search_code");
    }
}
