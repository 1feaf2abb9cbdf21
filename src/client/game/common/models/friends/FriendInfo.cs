/*
 * Reads a player's row at construction, including the nested leader card, and offers the part that
 * IFriendInformation asks for. Both spellings of the point keys go through Points, so callers need
 * not know which kind of data they hold.
 */
namespace App.Common.Models;

/// <summary>One row of a list of players. It also reads a profile, which spells the points differently.</summary>
public class FriendInfo(JsonDict data) : IFriendInformation
{
    public string Nickname { get; } = data.GetAsString("nickname");
    public string Introduction { get; } = data.GetAsString("introduction");
    public string FriendSearchCode { get; } = data.GetAsString("friend_search_code");
    public string CharaCd { get; } = data.GetAsString("chara_cd");
    public string Message { get; } = data.GetAsString("message");
    public int MinigamePoint { get; } = Points(data, "minigame_p", "minigame_point");
    public int AvatarPoint { get; } = Points(data, "avatar_p", "avatar_point");
    public int FriendCount { get; } = data.GetAsInt("friend_count");
    /// <summary>
    /// The one value that can be set later; setting it changes this object alone, not the data it
    /// was read from.
    /// </summary>
    public bool GreetingFlg { get; set; } = data.IsOne("greeting_flg");
    public bool NewFlg { get; } = data.IsOne("new_flg");
    public bool MessageFlg { get; } = data.IsOne("message_flg");
    public long LastLogin { get; } = data.GetAsLong("last_login");
    public long FriendDate { get; } = data.GetAsLong("friend_date");
    public long RequestDate { get; } = data.GetAsLong("request_date");
    public LeaderCardInfo LeaderCard { get; } = new(data.GetAsDictionary("leader_card_info"));

    /// <summary>
    /// The first key wins unless it reads as 0. With "minigame_p" at 50 the result is 50; with it
    /// at 0 and "minigame_point" at 120, the result is 120.
    /// </summary>
    static int Points(JsonDict data, string key, string otherKey) =>
        data.GetAsInt(key) is not 0 and var points ? points : data.GetAsInt(otherKey);

    public sealed class LeaderCardInfo(JsonDict data)
    {
        public string CardCd { get; } = data.GetAsString("card_cd");
        public int EvolutionCount { get; } = data.GetAsInt("evolution_count");
    }
}
