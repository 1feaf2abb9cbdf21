using SkiaSharp;

namespace Halden.Engine;

/// <summary>Draws pictures in a colour, by the cheapest route that looks right. A graphic keeps one of its own.</summary>
public sealed class Brush
{
    static readonly SKPaint Paint = new();
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    SKColor _tint = SKColors.White;
    SKColorFilter? _filter;

    public void Draw(
        SKCanvas canvas, SKImage image, SKRect source, SKRect target, Color color, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        if (source.Width <= 0 || source.Height <= 0 || target.Width <= 0 || target.Height <= 0) return;
        var matrix = canvas.TotalMatrix;
        var isUpright = matrix is { SkewX: 0, SkewY: 0 };
        Prepare(color, blend, smoothEdges: !isUpright);

        // A picture at its own size is copied to whole pixels: that is several times faster than filtering, and sharper.
        var (width, height) = (target.Width * matrix.ScaleX, target.Height * matrix.ScaleY);
        if (isUpright && MathF.Abs(width - source.Width) < 0.5f && MathF.Abs(height - source.Height) < 0.5f)
        {
            var corner = matrix.MapPoint(target.Left, target.Top);
            var pixels = SKRect.Create(new SKPoint(MathF.Round(corner.X), MathF.Round(corner.Y)), source.Size);
            canvas.ResetMatrix();
            canvas.DrawImage(image, source, pixels, Exact, Paint);
            canvas.SetMatrix(in matrix);
            return;
        }

        // From half size down, plain filtering skips whole pixels and breaks up thin lines.
        var scale = target.Width * new Vector2(matrix.ScaleX, matrix.SkewY).Length() / source.Width;
        canvas.DrawImage(image, source, target, scale <= 0.501f ? Shrunk : Smooth, Paint);
    }

    /// <summary>Fills a rectangle with a plain colour.</summary>
    public static void Fill(SKCanvas canvas, SKRect target, Color color)
    {
        Paint.Reset();
        Paint.Color = color.ToSkia();
        Paint.IsAntialias = canvas.TotalMatrix.SkewX != 0;
        canvas.DrawRect(target, Paint);
    }

    void Prepare(Color color, SKBlendMode blend, bool smoothEdges)
    {
        var full = color.ToSkia();
        var tint = full.WithAlpha(255);
        if (tint != _tint)
        {
            _filter?.Dispose();
            _filter = tint == SKColors.White ? null : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
            _tint = tint;
        }

        Paint.Color = SKColors.White.WithAlpha(full.Alpha);
        Paint.ColorFilter = _filter;
        Paint.BlendMode = blend;
        Paint.IsAntialias = smoothEdges;
    }
}
