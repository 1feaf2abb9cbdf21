using Halden.Desktop;

namespace Halden.Tests;

public sealed class NativeHeapTests
{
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
        if (isFont) Assert.Equal((0x7f2a1c000000ul, 0x7f2a1d2a0000ul), range);
    }
}
