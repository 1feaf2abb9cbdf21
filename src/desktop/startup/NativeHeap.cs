using System.Runtime.InteropServices;

namespace Halden.Desktop;

/// <summary>
/// Hands the pages that the C heap no longer uses back to the system. Pictures are decoded on pool threads, and glibc keeps
/// what each thread frees for that thread's later use, so without this the resident size climbs from screen to screen.
/// </summary>
static partial class NativeHeap
{
    static int _isTrimming;

    /// <summary>Trims off the main thread each time a screen replaces another, once the pictures of those before are freed.</summary>
    public static void TrimOnSceneChanges()
    {
        if (OperatingSystem.IsLinux()) Scenes.ActiveChanged += (_, _) => Trim();
    }

    static void Trim()
    {
        if (Interlocked.Exchange(ref _isTrimming, 1) == 1) return;
        Task.Run(() =>
        {
            try
            {
                malloc_trim(0);
            }
            catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
            {
                // Another C library, which keeps its own counsel.
            }
            finally
            {
                Volatile.Write(ref _isTrimming, 0);
            }
        });
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
