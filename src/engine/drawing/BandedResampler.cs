using SkiaSharp;

namespace Halden.Engine;

/// <summary>
/// Filters a large enlarged or moved picture in bands across the cores, then copies the result in place. Without a GPU,
/// filtering a picture that covers the screen takes about 4 ms on one core, and a zoom of the stage filters a backdrop and
/// a figure in every frame. The bands are drawn with the canvas's own matrix into a picture the size of the canvas, so each
/// pixel is sampled where a direct draw would sample it, and the copy, being at its own size, is exact.
/// </summary>
public static class BandedResampler
{
    /// <summary>Below this many pixels drawn, handing work to other threads costs more than it saves.</summary>
    const int LeastPixels = 160_000;

    /// <summary>The most pixels of a sized copy that a brush keeps.</summary>
    const int KeptPixels = 512 * 512;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly int BandCount = Bands.Count;
    static readonly Band[] Strips = [.. Enumerable.Range(0, BandCount).Select(_ => new Band())];
    static readonly Action<int> DrawBandOf = DrawBand;

    static SKBitmap? _pixels;
    static SKImage? _picture;
    static (SKImage Image, SKRect Source, SKRect Target, SKMatrix Matrix, SKRectI Area) _job;
    static Task<(SKBitmap Pixels, SKImage Picture, SKBitmap[] Strips)>? _making;

    /// <summary>
    /// Draws the picture's source onto the target as <see cref="Brush"/> would, if it is large, enlarged on an upright canvas
    /// and untinted; otherwise draws nothing and returns false.
    /// </summary>
    public static bool TryDraw(
        SKCanvas canvas, Brush brush, SKImage image, SKRect source, SKRect target, Color color, SKBlendMode blend)
    {
        // A tint is left to the brush too: filtered first and tinted after, the colours of a tinted picture drift a little.
        var matrix = canvas.TotalMatrix;
        if (BandCount < 2 || color.R < 1 || color.G < 1 || color.B < 1 || matrix is not { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, Persp2: 1 }
            || matrix.ScaleX <= 0 || matrix.ScaleY <= 0 || source.Width <= 0 || source.Height <= 0) return false;

        // At its own size a picture is copied, from half size down it is shrunk through mipmaps, and a smaller one that keeps
        // its size is filtered once and kept: all those stay with the brush.
        var (width, height) = (target.Width * matrix.ScaleX, target.Height * matrix.ScaleY);
        if (width < source.Width * 0.505f || height < source.Height * 0.505f || width * height <= KeptPixels) return false;
        if (MathF.Abs(width - source.Width) < 0.5f && MathF.Abs(height - source.Height) < 0.5f) return false;

        var area = SKRectI.Intersect(SKRectI.Ceiling(matrix.MapRect(target), outwards: true), canvas.DeviceClipBounds);
        if ((long)area.Width * area.Height < LeastPixels) return false;

        // Where the whole screen is drawn in bands, each band filters the picture over its own rows, as these bands would.
        if (Renderer.DrawsBand || Renderer.Rehearses)
        {
            brush.DrawFiltered(canvas, image, source, target, color, blend, Smooth);
            return true;
        }

        if (!Prepare(area.Right, area.Bottom)) return false;
        _job = (image, source, target, matrix, area);
        Bands.Run(DrawBandOf);
        _job = default;

        var pixels = SKRect.Create(area.Left, area.Top, area.Width, area.Height);
        canvas.Save();
        canvas.ResetMatrix();
        brush.Draw(canvas, _picture!, pixels, pixels, color, blend);
        canvas.Restore();
        return true;
    }

    /// <summary>
    /// Lets the screen-sized picture that the bands filter into go, on a change of screen: it holds the last enlarged
    /// backdrop's pixels, and the next screen may zoom none. One being made is kept, as its task still writes it.
    /// </summary>
    public static void Forget()
    {
        if (_pixels == null || _making != null) return;
        foreach (var strip in Strips) strip.Release();
        _picture?.Dispose();
        _pixels.Dispose();
        (_pixels, _picture) = (null, null);
    }

    /// <summary>
    /// True once a picture at least as large as the area is ready. Making one, and the threads, takes several milliseconds,
    /// so it is done in the background while the brush draws the first frames of the effect itself.
    /// </summary>
    static bool Prepare(int width, int height)
    {
        if (_pixels != null && _pixels.Width >= width && _pixels.Height >= height) return true;
        if (_making is { } making)
        {
            if (!making.IsCompleted) return false;
            _making = null;
            var (pixels, picture, strips) = making.Result;
            _picture?.Dispose();
            _pixels?.Dispose();
            (_pixels, _picture) = (pixels, picture);
            var rows = (pixels.Height + BandCount - 1) / BandCount;
            for (var i = 0; i < BandCount; i++) Strips[i].Cover(strips[i], i * rows);
            return Prepare(width, height);
        }

        (width, height) = (Math.Max(width, _pixels?.Width ?? 0), Math.Max(height, _pixels?.Height ?? 0));
        _making = Task.Run(() => Make(width, height));
        return false;
    }

    static (SKBitmap, SKImage, SKBitmap[]) Make(int width, int height)
    {
        var pixels = new SKBitmap(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        pixels.Erase(SKColors.Transparent);
        var rows = (height + BandCount - 1) / BandCount;
        var strips = new SKBitmap[BandCount];
        for (var i = 0; i < BandCount; i++)
        {
            var band = SKRectI.Intersect(SKRectI.Create(0, i * rows, width, rows), SKRectI.Create(width, height));
            strips[i] = new SKBitmap();
            if (!band.IsEmpty)
            {
                strips[i].InstallPixels(pixels.Info.WithSize(band.Width, band.Height),
                    pixels.GetPixels() + band.Top * pixels.RowBytes, pixels.RowBytes);
            }
        }

        Bands.Start();
        return (pixels, SKImage.FromPixels(pixels.PeekPixels()), strips);
    }

    static void DrawBand(int index)
    {
        var band = Strips[index];
        var (image, source, target, matrix, area) = _job;
        var rows = SKRectI.Intersect(band.Rows, area);
        if (rows.IsEmpty) return;
        var canvas = band.Canvas!;
        canvas.Save();
        canvas.ClipRect(SKRect.Create(rows.Left, rows.Top - band.Rows.Top, rows.Width, rows.Height));
        canvas.Clear(SKColors.Transparent);
        canvas.SetMatrix(SKMatrix.CreateTranslation(0, -band.Rows.Top).PreConcat(matrix));
        canvas.DrawImage(image, source, target, Smooth, band.Paint);
        canvas.Restore();
    }

    /// <summary>A strip of the shared picture with a canvas and paint of its own, as each thread needs.</summary>
    sealed class Band
    {
        SKBitmap? _strip;

        public SKRectI Rows { get; private set; }

        public SKCanvas? Canvas { get; private set; }

        public SKPaint Paint { get; } = new();

        public void Cover(SKBitmap strip, int top)
        {
            Canvas?.Dispose();
            _strip?.Dispose();
            _strip = strip;
            Rows = SKRectI.Create(0, top, strip.Width, strip.Height);
            Canvas = new SKCanvas(_strip);
        }

        public void Release()
        {
            Canvas?.Dispose();
            _strip?.Dispose();
            (Canvas, _strip, Rows) = (null, null, default);
        }
    }
}
