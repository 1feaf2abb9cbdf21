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

    /// <summary>Characters as a reader counts them: an emoji sequence is one.</summary>
    public int TextElements => new StringInfo(utf8String).LengthInTextElements;

    /// <summary>UTF-16 code units, which is what a name's limit counts.</summary>
    public int Utf16Units => utf8String.Length;

    /// <summary>
    /// Whether nothing of it would be seen: spaces, invisible format characters, line separators, the Hangul fillers and
    /// marks with no letter under them. Such a name or introduction reads as empty.
    /// </summary>
    public bool ShowsNothing => _codePoints.All(rune => Rune.IsWhiteSpace(rune)
        || rune.Value is 0x115F or 0x1160 or 0x3164 or 0xFFA0 or 0x2800
        || Rune.GetUnicodeCategory(rune) is UnicodeCategory.Format or UnicodeCategory.Control or UnicodeCategory.NonSpacingMark
            or UnicodeCategory.EnclosingMark or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);

    public bool IsIncludingEmoji => _codePoints.Any(rune => IsEmoji(rune.Value));

    public static int GetCharacterWidth(int codePoint) => codePoint switch
    {
        < AsciiLetter => 0,
        < GenericFullWidth or (>= EastAsianWidth and < Others) => 1,
        _ => 2,
    };

    public static bool IsEmoji(int codePoint)
    {
        var value = (ulong)codePoint;
        return IsSymbol(value) || IsDingbat(value) || IsMiscPictograph(value) || IsEmoticon(value)
            || OrnamentalDingbats(value) || IsTransportAndMapSymbols(value) || IsSupplimentalPictograph(value);
    }

    public static bool IsSymbol(ulong codePoint) => IsWithin(codePoint, 0x2600, 0x26FF);

    public static bool IsDingbat(ulong codePoint) => IsWithin(codePoint, 0x2700, 0x27BF);

    public static bool IsMiscPictograph(ulong codePoint) => IsWithin(codePoint, 0x1F300, 0x1F5FF);

    public static bool IsEmoticon(ulong codePoint) => IsWithin(codePoint, 0x1F600, 0x1F64F);

    public static bool OrnamentalDingbats(ulong codePoint) => IsWithin(codePoint, 0x1F650, 0x1F6BF);

    public static bool IsTransportAndMapSymbols(ulong codePoint) => IsWithin(codePoint, 0x1F680, 0x1F6FF);

    public static bool IsSupplimentalPictograph(ulong codePoint) => IsWithin(codePoint, 0x1F900, 0x1F9FF);

    public static bool IsWithin(ulong value, ulong min, ulong max) => min <= value && value <= max;

    /// <summary>The bytes as an unsigned number, the first byte lowest.</summary>
    public static ulong BytesToUlong(byte[] arg)
    {
        ulong value = 0;
        for (var i = Math.Min(arg.Length, sizeof(ulong)) - 1; i >= 0; i--)
            value = (value << 8) | arg[i];
        return value;
    }

    static bool IsCombiningMark(Rune rune) => Rune.GetUnicodeCategory(rune)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;
}
