namespace Halden.Driver;

/// <summary>Prints the speed and memory figures, taken in a real window under Xvfb, and fails on one over its limit.</summary>
static class Bench
{
    public const string Command = "bench-process";

    /// <summary>On a display of this height the window opens at the screen's own size.</summary>
    const int DisplayHeight = 1483;

    public static bool Run()
    {
        Console.WriteLine($"{Environment.ProcessorCount} cores, load {File.ReadAllText("/proc/loadavg").Split(' ')[0]}");
        var folder = Directory.CreateTempSubdirectory("halden-bench-");
        try
        {
            var data = Path.Combine(folder.FullName, "data");
            if (!ScriptRun.Play(Path.Combine(Folders.Journeys, "shared", "home.steps"), new RunOptions(data))) return false;
            var launches = Figure.Report([LaunchBench.Run(folder.FullName, DisplayHeight)]);

            // The game gets a process to itself, so that its memory is its own and none of its code is warm.
            using var display = new VirtualDisplay(DisplayHeight);
            using var game = display.Start(Environment.ProcessPath!, Command, data);
            var errors = game.StandardError.ReadToEndAsync();
            while (game.StandardOutput.ReadLine() is { } line) Console.WriteLine(line);
            Console.Error.Write(errors.Result);
            game.WaitForExit();
            return launches && game.ExitCode == 0;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The other end: plays on the data folder of a player who has reached the home screen.</summary>
    public static bool MeasurePlay(string dataFolder)
    {
        using var game = new MeasuredGame(dataFolder);
        var plays = Figure.Report(PlayBench.Run(game)) & Figure.Report(RoomBench.Run(game))
            & Figure.Report(SavedStoryBench.Run(game)) & Figure.Report(MinigameBench.Run(game))
            & Figure.Report(LotteryBench.Run(game)) & Figure.Report(LiveBench.Run(game));

        game.Play("open DebugScene", "wait 1");
        foreach (var root in Scenes.Active.Roots) root.SetActive(false);
        return plays & Figure.Report(StoryBench.Run(game)) & Figure.Report(ListBench.Run(game));
    }
}
