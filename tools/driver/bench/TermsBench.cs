using System.Diagnostics;

namespace Halden.Driver;

/// <summary>
/// The processor and the resident memory that <c>./play</c> takes on a first launch, once the title's notices have passed by
/// themselves and the terms wait to be agreed to, read from outside the process as a system monitor would.
/// </summary>
static class TermsBench
{
    static readonly TimeSpan Settle = TimeSpan.FromSeconds(15), Span = TimeSpan.FromSeconds(10);

    public static IEnumerable<Figure> Run(string folder, int displayHeight)
    {
        using var display = new VirtualDisplay(displayHeight);
        using var game = display.Start(Path.Combine(Folders.Repository, "play"), "--data", Path.Combine(folder, "terms"));
        try
        {
            Thread.Sleep(Settle);
            if (game.HasExited) throw new InvalidOperationException("./play ended before the terms were shown.");
            var resident = ResidentMegabytes(game.Id);
            var used = CpuTime(game.Id);
            var watch = Stopwatch.StartNew();
            Thread.Sleep(Span);
            var percent = 100 * ((CpuTime(game.Id) - used) / watch.Elapsed);
            var picture = Path.Combine(Folders.Repository, "build", "bench-terms.png");
            Process.Start(new ProcessStartInfo("import", ["-display", display.Name, "-window", "root", picture]))!.WaitForExit();
            return
            [
                new($"processor on the title with the terms open, from outside (see {Path.GetFileName(picture)})", percent, "%", 7),
                new("resident memory on the title with the terms open, from outside", resident, "MB", 125),
            ];
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    /// <summary>The process's resident set, as a system monitor shows it, from its entry in /proc (kB, in MB of 10^6 bytes).</summary>
    static double ResidentMegabytes(int process) => File.ReadLines($"/proc/{process}/status")
        .Where(line => line.StartsWith("VmRSS:"))
        .Select(line => long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024 / 1e6)
        .Single();

    /// <summary>The time that the process has spent on a processor, from its entry in /proc: user and system clock ticks.</summary>
    static TimeSpan CpuTime(int process)
    {
        var stat = File.ReadAllText($"/proc/{process}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        var ticks = long.Parse(fields[11]) + long.Parse(fields[12]);
        return TimeSpan.FromSeconds(ticks / 100.0);
    }
}
