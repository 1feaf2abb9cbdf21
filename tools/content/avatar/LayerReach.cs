using SkiaSharp;

namespace Halden.Content;

/// <summary>
/// Checks where a worn layer's drawing lies on the avatar's canvas: an atlas keeps only the part of the canvas that its slot
/// may reach, so a shape beyond it would be cut off in the game; and shoes must stand on her soles, not float above them.
/// </summary>
static class LayerReach
{
    // The canvas is looked at this many times smaller: a slip of a few units passes, a shape out of place does not.
    const int Coarse = 4;
    const byte Seen = 24;

    /// <summary>Empty when the layer lies where it should; otherwise throws, naming the piece and the layer.</summary>
    public static byte[] Check(Drawing drawing, SKSizeI canvas, SKRectI reach, int? sole, string code, string slot, Origin origin)
    {
        var size = new SKSizeI(canvas.Width / Coarse, canvas.Height / Coarse);
        using var bitmap = SvgRenderer.Render(drawing, new PictureOptions { Size = size, Crop = SKRect.Create(canvas.Width, canvas.Height) });
        var drawn = Bounds(bitmap);
        if (drawn is not { } box)
            return [];
        var (left, top, right, bottom) = (box.Left * Coarse, box.Top * Coarse, box.Right * Coarse, box.Bottom * Coarse);
        // One coarse pixel's slack on each side, since an edge's smoothing reaches into its neighbour.
        if (left < reach.Left - Coarse || top < reach.Top - Coarse || right > reach.Right + Coarse || bottom > reach.Bottom + Coarse)
        {
            throw new ContentException(origin,
                $"{slot} of {code} is drawn over {left}..{right} x {top}..{bottom}, past the part of the canvas that the layer keeps " +
                $"({reach.Left}..{reach.Right} x {reach.Top}..{reach.Bottom})");
        }
        if (sole is { } line && Math.Abs(bottom - line) > 3 * Coarse)
            throw new ContentException(origin, $"{slot} of {code} ends at {bottom}, but the soles stand at {line}: it would float or sink");
        return [];
    }

    /// <summary>The smallest rectangle of the pixels that can be seen, in the bitmap's pixels.</summary>
    public static SKRectI? Bounds(SKBitmap bitmap)
    {
        var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, -1, -1);
        for (var y = 0; y < bitmap.Height; y++)
        {
            for (var x = 0; x < bitmap.Width; x++)
            {
                if (bitmap.GetPixel(x, y).Alpha < Seen)
                    continue;
                (left, top) = (Math.Min(left, x), Math.Min(top, y));
                (right, bottom) = (Math.Max(right, x + 1), Math.Max(bottom, y + 1));
            }
        }
        return right < 0 ? null : new SKRectI(left, top, right, bottom);
    }
}
