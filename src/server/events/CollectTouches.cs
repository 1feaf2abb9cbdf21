namespace Halden.Server;

/// <summary>Touching the partner in the touch game: each touch spends stars and moves the route's stage on.</summary>
static class CollectTouches
{
    /// <summary>
    /// <paramref name="itemCount"/> counts touches, each costing the event's unit of stars, and at most those that the
    /// stage still needs. A cleared route can be touched on, its last stage over again.
    /// </summary>
    [UserAction("collect/item/use")]
    static object Use(Player player, string eventCd, int itemCount)
    {
        var row = CollectEventActions.Open(player, eventCd);
        Refusal.Unless(itemCount > 0, CollectEventError.CollectItemUseCountError);
        var run = CollectRuns.Of(player, eventCd);
        var route = row.FindRoute(run.SelectedRouteCd) ?? throw new Refusal(CollectEventError.CollectRouteError);
        var progress = run.Routes.TryGetValue(route.RouteCd, out var kept) ? kept : run.Routes[route.RouteCd] = new();
        var stage = route.Stages.FirstOrDefault(stage => stage.StageNo == progress.StageNo)
            ?? throw new Refusal(CollectEventError.CollectStageError);
        Refusal.Unless(itemCount <= stage.RequiredTouches - progress.TouchCount, CollectEventError.CollectItemUseCountError);
        var cost = (long)itemCount * row.UnitCost;
        Refusal.Unless(cost <= run.Held, CollectEventError.CollectItemCountError, $"{row.CollectItemName}が足りません。");

        var usedBefore = run.TotalUsed;
        run.History.Add(new(CollectRuns.Used, $"{route.RouteName}「{stage.StageName}」", player.Now, cost, run.Held, run.Held - cost));
        run.TotalUsed += cost;
        progress.TouchCount += itemCount;
        var bonuses = new List<string>();
        if (progress.TouchCount >= stage.RequiredTouches)
        {
            progress.TouchCount = 0;
            var isLast = stage.StageNo == route.Stages.Max(each => each.StageNo);
            if (!isLast)
                progress.StageNo++;
            else if (!progress.Cleared)
            {
                progress.Cleared = true;
                bonuses.AddRange(CollectBonuses.ForClear(player, row, run, route));
            }
        }
        return new
        {
            CollectModal = new
            {
                CollectionBonusList = CollectBonuses.ForCollection(player, row, run, usedBefore)
                    .Select(code => new { CollectBonusCd = code }),
                BonusList = bonuses.Select(code => new { BonusCd = code }),
                TouchBonus = Array.Empty<object>(),
            },
        };
    }
}
