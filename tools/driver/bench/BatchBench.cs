/*
 * Times three heavy batches from their making until the game loop finds them over. Run hands each
 * kind to Times as two functions, one that readies the player and one that builds the batch, and
 * makes a figure of the 99th percentile. Times calls both anew for each trip and passes the batch
 * to Send, which ticks the loop until the answer is in. The three kinds are measured one after
 * another before Run returns its figures.
 */
using System.Diagnostics;
using App.Common;
using Halden.Server;
using JsonDict = System.Collections.Generic.Dictionary<string, object?>;

namespace Halden.Driver;

/// <summary>The heaviest batches of play, there and back, commit included: a ten draw, a present box emptied, a live's result.</summary>
static class BatchBench
{
    /// <summary>
    /// With 100 trips the 99th percentile is the sorted sample at (100 - 1) * 99 / 100 = 98,
    /// counted from zero: the second slowest, so that a single outlier does not decide the figure.
    /// </summary>
    const int Trips = 100, PresentsAtOnce = 100;
    const string Lottery = "101", Live = "live_001", Stage = "quay", Gold = "opening_gold";

    public static IEnumerable<Figure> Run(MeasuredGame game)
    {
        // Fetched once, outside the timing, and sent back with each of the draws.
        var viewTime = Send(new ApiBatch(ApiRequest.User.GachaList)).GetObject(ApiRequest.User.GachaList)["view_time"];
        var draws = Times(game, "lottery ten-draw", player => player.Get<Wallet>().GachaPoints = 10, () =>
            new ApiBatch(ApiRequest.User.GachaExec, new() { ["gacha_cd"] = Lottery, ["gacha_play_type"] = "ten", ["view_time"] = viewTime })
                .And(ApiRequest.User.UserStatus));

        // Shared by the two functions below: readying refills it, and the batch built next reads
        // it. Were the batch built only once, it would name the presents of an earlier trip.
        List<long> waiting = [];
        var receipts = Times(game, "present box", player => waiting = FillPresentBox(player), () =>
            new ApiBatch(ApiRequest.User.PresentReceive, new()
            {
                ["present_type"] = "item",
                ["receive_type"] = "all",
                ["present_list"] = waiting.Select(id => (object)new JsonDict { ["user_present_id"] = id }).ToList(),
            }).And(ApiRequest.User.PresentList).And(ApiRequest.User.UserStatus));

        var lives = Times(game, "live result", ReadyForStage, () => new ApiBatch(ApiRequest.User.LiveStageExec, new()
        {
            [ApiRequest.EventCd] = Live,
            ["stage_cd"] = Stage,
            ["deck_no"] = 1,
            ["used_live_stamina_point"] = 1,
        }).And(ApiRequest.User.LiveUserStatus, new() { [ApiRequest.EventCd] = Live }));

        return
        [
            new("lottery ten-draw batch, there and back: 99th percentile", draws.Percentile(99), "ms", 20),
            new($"present box receiving {PresentsAtOnce}, there and back: 99th percentile", receipts.Percentile(99), "ms", 20),
            new("live result batch, there and back: 99th percentile", lives.Percentile(99), "ms", 20),
        ];
    }

    /// <summary>
    /// Readies the account before each trip, outside the timing, then times the trip. What the trips allocated, and the
    /// collections they met, are printed under <paramref name="name"/>.
    /// </summary>
    public static List<double> Times(
        MeasuredGame game, string name, Action<Player> ready, Func<ApiBatch> batch, int trips = Trips)
    {
        List<double> times = [];
        long onServer = 0, onMain = 0, total = 0;
        // Added atomically, so that the sum holds whichever thread logs the request.
        void Count(LoggedRequest request) => Interlocked.Add(ref onServer, request.Allocated);
        // Taken once before the first trip, so the collections include those met while readying,
        // unlike the bytes, which are summed trip by trip.
        var collections = Enumerable.Range(0, 3).Select(GC.CollectionCount).ToArray();
        game.Server.Controls.Logged += Count;
        for (var count = 0; count < trips; count++)
        {
            game.EditPlayer(ready);
            // Read after the readying and before the clock starts: the precise total is slow to
            // gather and must not count as the batch's time.
            var (main, all) = (GC.GetAllocatedBytesForCurrentThread(), GC.GetTotalAllocatedBytes(precise: true));
            var start = Stopwatch.GetTimestamp();
            Send(batch());
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            // Leaves a mark in the collection log, so that a slow trip can be set beside a pause
            // at the same time.
            if (times[^1] > 5) GcLog.Mark($"{name} trip {times[^1]:F1} ms");
            (onMain, total) = (onMain + GC.GetAllocatedBytesForCurrentThread() - main, total + GC.GetTotalAllocatedBytes(precise: true) - all);
        }
        // Taken off before the printing, so that requests of later measurements are not added to
        // this sum.
        game.Server.Controls.Logged -= Count;
        var met = Enumerable.Range(0, 3).Select(generation => GC.CollectionCount(generation) - collections[generation]);
        Console.WriteLine(
            $"     {name}: a trip allocates {total / trips / 1024.0:F0} KB, {Interlocked.Read(ref onServer) / trips / 1024.0:F0} KB by the server "
            + $"and {onMain / trips / 1024.0:F0} KB on the game's thread; collections of generation 0/1/2 over {trips} trips, "
            + $"readying included: {string.Join('/', met)}");
        return times;
    }

    // Frames go undrawn, as they are not the batch's.
    static ApiBatch Send(ApiBatch batch)
    {
        // Each pass lets background work finish and then advances the game by one frame's time,
        // without sleeping until a real frame is due.
        while (!batch.IsOver)
        {
            Background.WaitUntilIdle(TimeSpan.FromSeconds(10));
            GameLoop.Tick(1f / Screen.FrameRate);
        }

        // A refused batch throws, as a quick refusal would otherwise pass for a fast trip.
        return batch.IsSucceeded ? batch : throw new InvalidOperationException("The server refused the batch.");
    }

    /// <summary>
    /// Empties the box before filling it, so that presents left from play or an earlier trip do not
    /// swell the batch, and returns the new ids for the request.
    /// </summary>
    static List<long> FillPresentBox(Player player)
    {
        var box = player.Get<PresentBox>();
        box.Waiting.Clear();
        for (var count = 0; count < PresentsAtOnce; count++) box.Add(Gold, player.Now);
        return [.. box.Waiting.Select(present => present.UserPresentId)];
    }

    // A player who has entered the live, as the live part of the bench makes her; measured alone, the bench enters for her.
    static void ReadyForStage(Player player)
    {
        var (entries, progress) = (player.Get<EventEntries>(), player.Get<LiveProgress>());
        if (entries.LiveEventCd != Live) (entries.LiveEventCd, entries.LiveEnteredAt) = (Live, player.Now);
        // The trip before has played the stage, so progress is put back to before the live, with
        // no stage and no voltage.
        progress.Begin(Live);
        (progress.InLiveStatus, progress.InLiveStageCd, progress.GatheredVoltage) = (InLiveStatus.BeforeLive, "", 0);
        // Set anew for each trip, of which the batch uses one point, so that a hundred trips do
        // not run out.
        player.Get<LiveStamina>().Points = 5;
    }
}
