using SkiaSharp;

namespace Halden.Engine;

/// <summary>Shows a whole texture, which can be scrolled so that it wraps round.</summary>
public class RawImage : Image
{
    public Texture? Texture
    {
        get => Sprite?.Texture;
        set => Sprite = value == null ? null : new Sprite(value);
    }

    /// <summary>Where in the texture the lower left corner lies, in whole textures.</summary>
    public Vector2 Offset { get; set => Set(ref field, value); }

    private protected override void DrawRegion(SKCanvas canvas, SKImage image, SKRect source, SKRect target, Color color)
    {
        if (Offset == Vector2.Zero)
        {
            base.DrawRegion(canvas, image, source, target, color);
            return;
        }

        canvas.ClipRect(target);
        var left = target.Left - Fraction(Offset.X) * target.Width;
        var top = target.Top - Fraction(-Offset.Y) * target.Height;
        for (var tile = 0; tile < 4; tile++)
        {
            var corner = new SKPoint(left + tile % 2 * target.Width, top + tile / 2 * target.Height);
            base.DrawRegion(canvas, image, source, SKRect.Create(corner, target.Size), color);
        }
    }

    static float Fraction(float value) => value - MathF.Floor(value);
}
