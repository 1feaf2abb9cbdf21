namespace App.Common.Models;

/// <summary>What the friend-request dialog shows of another player, be it from a profile or a list row.</summary>
public interface IFriendInformation
{
    string Nickname { get; }
    string FriendSearchCode { get; }
    string CharaCd { get; }
    int MinigamePoint { get; }
    int AvatarPoint { get; }
    int FriendCount { get; }
}
