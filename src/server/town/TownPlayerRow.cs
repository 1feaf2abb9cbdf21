namespace Halden.Server;

/// <summary>
/// One player of the town as the content makes her. <see cref="Town"/> turns her into a <see cref="Resident"/>. <c>Avatar</c>
/// is what her closet holds: every default piece, and the outfit and room she shows, with <c>SelectedChara</c> her
/// partner avatar's character. <c>Name</c> is her nickname without the mark she adds to it.
/// </summary>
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
    bool Greets,
    TownPiece[]? Avatar = null,
    string SelectedChara = "1000",
    string Name = "");

/// <summary>A piece of a town player's closet, worn or placed where <c>EquipFlg</c> is 1, at its spot in her room.</summary>
public sealed record TownPiece(string AvatarItemCd, int EquipFlg = 0, int X = 0, int Y = 0, int Z = 0, int Angle = 0, int ReverseFlg = 0);
