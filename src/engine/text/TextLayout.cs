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

    // A line may end at a seam of a compound rather than between phrases when the phrase would leave it less than this
    // share full.
    const float HalfLine = 0.5f;

    // A line ends after a comma or a full stop rather than at a later phrase when that leaves it at least this full.
    const float ClauseLine = 0.75f;

    // What ends a sentence. A paragraph's last sentence that fits a line of its own starts one, rather than being split
    // across two, when that leaves the line before at least this full; it takes no more lines either way.
    const string EndsSentence = "。．！？!?";
    const float SentenceLine = 0.4f;

    // Text of this many lines or fewer is balanced: set on the narrowest measure that takes no more lines and breaks no
    // worse, so that a short message does not fill one line and leave a few characters below it.
    const int BalancedLines = 3;
    const float NarrowestBalance = 0.4f;
    const int BalanceSteps = 8;

    // A paragraph's last line that holds no more characters than this is filled from the line before, where it can be,
    // by breaking no narrower than this share of the width.
    const int LonelyLine = 2;
    const float NarrowestMeasure = 0.75f;

    // What a layout's breaks cost: a seam of a compound a little, the inside of a word much, a forced break most.
    const int SeamCost = 1, LooseCost = 10, InsideCost = 100, ForcedCost = 10_000;

    readonly List<char> _characters = [];
    BreakGrade[] _grades = [];

    /// <summary>One entry for each character given, in the same order.</summary>
    public List<PlacedGlyph> Glyphs { get; } = [];
    public List<TextLine> Lines { get; } = [];
    public Vector2 Size { get; private set; }

    /// <summary>Whether text of a few lines is set on a narrower measure to even them out. Off where the player types.</summary>
    public bool Balances { get; set; } = true;

    public void Arrange(List<StyledRune> runes, TextFormat format, float width)
    {
        Glyphs.Clear();
        _characters.Clear();
        foreach (var rune in runes)
        {
            var size = (rune.Size ?? format.Size) * format.Scale;
            var glyph = (rune.Bold ? format.Font.Bold : format.Font).GlyphOf(rune.Rune);
            Glyphs.Add(new PlacedGlyph(glyph, size, 0, glyph.Advance > 0 ? glyph.Advance * size + format.LetterSpacing : 0));
            _characters.Add(rune.Rune.IsBmp ? (char)rune.Rune.Value : '字');
        }
        if (_grades.Length < runes.Count) _grades = new BreakGrade[Math.Max(runes.Count, _grades.Length * 2)];
        LineBreaks.Grade(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_characters), _grades);

        Lines.Clear();
        Size = Vector2.Zero;
        var em = format.Size * format.Scale;
        var start = 0;
        do
        {
            var measure = MeasureOf(start, width, em);
            bool endsParagraph;
            do
            {
                var end = EndOfLine(start, measure, out _);
                AddLine(runes, start, end, format);
                endsParagraph = end == runes.Count || _characters[end] == '\n';
                start = endsParagraph ? end + 1 : end;
            }
            while (!endsParagraph);
        }
        while (start <= runes.Count);
    }

    /// <summary>
    /// The width that the paragraph from start is set in. One of a few lines is balanced; a longer one whose last line holds
    /// a character or two is set narrower by a character or so to bring more down to it. Neither may take more lines or
    /// break a word that the full width keeps whole.
    /// </summary>
    float MeasureOf(int start, float width, float em)
    {
        var (lines, cost, isLonely) = Trial(start, width);
        if (lines == 1) return width;
        if (Balances && lines <= BalancedLines)
        {
            var (narrowest, widest) = (width * NarrowestBalance, width);
            for (var step = 0; step < BalanceSteps; step++)
            {
                var measure = (narrowest + widest) / 2;
                var trial = Trial(start, measure);
                if (trial.Lines == lines && trial.Cost <= cost) widest = measure;
                else narrowest = measure;
            }
            return widest;
        }
        if (!isLonely) return width;
        for (var narrower = width - em; narrower >= width * NarrowestMeasure; narrower -= em)
        {
            var trial = Trial(start, narrower);
            if (trial.Lines == lines && trial.Cost <= cost && !trial.IsLonely) return narrower;
        }
        return width;
    }

    /// <summary>How the paragraph from start breaks at a width: its lines, what its breaks cost, and whether it ends alone.</summary>
    (int Lines, int Cost, bool IsLonely) Trial(int start, float width)
    {
        var (lines, cost) = (0, 0);
        while (true)
        {
            var end = EndOfLine(start, width, out var lineCost);
            (lines, cost) = (lines + 1, cost + lineCost);
            if (end == _characters.Count || _characters[end] == '\n') return (lines, cost, lines > 1 && IsLonely(start, end));
            start = end;
        }
    }

    bool IsLonely(int start, int end)
    {
        var characters = 0;
        for (var at = start; at < end; at++)
            if (Glyphs[at].Width > 0 && _characters[at] != ' ') characters++;
        return characters is > 0 and <= LonelyLine;
    }

    /// <summary>
    /// Where the line from start ends: at the last break between phrases that fits, else at the last seam, else inside the
    /// word that is wider than the line.
    /// </summary>
    int EndOfLine(int start, float width, out int cost)
    {
        cost = 0;
        var used = 0f;
        int lastPhrase = start, lastSeam = start, lastLoose = start, lastInside = start;
        var (lastClause, usedAtPhrase, usedAtClause) = (start, 0f, 0f);
        var (lastSentence, usedAtSentence) = (start, 0f);
        for (var index = start; index < _characters.Count; index++)
        {
            var character = _characters[index];
            if (character == '\n') return index;
            if (Glyphs[index].Width == 0) continue;
            if (index > start)
            {
                var grade = _grades[index];
                if (grade >= BreakGrade.Clause) (lastClause, usedAtClause) = (index, used);
                if (grade >= BreakGrade.Clause && EndsSentence.Contains(_characters[index - 1])) (lastSentence, usedAtSentence) = (index, used);
                if (grade >= BreakGrade.Phrase) (lastPhrase, usedAtPhrase) = (index, used);
                if (grade >= BreakGrade.Seam) lastSeam = index;
                if (grade >= BreakGrade.Loose) lastLoose = index;
                if (grade >= BreakGrade.Inside) lastInside = index;
            }

            used += Glyphs[index].Width;
            if (used <= width + Slack || index == start || character == ' ') continue;
            if (lastSentence > start && usedAtSentence >= width * SentenceLine && FitsToParagraphEnd(lastSentence, width)) return lastSentence;
            if (lastClause > start && usedAtClause >= width * ClauseLine) return lastClause;
            if (lastPhrase > start && (lastSeam == lastPhrase || usedAtPhrase >= width * HalfLine)) return lastPhrase;
            (cost, var end) = lastSeam > start ? (SeamCost, lastSeam)
                : lastLoose > start ? (LooseCost, lastLoose)
                : lastInside > start ? (InsideCost, lastInside)
                : (ForcedCost, index);
            return end;
        }
        return _characters.Count;
    }

    bool FitsToParagraphEnd(int start, float width)
    {
        var used = 0f;
        for (var index = start; index < _characters.Count && _characters[index] != '\n'; index++)
            if ((used += Glyphs[index].Width) > width + Slack) return false;
        return true;
    }

    void AddLine(List<StyledRune> runes, int start, int end, TextFormat format)
    {
        var wrapped = end < runes.Count && runes[end].Rune.Value != '\n';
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
