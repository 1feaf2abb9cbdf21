using SkiaSharp;

namespace Halden.Engine;

/// <summary>Text in a box. It is laid out again only when the text, its format or the box has changed.</summary>
public class Label : Graphic, ILayoutContent
{
    const float SpillTolerance = 1;

    static readonly TextLayout Measuring = new();

    readonly List<StyledRune> _runes = [];
    readonly TextLayout _layout = new();
    readonly TextPainter _painter = new();
    bool _isRead;
    Vector2? _arrangedFor;
    float? _preferredWidth;
    (float Width, float Height)? _preferredHeight;

    public string Text { get; set => Reflow(ref field, value ?? ""); } = "";

    /// <summary>The text as the player reads it, without tags.</summary>
    public string PlainText => Text.Contains('<') ? string.Concat(Runes.Select(rune => rune.Rune.ToString())) : Text;

    /// <summary>Whether colour, size and bold tags are obeyed. Turn it off for text that a player wrote.</summary>
    public bool RichText { get; set => Reflow(ref field, value); } = true;

    /// <summary>Null stands for the sans face.</summary>
    public Font? Font { get; set => Reflow(ref field, value); }

    public float FontSize { get; set => Reflow(ref field, value); } = 24;
    public bool Bold { get; set => Reflow(ref field, value); }

    /// <summary>When above 0, text that would spill is shrunk, down to this size at most.</summary>
    public float MinFontSize { get; set => Reflow(ref field, value); }

    /// <summary>A multiple of the usual distance between lines, which is 1.45 times the font size.</summary>
    public float LineSpacing { get; set => Reflow(ref field, value); } = 1;

    public float LetterSpacing { get; set => Reflow(ref field, value); }
    public bool Wraps { get; set => Reflow(ref field, value); } = true;

    /// <summary>Whether text that wraps to a few lines is set narrower, to even the lines out.</summary>
    public bool Balances { get; set => Reflow(ref field, value); } = true;
    public Alignment Alignment { get; set => Reflow(ref field, value); }

    public bool HasShadow { get; set => Set(ref field, value); }
    public Color ShadowColor { get; set => Set(ref field, value); } = Color.Black.WithAlpha(0.5f);
    public Vector2 ShadowOffset { get; set => Set(ref field, value); } = new(1, -1);
    public Color OutlineColor { get; set => Set(ref field, value); } = Color.Black;
    public float OutlineWidth { get; set => Set(ref field, value); }

    /// <summary>
    /// How far a line may run past the right of the box on purpose, as a closing mark hangs at the end of a line of a story
    /// page. It is drawn as overhang, and is neither shrunk nor counted as spilling.
    /// </summary>
    public float Hang { get; set => Reflow(ref field, value); }

    /// <summary>The text is meant to run past its box, as in a ticker; <see cref="Spills"/> then stays false.</summary>
    public bool MayOverflow { get; set; }

    /// <summary>Whether characters reach outside the box. The blank space above and below a line does not count.</summary>
    public bool Spills => !MayOverflow && Text.Length > 0 && IsTooLarge(Arranged);

    public int LineCount => Arranged.Lines.Count;

    /// <summary>The width of the longest line if nothing is wrapped.</summary>
    public float PreferredWidth => _preferredWidth ??= Measure(float.PositiveInfinity).X;

    /// <summary>The height that the text needs at the node's present width.</summary>
    public float PreferredHeight
    {
        get
        {
            var width = WrapWidth;
            if (_preferredHeight?.Width != width) _preferredHeight = (width, Measure(width).Y);
            return _preferredHeight.Value.Height;
        }
    }

    public override Vector2 NaturalSize => new(PreferredWidth, PreferredHeight);

    internal TextLayout Arranged
    {
        get
        {
            if (_arrangedFor == Node.Size) return _layout;
            _arrangedFor = Node.Size;
            _painter.Clear();
            _layout.Balances = Balances;
            _layout.Arrange(Runes, Format, WrapWidth);
            for (var size = FontSize - 1; MinFontSize > 0 && size >= MinFontSize && IsTooLarge(_layout); size--)
                _layout.Arrange(Runes, Format with { Scale = size / FontSize }, WrapWidth);
            return _layout;
        }
    }

    internal List<StyledRune> Runes
    {
        get
        {
            if (!_isRead) Engine.RichText.Read(Text, RichText, _runes);
            _isRead = true;
            return _runes;
        }
    }

    protected internal override float Overhang
    {
        get
        {
            var excess = Arranged.Size - Node.Size;
            return Math.Max(0, Math.Max(excess.X, excess.Y)) + FontSize / 4 + OutlineWidth + ShadowOffset.Length();
        }
    }

    Font Face => Bold ? (Font ?? Font.Sans).Bold : Font ?? Font.Sans;
    TextFormat Format => new(Face, FontSize, LineSpacing, LetterSpacing);
    float WrapWidth => Wraps && Node.Width > 0 ? Node.Width : float.PositiveInfinity;

    /// <summary>How far one character moves the pen, in this label's font and size.</summary>
    public float WidthOf(char character) => Face.Measure(character, FontSize) + LetterSpacing;

    /// <summary>How far a run of characters moves the pen, leaving the label as it is.</summary>
    public float WidthOf(ReadOnlySpan<char> text) => Face.Measure(text, FontSize) + LetterSpacing * text.Length;

    public float PreferredLength(Axis axis) => axis == Axis.Horizontal ? PreferredWidth : PreferredHeight;

    /// <summary>The top left corner of a line, measured right and down from that of the box.</summary>
    internal Vector2 OriginOf(TextLine line) =>
        (Node.Size - new Vector2(line.Width, _layout.Size.Y)) * Alignment.FromTopLeft() + new Vector2(0, line.Top);

    protected internal override void Draw(SKCanvas canvas, Color color)
    {
        _painter.Prepare(this);
        if (HasShadow) _painter.DrawSilhouette(canvas, ShadowOffset, OutlineWidth, Faded(ShadowColor));
        if (OutlineWidth > 0) _painter.DrawSilhouette(canvas, Vector2.Zero, OutlineWidth, Faded(OutlineColor));
        _painter.Draw(canvas, color);

        Color Faded(Color own) => own.WithAlpha(own.A * color.A);
    }

    /// <summary>Rounded up to whole units, though not for a mere rounding error.</summary>
    Vector2 Measure(float width)
    {
        Measuring.Balances = Balances;
        Measuring.Arrange(Runes, Format, width);
        return Vector2.Round(Measuring.Size + new Vector2(0.48f));
    }

    bool IsTooLarge(TextLayout layout) =>
        layout.Size.X > Node.Width + Hang + SpillTolerance
        || layout.Size.Y - layout.Lines[0].Size * (TextLayout.LineBox - 1) > Node.Height + SpillTolerance;

    void Reflow<T>(ref T setting, T value)
    {
        if (!Set(ref setting, value)) return;
        (_isRead, _arrangedFor, _preferredWidth, _preferredHeight) = (false, null, null, null);
        Layout.Invalidate();
    }
}
