using SkiaSharp;

namespace Halden.Engine;

/// <summary>
/// Shapes with a shadow, painted once at the size in pixels at which they are drawn and then only copied. The blur is the
/// dearest part of a shape, and a scrolling grid of cards draws the same one many times in every frame.
/// </summary>
static class ShapeImages
{
    const long MostBytes = 16 << 20;
    const int MostPixels = 512 * 512;
    const float Step = 0.25f;

    // A shape is painted on its second sight at one size, so that one that grows or fades in every frame is never kept.
    static readonly Dictionary<Key, SKImage?> Images = [];
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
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
            // A band only draws from pictures painted before: painting, or forgetting those another band may be copying,
            // is left to the game's thread.
            if (!Images.TryGetValue(key, out image))
            {
                if (Renderer.DrawsBand) return false;
                if (Images.Count > 4096) LetGo();
                Images[key] = null;
                return false;
            }

            if (image == null && Renderer.DrawsBand) return false;
            image ??= Paint(shape, key, margin);
        }

        canvas.ResetMatrix();
        canvas.DrawImage(image, MathF.Round(area.Left) - margin, MathF.Round(area.Top) - margin, Exact);
        canvas.SetMatrix(in matrix);
        return true;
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
        return Images[key] = surface.Snapshot();
    }

    public static void Forget()
    {
        lock (Images) LetGo();
    }

    static void LetGo()
    {
        foreach (var image in Images.Values) image?.Dispose();
        Images.Clear();
        _bytes = 0;
    }

    readonly record struct Key(ShapeStyle Style, float Width, float Height, float Scale, Color Color);
}
