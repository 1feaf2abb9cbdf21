namespace Halden.Driver;

/// <summary>Prints the speed and memory figures, taken in a real window under Xvfb, and fails on one over its limit.</summary>
static class Bench
{
    public const string Command = "bench-process";

    /// <summary>On a display of this height the window opens at the screen's own size.</summary>
    const int DisplayHeight = 1483;

    /// <summary>The parts played in one process, in this order; each begins and ends on home, the first from the title.</summary>
    static readonly (string Name, Func<MeasuredGame, IEnumerable<Figure>> Measure)[] Parts =
    [
        ("play", PlayBench.Run), ("room", RoomBench.Run), ("saved", SavedStoryBench.Run), ("minigame", MinigameBench.Run),
        ("lottery", LotteryBench.Run), ("live", LiveBench.Run), ("batches", BatchBench.Run), ("walk", WalkBench.Run),
        ("story", StoryBench.Run), ("list", ListBench.Run),
    ];

    /// <summary>Given among the parts, every measured frame slower than 5 ms is logged with what it did.</summary>
    const string LogsSlowFrames = "--slow-frames";

    /// <summary>Given among the parts, a frame is timed until its pixels are in the window, not until they are handed over.</summary>
    const string ToArrival = "--to-arrival";

    static readonly string[] Flags = [LogsSlowFrames, ToArrival];

    /// <param name="only">The parts to measure, by name, and flags; no parts for all.</param>
    public static bool Run(IReadOnlyCollection<string> only)
    {
        var flags = Flags.Intersect(only).ToArray();
        only = [.. only.Except(Flags)];
        Console.WriteLine($"{Environment.ProcessorCount} cores, load {File.ReadAllText("/proc/loadavg").Split(' ')[0]}");
        var folder = Directory.CreateTempSubdirectory("halden-bench-");
        try
        {
            var data = Path.Combine(folder.FullName, "data");
            if (!ScriptRun.Play(Path.Combine(Folders.Journeys, "shared", "home.steps"), new RunOptions(data))) return false;
            var launches = only.Count > 0 && !only.Contains("launch")
                || Figure.Report(
                    [LaunchBench.Run(folder.FullName, DisplayHeight), .. TermsBench.Run(folder.FullName, DisplayHeight)]);
            var inGame = only.Count == 0 ? Parts.Select(part => part.Name) : only.Intersect(Parts.Select(part => part.Name));
            if (!inGame.Any()) return launches;

            // The game gets a process to itself, so that its memory is its own and none of its code is warm.
            using var display = new VirtualDisplay(DisplayHeight);
            using var game = display.Start(Environment.ProcessPath!, [Command, data, .. flags, .. inGame]);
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

    /// <summary>The other end: plays the named parts on the data folder of a player who has reached the home screen.</summary>
    public static bool MeasurePlay(string dataFolder, IReadOnlyCollection<string> only)
    {
        GcLog.StartIfAsked();
        using var game = new MeasuredGame(dataFolder) { TimesToArrival = only.Contains(ToArrival) };
        if (only.Contains(LogsSlowFrames)) game.SlowFrames = new FrameLog(Console.Out);
        Console.WriteLine(game.TimesToArrival || !game.HandsOverAhead
            ? "frame cost: from taking in events to the pixels' arrival in the window"
            : $"frame cost: from taking in events to the pixels handed to the window, whose copy of them falls in the pause "
                + $"before the next frame ({ToArrival}: to their arrival)");
        var held = true;
        foreach (var (name, measure) in Parts.Where(part => only.Contains(part.Name)))
        {
            if (name is "story" or "list" && Scenes.Active.Name != "DebugScene")
            {
                // The story and the list are measured on a bare stage, with no screen behind them.
                game.Play("open DebugScene", "wait 1");
                foreach (var root in Scenes.Active.Roots) root.SetActive(false);
            }
            else if (name != "play" && Scenes.Active.Name is "" or "BootScene" or "TitleScene")
            {
                game.Play("include title", "tap #BackgroundStart", "await tappable #StoryButton");
            }

            GcLog.Mark($"part {name}");
            held &= Figure.Report(measure(game));
            MemoryMap.Take($"after-{name}");
        }

        return held;
    }
}
