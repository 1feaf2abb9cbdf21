using SkiaSharp;

namespace Halden.Engine;

/// <summary>Streaks lie along their way; petals, leaves and confetti tumble.</summary>
public enum ParticleShape { Dot, Glow, Sparkle, Star, Heart, Petal, Leaf, Streak, Ring, Confetti }

/// <summary>The shapes as small alpha-only pictures, which take the colour of the paint they are drawn with.</summary>
static class ParticleStamps
{
    const int Side = 96;

    static readonly SKImage?[] Stamps = new SKImage?[Enum.GetValues<ParticleShape>().Length];

    public static SKImage Of(ParticleShape shape) => Stamps[(int)shape] ??= Paint(shape);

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
        ParticleShape.Ring => ("M-9.5 0A9.5 9.5 0 1 0 9.5 0A9.5 9.5 0 1 0-9.5 0M-8.5 0A8.5 8.5 0 1 1 8.5 0A8.5 8.5 0 1 1-8.5 0", 0.15f),
        ParticleShape.Confetti => ("M-5-9H5V9H-5Z", 0),
        _ => (null, 1),
    };

    static SKImage Paint(ParticleShape shape)
    {
        var (outline, halo) = Design(shape);
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side, SKColorType.Alpha8));
        var canvas = surface.Canvas;
        canvas.Clear();
        canvas.Translate(Side / 2f, Side / 2f);
        canvas.Scale(Side / 20f);

        SKColor[] falloff = [.. new[] { 1, 0.7f, 0.3f, 0.08f, 0 }.Select(share => Color.White.WithAlpha(share * halo).ToSkia())];
        using var gradient = SKShader.CreateRadialGradient(default, 10, falloff, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = gradient };
        canvas.DrawPaint(paint);

        paint.Shader = null;
        using var path = outline == null ? null : SKPath.ParseSvgPathData(outline);
        if (path != null) canvas.DrawPath(path, paint);
        return surface.Snapshot();
    }
}
