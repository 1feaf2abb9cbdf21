using Halden.Server;

namespace Halden.Driver;

/// <summary>Frames of the mini game's play screen while auto play taps through the deck, pay-outs flying.</summary>
static class MinigameBench
{
    static readonly string[] Minitalks = ["minitalk_1_1", "minitalk_1_2", "minitalk_2_1", "minitalk_2_2", "minitalk_5_1", "minitalk_5_2"];

    public static IEnumerable<Figure> Run(MeasuredGame game)
    {
        // Mini talks already opened, so that auto play goes on tapping instead of stopping for a story.
        game.EditPlayer(OpenMinitalks);
        game.Play(
            "tap #MyPageButton", "await tappable #MinigameButton", "tap #MinigameButton", "await scene MinigameTopScene",
            "await tappable #Place", "tap #Place", "await #TouchPrompt", "tap #CutinTouch", "await scene MiniGamePlayScene",
            "await input", "tap #AutoButton");
        var frames = game.TimeFrames(() => game.Play("wait 15"));
        game.Play("await #Finish within 120", "tap #TouchScreen", "await scene MinigameResultScene", "await #TouchPrompt",
            "tap #TouchScreen", "await scene MinigameTopScene", "wait 3", "tap #MyPageButton", "await tappable #StoryButton");
        return
        [
            new("frame on the mini game in auto play: median", frames.Median(), "ms", 6),
            new("frame on the mini game in auto play: 99th percentile", frames.Percentile(99), "ms", 16),
        ];
    }

    static void OpenMinitalks(Player player) => player.Get<Minitalks>().Opened.UnionWith(Minitalks);
}
