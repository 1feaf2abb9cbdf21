/*
 * Renders shots into an animated WebP, drawing each frame independently from its time alone.
 * Encode decodes the pictures once and shares them among parallel calls to Film. Film lays the
 * shots visible at that moment over black through Draw, and AnimatedWebp.Join strings the encoded
 * frames together.
 */
using SkiaSharp;

namespace Halden.Content;

/// <summary>Films a list of shots, each dissolving in over the one before.</summary>
sealed class Reel(List<Shot> shots)
{
    const int Width = 540;
    const int Height = 960;
    /// <summary>
    /// Offsets and picture sizes are measured on a screen 750 wide, so 100 units become 72 pixels.
    /// </summary>
    const float Scale = Width / 750f;
    const int FrameMilliseconds = 66;
    const float DissolveSeconds = 0.5f;
    const int Quality = 72;

    public List<Asset> Pictures { get; } = [.. shots.SelectMany(shot => shot.Layers).Select(layer => layer.Picture)];

    public byte[] Encode()
    {
        // Shots may repeat a picture, and a repeated key would make ToDictionary throw.
        var images = Pictures.DistinctBy(picture => picture.Key)
            .ToDictionary(
                picture => picture.Key, picture => SKImage.FromEncodedData(picture.Bytes).ToRasterImage(ensurePixelData: true));
        // Three seconds give 3000 / 66, cut to 45 frames. AsOrdered keeps them in sequence
        // although they finish in any order.
        var frames = Enumerable.Range(0, (int)(shots.Sum(shot => shot.Seconds) * 1000 / FrameMilliseconds))
            .AsParallel().AsOrdered()
            .Select(frame => Film(frame * FrameMilliseconds / 1000f, images));
        return AnimatedWebp.Join([.. frames], Width, Height, FrameMilliseconds);
    }

    byte[] Film(float time, Dictionary<string, SKImage> images)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        surface.Canvas.Clear(SKColors.Black);
        foreach (var shot in shots)
        {
            // Time is made relative to each shot in turn. With shots of 3 and 2 seconds, 3.2 still
            // draws the first, then the second at 0.2, two fifths faded in on top.
            if (time >= 0 && time < shot.Seconds + DissolveSeconds) Draw(surface.Canvas, shot, time, images);
            time -= shot.Seconds;
        }

        using var pixels = surface.PeekPixels();
        using var data = pixels.Encode(SKEncodedImageFormat.Webp, Quality);
        return data!.ToArray();
    }

    static void Draw(SKCanvas canvas, Shot shot, float time, Dictionary<string, SKImage> images)
    {
        using var dissolve = Fading(time);
        // The shot fades as one picture, so its overlapping layers don't show through each other.
        canvas.SaveLayer(dissolve);
        var progress = time / (shot.Seconds + DissolveSeconds);
        foreach (var layer in shot.Layers)
        {
            var image = images[layer.Picture.Key];
            // Without a delay the layer is opaque at once; before its delay is over, the negative
            // time clamps to transparent.
            using var paint = Fading(layer.Delay > 0 ? time - layer.Delay : DissolveSeconds);
            canvas.Save();
            canvas.Translate(Width / 2f + layer.X.At(progress) * Scale, Height / 2f + layer.Y.At(progress) * Scale);
            canvas.Scale(layer.Zoom.At(progress) * Scale);
            canvas.DrawImage(image, -image.Width / 2f, -image.Height / 2f, new SKSamplingOptions(SKFilterMode.Linear), paint);
            canvas.Restore();
        }

        canvas.Restore();
    }

    static SKPaint Fading(float time) =>
        new() { Color = SKColors.White.WithAlpha((byte)(Math.Clamp(time / DissolveSeconds, 0, 1) * 255)) };
}
