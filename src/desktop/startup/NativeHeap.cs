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
    /// Frames from a change of screen until its garbage is collected: half a second, by when the screen before is gone from
    /// the routines, tweens and frames that outlast it.
    /// </summary>
    const int FramesToSettle = 30;

    static int _isTrimming, _framesUntilTrim;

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
    /// A few frames after each change of screen, once the screen before is destroyed and no longer in the last frame drawn,
    /// collects the garbage off the main thread, so that the pictures it held free their pixels, and trims the C heap.
    /// Otherwise they wait for a collection that a game making little garbage seldom needs.
    /// </summary>
    public static void TrimOnSceneChanges() => Scenes.ActiveChanged += (_, _) => _framesUntilTrim = FramesToSettle;

    /// <summary>Told by the window after each frame it has refreshed.</summary>
    public static void FrameRefreshed()
    {
        if (_framesUntilTrim > 0 && --_framesUntilTrim == 0) Trim();
    }

    static void Trim()
    {
        if (Interlocked.Exchange(ref _isTrimming, 1) == 1) return;
        Task.Run(() =>
        {
            try
            {
                // Compacted, and what is freed given back: otherwise the collector keeps the emptied room for itself.
                GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
                GC.WaitForPendingFinalizers();
                if (OperatingSystem.IsLinux()) Call(() => malloc_trim(0));
            }
            finally
            {
                Volatile.Write(ref _isTrimming, 0);
            }
        });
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
}
