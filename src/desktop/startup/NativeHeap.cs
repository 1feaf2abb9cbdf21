using System.Runtime.InteropServices;

namespace Halden.Desktop;

/// <summary>
/// Keeps the C heap small. Pictures are decoded on pool threads, and glibc gives each busy thread a heap of its own and keeps
/// what each frees for that thread's later use, so left alone the resident size climbs from screen to screen.
/// </summary>
static partial class NativeHeap
{
    /// <summary>glibc's option for the most heaps that threads may spread over.</summary>
    const int MostArenas = -8;

    static int _isTrimming;

    /// <summary>
    /// Lets threads share two heaps, which the few that decode and draw hardly contend for, and trims off the main thread
    /// each time a screen replaces another, once the pictures of those before are freed.
    /// </summary>
    public static void KeepSmall()
    {
        if (!OperatingSystem.IsLinux()) return;
        Call(() => mallopt(MostArenas, 2));
        Scenes.ActiveChanged += (_, _) => Trim();
    }

    static void Trim()
    {
        if (Interlocked.Exchange(ref _isTrimming, 1) == 1) return;
        Task.Run(() =>
        {
            try
            {
                Call(() => malloc_trim(0));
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
