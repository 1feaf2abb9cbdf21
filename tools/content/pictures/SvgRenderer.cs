using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Halden.Content;

/// <summary>Turns a drawing into pixels. Safe on any thread.</summary>
static class SvgRenderer
{
    const int LossyQuality = 90;

    /// <summary>What the pixels depend on besides the drawing and this code.</summary>
    public static string Version { get; } =
        $"{typeof(SKSvg).Assembly.FullName} {typeof(SKCanvas).Assembly.FullName} {JapaneseFonts.Installed}";

    public static byte[] Encode(Drawing drawing, PictureOptions options)
    {
        using var bitmap = Render(drawing, options);
        using var pixels = bitmap.PeekPixels();
        using var data = options.Format == SKEncodedImageFormat.Png
            ? pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub | SKPngEncoderFilterFlags.Up, zLibLevel: 4))
            : pixels.Encode(options.Format, LossyQuality);
        return data!.ToArray();
    }

    public static SKBitmap Render(Drawing drawing, PictureOptions options)
    {
        using var svg = new SKSvg();
        svg.Settings.TypefaceProviders = [new JapaneseFonts()];
        svg.FromSvg(drawing.Flatten().ToString(SaveOptions.DisableFormatting));
        if (svg.Model != null)
            FilterRepair.Apply(svg.Model);
        var picture = svg.RebuildFromModel();
        if (picture == null || picture.CullRect.IsEmpty)
            throw new ContentException(drawing.Origin, "the drawing has no size: give it a viewBox");

        var crop = options.Crop ?? picture.CullRect;
        var size = options.Size ?? new SKSizeI((int)MathF.Round(crop.Width), (int)MathF.Round(crop.Height));
        var (across, down) = (size.Width / crop.Width, size.Height / crop.Height);

        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(options.Format == SKEncodedImageFormat.Jpeg ? SKColors.White : SKColors.Transparent);
        canvas.Translate(size.Width / 2f, size.Height / 2f);
        canvas.Scale(options.Contain ? Math.Min(across, down) : Math.Max(across, down));
        canvas.Translate(-crop.MidX, -crop.MidY);
        canvas.ClipRect(crop);
        canvas.DrawPicture(picture);
        return bitmap;
    }
}
