/*
 * Takes a smaller set of the player's values from one reply at construction. Nothing here can be
 * set, unlike the totals in UserStatus, so after a purchase a new reply has to be read into a new
 * instance.
 */
namespace App.Common.Models;

/// <summary>The player's light status, as headers and the home screen show it.</summary>
public sealed class UserStatusMin(JsonDict data)
{
    public string CharaCd { get; } = data.GetAsString("chara_cd");
    public string CardCd { get; } = data.GetAsString("card_cd");
    public string FriendSearchCode { get; } = data.GetAsString("friend_search_code");
    public string Nickname { get; } = data.GetAsString("nickname");
    public string Birthday { get; } = data.GetAsString("birthday");
    public long Gold { get; } = data.GetAsLong("gold");
    /// <summary>
    /// Comes from its own key and is not summed from PointFree and PointPurchased.
    /// </summary>
    public long Point { get; } = data.GetAsLong("point");
    public long PointFree { get; } = data.GetAsLong("point_free");
    public long PointPurchased { get; } = data.GetAsLong("point_purchased");
    public long MinigamePoint { get; } = data.GetAsLong("minigame_point");
    /// <summary>
    /// Read from the same key as in UserStatus, so a renamed key has to be changed in both classes.
    /// </summary>
    public long MissionMinigamePBase { get; } = data.GetAsLong("mission_minigame_p_base");
    public long AvatarPoint { get; } = data.GetAsLong("avatar_point");
    public long StaminaPoint { get; } = data.GetAsLong("stamina_point");
    public long RemainTickets { get; } = data.GetAsLong("remain_tickets");
    public long TutorialId { get; } = data.GetAsLong("tutorial_id");
}
