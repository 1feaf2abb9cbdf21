using System.Runtime.InteropServices;
using SkiaSharp;

namespace Halden.Engine;

/// <summary>Draws pictures in a colour, by the cheapest route that looks right. A graphic keeps one of its own.</summary>
public sealed class Brush
{
    // One a thread, for the bands of a frame drawn at once.
    [ThreadStatic] static SKPaint? _paint;

    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    /// <summary>
    /// Copies larger than this are not kept. The rays and glows of a production, drawn larger than the screen is wide and
    /// fading behind what moves, are within it.
    /// </summary>
    const int MostCopiedPixels = 1280 * 1280;

    /// <summary>
    /// True while what is drawn is known to stand still, as the back of the screen kept as a picture: copies are then made
    /// at the first draw rather than the second, which might not come while the picture serves.
    /// </summary>
    internal static bool DrawsWhatStandsStill { get; set; }

    static SKPaint Paint => _paint ??= new SKPaint();

    SKColor _tint = SKColors.White;

    // Copies hold the tint they were made in, since a colour filter costs a picture copied at its size ten times as much, and
    // a moving or turning one a good deal more too.
    (SKImage From, SKSizeI Size, SKColor Tint) _wanted;
    (SKImage From, SKSizeI Size, SKColor Tint, SKImage Copy)? _resized;
    (SKImage From, SKMatrix Turn, SKRect Target, SKColor Tint)? _wantedTurn;
    (SKImage From, SKMatrix Turn, SKRect Target, SKColor Tint, SKImage Copy, SKPoint Corner)? _turned;
    (SKImage From, SKColor Tint)? _wantedTint;
    (SKImage From, SKColor Tint, SKImage Copy)? _tinted;

    // Held without a managed wrapper, which Skia's own binding would make anew for every colour: a fading tint would
    // then leave garbage each frame.
    nint _filter;

    // Most brushes never tint, and so have nothing to let go of.
    public Brush() => GC.SuppressFinalize(this);

    ~Brush()
    {
        if (_filter != 0) Native.sk_colorfilter_unref(_filter);
    }

    /// <summary>
    /// Lets go of the sized copy at once, for a graphic that is destroyed: left to the collector, whose rounds are rare in a
    /// game that makes little garbage, the pictures of every screen left behind would pile up.
    /// </summary>
    public void Release()
    {
        _resized?.Copy.Dispose();
        _turned?.Copy.Dispose();
        _tinted?.Copy.Dispose();
        (_resized, _wanted, _turned, _wantedTurn, _tinted, _wantedTint) = (null, default, null, null, null, null);
    }

    public void Draw(
        SKCanvas canvas, SKImage image, SKRect source, SKRect target, Color color, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        if (source.Width <= 0 || source.Height <= 0 || target.Width <= 0 || target.Height <= 0) return;
        var matrix = canvas.TotalMatrix;
        var isUpright = matrix is { SkewX: 0, SkewY: 0 };
        var copies = Prepare(color, blend, smoothEdges: !isUpright);

        var isWhole = copies && source == SKRect.Create(image.Width, image.Height);
        var filter = _filter;
        if (filter != 0 && isWhole && Tinted(image) is { } tinted)
        {
            (image, filter) = (tinted, 0);
            Native.sk_paint_set_colorfilter(Paint.Handle, 0);
        }

        // A picture at its own size is copied to whole pixels: that is several times faster than filtering, and sharper.
        var (width, height) = (target.Width * matrix.ScaleX, target.Height * matrix.ScaleY);
        var isOwnSize = isUpright && MathF.Abs(width - source.Width) < 0.5f && MathF.Abs(height - source.Height) < 0.5f;
        if (isOwnSize)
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
        var sampling = scale <= 0.501f ? Shrunk : Smooth;
        if (isUpright && isWhole && Resized(image, width, height, sampling, filter) is { } copy)
        {
            var corner = matrix.MapPoint(target.Left, target.Top);
            Native.sk_paint_set_colorfilter(Paint.Handle, 0);
            canvas.ResetMatrix();
            canvas.DrawImage(copy, MathF.Round(corner.X), MathF.Round(corner.Y), Exact, Paint);
            canvas.SetMatrix(in matrix);
            return;
        }

        if (!isUpright && isWhole && Turned(image, target, matrix, sampling, filter) is var (turned, at))
        {
            var origin = matrix.MapPoint(0, 0);
            Native.sk_paint_set_colorfilter(Paint.Handle, 0);
            canvas.ResetMatrix();
            canvas.DrawImage(turned, MathF.Round(origin.X + at.X), MathF.Round(origin.Y + at.Y), Exact, Paint);
            canvas.SetMatrix(in matrix);
            return;
        }

        canvas.DrawImage(image, source, target, sampling, Paint);
    }

    /// <summary>Filters the picture onto the target as it stands, without making or using any copy.</summary>
    internal void DrawFiltered(
        SKCanvas canvas, SKImage image, SKRect source, SKRect target, Color color, SKBlendMode blend, SKSamplingOptions sampling)
    {
        Prepare(color, blend, smoothEdges: canvas.TotalMatrix is not { SkewX: 0, SkewY: 0 });
        canvas.DrawImage(image, source, target, sampling, Paint);
    }

    /// <summary>Fills a rectangle with a plain colour.</summary>
    public static void Fill(SKCanvas canvas, SKRect target, Color color)
    {
        Paint.Reset();
        Paint.Color = color.ToSkia();
        Paint.IsAntialias = canvas.TotalMatrix.SkewX != 0;
        canvas.DrawRect(target, Paint);
    }

    /// <summary>
    /// The whole picture in its tint, for a tinted picture that is then drawn without a colour filter, however it is moved,
    /// sized or turned. Like the other copies it is made on the second draw in one tint, so that a fading tint makes none.
    /// </summary>
    SKImage? Tinted(SKImage image)
    {
        if ((long)image.Width * image.Height > MostCopiedPixels) return null;
        if (_tinted is var (from, madeTint, made) && from == image && madeTint == _tint) return made;
        if (Renderer.DrawsBand) return null;
        if (_wantedTint != (image, _tint))
        {
            _wantedTint = (image, _tint);
            return null;
        }

        _tinted?.Copy.Dispose();
        using var surface = SKSurface.Create(new SKImageInfo(image.Width, image.Height, image.ColorType, SKAlphaType.Premul));
        using var tint = new SKPaint();
        Native.sk_paint_set_colorfilter(tint.Handle, _filter);
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.DrawImage(image, 0, 0, Exact, tint);
        _tinted = (image, _tint, surface.Snapshot());
        _wantedTint = null;
        return _tinted.Value.Copy;
    }

    /// <summary>
    /// The whole picture turned once as it is drawn, for a picture that stands still at an angle: filtering it turned costs
    /// a frame a millisecond or more, where a copy costs next to nothing. Like a sized copy it is made on the second draw.
    /// </summary>
    (SKImage Copy, SKPoint Corner)? Turned(SKImage image, SKRect target, SKMatrix matrix, SKSamplingOptions sampling, nint filter)
    {
        var turn = matrix with { TransX = 0, TransY = 0 };
        if (_turned is var (from, madeTurn, madeTarget, madeTint, made, corner)
            && from == image && madeTurn == turn && madeTarget == target && madeTint == _tint) return (made, corner);
        if (Renderer.DrawsBand) return null;
        var bounds = turn.MapRect(target);
        var size = new SKSizeI((int)MathF.Ceiling(bounds.Width) + 2, (int)MathF.Ceiling(bounds.Height) + 2);
        if ((long)size.Width * size.Height > MostCopiedPixels
            || (_wantedTurn != (image, turn, target, _tint) && !DrawsWhatStandsStill))
        {
            _wantedTurn = (image, turn, target, _tint);
            return null;
        }

        _turned?.Copy.Dispose();
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, image.ColorType, SKAlphaType.Premul));
        using var edges = new SKPaint { IsAntialias = true };
        Native.sk_paint_set_colorfilter(edges.Handle, filter);
        var at = new SKPoint(MathF.Floor(bounds.Left) - 1, MathF.Floor(bounds.Top) - 1);
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Translate(-at.X, -at.Y);
        surface.Canvas.Concat(in turn);
        surface.Canvas.DrawImage(image, SKRect.Create(image.Width, image.Height), target, sampling, edges);
        _turned = (image, turn, target, _tint, surface.Snapshot(), at);
        _wantedTurn = null;
        return (_turned.Value.Copy, at);
    }

    /// <summary>
    /// The whole picture filtered once to the size in pixels at which it is drawn, in its tint, so that later frames only copy
    /// it. It is made on the second draw at one size and tint, so that a picture that grows, shrinks or changes colour in every
    /// frame makes no copies.
    /// </summary>
    SKImage? Resized(SKImage image, float width, float height, SKSamplingOptions sampling, nint filter)
    {
        var size = new SKSizeI((int)MathF.Round(width), (int)MathF.Round(height));
        if (size.Width <= 0 || size.Height <= 0 || (long)size.Width * size.Height > MostCopiedPixels) return null;
        if (_resized is var (from, made, madeTint, copy) && from == image && made == size && madeTint == _tint) return copy;
        if (Renderer.DrawsBand) return null;
        if (_wanted != (image, size, _tint) && !DrawsWhatStandsStill)
        {
            _wanted = (image, size, _tint);
            return null;
        }

        _resized?.Copy.Dispose();
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, image.ColorType, SKAlphaType.Premul));
        using var tint = new SKPaint();
        Native.sk_paint_set_colorfilter(tint.Handle, filter);
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.DrawImage(
            image, SKRect.Create(image.Width, image.Height), SKRect.Create(size.Width, size.Height), sampling, tint);
        _resized = (image, size, _tint, surface.Snapshot());
        _wanted = default;
        return _resized.Value.Copy;
    }

    /// <returns>False if the copies are not to be used, as when a band meets a tint other than the one drawn before.</returns>
    bool Prepare(Color color, SKBlendMode blend, bool smoothEdges)
    {
        var full = color.ToSkia();
        var tint = full.WithAlpha(255);
        Paint.Color = SKColors.White.WithAlpha(full.Alpha);
        Paint.BlendMode = blend;
        Paint.IsAntialias = smoothEdges;
        if (tint != _tint && Renderer.DrawsBand)
        {
            // The brush's own filter may be in use on another band: this draw tints through a filter of its own.
            var own = tint == SKColors.White ? 0 : Native.sk_colorfilter_new_mode((uint)tint, SKBlendMode.Modulate);
            Native.sk_paint_set_colorfilter(Paint.Handle, own);
            if (own != 0) Native.sk_colorfilter_unref(own);
            return false;
        }

        if (tint != _tint)
        {
            if (_filter != 0) Native.sk_colorfilter_unref(_filter);
            else GC.ReRegisterForFinalize(this);
            _filter = tint == SKColors.White ? 0 : Native.sk_colorfilter_new_mode((uint)tint, SKBlendMode.Modulate);
            if (_filter == 0) GC.SuppressFinalize(this);
            _tint = tint;
        }

        Native.sk_paint_set_colorfilter(Paint.Handle, _filter);
        return true;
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
