using SkiaSharp;

namespace Halden.Engine;

/// <summary>
/// The gradient fill of a turned shape, painted once at one angle and then only scaled. Without a GPU a gradient sampled at
/// an angle costs five times an upright one, and the touch game's markers, which are turned and swell in every frame, would
/// pay that for each. Only a shape that keeps its look when scaled as a whole is kept: equal sides with fully rounded
/// corners, as a circle.
/// </summary>
sealed class TurnedFill : IDisposable
{
    /// <summary>A copy is painted this much larger than first needed, so that a swelling shape seldom needs another.</summary>
    const float Room = 1.25f;

    const int MostPixels = 512 * 512;

    // One a thread, for the bands of a frame drawn at once.
    [ThreadStatic] static SKPaint? _faded;
    [ThreadStatic] static SKRoundRect? _edge;
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    SKImage? _image;
    (ShapeStyle Style, Color Tint, float Cos, float Sin) _key;
    float _side;

    /// <summary>Whether a shape of this look and size is drawn from a copy when turned.</summary>
    public static bool Holds(ShapeStyle style, SKRect box)
    {
        if (style.Fill.Length < 2 || MathF.Abs(box.Width - box.Height) > 0.01f) return false;
        var (a, b, c, d) = style.Corners;
        return MathF.Min(MathF.Min(a, b), MathF.Min(c, d)) >= box.Width / 2;
    }

    /// <summary>Draws the fill from its copy, painting that first if it is missing or too small; false if the canvas is upright.</summary>
    public bool TryDraw(SKCanvas canvas, Shape shape, SKRect box, Color color)
    {
        var matrix = canvas.TotalMatrix;
        if (matrix.SkewX == 0 && matrix.SkewY == 0 || matrix is not { Persp0: 0, Persp1: 0, Persp2: 1 }) return false;

        // Only a turn with one scale in both directions, unmirrored; the scale is the length of a column.
        var scale = MathF.Sqrt(matrix.ScaleX * matrix.ScaleX + matrix.SkewY * matrix.SkewY);
        if (scale <= 0 || MathF.Abs(matrix.ScaleX - matrix.ScaleY) > 1e-3f * scale
            || MathF.Abs(matrix.SkewX + matrix.SkewY) > 1e-3f * scale) return false;
        var key = (shape.Style, color.WithAlpha(1), matrix.ScaleX / scale, matrix.SkewY / scale);
        var side = box.Width * scale;
        if ((long)(side * Room + 6) * (long)(side * Room + 6) > MostPixels) return false;
        if (_image == null || _key != key || side > _side || side < _side / 2)
        {
            // A band only reads the copy, which the game's thread made in this frame before it, unless it could not.
            if (Renderer.DrawsBand) return false;
            Paint(shape, box, key, side * Room);
        }

        // The copy is centred on the shape's centre and scaled to its size; upright, that is a plain filtered draw.
        var centre = matrix.MapPoint(box.MidX, box.MidY);
        var shown = _image!.Width * side / _side;
        canvas.Save();
        canvas.ResetMatrix();

        // The copy's circle is a little larger, and is cut here to the shape's own, so that its edge is as sharp.
        var (faded, edge) = (_faded ??= new SKPaint(), _edge ??= new SKRoundRect());
        edge.SetOval(SKRect.Create(centre.X - side / 2, centre.Y - side / 2, side, side));
        canvas.ClipRoundRect(edge, antialias: true);
        faded.Color = SKColors.White.WithAlpha((byte)Math.Clamp(MathF.Round(color.A * 255), 0, 255));
        canvas.DrawImage(_image, SKRect.Create(centre.X - shown / 2, centre.Y - shown / 2, shown, shown), Smooth, faded);
        canvas.Restore();
        return true;
    }

    public void Dispose()
    {
        _image?.Dispose();
        _image = null;
    }

    void Paint(Shape shape, SKRect box, (ShapeStyle Style, Color Tint, float Cos, float Sin) key, float side)
    {
        _image?.Dispose();
        var pixels = (int)MathF.Ceiling(side) + 6;
        using var surface = SKSurface.Create(new SKImageInfo(pixels, pixels, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);

        // Painted as large as the copy is wide, less the margin, turned about its centre as the shape is on the screen.
        var unit = side / box.Width;
        canvas.Translate(pixels / 2f, pixels / 2f);
        canvas.Concat(new SKMatrix(key.Cos * unit, -key.Sin * unit, 0, key.Sin * unit, key.Cos * unit, 0, 0, 0, 1));
        canvas.Translate(-box.MidX, -box.MidY);
        shape.FillGradient(canvas, box, key.Tint, grow: 1.5f / unit);
        (_image, _key, _side) = (surface.Snapshot(), key, side);
    }
}
