/*
 * Answers the collect event's requests by checking the event, fetching the player's run through
 * CollectRuns.Of and shaping the reply from both. Readable lets any started event through, while
 * Open also wants it running, so standing and history can be read after the end but a route can't
 * be chosen. The first route choice marks the entry and adds the welcome stars. Info hands over
 * the lines that CollectRuns.Gain has gathered and empties them, so asking changes the run.
 */
namespace Halden.Server;

/// <summary>The collect event: the player's standing, her choice of route, and the stars she gets.</summary>
static class CollectEventActions
{
    /// <summary>
    /// Ranks count from 1, so 0 can't be mistaken for a place.
    /// </summary>
    const long NotRanked = 0;

    public static CollectEventRow Readable(Player player, string eventCd)
    {
        // Only the start is checked here, so an event past its end still passes.
        var row = player.Master.Get<CollectEventRow>(eventCd, CollectEventError.NotPeriodCollectEventError);
        Refusal.Unless(row.StartedAt <= player.Now, CollectEventError.NotPeriodCollectEventError);
        return row;
    }

    public static CollectEventRow Open(Player player, string eventCd)
    {
        var row = Readable(player, eventCd);
        // RunningCollectEvents puts a schedule's end before the row's own, so an event closed
        // early is refused here though its row says otherwise.
        Refusal.Unless(EventStatusActions.RunningCollectEvents(player).Any(running => running.EventCd == row.EventCd), CollectEventError.NotPeriodCollectEventError);
        return row;
    }

    [UserAction("collect/user/status")]
    static object Status(Player player, string eventCd)
    {
        var row = Readable(player, eventCd);
        var run = CollectRuns.Of(player, eventCd);
        // Before a route is chosen the selected code is empty and has no progress, so the reply
        // falls back to an empty voice and 0 touches remaining.
        var route = row.FindRoute(run.SelectedRouteCd);
        var progress = run.Routes.GetValueOrDefault(run.SelectedRouteCd);
        // A null progress matches no stage number, so a stage found here means that progress is
        // there too; TouchRemainCount relies on that.
        var stage = route?.Stages.FirstOrDefault(stage => stage.StageNo == progress?.StageNo);
        var next = CollectBonuses.NextCollection(row, run.TotalUsed);
        // The list holds tuples, so a miss gives rank 0 with a null Entrant, and that null is the
        // test below. A player who has spent nothing is missing too, as EventTown.Rank drops
        // entrants without points.
        var standing = CollectRanking.Of(player, row).FirstOrDefault(place => place.Entrant.PlayerId == player.Id);
        return new
        {
            TutorialEndFlg = run.TutorialEnd,
            TotalGetCollectCount = run.TotalGot,
            TotalCollectCount = run.TotalUsed,
            NextCollectCount = next.Count,
            Ranking = standing.Entrant is null ? NotRanked : standing.Rank,
            RankingTallyFlg = run.EnteredAt > 0,
            RankinFlg = standing.Entrant is not null,
            CollectBonusCd = next.Code,
            VoiceCd = route?.VoiceCd ?? "",
            TouchSelectRouteCd = run.SelectedRouteCd,
            TouchRemainCount = stage is null ? 0 : stage.RequiredTouches - progress!.TouchCount,
            TouchRouteList = (row.RouteList ?? []).Select(each =>
            {
                // A route not yet chosen has no entry, and is shown as a new RouteProgress would
                // be: stage 1, no touches, not cleared.
                var reached = run.Routes.GetValueOrDefault(each.RouteCd);
                return new
                {
                    TouchRouteCd = each.RouteCd,
                    each.CharaCd,
                    StageNo = reached?.StageNo ?? 1,
                    TouchCount = reached?.TouchCount ?? 0,
                    ClearFlg = reached?.Cleared ?? false,
                };
            }),
        };
    }

    /// <summary>Each route keeps its stage; the first choice also ends the first visit.</summary>
    [UserAction("collect/touch/select")]
    static object Select(Player player, string eventCd, string routeCd)
    {
        var row = Open(player, eventCd);
        var route = row.FindRoute(routeCd) ?? throw new Refusal(CollectEventError.CollectRouteError);
        var run = CollectRuns.Of(player, eventCd);
        // EnteredAt doubles as the mark of a first visit: once it is set, later choices in the
        // same run skip the welcome.
        if (run.EnteredAt == 0)
        {
            run.EnteredAt = player.Now;
            Welcome(row, run, player.Now);
        }
        run.SelectedRouteCd = routeCd;
        run.TutorialEnd = true;
        // A route chosen before goes on from its kept stage; a new one is stored at once, so that
        // later touches add to the same object.
        var progress = run.Routes.TryGetValue(routeCd, out var kept) ? kept : run.Routes[routeCd] = new();
        var stage = route.Stages.FirstOrDefault(stage => stage.StageNo == progress.StageNo);
        return new { RouteCd = routeCd, VoiceCd = "", Sheet = "", MessageText = stage?.VoiceText ?? "" };
    }

    /// <summary>The ways the player has got stars since she was last told.</summary>
    [UserAction("collect/item/info")]
    static object Info(Player player)
    {
        // Only the first running event is told of; lines gathered for another would stay in its
        // run.
        var running = EventStatusActions.RunningCollectEvents(player).FirstOrDefault();
        if (running is null)
            return new { EventCd = "", ItemCd = "", AcquisitionList = Array.Empty<object>() };
        var run = CollectRuns.Of(player, running.EventCd);
        // ToList must come before the Clear: a lazy Select would be read only when the reply is
        // written, and find the list empty.
        var told = run.Unannounced.Select(text => new { AcquisitionText = text }).ToList();
        run.Unannounced.Clear();
        return new { running.EventCd, running.ItemCd, AcquisitionList = told };
    }

    [UserAction("collect/item/history")]
    static object History(Player player, string eventCd)
    {
        // Called for its refusal alone, before CollectRuns.Of can begin the run afresh for an
        // event that hasn't started.
        Readable(player, eventCd);
        var run = CollectRuns.Of(player, eventCd);
        return new
        {
            HistoryCount = run.History.Count,
            History = Enumerable.Reverse(run.History).Select(entry => new
            {
                HistoryType = entry.Type,
                HistoryText = entry.Text,
                HistoryDate = entry.Date,
                HistoryCount = entry.Type == CollectRuns.Used ? -entry.Count : entry.Count,
                HistoryFrom = entry.Before,
                HistoryTo = entry.After,
                TotalCountBefore = entry.Before,
                TotalCountAfter = entry.After,
            }),
        };
    }

    /// <summary>A first visit brings a day's worth of stars, so that the game can be tried at once.</summary>
    static void Welcome(CollectEventRow row, CollectRun run, long now)
    {
        // With a Login of 10 this gives 30; a missing configuration gives 0, and then no history
        // entry is written.
        var count = (row.GetCollectItemConf?.Login ?? 0) * 3;
        if (count <= 0)
            return;
        // The entry goes in before TotalGot grows, because Held is worked out from it: the other
        // way round, both before and after would be too high by count.
        run.History.Add(new(CollectRuns.Got, "はじめての参加", now, count, run.Held, run.Held + count));
        run.TotalGot += count;
    }
}
