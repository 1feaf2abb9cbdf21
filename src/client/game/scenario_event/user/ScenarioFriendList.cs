/*
 * Reads the candidate guests, each with a leader card, and can gather the card codes that the
 * whole list needs. A candidate is either an accepted friend or a guest.
 */
namespace App.Event.ScenarioEvent.UserApi;

/// <summary>The players from whom a guest for the mini game can be chosen.</summary>
public sealed class ScenarioFriendList(JsonDict data)
{
    public IReadOnlyList<Friend> FriendList { get; } = data.GetRows("friend_list", row => new Friend(row));

    /// <summary>
    /// Several players may lead with the same card, so each code is given once. The query is lazy
    /// and runs again at each enumeration.
    /// </summary>
    public IEnumerable<string> GetAllCardCodes() => FriendList.Select(friend => friend.LeaderCardInfo.CardCd).Distinct();

    public sealed class Friend(JsonDict data)
    {
        public enum Status { Acp, Guest }

        public string FriendSearchCode { get; } = data.GetAsString("friend_search_code");
        public string Nickname { get; } = data.GetAsString("nickname");
        public long LastLogin { get; } = data.GetAsLong("last_login");
        public LeaderCard LeaderCardInfo { get; } = new(data.GetAsDictionary("leader_card_info"));
        /// <summary>
        /// The exact text "acp" makes a friend; other values fall back to Guest, so an unknown
        /// status does not fail.
        /// </summary>
        public Status FriendStatus { get; } = data.GetAsString("friend_status") == "acp" ? Status.Acp : Status.Guest;
        public bool IsFriend => FriendStatus == Status.Acp;

        public sealed class LeaderCard(JsonDict data)
        {
            public string CardCd { get; } = data.GetAsString("card_cd");
            public long Parameter { get; } = data.GetAsLong("parameter");
            public int EvolutionCount { get; } = data.GetAsInt("evolution_count");
        }
    }
}
