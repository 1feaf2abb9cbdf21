using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Halden.Content;

/// <summary>
/// Turns a drawing into pixels. Safe on any thread.
/// </summary>
/// <remarks>
/// Shapes are filled without antialiasing on a canvas a few times finer, which is then averaged down. Two shapes that meet
/// edge to edge then cover each pixel between them together; smoothed one by one, each would let a little of what lies
/// behind them show through, and the join would show as a faint line. Any fineness keeps the joins closed; it only sets
/// how many shades an edge has. A small picture is drawn four times finer (17 shades); a large one as finely as
/// <see cref="FinestPixels"/> allows, and at least twice (5 shades), since drawing and filtering cost by the sample and a
/// full-screen picture four times finer took 16 million of them.
/// </remarks>
static class SvgRenderer
{
    const int LossyQuality = 90;
    const int MostSamples = 4, FewestSamples = 2;
    const long FinestPixels = 4_000_000;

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
        var flat = drawing.Flatten();
        TextFit.Apply(flat);
        TransformLists.Apply(flat);
        svg.FromSvg(flat.ToString(SaveOptions.DisableFormatting));
        if (svg.Model != null)
        {
            FilterRepair.Apply(svg.Model);
            HardEdges.Apply(svg.Model);
        }
        var picture = svg.RebuildFromModel();
        if (picture == null || picture.CullRect.IsEmpty)
            throw new ContentException(drawing.Origin, "the drawing has no size: give it a viewBox");

        var crop = options.Crop ?? picture.CullRect;
        var size = options.Size ?? new SKSizeI((int)MathF.Round(crop.Width), (int)MathF.Round(crop.Height));
        var (across, down) = (size.Width / crop.Width, size.Height / crop.Height);
        var samples = SamplesFor(size);

        using var fine = new SKBitmap(size.Width * samples, size.Height * samples, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(fine))
        {
            canvas.Clear(options.Format == SKEncodedImageFormat.Jpeg ? SKColors.White : SKColors.Transparent);
            canvas.Scale(samples);
            canvas.Translate(size.Width / 2f, size.Height / 2f);
            canvas.Scale(options.Contain ? Math.Min(across, down) : Math.Max(across, down));
            canvas.Translate(-crop.MidX, -crop.MidY);
            canvas.ClipRect(crop);
            canvas.DrawPicture(picture);
        }

        return Average(fine, size, samples);
    }

    /// <summary>How many times finer a picture of this size is drawn, across and down.</summary>
    public static int SamplesFor(SKSizeI size)
    {
        var samples = MostSamples;
        while (samples > FewestSamples && (long)size.Width * size.Height * samples * samples > FinestPixels)
            samples--;
        return samples;
    }

    /// <summary>Each pixel of the result is the mean of its square of samples; premultiplied, so edges keep their colour.</summary>
    static SKBitmap Average(SKBitmap fine, SKSizeI size, int samples)
    {
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var source = fine.GetPixelSpan();
        var target = bitmap.GetPixelSpan();
        var sums = new int[size.Width * 4];
        var fineRow = size.Width * samples * 4;
        var (count, half) = (samples * samples, samples * samples / 2);
        for (var y = 0; y < size.Height; y++)
        {
            Array.Clear(sums);
            for (var dy = 0; dy < samples; dy++)
            {
                var row = source.Slice(((y * samples) + dy) * fineRow, fineRow);
                for (var i = 0; i < row.Length; i++)
                    sums[((i >> 2) / samples * 4) + (i & 3)] += row[i];
            }

            var line = target.Slice(y * size.Width * 4, size.Width * 4);
            for (var i = 0; i < line.Length; i++)
                line[i] = (byte)((sums[i] + half) / count);
        }

        return bitmap;
    }
}
