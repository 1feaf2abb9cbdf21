namespace Halden.Server;

/// <summary>
/// Another player as friends, guests and rankings see her, whether she is one of the town's or has an account of her own.
/// <see cref="Deck"/> is her main deck, one card code a position, the leader's first; an empty code is an empty position.
/// </summary>
public sealed record Resident(
    string FriendSearchCode,
    string Nickname,
    string Introduction,
    string CharaCd,
    IReadOnlyList<string> Deck,
    IReadOnlyList<int> Evolutions,
    long LastLogin,
    long AvatarPoint,
    long MinigamePoint,
    int FriendCount)
{
    /// <summary>The town's row, for one of the town's players; null for an account.</summary>
    public TownPlayerRow? TownRow { get; init; }

    /// <summary>The account, for a player who has one; null for one of the town's.</summary>
    public Player? Account { get; init; }

    public string LeaderCardCd => Deck.FirstOrDefault() ?? "";

    public int LeaderEvolution => Evolutions.FirstOrDefault();
}
