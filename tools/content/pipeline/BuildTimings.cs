using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;

namespace Halden.Content;

/// <summary>
/// Where a build spends its time: each pass of each step, each stage of the writing, and each asset made, by the folder
/// of code that makes it. Off unless asked for, when it costs a clock reading per asset.
/// </summary>
sealed class BuildTimings
{
    const int Slowest = 15;

    readonly Stopwatch _whole = Stopwatch.StartNew();
    readonly List<(string Stage, TimeSpan Time)> _stages = [];
    readonly List<(string Pass, string Step, TimeSpan Time)> _passes = [];
    readonly ConcurrentBag<(string Maker, string Label, TimeSpan Time, TimeSpan Processor)> _assets = [];
    readonly List<(string Part, int Count, TimeSpan Processor)> _parts = [];

    /// <summary>The build's timings, or null while nobody asked for them.</summary>
    public static BuildTimings? Current { get; set; }

    public static void Stage(string stage, Action work) => Stage(stage, () =>
    {
        work();
        return 0;
    });

    public static T Stage<T>(string stage, Func<T> work)
    {
        var watch = Stopwatch.StartNew();
        var result = work();
        if (Current is { } timings)
            lock (timings._stages)
                timings._stages.Add((stage, watch.Elapsed));
        return result;
    }

    /// <summary>Runs one part of the making, and notes the assets made in it and their processor time.</summary>
    public static T Part<T>(string part, Func<T> work)
    {
        if (Current is not { } timings)
            return work();
        var (count, processor) = (timings._assets.Count, timings.Processor());
        var result = Stage(part, work);
        timings._parts.Add((part, timings._assets.Count - count, timings.Processor() - processor));
        return result;
    }

    public static void Pass(string pass, ContentStep step, Action work)
    {
        var watch = Stopwatch.StartNew();
        try
        {
            work();
        }
        finally
        {
            Current?._passes.Add((pass, step.GetType().Name, watch.Elapsed));
        }
    }

    /// <param name="processor">The time on the processor of the thread that made it, which work that it hands to others
    /// (the faces of a standing picture, the frames of a movie) does not count.</param>
    public static void Made(Asset asset, TimeSpan time, TimeSpan processor) =>
        Current?._assets.Add((asset.Maker, asset.Label ?? "?", time, processor));

    public string Report()
    {
        var text = new StringBuilder();
        text.AppendLine($"Whole build {Seconds(_whole.Elapsed)}");
        foreach (var (stage, time) in _stages)
            text.AppendLine($"  {stage,-28} {Seconds(time)}");

        text.AppendLine("Passes, by step (over 20 ms):");
        foreach (var step in _passes.GroupBy(pass => pass.Step).OrderByDescending(Total).Where(step => Total(step) > 0.02))
        {
            var passes = string.Join(", ", step.Select(pass => $"{pass.Pass} {Seconds(pass.Time)}"));
            text.AppendLine($"  {step.Key,-28} {Total(step),6:f2} s  ({passes})");
        }

        foreach (var (part, count, processor) in _parts)
            text.AppendLine($"{part}: {count} assets made, {Seconds(processor)} on the processor");

        var assets = _assets.ToList();
        text.AppendLine($"Assets made: {assets.Count}, {Seconds(Sum(assets))} of thread time, {Seconds(Cpu(assets))} on the "
            + "processor; by maker:");
        foreach (var maker in assets.GroupBy(asset => asset.Maker).OrderByDescending(Sum))
        {
            var slowest = maker.Max(asset => asset.Time);
            text.AppendLine(
                $"  {maker.Key,-28} {maker.Count(),5} {Seconds(Sum(maker))} {Seconds(Cpu(maker))}, slowest {Seconds(slowest)}");
        }

        text.AppendLine("Thread time and processor time by package or folder:");
        foreach (var place in assets.GroupBy(asset => PlaceOf(asset.Label)).OrderByDescending(Cpu).Take(Slowest * 2))
            text.AppendLine($"  {place.Key,-40} {place.Count(),5} {Seconds(Sum(place))} {Seconds(Cpu(place))}");

        text.AppendLine("Slowest assets:");
        foreach (var (maker, label, time, processor) in assets.OrderByDescending(asset => asset.Time).Take(Slowest))
            text.AppendLine($"  {Seconds(time)} {Seconds(processor)}  {maker,-10} {label}");
        return text.ToString();
    }

    TimeSpan Processor() => Cpu(_assets);

    static string PlaceOf(string label) => label.Split(" in ") is [var path, var package]
        ? package
        : string.Join('/', label.Split('/').SkipLast(1).Take(3));

    static double Total(IEnumerable<(string, string, TimeSpan Time)> passes) => passes.Sum(pass => pass.Time.TotalSeconds);

    static TimeSpan Sum(IEnumerable<(string, string, TimeSpan Time, TimeSpan)> assets) =>
        TimeSpan.FromTicks(assets.Sum(asset => asset.Time.Ticks));

    static TimeSpan Cpu(IEnumerable<(string, string, TimeSpan, TimeSpan Processor)> assets) =>
        TimeSpan.FromTicks(assets.Sum(asset => asset.Processor.Ticks));

    static string Seconds(TimeSpan time) => $"{time.TotalSeconds,8:f2} s";
}
