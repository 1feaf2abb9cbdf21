/*
 * Starts ./play five times in turn, each launch on a virtual display of its own, and reports the
 * median of the seconds until the picture changes. The display's pixels are read from its file
 * every few milliseconds and compared with those from before the start, so the game needs no part
 * in the timing.
 */
using System.Diagnostics;

namespace Halden.Driver;

/// <summary>Times <c>./play</c> from outside, up to the moment at which the display changes.</summary>
static class LaunchBench
{
    const int Launches = 5;
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public static Figure Run(string folder, int displayHeight)
    {
        var seconds = Enumerable.Range(0, Launches).Select(_ => SecondsToFirstFrame(folder, displayHeight)).ToList();
        return new($"./play to the first drawn frame: median of {Launches}", seconds.Median(), "s", 0.30);
    }

    static double SecondsToFirstFrame(string folder, int displayHeight)
    {
        // The display keeps its pixels in a file. They begin as a fine weave, which any frame will cover.
        using var display = new VirtualDisplay(displayHeight, "-retro", "-fbdir", folder);
        using var pixels = File.OpenHandle(Path.Combine(folder, "Xvfb_screen0"), share: FileShare.ReadWrite);
        var weave = MiddleRows();

        var watch = Stopwatch.StartNew();
        using var game = display.Start(Path.Combine(Folders.Repository, "play"), "--data", Path.Combine(folder, "launch"));
        try
        {
            while (MiddleRows().SequenceEqual(weave))
            {
                // Without this check, a game that ended or hung before drawing would keep the loop
                // waiting for ever.
                if (game.HasExited || watch.Elapsed > Patience) throw new InvalidOperationException("./play drew nothing.");
                Thread.Sleep(5);
            }

            return watch.Elapsed.TotalSeconds;
        }
        finally
        {
            // The game must be gone before its display is disposed of and before the next launch
            // opens the same data folder.
            game.Kill();
            game.WaitForExit();
        }

        byte[] MiddleRows()
        {
            var rows = new byte[1 << 14];
            RandomAccess.Read(pixels, rows, RandomAccess.GetLength(pixels) / 2);
            return rows;
        }
    }
}
