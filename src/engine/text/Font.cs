using System.Text;
using SkiaSharp;

namespace Halden.Engine;

/// <summary>One character as a face draws it; the advance is in ems.</summary>
readonly record struct Glyph(Font Font, ushort Id, float Advance);

/// <summary>A system face that can show Japanese. Characters it lacks are borrowed from other installed faces.</summary>
public sealed class Font
{
    public const string MissingMessage =
        "No installed font can show Japanese. Install Noto Sans CJK JP (on Debian and Ubuntu: apt install fonts-noto-cjk).";

    const int Kana = 'あ';
    const float MeasuringSize = 250;
    const int MostStrikes = 64;

    static readonly string[] SansFamilies = ["Noto Sans CJK JP", "Noto Sans JP", "Hiragino Sans", "Yu Gothic UI", "Meiryo"];
    static readonly string[] SerifFamilies = ["Noto Serif CJK JP", "Noto Serif JP", "Hiragino Mincho ProN", "Yu Mincho"];
    static readonly Dictionary<string, Font> Borrowed = [];
    static Font? _sans, _serif;

    readonly SKTypeface _face;
    readonly bool _embolden;
    readonly Dictionary<int, Glyph> _glyphs = [];
    readonly Dictionary<float, SKFont> _sizes = [];
    Font? _bold;

    // Skia keeps glyphs for each face, size and scale that text was drawn at, up to 2,048 of them, and what each holds
    // beyond its glyphs is not counted against the cache's budget. Text that zooms in makes one at every frame, and a
    // screen draws with a few dozen, so more than this only costs memory.
    static Font() => SKGraphics.SetFontCacheCountLimit(MostStrikes);

    Font(SKTypeface face, bool embolden = false) => (_face, _embolden) = (face, embolden);

    /// <summary>Whether any installed face has kana. The host asks before it opens a window.</summary>
    public static bool IsAvailable => _sans != null || Find(SansFamilies) != null;

    public static Font Sans => _sans ??= new Font(Find(SansFamilies) ?? throw new InvalidOperationException(MissingMessage));

    public static Font Serif => _serif ??= Find(SerifFamilies) is { } face ? new Font(face) : Sans;

    public Font Bold => _bold ??= FindBold();

    /// <summary>The width of one line of plain text.</summary>
    public float Measure(ReadOnlySpan<char> text, float size)
    {
        var ems = 0f;
        foreach (var rune in text.EnumerateRunes()) ems += GlyphOf(rune).Advance;
        return ems * size;
    }

    public float Measure(char character, float size) => Measure([character], size);

    internal Glyph GlyphOf(Rune rune)
    {
        if (!_glyphs.TryGetValue(rune.Value, out var glyph)) _glyphs[rune.Value] = glyph = LookUp(rune);
        return glyph;
    }

    internal SKFont At(float size)
    {
        if (_sizes.TryGetValue(size, out var font)) return font;
        return _sizes[size] = new SKFont(_face, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
            Embolden = _embolden,
        };
    }

    static SKTypeface? Find(string[] families) =>
        families.Select(family => SKFontManager.Default.MatchFamily(family)).FirstOrDefault(HasKana)
        ?? SKFontManager.Default.MatchCharacter(null, SKFontStyle.Normal, ["ja"], Kana);

    static bool HasKana(SKTypeface? face) => Has(face, Kana);

    static bool Has(SKTypeface? face, int character)
    {
        if (face == null) return false;
        using var font = new SKFont(face);
        return font.ContainsGlyph(character);
    }

    static bool IsInvisible(Rune rune) =>
        Rune.IsControl(rune) || rune.Value is (>= 0x200B and <= 0x200F) or (>= 0xFE00 and <= 0xFE0F);

    Font FindBold()
    {
        var face = SKFontManager.Default.MatchFamily(_face.FamilyName, SKFontStyle.Bold);
        var bold = face is { IsBold: true } ? new Font(face) : new Font(_face, embolden: true);
        return bold._bold = bold;
    }

    Glyph LookUp(Rune rune)
    {
        if (IsInvisible(rune)) return GlyphOf(new Rune(' ')) with { Advance = 0 };
        var owner = At(MeasuringSize).ContainsGlyph(rune.Value) ? this : Borrow(rune) ?? this;
        var font = owner.At(MeasuringSize);
        var id = font.GetGlyph(rune.Value);
        return new Glyph(owner, id, MathF.Round(font.GetGlyphWidths(new ReadOnlySpan<ushort>(in id))[0] / MeasuringSize, 3));
    }

    // Pictographs are drawn by the colour emoji face where there is one: asked for any face, the system offers the first
    // that has a black outline of them.
    static readonly string[] EmojiScript = ["und-Zsye"];

    static bool IsPictograph(Rune rune) => rune.Value is >= 0x1F000 and <= 0x1FAFF;

    static Font? Borrow(Rune rune)
    {
        var face = IsPictograph(rune)
            ? SKFontManager.Default.MatchCharacter(null, SKFontStyle.Normal, EmojiScript, rune.Value)
            : null;
        if (!Has(face, rune.Value)) face = SKFontManager.Default.MatchCharacter(rune.Value);
        if (face is null) return null;
        if (!Borrowed.TryGetValue(face.FamilyName, out var font)) Borrowed[face.FamilyName] = font = new Font(face);
        return font;
    }
}
