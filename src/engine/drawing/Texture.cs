using System.Runtime.InteropServices;
using SkiaSharp;

namespace Halden.Engine;

/// <summary>
/// Decoded pixels. Dispose a large one when done with it; otherwise it goes with the garbage, at the latest in the full
/// collection after a change of screen. Its pixels are not reported to the collector as pressure: a story decodes a
/// backdrop or a figure every few pages, and each report would bring on a full collection in the middle of its effects.
/// </summary>
public sealed class Texture : IDisposable
{
    const long MaxPixels = 64 << 20;

    /// <summary>Takes over the image. Without one, this is a texture of 0 x 0, which draws nothing.</summary>
    public Texture(SKImage? image = null)
    {
        Image = image;
        (Width, Height) = (image?.Width ?? 0, image?.Height ?? 0);
        IsOpaque = image?.AlphaType == SKAlphaType.Opaque;
    }

    /// <summary>Null if the texture is empty or disposed.</summary>
    public SKImage? Image { get; private set; }

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    public bool IsOpaque { get; }

    static int _decodes;

    /// <summary>How many pictures have been decoded so far, on any thread.</summary>
    public static int Decodes => Volatile.Read(ref _decodes);

    /// <summary>Decodes a PNG, JPEG or WebP on any thread. A broken picture is logged and gives null.</summary>
    public static Texture? Decode(byte[]? bytes)
    {
        if (bytes is not { Length: > 0 }) return null;
        Interlocked.Increment(ref _decodes);
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec != null && (long)codec.Info.Width * codec.Info.Height <= MaxPixels)
        {
            var alpha = codec.Info.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
            using var bitmap =
                new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height, SKImageInfo.PlatformColorType, alpha));
            if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success)
            {
                // A picture saved with an alpha channel that it never uses still hides what lies behind it, and saying so
                // lets the renderer skip all that.
                if (alpha == SKAlphaType.Premul && IsEveryPixelOpaque(bitmap))
                {
                    using var pixels = bitmap.PeekPixels();
                    using var opaque = pixels.WithAlphaType(SKAlphaType.Opaque);
                    return new Texture(SKImage.FromPixelCopy(opaque));
                }

                bitmap.SetImmutable();
                return new Texture(SKImage.FromBitmap(bitmap));
            }
        }

        Log.Warning($"A picture of {bytes.Length} bytes could not be decoded.");
        return null;
    }

    static bool IsEveryPixelOpaque(SKBitmap bitmap)
    {
        // Both 32-bit layouts keep alpha in the top byte of a little-endian pixel.
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var alpha = new Vector<uint>(0xff000000);
        var whole = pixels.Length - pixels.Length % Vector<uint>.Count;
        for (var i = 0; i < whole; i += Vector<uint>.Count)
        {
            if ((new Vector<uint>(pixels[i..]) & alpha) != alpha) return false;
        }

        for (var i = whole; i < pixels.Length; i++)
        {
            if ((pixels[i] & 0xff000000) != 0xff000000) return false;
        }

        return true;
    }

    /// <summary>Makes a texture by drawing on a transparent canvas.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> draw, bool isOpaque = false)
    {
        if (width <= 0 || height <= 0) return new Texture();
        var alpha = isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, alpha));
        surface.Canvas.Clear(isOpaque ? SKColors.Black : SKColors.Transparent);
        draw(surface.Canvas);
        return new Texture(surface.Snapshot());
    }

    /// <summary>A pixel, counted from the top left.</summary>
    public Color PixelAt(int x, int y)
    {
        using var pixels = Image?.PeekPixels();
        var pixel = pixels?.GetPixelColor(x, y) ?? SKColors.Empty;
        return Color.FromBytes(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha);
    }

    public byte[] EncodePng()
    {
        using var pixels = Image?.PeekPixels();
        using var data = pixels?.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        return data?.ToArray() ?? [];
    }

    public byte[] EncodeJpeg(int quality)
    {
        using var pixels = Image?.PeekPixels();
        using var data = pixels?.Encode(new SKJpegEncoderOptions(quality, SKJpegEncoderDownsample.Downsample420, SKJpegEncoderAlphaOption.Ignore));
        return data?.ToArray() ?? [];
    }

    public void Dispose()
    {
        Image?.Dispose();
        Image = null;
    }
}
