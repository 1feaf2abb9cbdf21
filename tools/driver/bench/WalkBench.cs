namespace Halden.Driver;

/// <summary>
/// Every screen of the game opened in turn, round after round: the memory on home once all have been seen, and its growth from
/// the 20th change of scene to the 200th. A screen opened without the way a player comes to it may refuse, as it should; it
/// still counts as a change of scene.
/// </summary>
static class WalkBench
{
    const int EarlyChange = 20, LateChange = 200;

    /// <summary>What a player never meets once the game has started: the launch, the first-use pages and the samples.</summary>
    static readonly HashSet<string> Unvisited =
    [
        "BootScene", "TitleScene", "DebugScene", "LoadingTestScene", "MovieTestScene", "TutorialSampleScene", "WidgetSampleScene",
        "CharaAuthoringScene", "DownLoadingScene", "movie", "NameEntryScene", "AudioScene", "PrologueStoryScene",
    ];

    static double ResidentMegabytes => Environment.WorkingSet / 1e6;

    public static IEnumerable<Figure> Run(MeasuredGame game)
    {
        var screens = Scenes.Names.Where(name => !Unvisited.Contains(name)).Order(StringComparer.Ordinal).ToList();
        HashSet<string> refused = [];
        var changes = 0;
        var early = MemoryAfter(EarlyChange);
        MemoryMap.Take("walk-early");
        var everyScreen = MemoryAfter(screens.Count);
        MemoryMap.Take("walk-every-screen");
        var late = MemoryAfter(LateChange);
        if (refused.Count > 0) Console.WriteLine($"     opened without their way in, these refused: {string.Join(", ", refused.Order())}");
        return
        [
            new($"resident memory on home after visiting all {screens.Count} screens", everyScreen, "MB", 260),
            new($"memory from scene change {EarlyChange} to {LateChange}, all screens ({early:F0} to {late:F0} MB)",
                100 * (late / early - 1), "%", 5),
        ];

        double MemoryAfter(int change)
        {
            for (; changes < change; changes++)
            {
                var screen = screens[changes % screens.Count];
                try
                {
                    game.Play($"open {screen}", "wait 1");
                }
                catch (StepException)
                {
                    refused.Add(screen);
                }
            }

            game.Play("open MyPageScene", "wait 3");
            return ResidentMegabytes;
        }
    }
}
