using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;
using Halden.Engine;
using SkiaSharp;

namespace Halden.Driver;

/// <summary>
/// Writes a line for every measured frame slower than a limit, saying what it did: the areas drawn, and which in bands; the
/// game thread's own processor time, which tells work from waiting on a busy machine; collections and their pauses; pictures
/// decoded; and where in the part the frame fell.
/// </summary>
sealed class FrameLog
{
    const int ThreadClock = 3;

    readonly TextWriter _to;
    readonly double _slowerThan;
    readonly StringBuilder _areas = new();
    readonly Action<SKRectI, bool> _noteArea;
    (long Start, double Cpu, int Collections, TimeSpan Paused, int Decodes) _before;

    public FrameLog(TextWriter to, double slowerThan = 5)
    {
        (_to, _slowerThan) = (to, slowerThan);
        _noteArea = NoteArea;
    }

    /// <summary>Says where the game is, as a story page's code; the parts set it as they go.</summary>
    public Func<string>? Place { get; set; }

    public void Begin()
    {
        _areas.Clear();
        Renderer.AreaDrawn = _noteArea;
        _before = (Stopwatch.GetTimestamp(), ThreadMilliseconds(), GC.CollectionCount(0), GC.GetTotalPauseDuration(), Texture.Decodes);
    }

    /// <param name="wall">What the frame cost, as measured.</param>
    public void End(bool drawn, double wall)
    {
        Renderer.AreaDrawn = null;
        if (!drawn || wall <= _slowerThan) return;
        var collections = GC.CollectionCount(0) - _before.Collections;
        var paused = (GC.GetTotalPauseDuration() - _before.Paused).TotalMilliseconds;
        var decodes = Texture.Decodes - _before.Decodes;
        GcLog.Mark($"slow frame {wall:F1} ms, {collections} gc at {Place?.Invoke()}");
        _to.WriteLine(
            $"slow frame {wall,6:F1} ms, game thread busy {ThreadMilliseconds() - _before.Cpu,5:F1} ms"
            + (collections > 0 ? $", {collections} collection(s) pausing {paused:F1} ms" : "")
            + (decodes > 0 ? $", {decodes} picture(s) decoded" : "")
            + $", drew {_areas}at {Place?.Invoke() ?? "?"}");
    }

    void NoteArea(SKRectI area, bool banded) =>
        _areas.Append($"{area.Width}x{area.Height}{(banded ? " in bands" : "")}, ");

    static double ThreadMilliseconds() =>
        OperatingSystem.IsLinux() && clock_gettime(ThreadClock, out var now) == 0 ? now.Seconds * 1e3 + now.Nanoseconds / 1e6 : 0;

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc", SetLastError = false)]
    static extern int clock_gettime(int clock, out TimeSpec time);
}
