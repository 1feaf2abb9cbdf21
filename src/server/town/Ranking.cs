namespace Halden.Server;

/// <summary>What a ranking compares: charm (<c>avatar</c>) or friendship (<c>minigame</c>).</summary>
public enum RankingKind
{
    Avatar = 0,
    Minigame = 1,
}

/// <summary>Today's gains, or everything so far.</summary>
public enum RankingPeriod
{
    Daily,
    Total,
}

/// <summary>One place in a ranking. Equal points share a rank.</summary>
public sealed record RankingPlace(long Rank, Resident Resident, long Point);
