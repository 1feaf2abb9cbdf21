/*
 * Picks one sans and one serif family once, from the fonts installed on the machine, and maps
 * every requested family name to one of the two.
 */
using SkiaSharp;
using Svg.Skia.TypefaceProviders;

namespace Halden.Content;

/// <summary>Answers every font family with the system's Japanese face: the serif one if it asks for "serif".</summary>
sealed class JapaneseFonts : ITypefaceProvider
{
    static readonly string Sans = Family("Noto Sans CJK JP") ?? SKFontManager.Default.MatchCharacter('あ')?.FamilyName ?? "";
    /// <summary>
    /// Must stay below Sans, since static fields initialize in textual order.
    /// </summary>
    static readonly string Serif = Family("Noto Serif CJK JP") ?? Sans;

    public static string Installed => $"{Sans}, {Serif}";

    public SKTypeface? FromFamilyName(string family, SKFontStyleWeight weight, SKFontStyleWidth width, SKFontStyleSlant slant)
    {
        // "sans-serif" contains "serif" too, so "sans" rules it out.
        var isSerif = family.Contains("serif", StringComparison.OrdinalIgnoreCase)
            && !family.Contains("sans", StringComparison.OrdinalIgnoreCase);
        return SKTypeface.FromFamilyName(isSerif ? Serif : Sans, weight, width, slant);
    }

    static string? Family(string name) => SKFontManager.Default.FontFamilies.Contains(name) ? name : null;
}
