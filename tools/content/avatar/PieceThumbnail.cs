using SkiaSharp;

namespace Halden.Content;

/// <summary>
/// The thumbnail of a piece as the closet and the shops list it: the piece alone, centred on what is drawn of it and scaled
/// to the same margin whatever its size, on a soft ground inside a thin frame. A worn piece is cut from the figure, where the
/// scene's light falls on it from the upper left; in its tile it keeps that light, and throws its shadow to the lower right.
/// </summary>
static class PieceThumbnail
{
    public const int Side = 200;

    /// <summary>Changes whenever the way a thumbnail is framed changes, so that the cached ones are made again.</summary>
    public const int Version = 8;
    const float Inset = 6, Corner = 30;
    const int Room = 172, Coarse = 4;
    static readonly SKColor Top = SKColor.Parse("#ffffff"), Bottom = SKColor.Parse("#ebe4f5"), Frame = SKColor.Parse("#d6cce6");
    static readonly SKColor Shadow = SKColor.Parse("#4f455c").WithAlpha(40);
    static readonly SKColor CastShadow = SKColor.Parse("#3a2838").WithAlpha(62);
    static readonly SKColor[] Light = [SKColor.Parse("#ffffff").WithAlpha(86), SKColor.Parse("#ffffff").WithAlpha(0), SKColor.Parse("#2a1838").WithAlpha(0), SKColor.Parse("#2a1838").WithAlpha(74)];
    static readonly float[] LightStops = [0, 0.42f, 0.55f, 1];

    /// <summary>The square around a rectangle of pixels <paramref name="unit"/> units wide, widened by a margin on each side.</summary>
    static SKRect Square(SKRect pixels, float unit, float margin, SKPoint origin = default, float tall = 1)
    {
        // A tall piece, such as a whole outfit or long hair, keeps its top and loses a little of its foot rather than
        // shrinking to a sliver.
        var side = Math.Max(pixels.Width, pixels.Height * tall) * unit;
        var (midX, top) = (origin.X + (pixels.MidX * unit), origin.Y + (pixels.Top * unit));
        var midY = side < pixels.Height * unit ? top + (side / 2) : origin.Y + (pixels.MidY * unit);
        var half = (side / 2) + margin;
        return new SKRect(midX - half, midY - half, midX + half, midY + half);
    }

    /// <param name="drawing">The piece on its own canvas of <paramref name="canvas"/> units.</param>
    /// <param name="tall">The share of a tall piece's height that the square shows from its top: 1 shows it whole.</param>
    /// <param name="worn">The piece is a layer of the figure rather than a drawing of its own, which brings its own light and floor.</param>
    public static byte[] Make(Drawing drawing, SKSizeI canvas, float tall = 1, bool worn = false)
    {
        SKRectI? drawn;
        using (var coarse = SvgRenderer.Render(drawing, new PictureOptions { Size = new(canvas.Width / Coarse, canvas.Height / Coarse), Crop = SKRect.Create(canvas.Width, canvas.Height) }))
            drawn = LayerReach.Bounds(coarse);
        using var thumbnail = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvasOf = new SKCanvas(thumbnail))
        {
            canvasOf.Clear(SKColors.Transparent);
            var ground = new SKRoundRect(SKRect.Create(Inset, Inset, Side - (2 * Inset), Side - (2 * Inset)), Corner);
            using (var fill = new SKPaint { IsAntialias = true })
            {
                fill.Shader = SKShader.CreateLinearGradient(new(0, Inset), new(0, Side - Inset), [Top, Bottom], SKShaderTileMode.Clamp);
                canvasOf.DrawRoundRect(ground, fill);
            }
            if (drawn is { } box)
            {
                // Found first on a coarse picture of the canvas, then again on a finer one of that part, so that even a
                // small piece is centred to the pixel.
                var rough = Square(new SKRect(box.Left, box.Top, box.Right, box.Bottom), Coarse, 2 * Coarse);
                var crop = rough;
                using (var fine = SvgRenderer.Render(drawing, new PictureOptions { Size = new(2 * Room, 2 * Room), Crop = rough }))
                {
                    if (LayerReach.Bounds(fine) is { } exact)
                    {
                        var unit = rough.Width / (2 * Room);
                        crop = Square(new SKRect(exact.Left, exact.Top, exact.Right, exact.Bottom), unit, unit, rough.Location, tall);
                    }
                }
                using var piece = SvgRenderer.Render(drawing, new PictureOptions { Size = new(Room, Room), Crop = crop });
                if (worn)
                {
                    // Lit over its own colours only: brighter towards the upper left, deeper towards the lower right.
                    using var light = new SKCanvas(piece);
                    using var paint = new SKPaint { BlendMode = SKBlendMode.SrcATop, Shader = SKShader.CreateLinearGradient(new(0, 0), new(Room, Room), Light, LightStops, SKShaderTileMode.Clamp) };
                    light.DrawRect(0, 0, Room, Room, paint);
                }
                using var image = SKImage.FromBitmap(piece);
                var at = (Side - Room) / 2f;
                if (worn)
                {
                    using var cast = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(CastShadow, SKBlendMode.SrcIn), ImageFilter = SKImageFilter.CreateBlur(4, 4) };
                    canvasOf.DrawImage(image, at + 5, at + 6, SKSamplingOptions.Default, cast);
                }
                else
                {
                    using var shade = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(Shadow, SKBlendMode.SrcIn), ImageFilter = SKImageFilter.CreateBlur(3, 3) };
                    canvasOf.DrawImage(image, at, at + 4, SKSamplingOptions.Default, shade);
                }
                canvasOf.DrawImage(image, at, at, SKSamplingOptions.Default, null);
            }
            using var frame = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f, Color = Frame };
            canvasOf.DrawRoundRect(ground, frame);
        }
        using var data = thumbnail.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
