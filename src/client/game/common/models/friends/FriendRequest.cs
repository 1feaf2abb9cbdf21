namespace App.Common.Models;

/// <summary>The players to whom a friend request went out.</summary>
public sealed class FriendRequest(JsonDict data)
{
    public IReadOnlyList<string> FriendSearchCodes { get; } =
        data.GetRows("friend_list", row => row.GetAsString("friend_search_code"));

    public IEnumerable<Friend> FriendList => FriendSearchCodes.Select(code => new Friend(code));

    public sealed record Friend(string FriendSearchCode);
}
