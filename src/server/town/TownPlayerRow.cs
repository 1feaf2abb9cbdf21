namespace Halden.Server;

/// <summary>One player of the town as the content makes her. <see cref="Town"/> turns her into a <see cref="Resident"/>.</summary>
[MasterRow("town_player", "friend_search_code")]
public sealed record TownPlayerRow(
    int PlayerNo,
    string FriendSearchCode,
    string Nickname,
    string Introduction,
    string Application,
    string[] Replies,
    string CharaCd,
    string[] Deck,
    int LeaderEvolution,
    int LoginHour,
    int LoginMinute,
    int Activity,
    long AvatarPoint,
    long MinigamePoint,
    int FriendCount,
    bool Applies,
    bool Accepts,
    bool RepliesToMessages,
    bool Greets);
