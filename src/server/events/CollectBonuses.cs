/*
 * Works out which rewards of a collect event a player has earned and puts their presents in the
 * player's present box. ForCollection handles stars spent and ForClear handles cleared routes;
 * both pass through Grant, whose keys in the run's GrantedBonuses stop a second payment.
 * NextCollection and EarlyList only report, and must follow the same thresholds and deadline as
 * the granting methods.
 */
namespace Halden.Server;

/// <summary>The collect event's rewards: for stars spent, for routes cleared, and for clearing early. Each is granted once.</summary>
static class CollectBonuses
{
    const long EarlyDays = 3;
    const string Overflow = "overflow";

    public static long EarlyEnd(CollectEventRow row) => row.StartedAt + (EarlyDays * GameTime.Day);

    /// <summary>The next reward for stars spent: the next threshold, and after the last one, the repeating reward's next count.</summary>
    public static (string Code, long Count) NextCollection(CollectEventRow row, long used)
    {
        var bonuses = row.BonusList?.CollectionBonus ?? [];
        if (bonuses.Where(bonus => !bonus.OverFlowFlg).OrderBy(bonus => bonus.CollectItemCount)
                .FirstOrDefault(bonus => bonus.CollectItemCount > used) is { } next)
            return (next.CollectBonusCd, next.CollectItemCount);
        // An empty code with count 0 means nothing is left to earn. The test for a positive step
        // also keeps the division below from dividing by zero.
        if (bonuses.FirstOrDefault(bonus => bonus.OverFlowFlg) is not { } repeating || row.CollectItemOverflowCount <= 0)
            return ("", 0);
        var first = (long)row.CollectItemCoefficient + row.CollectItemOverflowCount;
        // With a coefficient of 100 and a step of 50, the first repeat is at 150: 149 used gives
        // 150, while 150 used gives 200, since a count already reached is no longer next.
        var count = used < first ? first : first + (((used - first) / row.CollectItemOverflowCount) + 1) * row.CollectItemOverflowCount;
        return (repeating.CollectBonusCd, count);
    }

    /// <summary>The thresholds that the stars spent have passed since <paramref name="usedBefore"/>.</summary>
    public static List<string> ForCollection(Player player, CollectEventRow row, CollectRun run, long usedBefore)
    {
        var granted = new List<string>();
        var bonuses = row.BonusList?.CollectionBonus ?? [];
        // The lower bound is exclusive and the upper inclusive, so a threshold met exactly is paid
        // now and not next time. TotalUsed must already include the new spending.
        foreach (var bonus in bonuses.Where(bonus => !bonus.OverFlowFlg && bonus.CollectItemCount > usedBefore && bonus.CollectItemCount <= run.TotalUsed))
        {
            if (Grant(player, run, bonus.CollectBonusCd, bonus.PresentList))
                granted.Add(bonus.CollectBonusCd);
        }
        if (bonuses.FirstOrDefault(bonus => bonus.OverFlowFlg) is { } repeating && row.CollectItemOverflowCount > 0)
        {
            var first = (long)row.CollectItemCoefficient + row.CollectItemOverflowCount;
            for (var count = first; count <= run.TotalUsed; count += row.CollectItemOverflowCount)
            {
                // Each step has a key of its own, so the repeating reward can be paid again. Going
                // from 140 to 210 with steps at 150 and 200 grants twice, and the same code is
                // listed twice.
                if (count > usedBefore && Grant(player, run, $"{repeating.CollectBonusCd}/{Overflow}{count}", repeating.PresentList))
                    granted.Add(repeating.CollectBonusCd);
            }
        }
        return granted;
    }

    /// <summary>A route's own clear bonus, the one for clearing every route, and the early one while it lasts.</summary>
    public static List<string> ForClear(Player player, CollectEventRow row, CollectRun run, CollectEventRow.Route route)
    {
        var all = row.BonusList?.All.ToList() ?? [];
        var due = all.Where(bonus => bonus.BonusGroupType == "touch_chara_clear" && bonus.TouchRouteCd == route.RouteCd).ToList();
        // The route just cleared counts here only if the run already marks it cleared. An event
        // without routes passes this test.
        if ((row.RouteList ?? []).All(each => run.Routes.GetValueOrDefault(each.RouteCd)?.Cleared ?? false))
            due.AddRange(all.Where(bonus => bonus.BonusGroupType == "touch_all_chara_clear"));
        if (player.Now <= EarlyEnd(row))
            due.AddRange(all.Where(bonus => bonus.BonusGroupType is "early_gold" or "early_silver"));
        // The filter itself grants, so it must run just once for each bonus; building the list
        // here sees to that.
        return [.. due.Where(bonus => Grant(player, run, bonus.BonusCd, bonus.PresentList)).Select(bonus => bonus.BonusCd)];
    }

    [UserAction("collect/bonus/earlylist")]
    static object EarlyList(Player player, string eventCd)
    {
        var row = CollectEventActions.Readable(player, eventCd);
        var run = CollectRuns.Of(player, eventCd);
        // Zero is the last moment that still counts, as in ForClear. A granted bonus shows 3
        // whatever time is left; otherwise 1 while it can be earned and 4 afterwards.
        var left = EarlyEnd(row) - player.Now;
        return new
        {
            EarlyBonusList = (row.BonusList?.All ?? []).Where(bonus => bonus.BonusGroupType is "early_gold" or "early_silver").Select(bonus => new
            {
                Status = run.GrantedBonuses.Contains(bonus.BonusCd) ? 3 : left >= 0 ? 1 : 4,
                Limit = Math.Max(left, 0),
                bonus.BonusCd,
            }),
        };
    }

    static bool Grant(Player player, CollectRun run, string key, CollectEventRow.Present[]? presents)
    {
        if (run.GrantedBonuses.Contains(key))
            return false;
        // The key is kept even when the bonus has no presents, so such a bonus is also reported
        // just once.
        run.GrantedBonuses.Add(key);
        foreach (var present in presents ?? [])
            player.Get<PresentBox>().Add(present.PresentCd, player.Now);
        return true;
    }
}
