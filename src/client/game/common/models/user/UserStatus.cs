/*
 * Takes the whole status from one reply at construction and leaves a few totals settable, so that
 * one instance can follow the player's spending without a new request. The other properties keep
 * the reply's values until a new instance replaces this one. Values computed from them, such as
 * whether a friend can be added, are therefore as old as the reply.
 */
namespace App.Common.Models;

/// <summary>The player's full status. Shops write the new totals of a purchase back into it.</summary>
public sealed class UserStatus(JsonDict data)
{
    /// <summary>The <see cref="StoryStatus"/> while a partner's story is under way.</summary>
    public const long StoryUnderWay = 2;

    public string CharaCd { get; } = data.GetAsString("chara_cd");
    public string NickName { get; } = data.GetAsString("nickname");
    public string Birthday { get; } = data.GetAsString("birthday");
    public string LoginstampCd { get; } = data.GetAsString("loginstamp_cd");
    public string FriendSearchCode { get; } = data.GetAsString("friend_search_code");
    public string Introduction { get; } = data.GetAsString("introduction");
    public string Route { get; } = data.GetAsString("route");
    public string AvatarCharaCd { get; } = data.GetAsString("avatar_chara_cd");
    public string CardCd { get; } = data.GetAsString("card_cd");
    public string MusicCd { get; } = data.GetAsString("music_cd");
    public string ContactusIdentity { get; } = data.GetAsString("contactus_identity");
    /// <summary>
    /// From here to LovePB the totals can be set. A write replaces the whole value, so assign the
    /// new total, not the difference.
    /// </summary>
    public long Gold { get; set; } = data.GetAsLong("gold");
    public long Point { get; set; } = data.GetAsLong("point");
    public long StaminaPoint { get; set; } = data.GetAsLong("stamina_point");
    public long MinigamePoint { get; set; } = data.GetAsLong("minigame_point");
    public long AvatarPoint { get; set; } = data.GetAsLong("avatar_point");
    public long RoomAvatarMax { get; set; } = data.GetAsLong("room_avatar_max");
    public long LovePA { get; set; } = data.GetAsLong("love_p_a");
    public long LovePB { get; set; } = data.GetAsLong("love_p_b");
    public long LovePC { get; } = data.GetAsLong("love_p_c");
    /// <summary>
    /// Point can be written but this and PointPurchased cannot: after a write to Point, the two
    /// still show the split as the reply gave it.
    /// </summary>
    public long PointFree { get; } = data.GetAsLong("point_free");
    public long PointPurchased { get; } = data.GetAsLong("point_purchased");
    public long ClearCount { get; } = data.GetAsLong("clear_count");
    public long FriendCount { get; } = data.GetAsLong("friend_count");
    public long AvatarCount { get; } = data.GetAsLong("avatar_count");
    /// <summary>
    /// Compare with StoryUnderWay, that is 2, to learn whether a partner's story is running.
    /// </summary>
    public long StoryStatus { get; } = data.GetAsLong("story_status");
    public long MissionMinigamePBase { get; } = data.GetAsLong("mission_minigame_p_base");
    public long CreatedAt { get; } = data.GetAsLong("created_at");
    public long RemainTickets { get; } = data.GetAsLong("remain_tickets");
    public long TutorialId { get; } = data.GetAsLong("tutorial_id");
    /// <summary>
    /// Parsed once into Mission objects, in the order of the reply.
    /// </summary>
    public IReadOnlyList<Mission> MissionList { get; } = data.GetRows("mission_list", row => new Mission(row));

    /// <summary>
    /// Strictly below the maximum, so a player who is exactly at it gets false. FriendCount is
    /// get-only, so friends added since the reply are not counted.
    /// </summary>
    public bool CanAddFriend => FriendCount < Const.MaxFriendCount;

    /// <summary>A story mission in progress.</summary>
    public sealed class Mission(JsonDict data)
    {
        public const string TypeParameter = "parameter";

        public string MissionCd { get; } = data.GetAsString("mission_cd");
        public string Type { get; } = data.GetAsString("type");
    }
}
