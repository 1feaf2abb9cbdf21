using Halden.Story.Driver.Rendering;

namespace Halden.Story.Driver.Images;

/// <summary>Passes a colour state on to the materials of an image.</summary>
public abstract class ImageColor(params Material[] materials)
{
    /// <summary>What was passed on last.</summary>
    public ColorProperty Property { get; private set; } = new();

    /// <remarks>
    /// Opacity and brightness are passed on even when they equal the last ones: compared with a fresh, all-zero state, a
    /// first opacity or brightness of 0 would never reach the materials, and the picture would show at their own 1.
    /// </remarks>
    public void Apply(ColorProperty property)
    {
        Property = property.Duplicate();
        SetRealOpacity(property.Opacity);
        SetRealBrightness(property.Brightness);
        SetRealMonochrome(property.BgColor, property.ShadeColor, property.MonochromeRatio);
        if (property.SaturationFlag) SetRealSaturation(property.SaturationColor, property.SaturationRatio);
        else UnsetRealSaturation();
    }

    public virtual void SetRealOpacity(float opacity) => Set(ShaderProperty.Opaque, opacity);

    public void SetRealBrightness(float brightness) => Set(ShaderProperty.Brightness, brightness);

    public void SetRealMonochrome(Color bg, Color shade, float ratio)
    {
        Set(ShaderProperty.MonochromeRatio, ratio);
        Set(ShaderProperty.BgColor, bg);
        Set(ShaderProperty.ShadeColor, shade);
    }

    public void UnsetRealMonochrome() => Set(ShaderProperty.MonochromeRatio, 0);

    public void SetRealSaturation(Color saturation, float ratio)
    {
        Set(ShaderProperty.SaturationFlag, 1);
        Set(ShaderProperty.SaturationColor, saturation);
        Set(ShaderProperty.SaturationRatio, ratio);
    }

    public void UnsetRealSaturation() => Set(ShaderProperty.SaturationFlag, 0);

    public void SetTextureOffset(float x, float y)
    {
        foreach (var material in materials) material.SetVector(ShaderProperty.MainTex, new Vector2(x, y));
    }

    void Set(string name, float value)
    {
        foreach (var material in materials) material.SetFloat(name, value);
    }

    void Set(string name, Color value)
    {
        foreach (var material in materials) material.SetColor(name, value);
    }
}

public sealed class GenericImageAttribute(Material material) : ImageColor(material);

public sealed class CharacterImageAttribute(CharacterRenderer body, CharacterRenderer face)
    : ImageColor(body.Material, face.Material)
{
    // The face lies on the body, so it fades faster to look no more solid than the rest of the figure.
    public override void SetRealOpacity(float opacity)
    {
        body.Material.SetFloat(ShaderProperty.Opaque, opacity);
        face.Material.SetFloat(ShaderProperty.Opaque, opacity * opacity);
    }
}
