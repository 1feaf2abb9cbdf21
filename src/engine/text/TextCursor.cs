using SkiaSharp;

namespace Halden.Engine;

/// <summary>
/// Draws a field's caret, its selection, and the marks of text being composed: a thin line under the whole composition,
/// and under the clause the input method is converting a tint and a line three times as thick, so that the clause stands
/// out however small the window draws the field. It shares a node with the label.
/// </summary>
sealed class TextCursor : Graphic
{
    const float Thickness = 3, ThinLine = 1.5f, ClauseLine = 4.5f;

    /// <summary>How far below the line the marks under a composition reach.</summary>
    public const float Underhang = ClauseLine;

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
            Fill(converting, color.WithAlpha(color.A / 3));
            Fill(converting with { Y = converting.Max.Y, Height = ClauseLine }, color);
        }

        if (Caret is { } caret) Fill(label.GapAt(caret).Inflate(Thickness / 2), color);

        void Fill(Rect area, Color fill) => Brush.Fill(canvas, SKRect.Create(area.X, area.Y, area.Width, area.Height), fill);
    }
}
