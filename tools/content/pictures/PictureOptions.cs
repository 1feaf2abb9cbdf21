using SkiaSharp;

namespace Halden.Content;

/// <summary>How a drawing becomes a picture file.</summary>
sealed record PictureOptions
{
    /// <summary>In pixels; by default one for each unit of the drawing, or of its crop.</summary>
    public SKSizeI? Size { get; init; }

    /// <summary>The part to show, in the drawing's units.</summary>
    public SKRect? Crop { get; init; }

    /// <summary>Where the shapes differ: leave clear margins, instead of filling the picture and losing the edges.</summary>
    public bool Contain { get; init; }

    public SKEncodedImageFormat Format { get; init; } = SKEncodedImageFormat.Png;

    public Variables Parameters { get; init; } = Variables.None;

    public static SKEncodedImageFormat? FormatOf(string path) => Path.GetExtension(path) switch
    {
        ".png" => SKEncodedImageFormat.Png,
        ".jpg" or ".jpeg" => SKEncodedImageFormat.Jpeg,
        ".webp" => SKEncodedImageFormat.Webp,
        _ => null,
    };
}
