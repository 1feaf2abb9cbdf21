using System.Collections.Concurrent;
using System.Diagnostics;

namespace Halden.Driver;

/// <summary>Plays the journeys side by side, each in a process of its own.</summary>
static class JourneyRunner
{
    public static List<string> Find(string[] filters) =>
    [
        .. Directory.EnumerateFiles(Folders.Journeys, "*.play", SearchOption.AllDirectories)
            .Where(path => filters.Length == 0 || filters.Any(Path.GetRelativePath(Folders.Repository, path).Contains))
            .Order(),
    ];

    /// <summary>True if there were journeys, and all passed.</summary>
    public static bool Run(string[] filters)
    {
        var journeys = Find(filters);
        var failed = 0;
        var sideBySide = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount * 3 / 4) };
        Parallel.ForEach(Partitioner.Create(journeys, EnumerablePartitionerOptions.NoBuffering), sideBySide, path =>
        {
            if (!Play(path)) Interlocked.Increment(ref failed);
        });
        Console.WriteLine($"{journeys.Count} journeys, {failed} failed");
        return journeys.Count > 0 && failed == 0;
    }

    static bool Play(string path)
    {
        var watch = Stopwatch.StartNew();
        using var process = GameProcess.StartDriver(["drive", path]);
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        var hasPassed = process.ExitCode == 0;
        var outcome =
            $"{(hasPassed ? "ok  " : "FAIL")} {Path.GetRelativePath(Folders.Journeys, path)} ({watch.Elapsed.TotalSeconds:F1} s)";
        Console.WriteLine(hasPassed ? outcome : $"{outcome}\n{output}");
        return hasPassed;
    }
}
