namespace Halden.Engine;

/// <summary>
/// Converts between indices of a label's text and places in its box, measured right and down from the top left.
/// </summary>
static class LabelGeometry
{
    /// <summary>The gap before a character: a rectangle without width, as high as its line.</summary>
    public static Rect GapAt(this Label label, int index)
    {
        var lines = label.Arranged.Lines;
        var line = lines[0];
        foreach (var next in lines)
        {
            if (label.IndexOf(next.Start) <= index) line = next;
        }
        return label.Stretch(line, index, index);
    }

    /// <summary>The part of one line that lies between two indices.</summary>
    public static Rect Stretch(this Label label, TextLine line, int from, int to)
    {
        var (left, right) = (label.Advance(line, from), label.Advance(line, to));
        return new Rect(label.OriginOf(line) + new Vector2(left, 0), new Vector2(right - left, line.Height));
    }

    /// <summary>The index of the gap nearest to a place.</summary>
    public static int IndexAt(this Label label, Vector2 place)
    {
        var (lines, glyphs) = (label.Arranged.Lines, label.Arranged.Glyphs);
        var line = lines[Math.Max(0, lines.FindLastIndex(candidate => label.OriginOf(candidate).Y <= place.Y))];
        var glyph = line.Start;
        while (glyph < line.End && label.OriginOf(line).X + glyphs[glyph].X + glyphs[glyph].Width / 2 < place.X) glyph++;
        return label.IndexOf(glyph);
    }

    static int IndexOf(this Label label, int glyph) => glyph < label.Runes.Count ? label.Runes[glyph].Index : label.Text.Length;

    static float Advance(this Label label, TextLine line, int index)
    {
        var x = 0f;
        for (var glyph = line.Start; glyph < line.End && label.IndexOf(glyph) < index; glyph++)
            x += label.Arranged.Glyphs[glyph].Width;
        return x;
    }
}
