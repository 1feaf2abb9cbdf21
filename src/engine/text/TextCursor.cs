using SkiaSharp;

namespace Halden.Engine;

/// <summary>
/// Draws a field's caret, its selection, and the lines under text being composed: a thin one under the whole composition
/// and a thick one under the clause the input method is converting. It shares a node with the label.
/// </summary>
sealed class TextCursor : Graphic
{
    const float Thickness = 3, ThinLine = 1.5f;

    public int? Caret { get; set => Set(ref field, value); }
    public (int From, int To) Selection { get; set => Set(ref field, value); }
    public (int From, int To) Composition { get; set => Set(ref field, value); }
    public (int From, int To) Clause { get; set => Set(ref field, value); }

    protected internal override void Draw(SKCanvas canvas, Color color)
    {
        var label = Node.Require<Label>();
        foreach (var line in label.Arranged.Lines)
        {
            var composed = label.Stretch(line, Composition.From, Composition.To);
            var converting = label.Stretch(line, Clause.From, Clause.To);
            Fill(label.Stretch(line, Selection.From, Selection.To), color.WithAlpha(color.A / 4));
            Fill(composed with { Y = composed.Max.Y, Height = ThinLine }, color);
            Fill(converting with { Y = converting.Max.Y, Height = Thickness }, color);
        }

        if (Caret is { } caret) Fill(label.GapAt(caret).Inflate(Thickness / 2), color);

        void Fill(Rect area, Color fill) => Brush.Fill(canvas, SKRect.Create(area.X, area.Y, area.Width, area.Height), fill);
    }
}
