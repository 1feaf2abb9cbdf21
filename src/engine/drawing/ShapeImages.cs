using SkiaSharp;

namespace Halden.Engine;

/// <summary>
/// Shapes with a shadow, painted once at the size in pixels at which they are drawn and then only copied. The blur is the
/// dearest part of a shape, and a scrolling grid of cards draws the same one many times in every frame. A shape fading in or
/// out is copied from its opaque picture, faded as one, so that a dialog that fades blurs its panels once, not in every frame.
/// </summary>
static class ShapeImages
{
    const long MostBytes = 16 << 20;
    const int MostPixels = 512 * 512;
    const float Step = 0.25f;

    // A shape is painted on its second sight at one size, so that one that grows or fades in every frame is never kept.
    static readonly Dictionary<Key, (SKImage? Image, int Seen)> Images = [];
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    [ThreadStatic] static SKPaint? _faded;
    static long _bytes;

    /// <summary>Draws the shape from its picture. False if it is not upright or too large, and so was not drawn.</summary>
    public static bool TryDraw(SKCanvas canvas, Shape shape, SKRect box, Color color)
    {
        var matrix = canvas.TotalMatrix;
        if (matrix is not { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, Persp2: 1 } || matrix.ScaleX <= 0
            || MathF.Abs(matrix.ScaleX - matrix.ScaleY) > 1e-4f) return false;

        var area = matrix.MapRect(box);
        var margin = (int)MathF.Ceiling(shape.Overhang * matrix.ScaleX) + 1;
        var key = new Key(shape.Style, Snap(area.Width), Snap(area.Height), matrix.ScaleX, color);
        if ((key.Width + 2 * margin) * (key.Height + 2 * margin) > MostPixels) return false;
        SKImage? image;
        lock (Images)
        {
            image = Sighted(key, shape, margin, out var isNew);

            // A shape seen at this strength for the first time is likely fading: it is copied faded from its opaque picture,
            // and painted at its own strength only if it is seen so again, as it rests.
            if (image == null && isNew && color.A < 1) image = Sighted(key with { Color = color.WithAlpha(1) }, shape, margin, out _);
            else color = color.WithAlpha(1);
            if (image == null) return false;
        }

        var paint = color.A < 1 ? _faded ??= new SKPaint() : null;
        paint?.Color = SKColors.White.WithAlpha((byte)MathF.Round(Math.Clamp(color.A, 0, 1) * 255));
        canvas.ResetMatrix();
        canvas.DrawImage(image, MathF.Round(area.Left) - margin, MathF.Round(area.Top) - margin, Exact, paint);
        canvas.SetMatrix(in matrix);
        return true;
    }

    /// <summary>
    /// The picture of the shape under that key, painted on its second sight, or, for a shape at part strength, on its
    /// second sight in a later frame; null before, and <paramref name="isNew"/> if the key was first seen in this frame. A
    /// band only draws from pictures painted before: painting, or forgetting those another band may be copying, is left to
    /// the game's thread, which drew the whole frame just before the bands.
    /// </summary>
    static SKImage? Sighted(in Key key, Shape shape, int margin, out bool isNew)
    {
        var frame = Time.FrameCount;
        if (Images.TryGetValue(key, out var entry))
        {
            isNew = entry.Image == null && entry.Seen == frame;
            if (entry.Image != null || Renderer.DrawsBand || (isNew && key.Color.A < 1)) return entry.Image;
            return Paint(shape, key, margin);
        }

        isNew = true;
        if (Renderer.DrawsBand) return null;
        if (Images.Count > 4096) LetGo();
        Images[key] = (null, frame);
        return null;
    }

    static float Snap(float value) => MathF.Round(value / Step) * Step;

    static SKImage Paint(Shape shape, Key key, int margin)
    {
        if (_bytes > MostBytes) LetGo();
        var info = new SKImageInfo(
            (int)MathF.Ceiling(key.Width) + 2 * margin, (int)MathF.Ceiling(key.Height) + 2 * margin,
            SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Translate(margin, margin);
        surface.Canvas.Scale(key.Scale);
        shape.DrawLayers(surface.Canvas, SKRect.Create(key.Width / key.Scale, key.Height / key.Scale), key.Color);

        _bytes += info.BytesSize64;
        var image = surface.Snapshot();
        Images[key] = (image, 0);
        return image;
    }

    public static void Forget()
    {
        lock (Images) LetGo();
    }

    static void LetGo()
    {
        foreach (var (image, _) in Images.Values) image?.Dispose();
        Images.Clear();
        _bytes = 0;
    }

    readonly record struct Key(ShapeStyle Style, float Width, float Height, float Scale, Color Color);
}
