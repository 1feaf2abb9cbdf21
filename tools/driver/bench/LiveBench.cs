namespace Halden.Driver;

/// <summary>A live of four members, measured from its start to its result: the stage, the cut-ins, the lights and the gauge.</summary>
static class LiveBench
{
    public static IEnumerable<Figure> Run(MeasuredGame game)
    {
        // Thirty cards lead her decks, so that the deck chosen below fills the stage with four.
        game.Server.DealHand();
        game.Play("tap #MyPageButton", "await tappable #StoryButton", "include live-entered");
        game.SetPlayerValue("LiveProgress.InLiveStatus", "BeforeLive");
        game.Play("tap #MenuButton", "tap \"イベントトップ\"", "await #SpView", "tap #LiveButton", "await text \"EASY\"", "tap #Stage_quay",
            "await scene EventLiveEventSelectGuestScene", "tap 375 334", "await #StartButton", "tap #Decks/RightArrow", "wait 2", "tap \"SP3\"", "await text \"クリアラインに届きます！\"");
        var frames = game.TimeFrames(() => game.Play("tap #StartButton", "await text \"LIVE SUCCESS!\""));
        return
        [
            new("live performance of four members: median", frames.Median(), "ms", 6),
            new("live performance of four members: 99th percentile", frames.Percentile(99), "ms", 16),
        ];
    }
}
