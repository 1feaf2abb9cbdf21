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
    public static bool Run(string[] filters) => Run(filters, [], (_, _) => false);

    /// <param name="filters">Parts of the paths of the journeys to play.</param>
    /// <param name="options">Given to each run.</param>
    /// <param name="takes">Is offered each line that a journey prints; those that it takes are not shown.</param>
    public static bool Run(string[] filters, string[] options, Func<string, string, bool> takes)
    {
        var journeys = Find(filters);
        var failed = 0;
        var sideBySide = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount * 3 / 4) };
        Parallel.ForEach(Partitioner.Create(journeys, EnumerablePartitionerOptions.NoBuffering), sideBySide, path =>
        {
            if (!Play(path, options, takes)) Interlocked.Increment(ref failed);
        });
        Console.WriteLine($"{journeys.Count} journeys, {failed} failed");
        return journeys.Count > 0 && failed == 0;
    }

    static bool Play(string path, string[] options, Func<string, string, bool> takes)
    {
        var watch = Stopwatch.StartNew();
        using var process = GameProcess.StartDriver(["drive", path, .. options]);
        var name = Path.GetRelativePath(Folders.Journeys, path);
        var output = string.Join('\n', process.StandardOutput.ReadToEnd().Split('\n').Where(line => !takes(name, line)));
        process.WaitForExit();
        var hasPassed = process.ExitCode == 0;
        var outcome = $"{(hasPassed ? "ok  " : "FAIL")} {name} ({watch.Elapsed.TotalSeconds:F1} s)";
        Console.WriteLine(hasPassed ? outcome : $"{outcome}\n{output}");
        return hasPassed;
    }
}
