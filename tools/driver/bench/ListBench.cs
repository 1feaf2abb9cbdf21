using Halden.CommonUI;
using Halden.CommonUI.Samples;

namespace Halden.Driver;

/// <summary>Measures a frame of a scrolling list, drawing included, for a short and for a very long list.</summary>
static class ListBench
{
    const int Short = 100, Long = 100_000, Rounds = 7, FramesPerRound = 120;
    const float UnitsPerFrame = 45;

    public static IEnumerable<Figure> Run(MeasuredGame game)
    {
        double shortList = double.MaxValue, longList = double.MaxValue;

        // The two take turns and the best round counts, so that other work on the machine weighs on neither.
        for (var round = 0; round < Rounds; round++)
        {
            shortList = Math.Min(shortList, MillisecondsPerFrame(game, Short));
            longList = Math.Min(longList, MillisecondsPerFrame(game, Long));
        }

        yield return new($"scrolling {Long:N0} rows, against {Short} ({shortList:F1} ms)", longList / shortList, "times", 1.2);
    }

    static double MillisecondsPerFrame(MeasuredGame game, int rows)
    {
        var list = RankingSample.Build(rows);
        var screen = Scenes.Active.Add(Kit.Group(Kit.Backdrop(), list));
        game.Step();
        list.CachedScrollRect.VerticalPosition = 0.6f;
        game.Step();

        var frames = game.TimeFrames(() =>
        {
            for (var frame = 0; frame < FramesPerRound; frame++)
            {
                list.CachedScrollRect.Offset += new Vector2(0, UnitsPerFrame);
                game.Step();
            }
        });
        screen.DestroyNow();
        return frames.Average();
    }
}
