/*
 * Reads a player's profile, with the deck and rankings as nested rows, into fixed values.
 * CanRequest combines the relation and the friend count to decide whether a friend request may be
 * offered. DeckCard and RankingData serve only as rows of the profile here.
 */
namespace App.Common.Models;

/// <summary>Another player's profile, and how the two stand with each other.</summary>
public sealed class FriendStatus(JsonDict data) : IFriendInformation
{
    /// <summary>
    /// The order matters because "friend_status" is cast straight to this type: 0 is Stranger, 1
    /// Friend, 2 WaitToApprove, 3 Requesting, 4 Deny and 5 Denied. Inserting or moving a member
    /// would change what the received numbers mean.
    /// </summary>
    public enum FriendStatusType { Stranger, Friend, WaitToApprove, Requesting, Deny, Denied }

    public string Nickname { get; } = data.GetAsString("nickname");
    public string Introduction { get; } = data.GetAsString("introduction");
    public string FriendSearchCode { get; } = data.GetAsString("friend_search_code");
    public string CharaCd { get; } = data.GetAsString("chara_cd");
    public int MinigamePoint { get; } = data.GetAsInt("minigame_point");
    public int AvatarPoint { get; } = data.GetAsInt("avatar_point");
    public int FriendCount { get; } = data.GetAsInt("friend_count");
    public int ClearCount { get; } = data.GetAsInt("clear_count");
    public int LovePA { get; } = data.GetAsInt("love_p_a");
    public int LovePB { get; } = data.GetAsInt("love_p_b");
    public long LastLogin { get; } = data.GetAsLong("last_login");
    public long DeckP { get; } = data.GetAsLong("deck_p");
    public bool FriendFlg { get; } = data.GetAsBool("friend_flg");
    public bool GreetingFlg { get; } = data.GetAsBool("greeting_flg");
    public bool MessageFlg { get; } = data.GetAsBool("message_flg");
    /// <summary>
    /// The cast does not check the range. A number such as 9 becomes a value without a name, for
    /// which CanRequest is false.
    /// </summary>
    public FriendStatusType Status { get; } = (FriendStatusType)data.GetAsInt("friend_status");
    public IReadOnlyList<DeckCard> DeckCardInfo { get; } = data.GetRows("deck_card_info", row => new DeckCard(row));
    public IReadOnlyList<RankingData> RankingData { get; } = data.GetRows("ranking_data", row => new RankingData(row));

    /// <summary>
    /// The "or" patterns bind tighter than "&amp;&amp;", so the count limit applies to all three
    /// states. The count is the other player's, and it must be below the limit: at exactly
    /// MaxFriendCount the answer is false.
    /// </summary>
    public bool CanRequest =>
        Status is FriendStatusType.Stranger or FriendStatusType.Deny or FriendStatusType.Denied
        && FriendCount < Const.MaxFriendCount;
}

/// <summary>One position of another player's deck.</summary>
public sealed class DeckCard(JsonDict data)
{
    public string CardCd { get; } = data.GetAsString("card_cd");
    public int Position { get; } = data.GetAsInt("position");
    public int EvolutionCount { get; } = data.GetAsInt("evolution_count");
    /// <summary>
    /// Position 1 marks the leader, whatever place the card has in the list.
    /// </summary>
    public bool IsLeader => Position == 1;
}

/// <summary>Another player's place in one ranking.</summary>
public sealed class RankingData(JsonDict data)
{
    public string CategoryType { get; } = data.GetAsString("category_type");
    public string PeriodType { get; } = data.GetAsString("period_type");
    public int Rank { get; } = data.GetAsInt("rank");
    public long Point { get; } = data.GetAsLong("point");
}
