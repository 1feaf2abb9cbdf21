using SkiaSharp;

namespace Halden.Story.Driver.Rendering;

/// <summary>
/// Draws a picture as its material says. A recoloured copy is kept until the colours change, so that a sepia page costs no
/// more to draw than a plain one.
/// </summary>
public abstract class PictureRenderer : Graphic
{
    static readonly Vector4 Luminance = new(0.299f, 0.587f, 0.114f, 0);

    readonly Recolored _recolored = new();

    protected PictureRenderer(MaterialType type)
    {
        Material = MaterialFactory.Create(type);
        Material.Changed += Invalidate;
    }

    public Material Material { get; }

    protected Brush Brush { get; } = new();

    protected float Opacity => Material.GetFloat(ShaderProperty.Opaque, 1);

    protected abstract Texture? Texture { get; }

    protected override float Overhang => 0;

    public virtual void Dispose() => _recolored.Dispose();

    protected override void OnDestroy() => Dispose();

    protected sealed override void Draw(SKCanvas canvas, Color color)
    {
        if (Texture?.Image is not { } image || Opacity <= 0) return;
        DrawPicture(canvas, _recolored.Of(image, Shading()), SKRect.Create(Node.Width, Node.Height), color.WithAlpha(color.A * Opacity));
    }

    protected abstract void DrawPicture(SKCanvas canvas, SKImage image, SKRect target, Color color);

    /// <summary>Two tones first, then brightness, then the wash.</summary>
    ColorMix Shading()
    {
        var (dark, light) = (Material.GetColor(ShaderProperty.BgColor), Material.GetColor(ShaderProperty.ShadeColor));
        var wash = Material.GetColor(ShaderProperty.SaturationColor);
        return new ColorMix(
            Shade(Vector4.UnitX, dark.R, light.R, wash.R),
            Shade(Vector4.UnitY, dark.G, light.G, wash.G),
            Shade(Vector4.UnitZ, dark.B, light.B, wash.B));
    }

    Vector4 Shade(Vector4 own, float dark, float light, float wash)
    {
        var toned = Luminance * (light - dark) + Vector4.UnitW * dark;
        var lit = Vector4.Lerp(own, toned, Material.GetFloat(ShaderProperty.MonochromeRatio))
            * Material.GetFloat(ShaderProperty.Brightness, 1);
        return Vector4.Lerp(lit, Vector4.UnitW * wash, Material.GetFlagged(ShaderProperty.SaturationFlag, ShaderProperty.SaturationRatio));
    }
}
