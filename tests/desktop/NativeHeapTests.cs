/*
 * Checks how NativeHeap picks the memory that may be given back and when it collects. The mapping
 * tests feed it lines in the format of Linux's maps and smaps, so no real process memory is
 * touched. The last test drives the wait after a change of screen frame by frame, with made-up
 * loading flags and decode counts.
 */
using Halden.Desktop;

namespace Halden.Tests;

public sealed class NativeHeapTests
{
    /// <summary>
    /// Private and shared read-only mappings both count, and so does an extension in capitals; a
    /// mapping without a file, or of a deleted one, does not.
    /// </summary>
    [Theory]
    [InlineData("7f2a1c000000-7f2a1d2a0000 r--p 00000000 08:01 1234   /usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc", true)]
    [InlineData("7f2a1c000000-7f2a1d2a0000 r--s 00000000 08:01 1234 /home/me/.fonts/Face.TTF", true)]
    // Pages that may hold what the process wrote, or code, are never let go of.
    [InlineData("7f2a1c000000-7f2a1d2a0000 rw-p 00000000 08:01 1234 /usr/share/fonts/truetype/Face.ttf", false)]
    [InlineData("7f2a1c000000-7f2a1d2a0000 r-xp 00000000 08:01 1234 /usr/share/fonts/truetype/Face.otf", false)]
    [InlineData("7f2a1c000000-7f2a1d2a0000 r--p 00000000 08:01 1234 /usr/share/dotnet/System.Private.CoreLib.dll", false)]
    [InlineData("7f2a1c000000-7f2a1d2a0000 r--p 00000000 00:00 0", false)]
    [InlineData("7f2a1c000000-7f2a1d2a0000 r--p 00000000 08:01 1234 /fonts/Face.ttf (deleted)", false)]
    public void OnlyFontFilesMappedForReadingAreLetGo(string line, bool isFont)
    {
        var range = NativeHeap.FontMapping(line);
        Assert.Equal(isFont, range != null);
        // The range is the two hexadecimal addresses that open the line, as start and end.
        if (isFont) Assert.Equal((0x7f2a1c000000ul, 0x7f2a1d2a0000ul), range);
    }

    [Fact]
    public void OnlyFileMappingsThatNothingCanHaveWrittenAreLetGo()
    {
        // Each address line opens a mapping, and the lines up to the next one describe it. Only
        // the first and last qualify: the others have 12 kB dirty, are writable, have no file, or
        // are a deleted memfd. Unlike in the font test, executable pages are accepted here.
        string[] smaps =
        [
            "7f0000000000-7f0000100000 r-xp 00001000 08:01 11   /usr/share/dotnet/libcoreclr.so",
            "Rss:                 400 kB",
            "Private_Dirty:         0 kB",
            // Relocated in place: its pages hold what the loader wrote.
            "7f0000100000-7f0000200000 r--p 00101000 08:01 11   /usr/share/dotnet/libcoreclr.so",
            "Private_Dirty:        12 kB",
            "7f0000200000-7f0000300000 rw-p 00201000 08:01 11   /usr/share/dotnet/libcoreclr.so",
            "Private_Dirty:         0 kB",
            "7f0000300000-7f0000400000 r--p 00000000 00:00 0",
            "Private_Dirty:         0 kB",
            "7f0000400000-7f0000500000 r-xs 00000000 00:01 12   /memfd:doublemapper (deleted)",
            "Private_Dirty:         0 kB",
            "7f0000500000-7f0000600000 r--s 00000000 08:01 13   /usr/share/fonts/Face.ttc",
            "VmFlags: rd sh mr mw me ms sd",
            "Private_Dirty:         0 kB",
        ];

        Assert.Equal(
            [(0x7f0000000000ul, 0x7f0000100000ul), (0x7f0000500000ul, 0x7f0000600000ul)],
            NativeHeap.CleanFileMappings(smaps));
    }

    [Fact]
    public void TheCollectionAfterAChangeOfScreenWaitsForItToStopLoading()
    {
        var settling = new NativeHeap.Settling(quietFrames: 3, mostFrames: 100);
        bool[] quiet =
        [
            // Loading, then two quiet frames, then a picture decoded, which starts the count of three again.
            settling.IsQuiet(loading: true, decodes: 5), settling.IsQuiet(false, 5), settling.IsQuiet(false, 5),
            settling.IsQuiet(false, 6), settling.IsQuiet(false, 6), settling.IsQuiet(false, 6), settling.IsQuiet(false, 6),
        ];
        // The fourth call sees the decode count go from 5 to 6 and starts over; calls five, six
        // and seven are the three quiet frames, so the seventh is the first to say true.
        Assert.Equal([false, false, false, false, false, false, true], quiet);

        // A screen that never stops loading is collected all the same, once the wait is over.
        var busy = new NativeHeap.Settling(quietFrames: 3, mostFrames: 10);
        // Loading stays true and the decode count changes on every call, so only the limit can end
        // the wait: nine calls say false and the tenth true. Without a limit the count would be
        // 20.
        Assert.Equal(9, Enumerable.Range(0, 20).TakeWhile(frame => !busy.IsQuiet(true, frame)).Count());
    }
}
