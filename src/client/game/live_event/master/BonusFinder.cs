/*
 * Searches an event's bonus lists in their given order and gives null when nothing matches.
 */
using App.Event.LiveEvent.Common.Models;

namespace App.Event.LiveEvent.Common.Utilities;

/// <summary>Looks up a live event's bonuses.</summary>
public static class BonusFinder
{
    /// <summary>
    /// The nearest bonus comes first only if the list ascends; one at exactly liveP is skipped.
    /// </summary>
    public static LiveEventMst.LiveEvent.LivePBonus? FindNextLivePBonusByLiveP(LiveEventMst.LiveEvent mst, long liveP) =>
        mst.LivePBonusList.FirstOrDefault(bonus => bonus.LiveP > liveP);

    public static LiveEventMst.LiveEvent.RankingBonus? FindRankingBonusByRanking(LiveEventMst.LiveEvent mst, int ranking) =>
        mst.RankingBonusList.FirstOrDefault(bonus => bonus.From <= ranking && ranking <= bonus.To);
}
