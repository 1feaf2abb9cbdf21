using SkiaSharp;

namespace Halden.Engine;

/// <summary>
/// How a handful of raised sticks with lit tips looks, as the penlights of a crowd. Lengths are in units, in the node's own
/// space from its top left with y down.
/// </summary>
public sealed record SticksLook
{
    /// <summary>The thickness of a stick, whose ends are round.</summary>
    public float Width { get; init; } = 1;

    /// <summary>The radius of the light around each tip; none if zero.</summary>
    public float Tip { get; init; }

    /// <summary>How strong the light around a tip is, from 0 to 1.</summary>
    public float TipAlpha { get; init; } = 1;

    /// <summary>Each stick as [x, y] of its foot and [x, y] of its tip, four numbers.</summary>
    public float[][] Lines { get; init; } = [];

    /// <summary>
    /// The sticks' own colours, taken in turn from the first stick on, each under the graphic's colour; without them every
    /// stick is in the graphic's colour alone.
    /// </summary>
    public Color[] Colors { get; init; } = [];

    public Color ColorOf(int index, Color color) => Colors.Length == 0 ? color : Colors[index % Colors.Length] * color;
}

/// <summary>
/// Sticks with lit tips, in the colour of <see cref="Graphic.Color"/>. A few strokes cost next to nothing however the sticks
/// sway, where a picture of them, turned a little in every frame, is filtered across its whole width each time.
/// </summary>
public sealed class Sticks : Graphic
{
    // One a thread, for the bands of a frame drawn at once.
    [ThreadStatic] static SKPaint? _paint;

    public SticksLook Look { get; set => Set(ref field, value); } = new();

    static SKPaint Paint => _paint ??= new SKPaint();

    protected internal override float Overhang => MathF.Max(Look.Width / 2, Look.Tip) + 1;

    protected internal override void Draw(SKCanvas canvas, Color color)
    {
        var look = Look;
        Paint.Reset();
        Paint.IsAntialias = true;
        Paint.Style = SKPaintStyle.Stroke;
        Paint.StrokeWidth = look.Width;
        Paint.StrokeCap = SKStrokeCap.Round;
        for (var i = 0; i < look.Lines.Length; i++)
        {
            var line = look.Lines[i];
            if (line.Length != 4) continue;
            Paint.Color = look.ColorOf(i, color).ToSkia();
            canvas.DrawLine(line[0], line[1], line[2], line[3], Paint);
        }

        if (look.Tip <= 0 || look.TipAlpha <= 0) return;
        Paint.Style = SKPaintStyle.Fill;
        var tipAlpha = Math.Clamp(look.TipAlpha, 0, 1);
        for (var i = 0; i < look.Lines.Length; i++)
        {
            var line = look.Lines[i];
            if (line.Length != 4) continue;
            var tip = look.ColorOf(i, color);
            Paint.Color = tip.WithAlpha(tip.A * tipAlpha).ToSkia();
            canvas.DrawCircle(line[2], line[3], look.Tip, Paint);
        }
    }
}
