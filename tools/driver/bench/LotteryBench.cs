using App.GachaScene;

namespace Halden.Driver;

/// <summary>A ten draw watched to the end, each stage let play out before its tap: the frames of the whole production.</summary>
static class LotteryBench
{
    // A line of luck whose ten draw holds two SSRs, so that the costliest reveal is among the frames.
    const string Luck = "278";

    public static IEnumerable<Figure> Run(MeasuredGame game)
    {
        game.SetPlayerValue("Wallet.GachaPoints", "10");
        game.SetPlayerValue("GachaLuck.State", Luck);
        game.SetPlayerValue("GachaLuck.IsSeeded", "True");
        game.Play("tap #GachaButton", "await scene GachaScene", "tap \"10回引く\"", "tap #GachaOk", "await #TapIndicator");
        var frames = game.TimeFrames(() =>
        {
            game.Play("tap #AllTap");
            while (Scenes.Active.Name != GachaResultController.SceneName)
            {
                game.Play("wait 0.25");
                if (Scenes.FindAll<GachaAnimationController>().Any(production => production.IsShowingTap)) game.Play("touch 375 700");
            }
        });
        game.Play("tap #MyPageButton", "await tappable #StoryButton");
        return
        [
            new("frame of a ten-draw production: median", frames.Median(), "ms", 6),
            new("frame of a ten-draw production: 99th percentile", frames.Percentile(99), "ms", 16),
        ];
    }
}
