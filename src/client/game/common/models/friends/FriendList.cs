namespace App.Common.Models;

/// <summary>One of the four lists of players: friends, awaiting approval, applied to, or suggested.</summary>
public class FriendList(JsonDict data)
{
    public int FriendKey { get; } = data.GetAsInt("friend_key");
    public int FriendApplyCount { get; } = data.GetAsInt("friend_apply_count");
    public IReadOnlyList<FriendInfo> Friends { get; } = data.GetRows("friend_list", row => new FriendInfo(row));
}
