using R3;

namespace Halden.CommonUI.NumberDisplay;

/// <summary>Draws a number with one picture for each digit.</summary>
public sealed class NumberDisplayView(Func<char, Sprite?> glyphOf) : Component
{
    public ReactiveProperty<long> Value { get; } = new();

    /// <summary>Only its horizontal part counts.</summary>
    public Alignment Alignment { get; set; } = Alignment.Left;

    public bool CommaSeparation { get; set; }

    protected override void OnStart() => Value.Subscribe(Redraw).AddTo(this);

    void Redraw(long value)
    {
        Node.DestroyAllChildren();
        var text = value.ToString(CommaSeparation ? "N0" : "D0", LanguageManager.Culture);
        // A minus has a glyph of its own: drawn as a 0, a negative number would read as a different, positive one.
        var glyphs = text.Select(character => glyphOf(char.IsAsciiDigit(character) || character is ',' or '-' ? character : '0'))
            .OfType<Sprite>().ToList();
        var place = Alignment.Left + (int)Alignment % 3;
        var x = -glyphs.Sum(glyph => glyph.Size.X) * place.ToAnchor().X;
        foreach (var glyph in glyphs)
        {
            var digit = Kit.Picture(glyph.Size.X, glyph.Size.Y).At(place).Named("Digit");
            (digit.Sprite, digit.Node.Pivot, digit.Node.AnchoredPosition) = (glyph, new Vector2(0, 0.5f), new Vector2(x, 0));
            Node.Add(digit);
            x += glyph.Size.X;
        }
    }
}
