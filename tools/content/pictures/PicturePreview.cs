/*
 * Turns command arguments into PictureOptions, prepares a build over the source folder and writes
 * the rendered bytes to the file; a bad argument throws before the build is prepared.
 */
using SkiaSharp;

namespace Halden.Content;

/// <summary>Renders one drawing to a file, for looking at while working on it.</summary>
static class PicturePreview
{
    /// <param name="arguments">A size such as "750x1334", and parameters as "name=value".</param>
    public static void Save(string sourceFolder, string source, string file, string[] arguments)
    {
        var origin = new Origin(source);
        // An extension that FormatOf doesn't know yields PNG data under that name.
        var options = new PictureOptions { Format = PictureOptions.FormatOf(file) ?? SKEncodedImageFormat.Png, Contain = true };
        foreach (var argument in arguments)
        {
            // Tested before the size, so size=10x20 is a parameter; the limit of 2 leaves
            // label=a=b with the value a=b.
            if (argument.Split('=', 2) is [var name, var value])
                options = options with { Parameters = options.Parameters.With(name, value) };
            else if (argument.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height))
                options = options with { Size = new SKSizeI(width, height) };
            else
                throw new ContentException(origin, $"\"{argument}\" is neither WIDTHxHEIGHT nor name=value");
        }

        var build = new ContentBuild(sourceFolder);
        ContentBuilder.Prepare(build);
        File.WriteAllBytes(file, build.Pictures.Render(source, options, origin).Bytes);
    }
}
