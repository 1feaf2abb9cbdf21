/*
 * Listens to the .NET runtime's own events inside the process and writes them as timed lines.
 * StartIfAsked creates the one listener, the runtime's source is then switched on, and events
 * arrive in OnEventWritten. One collection is pieced together from several: the suspension gives
 * time and reason, the start a description, the heap statistics the first line, and the restart
 * the pause and top allocators. Mark puts the bench's own lines among them on the same clock, and
 * both writers lock the stream.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Diagnostics.Tracing;
using System.Text;
using Halden.Engine;

namespace Halden.Driver;

/// <summary>
/// Writes every collection to the file named by HALDEN_GC_LOG: its generation, reason, pause, what it promoted and what
/// each generation held after it, and the types that allocated most between collections, as the runtime's sampled
/// allocation ticks tell them.
/// </summary>
sealed class GcLog : EventListener
{
    const string Variable = "HALDEN_GC_LOG";
    const long GcKeyword = 0x1;
    /// <summary>
    /// The runtime's numbers, as its events carry them: the first two tell large allocations and
    /// background collections, the last two are reasons for suspending threads.
    /// </summary>
    const int LargeKind = 1, BackgroundType = 1, ForCollection = 1, ForPreparation = 6;

    /// <summary>The runtime's reasons for a collection, by number.</summary>
    static readonly string[] Reasons =
    [
        "small objects' budget spent", "asked for", "low memory", "empty", "large objects' budget spent",
        "out of space for small objects", "out of space for large objects", "asked for, if worth it", "stress",
        "low memory, blocking", "asked for, compacting", "low memory on the host", "provisional full", "low memory on the host, blocking",
        "tuning small objects", "tuning large objects", "stepping", "asked for, aggressive",
    ];

    /// <summary>
    /// Stays null unless the log was asked for, and Mark then does nothing.
    /// </summary>
    static GcLog? _log;

    readonly StreamWriter _to;
    readonly ConcurrentDictionary<string, long> _allocated = new();
    long _suspended;
    int _suspendedFor;
    string _lastStart = "";

    /// <summary>
    /// Wall clock less stopwatch, in milliseconds, which brings the events' wall times onto the
    /// scale of Now. If the wall clock read 1,000,500 when the stopwatch read 500, the offset is
    /// 1,000,000, and an event at 1,000,750 is written as 750.
    /// </summary>
    static readonly double Offset = DateTime.UtcNow.Ticks / 10_000.0 - Stopwatch.GetTimestamp() * 1000.0 / Stopwatch.Frequency;

    /// <summary>
    /// Flushed line by line, so the file is up to date without the writer being closed.
    /// </summary>
    GcLog(string path) => _to = new StreamWriter(path) { AutoFlush = true };

    static double Now => Stopwatch.GetTimestamp() * 1000.0 / Stopwatch.Frequency;

    public static void StartIfAsked()
    {
        // An empty variable counts as unset.
        if (Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } path) _log = new GcLog(path);
        Scenes.ActiveChanged += (_, _) => Mark($"scene {Scenes.Active.Name}");
    }

    public static void Mark(string what)
    {
        if (_log is { } log) lock (log._to) log._to.WriteLine($"{Now,12:F1} ---- {what}");
    }

    /// <summary>
    /// The base constructor calls this for sources that already exist, before this class's
    /// constructor body has run, so it must not touch the writer. The verbose level is needed for
    /// the allocation ticks.
    /// </summary>
    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, (EventKeywords)GcKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        // The runtime's source can report in before the constructor has finished.
        if (_to == null) return;
        // The same lock as Mark's; it also guards the fields that carry a collection from one
        // event to the next.
        lock (_to)
        {
            var at = e.TimeStamp.ToUniversalTime().Ticks / 10_000.0 - Offset;
            switch (e.EventName)
            {
                case "GCAllocationTick_V4":
                    var type = $"{Get(e, "TypeName")}{(Convert.ToInt32(Get(e, "AllocationKind")) == LargeKind ? " (large)" : "")}";
                    // A tick stands for all that was allocated since the last one, but names one
                    // type, so the sums are estimates.
                    var amount = Convert.ToInt64(Get(e, "AllocationAmount"));
                    _allocated.AddOrUpdate(type, amount, (_, sum) => sum + amount);
                    break;
                case "GCSuspendEEBegin_V1":
                    _suspended = e.TimeStamp.Ticks;
                    _suspendedFor = Convert.ToInt32(Get(e, "Reason"));
                    break;
                case "GCStart_V2":
                    // A number past the table's end, 18 or more, is written as it is.
                    var reason = Convert.ToInt32(Get(e, "Reason"));
                    _lastStart = $"gc #{Get(e, "Count")} gen{Get(e, "Depth")} {(Convert.ToInt32(Get(e, "Type")) == BackgroundType ? "background" : "blocking")}, "
                        + (reason < Reasons.Length ? Reasons[reason] : $"reason {reason}");
                    break;
                case "GCHeapStats_V2":
                    _to.WriteLine(
                        $"{at,12:F1} {_lastStart}: gen0 {Mb(e, "GenerationSize0")} gen1 {Mb(e, "GenerationSize1")} "
                        + $"(promoted into it {Mb(e, "TotalPromotedSize0")}) gen2 {Mb(e, "GenerationSize2")} (promoted {Mb(e, "TotalPromotedSize1")}) "
                        + $"loh {Mb(e, "GenerationSize3")} poh {Mb(e, "GenerationSize4")} pinned {Get(e, "PinnedObjectCount")} "
                        + $"handles {Get(e, "GCHandleCount")}");
                    break;
                case "GCRestartEEEnd_V1":
                    var pause = (e.TimeStamp.Ticks - _suspended) / 10_000.0;
                    // Threads are suspended for other reasons too. Leaving here keeps the
                    // allocation sums for the next collection's line instead of clearing them.
                    if (_suspendedFor is not (ForCollection or ForPreparation)) break;
                    _to.WriteLine($"{at,12:F1}    pause {pause:F2} ms; allocated since: {Top()}");
                    _allocated.Clear();
                    break;
            }
        }
    }

    string Top()
    {
        var text = new StringBuilder();
        foreach (var (type, bytes) in _allocated.OrderByDescending(pair => pair.Value).Take(8)) text.Append($"{type} {bytes / 1e6:F1}, ");
        return text.ToString();
    }

    /// <summary>
    /// Looks the value up by name, since position differs by event. A name that the event lacks
    /// gives index -1 and throws, so names must fit the event versions in the cases above.
    /// </summary>
    static object? Get(EventWrittenEventArgs e, string name) => e.Payload![e.PayloadNames!.IndexOf(name)];

    /// <summary>
    /// Decimal megabytes: 2,500,000 bytes give 2.5.
    /// </summary>
    static string Mb(EventWrittenEventArgs e, string name) => $"{Convert.ToInt64(Get(e, name)) / 1e6:F1}";
}
