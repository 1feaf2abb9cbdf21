using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Halden.Desktop;

/// <summary>
/// Keeps the heaps small. Pictures are decoded on pool threads, and glibc gives each busy thread a heap of its own and keeps
/// what each frees for that thread's later use, so left alone the resident size climbs from screen to screen.
/// </summary>
static partial class NativeHeap
{
    /// <summary>glibc's option for the most heaps that threads may spread over.</summary>
    const int MostArenas = -8;

    /// <summary>glibc's option for the size from which a block is mapped on its own, and so given back whole when freed.</summary>
    const int MapThreshold = -3;

    /// <summary>
    /// Smaller than a picture's pixels, larger than what a frame allocates. Left to itself, glibc raises the threshold to the
    /// largest block freed, after which the pixels of screens gone stay in its heaps.
    /// </summary>
    const int MappedFrom = 1 << 20;

    /// <summary>
    /// Frames from a change of screen before its garbage is collected: half a second, by when the screen before is gone from
    /// the routines, tweens and frames that outlast it.
    /// </summary>
    const int FramesToSettle = 30;

    /// <summary>
    /// Frames in a row in which a new screen asked the server for nothing and decoded no picture, by when it has loaded:
    /// what its replies, their text and the pictures' files cost is garbage by then, and goes with the screen before.
    /// </summary>
    const int QuietFrames = 20;

    /// <summary>
    /// The most frames that a collection waits for the screens to fall quiet, from the first change of screen that asked for
    /// it: one that polls never does, and a player passing through screens in a hurry leaves each before it has.
    /// </summary>
    const int MostFramesToQuiet = 240;

    /// <summary>glibc's advice that a range's pages are not needed: those of a file come back from it when next read.</summary>
    const int DontNeed = 4;

    static readonly HashSet<string> FontExtensions = new([".ttf", ".ttc", ".otf", ".otc"], StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// The least time between two releases of the program's file pages for dialogs, whose return costs the frames after a
    /// release a few page faults: once for the first dialog of a sitting, such as the terms on the title, and seldom after.
    /// A screen that has settled after a change lets them go each time, as its opening is over.
    /// </summary>
    static readonly TimeSpan BetweenFileReleases = TimeSpan.FromMinutes(1);

    static int _isTrimming, _framesUntilTrim, _framesUntilLightTrim;
    static Settling? _settling;
    static long _filesReleasedAt;

    /// <summary>
    /// Lets all threads share two heaps, which the few that decode and draw hardly contend for, and keeps pictures out of
    /// them. Called first thing, as it only holds for threads that have not yet been given a heap.
    /// </summary>
    public static void ShareHeaps()
    {
        if (!OperatingSystem.IsLinux()) return;
        Call(() => mallopt(MostArenas, 2));
        Call(() => mallopt(MapThreshold, MappedFrom));
    }

    /// <summary>
    /// After each change of screen, once the screen before is destroyed and no longer in the last frame drawn, and the new
    /// one has loaded, collects the garbage off the main thread, so that the pictures it held free their pixels, and trims
    /// the C heap. Otherwise they wait for a collection that a game making little garbage seldom needs; and one made while
    /// the new screen still loads would leave the garbage of its loading resident.
    /// </summary>
    public static void TrimOnSceneChanges() => Scenes.ActiveChanged += (_, _) =>
    {
        _framesUntilTrim = FramesToSettle;
        _settling ??= new Settling(QuietFrames, MostFramesToQuiet);
    };

    /// <summary>
    /// A few frames from now, trims the C heap and lets go of the font pages, as after a change of screen but without the
    /// collection, which would stop the game while a dialog plays: for a dialog opened on a screen, such as the terms on the
    /// title, whose text touches as many glyphs as a new screen.
    /// </summary>
    public static void TrimSoon()
    {
        // Even while a collection waits for the screen to fall quiet, which it may do before the dialog has drawn its text.
        if (_framesUntilLightTrim == 0) _framesUntilLightTrim = FramesToSettle;
    }

    /// <summary>Told by the window after each frame it has refreshed.</summary>
    public static void FrameRefreshed()
    {
        if (_settling != null)
        {
            // The screen before may still be drawn, or fading, until its frames are over.
            var isGone = _framesUntilTrim == 0 || --_framesUntilTrim == 0;
            if (_settling.IsQuiet(!isGone || Background.InFlight > 0, Texture.Decodes) && isGone)
            {
                _settling = null;
                Trim(collect: true);
            }
        }

        if (_framesUntilLightTrim > 0 && --_framesUntilLightTrim == 0) Trim(collect: false);
    }

    /// <summary>Tells, frame by frame, when a screen has gone a while without loading anything, or waited long enough.</summary>
    internal sealed class Settling(int quietFrames, int mostFrames)
    {
        int _quiet, _waited, _decodes = -1;

        /// <param name="loading">Whether work for the screen, as an exchange with the server, is under way.</param>
        /// <param name="decodes">How many pictures have been decoded so far.</param>
        public bool IsQuiet(bool loading, int decodes)
        {
            var decoded = _decodes >= 0 && decodes != _decodes;
            _decodes = decodes;
            _quiet = loading || decoded ? 0 : _quiet + 1;
            return _quiet >= quietFrames || ++_waited >= mostFrames;
        }
    }

    static void Trim(bool collect)
    {
        if (Interlocked.Exchange(ref _isTrimming, 1) == 1) return;
        Task.Run(() =>
        {
            try
            {
                // Compacted, and what is freed given back: otherwise the collector keeps the emptied room for itself.
                if (collect)
                {
                    GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
                    GC.WaitForPendingFinalizers();
                }

                if (OperatingSystem.IsLinux())
                {
                    Call(() => malloc_trim(0));
                    ReleaseFontPages();
                    // A screen that has settled runs again only the little that draws its frames. The dialogs' own
                    // releases are counted apart, so that the first dialog still lets go of what its opening read.
                    var releasedAt = Interlocked.Read(ref _filesReleasedAt);
                    if (collect) ReleaseCleanFilePages();
                    else if (releasedAt == 0 || Stopwatch.GetElapsedTime(releasedAt) > BetweenFileReleases)
                    {
                        Interlocked.Exchange(ref _filesReleasedAt, Stopwatch.GetTimestamp());
                        ReleaseCleanFilePages();
                    }
                }
            }
            finally
            {
                Volatile.Write(ref _isTrimming, 0);
            }
        });
    }

    /// <summary>
    /// Lets go of the pages of the font files that the faces have read. The files are mapped whole, and every glyph drawn
    /// since the start leaves its outline's pages in the process, though each screen draws from its glyph cache and reads
    /// few. What a later glyph needs comes back from the system's file cache, unread from disk.
    /// </summary>
    static void ReleaseFontPages()
    {
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            if (FontMapping(line) is not var (start, end)) continue;
            Call(() => madvise((nint)start, (nuint)(end - start), DontNeed));
        }
    }

    /// <summary>
    /// Lets go of the pages of the program's files, its libraries and compiled code, that were read or run at the opening of
    /// a screen and are not needed while it is read: those of every mapping that is neither writable nor changed by the
    /// process, which the file holds as they are. What runs next comes back from the system's file cache.
    /// </summary>
    static void ReleaseCleanFilePages()
    {
        foreach (var (start, end) in CleanFileMappings(File.ReadLines("/proc/self/smaps")))
            Call(() => madvise((nint)start, (nuint)(end - start), DontNeed));
    }

    /// <summary>The mappings of files, read from the kernel's detailed map, that no write can have changed.</summary>
    internal static IEnumerable<(ulong Start, ulong End)> CleanFileMappings(IEnumerable<string> smaps)
    {
        (ulong Start, ulong End)? mapping = null;
        foreach (var line in smaps)
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length >= 5 && fields[0].Contains('-') && !fields[0].EndsWith(':'))
            {
                var path = fields.Length == 6 ? fields[5].Trim() : "";
                var range = fields[0].Split('-');
                mapping = fields[1].Length == 4 && fields[1][1] == '-' && path.StartsWith('/') && !path.EndsWith("(deleted)")
                    && ulong.TryParse(range[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var start)
                    && ulong.TryParse(range[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var end)
                        ? (start, end)
                        : null;
            }
            else if (mapping is { } clean && fields is ["Private_Dirty:", var dirty, "kB"])
            {
                mapping = null;
                if (dirty == "0") yield return clean;
            }
        }
    }

    /// <summary>The range of a mapping of a font file that is only read, so that no page of it holds anything of ours.</summary>
    internal static (ulong Start, ulong End)? FontMapping(string line)
    {
        // An address range, permissions, offset, device, inode and path, such as
        // 7f2a1c000000-7f2a1d2a0000 r--p 00000000 08:01 1234 /usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc
        var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        if (fields.Length < 6 || fields[1] is not ("r--p" or "r--s")) return null;
        var path = fields[5].Trim();
        if (!FontExtensions.Contains(Path.GetExtension(path))) return null;
        var range = fields[0].Split('-');
        return range.Length == 2
            && ulong.TryParse(range[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var start)
            && ulong.TryParse(range[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var end)
            && end > start
                ? (start, end)
                : null;
    }

    static void Call(Func<int> tune)
    {
        try
        {
            tune();
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which keeps its own counsel.
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);

    [LibraryImport("libc")]
    private static partial int mallopt(int option, int value);

    [LibraryImport("libc")]
    private static partial int madvise(nint address, nuint length, int advice);
}
