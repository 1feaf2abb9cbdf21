using SkiaSharp;

namespace Halden.Engine;

/// <summary>Streaks lie along their way; petals, leaves and confetti tumble.</summary>
public enum ParticleShape { Dot, Glow, Sparkle, Star, Heart, Petal, Leaf, Streak, Ring, Confetti }

/// <summary>The shapes as small pictures, one for each colour: tinting while drawing is several times slower.</summary>
static class ParticleStamps
{
    const int Side = 96;
    const int Kept = 128;

    static readonly Dictionary<(ParticleShape, SKColor), SKImage> Stamps = [];

    /// <summary>The colour's alpha is left to the caller.</summary>
    public static SKImage Of(ParticleShape shape, Color color)
    {
        var key = (shape, color.WithAlpha(1).ToSkia());
        lock (Stamps)
        {
            if (Stamps.TryGetValue(key, out var stamp)) return stamp;

            // Another band may be drawing with a kept one, so only the game's thread lets them go.
            if (Stamps.Count >= Kept && !Renderer.DrawsBand)
            {
                foreach (var old in Stamps.Values) old.Dispose();
                Stamps.Clear();
            }

            return Stamps[key] = Paint(shape, color.WithAlpha(1));
        }
    }

    /// <summary>The outline in a box from -10 to 10 with y up, and the strength of the halo around its centre.</summary>
    static (string? Outline, float Halo) Design(ParticleShape shape) => shape switch
    {
        ParticleShape.Dot => ("M-6 0A6 6 0 1 0 6 0A6 6 0 1 0-6 0", 0.9f),
        ParticleShape.Sparkle => ("M0 10Q.9 .9 10 0Q.9-.9 0-10Q-.9-.9-10 0Q-.9 .9 0 10", 0.55f),
        ParticleShape.Star => ("M0 9.5L2.8 3.8 9 2.9 4.5-1.5 5.6-7.7 0-4.7-5.6-7.7-4.5-1.5-9 2.9-2.8 3.8Z", 0),
        ParticleShape.Heart => ("M0-8.5C-14 1-7 12.5 0 4.5C7 12.5 14 1 0-8.5", 0),
        ParticleShape.Petal => ("M0-9.5C-8-3-7 6-2.5 9.5L0 6.5 2.5 9.5C7 6 8-3 0-9.5", 0),
        ParticleShape.Leaf => ("M0 9.5C8 3 6-5 .5-7V-9.5H-.5V-7C-6-5-8 3 0 9.5", 0),
        ParticleShape.Streak => ("M-10 0Q8 9 10 0Q8-9-10 0", 0),
        ParticleShape.Ring =>
            ("M-9.5 0A9.5 9.5 0 1 0 9.5 0A9.5 9.5 0 1 0-9.5 0M-8.5 0A8.5 8.5 0 1 1 8.5 0A8.5 8.5 0 1 1-8.5 0", 0.15f),
        ParticleShape.Confetti => ("M-5-9H5V9H-5Z", 0),
        _ => (null, 1),
    };

    static SKImage Paint(ParticleShape shape, Color color)
    {
        var (outline, halo) = Design(shape);
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear();
        canvas.Translate(Side / 2f, Side / 2f);
        canvas.Scale(Side / 20f, -Side / 20f);

        SKColor[] falloff = [.. new[] { 1, 0.7f, 0.3f, 0.08f, 0 }.Select(share => color.WithAlpha(share * halo).ToSkia())];
        using var gradient = SKShader.CreateRadialGradient(default, 10, falloff, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = gradient };
        canvas.DrawPaint(paint);

        (paint.Shader, paint.Color) = (null, color.ToSkia());
        using var path = outline == null ? null : SKPath.ParseSvgPathData(outline);
        if (path != null) canvas.DrawPath(path, paint);
        return surface.Snapshot();
    }
}
