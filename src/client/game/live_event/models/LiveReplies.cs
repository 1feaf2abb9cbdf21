/*
 * Turns two server replies into read-only objects, the friends whose cards can be borrowed and the
 * event ranking with its borders. Each constructor takes the parsed dictionary and reads it once,
 * in property initializers, down through the nested row classes. Nothing is fetched or written
 * back here.
 */
namespace App.Event.LiveEvent.Common.Models.UserApi;

/// <summary>The players whose card a live may borrow, from "live/friend/list".</summary>
public sealed class LiveFriendList(JsonDict data)
{
    public Friend[] FriendList { get; } = [.. data.GetAsArray<JsonDict>("friend_list").Select(row => new Friend(row))];

    /// <summary>
    /// Friends may lead with the same card, so codes are listed once and the result can be shorter
    /// than FriendList; do not pair the two by index.
    /// </summary>
    public string[] GetAllCardCodes() => [.. FriendList.Select(friend => friend.LeaderCardInfo.CardCd).Distinct()];

    public enum Status { Acp, Guest }

    public sealed class Friend(JsonDict data)
    {
        public string FriendSearchCode { get; } = data.GetAsString("friend_search_code");
        public long LastLogin { get; } = data.GetAsLong("last_login");
        public string Nickname { get; } = data.GetAsString("nickname");
        public Status FriendStatus { get; } = GetFriendStatus(data);
        public LeaderCard LeaderCardInfo { get; } = new(data.GetAsDictionary("leader_card_info"));

        public bool IsFriend => FriendStatus == Status.Acp;

        /// <summary>
        /// Only the exact text "acp" makes a friend; any other value falls to Guest.
        /// </summary>
        public static Status GetFriendStatus(JsonDict data) => data.GetAsString("friend_status") == "acp" ? Status.Acp : Status.Guest;
    }

    public sealed class LeaderCard(JsonDict data)
    {
        public string CardCd { get; } = data.GetAsString("card_cd");
        public long Parameter { get; } = data.GetAsLong("parameter");
        public int EvolutionCount { get; } = data.GetAsInt("evolution_count");
    }
}

/// <summary>The event's ranking and its border ranks, from "live/ranking/list".</summary>
public sealed class LiveRankingList(JsonDict data)
{
    public IReadOnlyList<Ranking> RankingList { get; } = Read(data, "ranking_list");
    public IReadOnlyList<Ranking> BorderRankingList { get; } = Read(data, "border_ranking_list");

    /// <summary>
    /// A missing key or a value that is not a list gives an empty list. A row that is not a
    /// dictionary is read as an empty one rather than dropped, so the count matches the reply.
    /// </summary>
    static List<Ranking> Read(JsonDict data, string key) =>
        [.. (data.GetValueOrDefault(key) as List<object?> ?? []).Select(row => new Ranking(row as JsonDict ?? []))];

    public sealed class Ranking(JsonDict data)
    {
        public int Rank { get; } = data.GetAsInt("rank");
        public string NickName { get; } = data.GetAsString("nickname");
        public int TotalLiveP { get; } = data.GetAsInt("total_live_p");
        public string FriendSearchCode { get; } = data.GetAsString("friend_search_code");
    }
}
