/*
 * Plays one long session and measures it in parts, which hand the game on through the screen that
 * they leave open. Title leaves the screen on which Home taps to start, CardList leaves the list
 * on which StillScreen measures the idle processor, and Chapter and FriendsAndRanking end back on
 * home. Changing the order of the parts can therefore break their steps. Steps that lead to a
 * screen are played outside TimeFrames, which keeps them out of the frame figures.
 */
using System.Diagnostics;
using App.Common;
using Halden.Server;

namespace Halden.Driver;

/// <summary>One sitting, measured on the way: title, home, a chapter, the cards, friends and a ranking.</summary>
static class PlayBench
{
    const int TicketsPerChapter = 5, Batches = 500;

    static double ResidentMegabytes => Environment.WorkingSet / 1e6;

    /// <summary>
    /// SelectMany is lazy: a part is played when its figures are asked for, so a caller that stops
    /// early leaves the later parts unplayed.
    /// </summary>
    public static IEnumerable<Figure> Run(MeasuredGame game) =>
        new[] { Title, Home, Chapter, CardList, StillScreen, FriendsAndRanking, UserBatches, TouchGameBench.Run }
            .SelectMany(part => part(game));

    static Figure[] Title(MeasuredGame game)
    {
        game.Play("include title");
        return FrameCost("title", game.TimeFrames(() => game.Play("wait 20")));
    }

    static Figure[] Home(MeasuredGame game)
    {
        game.Play("tap #BackgroundStart", "await tappable #StoryButton");
        return FrameCost("home", game.TimeFrames(() => game.Play("wait 10", "tap #MessageWindow", "wait 10")));
    }

    static Figure[] Chapter(MeasuredGame game)
    {
        List<double> frames = [];
        game.Play("include story-list", "tap #Chapter1");
        // These counters cover the whole process, its server included, and the untimed taps
        // between tickets as well as the reading.
        var (watch, allocated, collections) = (Stopwatch.StartNew(), GC.GetTotalAllocatedBytes(), GC.CollectionCount(0));
        for (var ticket = 1; ticket <= TicketsPerChapter; ticket++)
        {
            game.Play("tap #Ok", "await #StoryMenu");
            // Closures share a for loop's variable, so the copy ties the label to the ticket being
            // read.
            var read = ticket;
            game.SlowFrames?.Place = () => $"chapter 1, ticket {read}, {Scenes.Active.Name}";
            frames.AddRange(game.TimeFrames(() => game.Play("read answering 1 until #ResultNext")));
            // Tickets 1 to 4 are left once the next #Ok shows; after ticket 5 it is #Chapter2 that
            // ends the tapping.
            game.Play($"tap #ResultNext until {(ticket < TicketsPerChapter ? "#Ok" : "#Chapter2")}");
        }

        var (seconds, megabytes) = (watch.Elapsed.TotalSeconds, (GC.GetTotalAllocatedBytes() - allocated) / 1e6);
        collections = GC.CollectionCount(0) - collections;
        Console.WriteLine(
            $"     chapter: {megabytes:F0} MB allocated, {megabytes / seconds:F1} MB a second, {collections} collections of generation 0");

        game.SlowFrames?.Place = () => Scenes.Active.Name;
        game.Play("tap #MyPageButton", "await tappable #StoryButton", "wait 3");
        return [.. FrameCost("story", frames), new("resident memory on home after a chapter", ResidentMegabytes, "MB", 240)];
    }

    static Figure[] CardList(MeasuredGame game)
    {
        string[] downAndUp = ["drag 375 1000 by 0 -500", "wait 0.5", "drag 375 500 by 0 500", "wait 0.5"];
        game.Play("tap #CardButton", "tap \"カード一覧\"", "wait 3");
        var scrolling = Enumerable.Repeat(downAndUp, 10).SelectMany(steps => steps);
        return FrameCost("scrolling card list", game.TimeFrames(() => game.Play(scrolling)));
    }

    static Figure[] StillScreen(MeasuredGame game)
    {
        // This first result is dropped: three seconds let work left over from scrolling die down
        // before the eight that count.
        game.Idle(TimeSpan.FromSeconds(3));
        if (!Mixer.NowPlaying.Any()) throw new InvalidOperationException("No music is playing.");
        return [new("processor on the card list, left alone with music", game.Idle(TimeSpan.FromSeconds(8)), "%", 4)];
    }

    // Fifty friends are the most a player can have; every player of the town is in a ranking.
    static Figure[] FriendsAndRanking(MeasuredGame game)
    {
        // The two drags cancel out, from 1000 to 400 and back, so the finger's ten rounds don't
        // add up to a journey down the list.
        string[] downAndUp = ["drag 375 1000 by 0 -600", "wait 0.5", "drag 375 400 by 0 600", "wait 0.5"];
        var scrolling = Enumerable.Repeat(downAndUp, 10).SelectMany(steps => steps).ToList();
        // Done before the list is opened; the wait for "50/50" then shows that the friends have
        // arrived.
        game.Server.EditPlayer(player => TownShortcuts.Befriend(player, 50));
        game.Play("tap #MenuButton", "tap #FriendButton", "tap \"フレンド一覧\"", "await text \"50/50\"", "wait 3");
        game.SlowFrames?.Place = () => "friends";
        var friends = game.TimeFrames(() => game.Play(scrolling));
        game.Play("tap #MenuButton", "tap #RankingButton", "tap \"魅力・累計\"", "wait 3");
        game.SlowFrames?.Place = () => "ranking";
        var ranking = game.TimeFrames(() => game.Play(scrolling));
        game.SlowFrames?.Place = () => Scenes.Active.Name;
        game.Play("tap #MyPageButton", "await tappable #StoryButton");
        return [.. FrameCost("scrolling 50 friends", friends), .. FrameCost("scrolling a ranking of 150", ranking)];
    }

    // Each batch changes the main deck, so that there is something to commit.
    static Figure[] UserBatches(MeasuredGame game)
    {
        var count = 0;
        // The body is built from the current count, so counts 0, 1, 2 ask for decks 1, 2, 1.
        var trips = BatchBench.Times(game, "user batch", _ => count++, () =>
            new ApiBatch(ApiRequest.User.DeckSetMain, new() { ["deck_no"] = count % 2 + 1 }).And("user/status"), Batches);
        return [new("user batch, there and back: 99th percentile", trips.Percentile(99), "ms", 5)];
    }

    static Figure[] FrameCost(string screen, List<double> frames) =>
    [
        new($"frame on {screen}: median", frames.Median(), "ms", 2),
        new($"frame on {screen}: 99th percentile", frames.Percentile(99), "ms", 6),
    ];
}
