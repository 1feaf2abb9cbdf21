using System.Globalization;
using System.Runtime;
using System.Runtime.InteropServices;

namespace Halden.Driver;

/// <summary>
/// Where the resident memory lies, read from the kernel's map of the process: what the managed heap, the compiled code, the
/// C heap, the fonts and the libraries each hold. Written to a folder named by HALDEN_MEMORY_MAPS, one file for each moment.
/// </summary>
static class MemoryMap
{
    const string FolderVariable = "HALDEN_MEMORY_MAPS", HoldVariable = "HALDEN_MEMORY_HOLD";

    static int _taken;

    /// <summary>Writes a breakdown under the given name, if the folder is set.</summary>
    public static void Take(string moment)
    {
        var folder = Environment.GetEnvironmentVariable(FolderVariable);
        if (string.IsNullOrEmpty(folder)) return;
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, $"{++_taken:D2}-{moment}.txt");
        using (var writer = new StreamWriter(path)) Write(writer);

        // Held still a while at the moment named, so that a heap dump can be taken from outside.
        if ((Environment.GetEnvironmentVariable(HoldVariable) ?? "").Split(',').Contains(moment))
        {
            File.WriteAllText(Path.Combine(folder, $"held-{moment}"), $"{Environment.ProcessId}");
            Thread.Sleep(TimeSpan.FromSeconds(40));
        }
    }

    static void Write(TextWriter writer)
    {
        Dictionary<string, (long Rss, long Dirty, long Size, int Count)> byName = [];
        List<string> large = [];
        foreach (var (name, rss, dirty, size, range) in Mappings())
        {
            if (name.Length == 0 && rss >= 512) large.Add($"{rss / 1024.0,8:F1} {dirty / 1024.0,8:F1} {size / 1024.0,8:F1}  {range}");
            var key = Kind(name, range, size);
            var (r, d, s, c) = byName.GetValueOrDefault(key);
            byName[key] = (r + rss, d + dirty, s + size, c + 1);
        }

        var total = byName.Values.Sum(value => value.Rss);
        var gc = GC.GetGCMemoryInfo();
        writer.WriteLine($"resident {total / 1024.0:F1} MB; working set {Environment.WorkingSet / 1e6:F1} MB (10^6)");
        writer.WriteLine(
            $"managed heap {gc.HeapSizeBytes / 1048576.0:F1} MB, committed {gc.TotalCommittedBytes / 1048576.0:F1} MB, "
            + $"fragmented {gc.FragmentedBytes / 1048576.0:F1} MB; jitted {System.Runtime.JitInfo.GetCompiledMethodCount()} "
            + $"methods of {System.Runtime.JitInfo.GetCompiledILBytes() / 1024.0:F0} KB IL; latency {GCSettings.LatencyMode}");
        var heap = mallinfo2();
        writer.WriteLine(
            $"C heap: {heap.Arena / 1048576.0:F1} MB in heaps, {heap.InUse / 1048576.0:F1} MB of it in use, "
            + $"{heap.Free / 1048576.0:F1} MB free; {heap.Mapped / 1048576.0:F1} MB in {heap.MappedBlocks} blocks mapped alone");
        writer.WriteLine(
            $"Skia: {SkiaSharp.SKGraphics.GetResourceCacheTotalBytesUsed() / 1048576.0:F1} MB of "
            + $"{SkiaSharp.SKGraphics.GetResourceCacheTotalByteLimit() / 1048576.0:F0} in its picture cache, "
            + $"{SkiaSharp.SKGraphics.GetFontCacheUsed() / 1048576.0:F1} MB in its glyph cache");
        writer.WriteLine($"{"rss MB",8} {"dirty MB",8} {"size MB",8} {"maps",5}  what");
        foreach (var (key, (rss, dirty, size, count)) in byName.OrderByDescending(pair => pair.Value.Rss))
        {
            if (rss < 64) continue;
            writer.WriteLine($"{rss / 1024.0,8:F1} {dirty / 1024.0,8:F1} {size / 1024.0,8:F1} {count,5}  {key}");
        }

        writer.WriteLine("unnamed mappings of half a megabyte or more, by address:");
        foreach (var line in large) writer.WriteLine(line);
    }

    /// <summary>
    /// Unnamed mappings are told apart by where they start: glibc's heaps other than the first at 64 MB boundaries, the
    /// collector's regions at 4 MB ones, and blocks that glibc maps alone, such as pictures' pixels, anywhere. A region that
    /// happens to start at a 64 MB boundary is taken for a heap.
    /// </summary>
    static string Kind(string name, string range, long sizeKb)
    {
        if (name.Length > 0) return name;
        var start = ulong.Parse(range.Split('-')[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return (start % (64 << 20), start % (4 << 20), sizeKb) switch
        {
            (0, _, _) => "[unnamed: glibc heaps]",
            (_, 0, _) => "[unnamed: collector's regions]",
            (_, _, >= 1024) => "[unnamed: blocks of 1 MB or more mapped alone]",
            _ => "[unnamed: smaller]",
        };
    }

    /// <summary>glibc's totals over all its heaps.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct HeapTotals
    {
        public nuint Arena, FreeChunks, FastBlocks, MappedBlocks, Mapped, MostMapped, FastFree, InUse, Free, KeepCost;
    }

    [DllImport("libc")]
    static extern HeapTotals mallinfo2();

    static IEnumerable<(string Name, long Rss, long Dirty, long Size, string Range)> Mappings()
    {
        string name = "", range = "";
        long rss = 0, dirty = 0, size = 0;
        var open = false;
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            var colon = line.IndexOf(':');
            var space = line.IndexOf(' ');
            if (space > 0 && (colon < 0 || colon > space) && line.Contains('-'))
            {
                if (open) yield return (name, rss, dirty, size, range);
                var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
                name = fields.Length > 5 ? fields[5].Trim() : "";
                range = fields[0];
                (rss, dirty, size, open) = (0, 0, 0, true);
                continue;
            }

            if (colon < 0) continue;
            var field = line[..colon];
            if (field is not ("Rss" or "Private_Dirty" or "Size")) continue;
            var kb = long.Parse(line[(colon + 1)..].Trim().Split(' ')[0], CultureInfo.InvariantCulture);
            if (field == "Rss") rss = kb;
            else if (field == "Size") size = kb;
            else dirty = kb;
        }

        if (open) yield return (name, rss, dirty, size, range);
    }
}
