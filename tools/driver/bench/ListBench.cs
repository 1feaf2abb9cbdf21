using System.Diagnostics;
using Halden.CommonUI;
using Halden.CommonUI.Samples;
using SkiaSharp;

namespace Halden.Driver;

/// <summary>Measures a frame of a scrolling list, drawing included, for a short and for a very long list.</summary>
static class ListBench
{
    const int Short = 100, Long = 100_000, Rounds = 7, FramesPerRound = 120;
    const float UnitsPerFrame = 45, LargestRatio = 1.2f;

    /// <returns>Whether the long list costs little more than the short one.</returns>
    public static bool Run(HeadlessGame game)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        double shortList = double.MaxValue, longList = double.MaxValue;

        // The two take turns and the best round counts, so that other work on the machine weighs on neither.
        for (var round = 0; round < Rounds; round++)
        {
            shortList = Math.Min(shortList, MillisecondsPerFrame(game, surface.Canvas, Short));
            longList = Math.Min(longList, MillisecondsPerFrame(game, surface.Canvas, Long));
        }

        Console.WriteLine($"scrolling {Short:N0} rows: {shortList:F2} ms a frame");
        Console.WriteLine($"scrolling {Long:N0} rows: {longList:F2} ms a frame ({longList / shortList:F2} times as much)");
        return longList <= shortList * LargestRatio;
    }

    static double MillisecondsPerFrame(HeadlessGame game, SKCanvas canvas, int rows)
    {
        var (list, renderer) = (RankingSample.Build(rows), new Renderer());
        var screen = Scenes.Active.Add(Kit.Group(Kit.Backdrop(), list));
        game.Step();
        list.CachedScrollRect.VerticalPosition = 0.6f;
        game.Step();

        var start = Stopwatch.GetTimestamp();
        for (var frame = 0; frame < FramesPerRound; frame++)
        {
            list.CachedScrollRect.Offset += new Vector2(0, UnitsPerFrame);
            GameLoop.Tick(1f / Screen.FrameRate);
            renderer.Draw(canvas, renderer.Refresh());
        }

        var elapsed = Stopwatch.GetElapsedTime(start);
        screen.DestroyNow();
        return elapsed.TotalMilliseconds / FramesPerRound;
    }
}
