using SkiaSharp;

namespace Halden.CommonUI.Blur;

/// <summary>
/// A small, dimmed copy of a picture. Stretched over the screen behind the page that shows the picture itself, it reads
/// as a soft, blurred backdrop rather than a second, larger copy of the art.
/// </summary>
public static class SoftBackdrop
{
    const float Scale = 1 / 16f;

    // Night indigo, laid over the copy so the page in front stays the brightest thing on the screen.
    static readonly SKColor Dim = new(0x29, 0x24, 0x56, 0x70);

    /// <summary>A new texture of its own; whoever asks disposes it.</summary>
    public static Sprite Of(Sprite picture)
    {
        var region = picture.Region;
        int width = Math.Max(1, (int)(region.Width * Scale)), height = Math.Max(1, (int)(region.Height * Scale));
        var texture = Texture.Paint(width, height, canvas =>
        {
            if (picture.Texture.Image is not { } image) return;
            using var blur = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(1.5f, 1.5f, SKShaderTileMode.Clamp) };
            canvas.DrawImage(image, SKRect.Create(region.X, region.Y, region.Width, region.Height), SKRect.Create(width, height),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), blur);
            canvas.DrawColor(Dim, SKBlendMode.SrcATop);
        });
        return new Sprite(texture);
    }
}
