using System.Globalization;
using System.Text;

namespace Halden.Utilities.Utils;

/// <summary>Measures a text that the player typed.</summary>
public sealed class UnicodeUtil(string utf8String)
{
    const int AsciiLetter = 0x20;
    const int GenericFullWidth = 0x2000;
    const int EastAsianWidth = 0xFF60;
    const int Others = 0xFFA0;

    readonly Rune[] _codePoints = [.. utf8String.EnumerateRunes()];

    /// <summary>The width in half-width characters.</summary>
    public int Width => _codePoints.Sum(rune => GetCharacterWidth(rune.Value));

    /// <summary>Characters, each with its combining marks. Unlike graphemes, emoji sequences count piece by piece.</summary>
    public int Length => _codePoints.Where((rune, index) => index == 0 || !IsCombiningMark(rune)).Count();

    public bool IsIncludingEmoji => _codePoints.Any(rune => IsEmoji(rune.Value));

    public static int GetCharacterWidth(int codePoint) => codePoint switch
    {
        < AsciiLetter => 0,
        < GenericFullWidth or (>= EastAsianWidth and < Others) => 1,
        _ => 2,
    };

    public static bool IsEmoji(int codePoint) => codePoint
        is (>= 0x2600 and <= 0x27BF) // symbols and dingbats
        or (>= 0x1F300 and <= 0x1F6FF) // pictographs, emoticons, ornaments, transport and maps
        or (>= 0x1F900 and <= 0x1F9FF); // supplemental pictographs

    static bool IsCombiningMark(Rune rune) => Rune.GetUnicodeCategory(rune)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;
}
