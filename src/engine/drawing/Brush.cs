using System.Runtime.InteropServices;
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

    // Held without a managed wrapper, which Skia's own binding would make anew for every colour: a fading tint would
    // then leave garbage each frame.
    nint _filter;

    // Most brushes never tint, and so have nothing to let go of.
    public Brush() => GC.SuppressFinalize(this);

    ~Brush()
    {
        if (_filter != 0) Native.sk_colorfilter_unref(_filter);
    }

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
            if (_filter != 0) Native.sk_colorfilter_unref(_filter);
            else GC.ReRegisterForFinalize(this);
            _filter = tint == SKColors.White ? 0 : Native.sk_colorfilter_new_mode((uint)tint, SKBlendMode.Modulate);
            if (_filter == 0) GC.SuppressFinalize(this);
            _tint = tint;
        }

        Paint.Color = SKColors.White.WithAlpha(full.Alpha);
        Native.sk_paint_set_colorfilter(Paint.Handle, _filter);
        Paint.BlendMode = blend;
        Paint.IsAntialias = smoothEdges;
    }

    /// <summary>The few calls of Skia's own library that are made past its binding.</summary>
    static class Native
    {
        const string Library = "libSkiaSharp";

        [DllImport(Library)]
        public static extern nint sk_colorfilter_new_mode(uint color, SKBlendMode mode);

        [DllImport(Library)]
        public static extern void sk_colorfilter_unref(nint filter);

        /// <summary>The paint takes a reference of its own; zero takes the filter away.</summary>
        [DllImport(Library)]
        public static extern void sk_paint_set_colorfilter(nint paint, nint filter);
    }
}
