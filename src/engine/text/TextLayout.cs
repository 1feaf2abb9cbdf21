namespace Halden.Engine;

/// <summary>Everything besides the text and the width that decides where characters land.</summary>
readonly record struct TextFormat(Font Font, float Size, float LineSpacing, float LetterSpacing, float Scale = 1);

/// <summary>A character in its line; x is measured from the start of the line.</summary>
readonly record struct PlacedGlyph(Glyph Glyph, float Size, float X, float Width);

/// <summary>
/// The characters from Start up to End. Top is measured down from the top of the text; Size is that of the largest.
/// </summary>
readonly record struct TextLine(int Start, int End, float Width, float Top, float Size)
{
    public float Height => Size * TextLayout.LineBox;
}

/// <summary>Breaks styled characters into lines and places them. One instance is reused, so it allocates only to grow.</summary>
sealed class TextLayout
{
    // In ems, and our own rather than the face's, so that layouts hold whichever Japanese font is installed.
    public const float LineBox = 1.2f, Ascent = 0.98f, LinePitch = 1.45f;

    const float Slack = 0.05f;

    // The share of the width that a line must fill before it may end early, for the sake of a phrase.
    const float ShortestLine = 0.72f;

    // A paragraph's last line that holds no more characters than this is filled from the line before, where it can be,
    // by breaking no narrower than this share of the width.
    const int LonelyLine = 2;
    const float NarrowestMeasure = 0.75f;

    bool _hasWrapped;

    /// <summary>One entry for each character given, in the same order.</summary>
    public List<PlacedGlyph> Glyphs { get; } = [];
    public List<TextLine> Lines { get; } = [];
    public Vector2 Size { get; private set; }

    public void Arrange(List<StyledRune> runes, TextFormat format, float width)
    {
        Glyphs.Clear();
        foreach (var rune in runes)
        {
            var size = (rune.Size ?? format.Size) * format.Scale;
            var glyph = (rune.Bold ? format.Font.Bold : format.Font).GlyphOf(rune.Rune);
            Glyphs.Add(new PlacedGlyph(glyph, size, 0, glyph.Advance > 0 ? glyph.Advance * size + format.LetterSpacing : 0));
        }

        // Phrases are kept whole only where that takes no more lines.
        BreakIntoLines(runes, format, width, keepsPhrases: false);
        var fewestLines = Lines.Count;
        if (!_hasWrapped) return;
        var keepsPhrases = true;
        BreakIntoLines(runes, format, width, keepsPhrases);
        if (Lines.Count > fewestLines) BreakIntoLines(runes, format, width, keepsPhrases = false);
        if (!EndsAParagraphAlone(runes)) return;

        // A paragraph's last line of a character or two reads as left behind: a measure narrower by a character or so
        // brings more down to it, where that takes no more lines.
        var em = format.Size * format.Scale;
        for (var narrower = width - em; narrower >= width * NarrowestMeasure; narrower -= em)
        {
            BreakIntoLines(runes, format, narrower, keepsPhrases);
            if (Lines.Count == fewestLines && !EndsAParagraphAlone(runes)) return;
        }
        BreakIntoLines(runes, format, width, keepsPhrases);
    }

    /// <summary>Whether a paragraph that wrapped ends on a line of no more than two characters.</summary>
    bool EndsAParagraphAlone(List<StyledRune> runes)
    {
        for (var index = 1; index < Lines.Count; index++)
        {
            var line = Lines[index];
            var endsParagraph = line.End == runes.Count || runes[line.End].Rune.Value == '\n';
            if (!endsParagraph || Lines[index - 1].End != line.Start) continue;
            var characters = 0;
            for (var at = line.Start; at < line.End; at++)
                if (Glyphs[at].Width > 0 && runes[at].Rune.Value != ' ') characters++;
            if (characters is > 0 and <= LonelyLine) return true;
        }
        return false;
    }

    void BreakIntoLines(List<StyledRune> runes, TextFormat format, float width, bool keepsPhrases)
    {
        Lines.Clear();
        (Size, _hasWrapped) = (Vector2.Zero, false);
        var start = 0;
        do
        {
            var end = EndOfLine(runes, start, width, keepsPhrases);
            AddLine(runes, start, end, format);
            start = end == runes.Count || runes[end].Rune.Value == '\n' ? end + 1 : end;
        }
        while (start <= runes.Count);
    }

    static char CharAt(List<StyledRune> runes, int index) => runes[index].Rune.IsBmp ? (char)runes[index].Rune.Value : '字';

    int EndOfLine(List<StyledRune> runes, int start, float width, bool keepsPhrases)
    {
        var used = 0f;
        int lastBreak = start, lastPhrase = start;
        for (var index = start; index < runes.Count; index++)
        {
            var character = CharAt(runes, index);
            if (character == '\n') return index;
            if (Glyphs[index].Width == 0) continue;
            if (index > start && LineBreaks.IsAllowedBetween(CharAt(runes, index - 1), character))
            {
                lastBreak = index;
                var mayEndEarly = keepsPhrases && used > width * ShortestLine;
                if (mayEndEarly && LineBreaks.IsBetweenPhrases(CharAt(runes, index - 1), character)) lastPhrase = index;
            }

            used += Glyphs[index].Width;
            if (used > width + Slack && index > start && character != ' ')
                return lastPhrase > start ? lastPhrase : lastBreak > start ? lastBreak : index;
        }
        return runes.Count;
    }

    void AddLine(List<StyledRune> runes, int start, int end, TextFormat format)
    {
        var wrapped = end < runes.Count && runes[end].Rune.Value != '\n';
        _hasWrapped |= wrapped;
        float x = 0, width = 0, size = start == end ? format.Size * format.Scale : 0;
        for (var index = start; index < end; index++)
        {
            Glyphs[index] = Glyphs[index] with { X = x };
            x += Glyphs[index].Width;
            size = Math.Max(size, Glyphs[index].Size);
            if (!wrapped || runes[index].Rune.Value != ' ') width = x;
        }
        var top = Lines.Count == 0 ? 0 : Size.Y + size * (LinePitch * format.LineSpacing - LineBox);
        Lines.Add(new TextLine(start, end, width, top, size));
        Size = new Vector2(Math.Max(Size.X, width), top + size * LineBox);
    }
}
