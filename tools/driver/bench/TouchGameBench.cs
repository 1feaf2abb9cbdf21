/*
 * Plays scripted steps into the touch game, has the frames of one bulk touch timed, then leaves by
 * the quit dialog and returns the median and 99th percentile in milliseconds.
 */
namespace Halden.Driver;

/// <summary>The frames of the touch game's bulk touch, from the tap that sets it off to the stage's clear.</summary>
static class TouchGameBench
{
    public static Figure[] Run(MeasuredGame game)
    {
        // Ends with the execute button already on show, so that neither the way here nor the
        // dialog's opening counts in the timed frames.
        game.Play(
            "tap #MyPageButton", "tap #EventButton",
            "drag #Scroll by 0 -250 until tappable \"収集イベント開催中\"", "tap \"収集イベント開催中\"",
            "await text \"ひかり集めへようこそ\"", "tap \"OK\"", "tap #Route7", "tap #Choose7", "tap \"OK\"",
            "await text \"ひかり集めの遊び方\"", "tap \"OK\"", "tap #TouchGameButton", "await scene EventCollectEventTouchGameScene",
            "await #GuidePage", "tap #GuideNext until no #GuideNext", "tap #GuideOk", "await no #GuidePage",
            "await tappable #BulkTouch", "tap #BulkTouch", "tap #BulkOk", "await #BulkExecute");
        // The effect must first be seen: waiting only for its absence could succeed at once,
        // before it has begun.
        var frames = game.TimeFrames(() => game.Play("tap #BulkExecute", "await #ClearEffect", "await no #ClearEffect"));
        game.Play("await tappable #Quit", "tap #Quit", "tap #QuitOk", "await scene EventCollectEventMypageScene", "tap #MyPageButton",
            "await tappable #StoryButton");
        return
        [
            new("frame of the touch game's bulk touch: median", frames.Median(), "ms", 6),
            new("frame of the touch game's bulk touch: 99th percentile", frames.Percentile(99), "ms", 16),
        ];
    }
}
