/*
 * Copies the counters of one reply into get-only properties at construction, so newer counts need
 * a new instance.
 */
namespace App.Common.Models;

/// <summary>How many things of each kind wait for the player.</summary>
public sealed class UserBadge(JsonDict data)
{
    public int Mail { get; } = data.GetAsInt("mail");
    public int Present { get; } = data.GetAsInt("present");
    public int StoryTicket { get; } = data.GetAsInt("story_ticket");
    public int Minigame { get; } = data.GetAsInt("minigame");
    public int Friend { get; } = data.GetAsInt("friend");
    public int PanelmissionPresent { get; } = data.GetAsInt("panelmission_present");
    public int FriendCount { get; } = data.GetAsInt("friend_count");
    public int NotReadMessageCount { get; } = data.GetAsInt("not_read_message_count");
    public int Collection { get; } = data.GetAsInt("collection");
    /// <summary>
    /// Sent as a number but kept as a flag: 0 gives false, while 1 and 3 both give true.
    /// </summary>
    public bool EventFlg { get; } = data.GetAsInt("event_flg") > 0;
}
