namespace App.Friend.Common;

/// <summary>
/// The crowns of a profile's best ranking place, first to third, each hidden until its place is reached and each saying
/// what it counts.
/// </summary>
public static class RankBadges
{
    public static Node[] Build() =>
    [
        .. Enumerable.Range(1, 3).Select(rank => Kit.Column(
                Kit.Caption("PROFILE_RANK_BADGE_LABEL").OneLine(),
                Kit.Picture($"Friend/rank_{rank}", 150, 72).Node)
            .Gap(2).Hidden()),
    ];
}
