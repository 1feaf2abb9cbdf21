using SkiaSharp;

namespace Halden.Engine;

/// <summary>How a beam of light looks. Lengths are in units, in the node's own space from its top left with y down.</summary>
public sealed record BeamLook
{
    /// <summary>The width of the narrow end, at the top; the wide end, at the bottom, is as wide as the node.</summary>
    public float Top { get; init; }

    /// <summary>The strength of the light down the beam, as [share of the length from the top, alpha], in order.</summary>
    public Vector2[] Stops { get; init; } = [new(0, 1), new(1, 0)];

    /// <summary>The oval of the lamp, at full strength, as [x, y, width, height]; none if empty.</summary>
    public Rect Lamp { get; init; }
}

/// <summary>
/// A beam of light that fades down its length. It is drawn as bands of plain colour, one for each step of alpha that a
/// pixel can show, inside its smoothed outline: a swinging beam drawn as a turned, filtered picture costs many times as
/// much, for the same look.
/// </summary>
public sealed class Beam : Graphic
{
    static readonly SKPaint Paint = new();

    (Vector2 Size, BeamLook Look)? _shaped;
    SKPath? _outline, _lamp;

    public BeamLook Look { get; set => Set(ref field, value); } = new();

    protected internal override float Overhang => Look.Lamp.IsEmpty
        ? 0
        : MathF.Max(0, MathF.Max(MathF.Max(-Look.Lamp.X, Look.Lamp.Max.X - Node.Width),
            MathF.Max(-Look.Lamp.Y, Look.Lamp.Max.Y - Node.Height))) + 1;

    protected override void OnDestroy()
    {
        _outline?.Dispose();
        _lamp?.Dispose();
        (_outline, _lamp, _shaped) = (null, null, null);
    }

    protected internal override void Draw(SKCanvas canvas, Color color)
    {
        var (width, height, stops) = (Node.Width, Node.Height, Look.Stops);
        if (width <= 0 || height <= 0 || stops.Length == 0) return;
        Shape(width, height);

        var saved = canvas.Save();
        canvas.ClipPath(_outline!, SKClipOperation.Intersect, antialias: true);
        if (_lamp != null) canvas.ClipPath(_lamp, SKClipOperation.Difference, antialias: true);
        Paint.Reset();
        for (var i = -1; i < stops.Length; i++)
        {
            var from = i < 0 ? stops[0] with { X = 0 } : stops[i];
            var to = i + 1 < stops.Length ? stops[i + 1] : stops[^1] with { X = 1 };
            Bands(canvas, color, width, from.X * height, to.X * height, from.Y, to.Y);
        }

        canvas.RestoreToCount(saved);
        if (_lamp == null) return;
        Paint.IsAntialias = true;
        Paint.Color = color.ToSkia();
        canvas.DrawPath(_lamp, Paint);
    }

    /// <summary>
    /// Fills one stretch between stops with bands at the alpha of their middles, a step and a half of a pixel's alpha apart,
    /// which no eye tells from a smooth fade. Each band covers only the width of the beam where it lies.
    /// </summary>
    void Bands(SKCanvas canvas, Color color, float width, float top, float bottom, float fromAlpha, float toAlpha)
    {
        if (bottom <= top) return;
        var steps = (int)Math.Clamp(MathF.Ceiling(MathF.Abs(toAlpha - fromAlpha) * color.A * 255 / 1.5f), 1, bottom - top);
        for (var band = 0; band < steps; band++)
        {
            var alpha = float.Lerp(fromAlpha, toAlpha, (band + 0.5f) / steps) * color.A;
            Paint.Color = color.WithAlpha(Math.Clamp(alpha, 0, 1)).ToSkia();
            var (upper, lower) = (float.Lerp(top, bottom, (float)band / steps), float.Lerp(top, bottom, (band + 1f) / steps));
            var reach = float.Lerp(Look.Top, width, lower / Node.Height) / 2 + 1;
            canvas.DrawRect(new SKRect(width / 2 - reach, upper, width / 2 + reach, lower), Paint);
        }
    }

    void Shape(float width, float height)
    {
        var size = new Vector2(width, height);
        if (_shaped is var (shapedSize, shapedLook) && shapedSize == size && ReferenceEquals(shapedLook, Look)) return;
        _outline?.Dispose();
        _lamp?.Dispose();
        using var outline = new SKPathBuilder();
        var middle = width / 2;
        outline.MoveTo(middle - Look.Top / 2, 0);
        outline.LineTo(middle + Look.Top / 2, 0);
        outline.LineTo(width, height);
        outline.LineTo(0, height);
        outline.Close();
        _outline = outline.Detach();
        if (Look.Lamp.IsEmpty)
        {
            _lamp = null;
        }
        else
        {
            using var lamp = new SKPathBuilder();
            lamp.AddOval(SKRect.Create(Look.Lamp.X, Look.Lamp.Y, Look.Lamp.Width, Look.Lamp.Height));
            _lamp = lamp.Detach();
        }

        _shaped = (size, Look);
    }
}
