using System.Runtime.InteropServices;
using SkiaSharp;

namespace Halden.Engine;

/// <summary>Decoded pixels. Dispose a large one when done with it; otherwise it goes with the garbage.</summary>
public sealed class Texture : IDisposable
{
    const long MaxPixels = 64 << 20;

    readonly long _bytes;

    /// <summary>Takes over the image. Without one, this is a texture of 0 x 0, which draws nothing.</summary>
    public Texture(SKImage? image = null)
    {
        Image = image;
        (Width, Height) = (image?.Width ?? 0, image?.Height ?? 0);
        IsOpaque = image?.AlphaType == SKAlphaType.Opaque;
        _bytes = 4L * Width * Height;
        if (_bytes > 0) GC.AddMemoryPressure(_bytes);
    }

    ~Texture()
    {
        if (_bytes > 0) GC.RemoveMemoryPressure(_bytes);
    }

    /// <summary>Null if the texture is empty or disposed.</summary>
    public SKImage? Image { get; private set; }

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    public bool IsOpaque { get; }

    /// <summary>Decodes a PNG, JPEG or WebP on any thread. A broken picture is logged and gives null.</summary>
    public static Texture? Decode(byte[]? bytes)
    {
        if (bytes is not { Length: > 0 }) return null;
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec != null && (long)codec.Info.Width * codec.Info.Height <= MaxPixels)
        {
            var alpha = codec.Info.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
            using var bitmap =
                new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height, SKImageInfo.PlatformColorType, alpha));
            if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success)
            {
                bitmap.SetImmutable();
                return new Texture(alpha == SKAlphaType.Premul && HasNoAlpha(bitmap)
                    ? SKImage.FromPixelCopy(bitmap.Info.WithAlphaType(SKAlphaType.Opaque), bitmap.GetPixels(), bitmap.RowBytes)
                    : SKImage.FromBitmap(bitmap));
            }
        }

        Log.Warning($"A picture of {bytes.Length} bytes could not be decoded.");
        return null;
    }

    /// <summary>
    /// Whether every pixel of a picture stored with an alpha channel is opaque all the same, as most drawn backdrops are.
    /// Known to be opaque, it is copied rather than blended, and spares the drawing of whatever lies behind it.
    /// </summary>
    static bool HasNoAlpha(SKBitmap bitmap)
    {
        // Both byte orders of the platform keep alpha in the last byte of each pixel.
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        foreach (var pixel in pixels)
        {
            if (pixel < 0xff000000) return false;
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
