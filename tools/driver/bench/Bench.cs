namespace Halden.Driver;

/// <summary>Prints the speed figures, and fails on one that misses its mark.</summary>
static class Bench
{
    public static bool Run()
    {
        var folder = Directory.CreateTempSubdirectory("halden-bench-");
        try
        {
            using var clock = new SharedClock(Path.Combine(folder.FullName, "clock"));
            using var game =
                new HeadlessGame(new HeadlessHost(folder.FullName, clock, serverUrl: ""), typeof(GameSettings).Assembly);
            return ListBench.Run(game);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
