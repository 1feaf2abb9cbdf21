using System.Runtime.InteropServices;

namespace Halden.Content;

/// <summary>
/// The processor time that the calling thread has used. On a machine busy with other work a picture's wall time says
/// more of the others than of the picture; this says what it cost. Zero where the system does not tell.
/// </summary>
static partial class ThreadClock
{
    const int ThreadCpuTime = 3;

    public static TimeSpan Now => OperatingSystem.IsLinux() && clock_gettime(ThreadCpuTime, out var time) == 0
        ? TimeSpan.FromTicks((time.Seconds * TimeSpan.TicksPerSecond) + (time.Nanoseconds / 100))
        : TimeSpan.Zero;

    [StructLayout(LayoutKind.Sequential)]
    struct Timespec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc")]
    private static partial int clock_gettime(int clock, out Timespec time);
}
