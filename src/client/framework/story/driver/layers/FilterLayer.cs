/*
 * Draws the veil through the VeilRenderer on its own node: the material carries one filter type
 * and one colour, and the renderer's Enabled switch decides whether anything shows. Brightness and
 * saturation both write that same pair through SetFilter, so a later call replaces the earlier
 * veil and the two never add up.
 */
using Halden.Story.Driver.Images;
using Halden.Story.Driver.Interfaces;
using Halden.Story.Driver.Rendering;

namespace Halden.Story.Driver.Layers;

/// <summary>A veil over the whole stage: darkness, or a bloom of light. The master layer does not affect it.</summary>
public sealed class FilterLayer : NodeLayer, IColorOperationLayer
{
    public const string FilterTypeName = "_FilterType";
    public const int NoFilter = 0;
    public const int DarknessFilter = 1;
    public const int BloomFilter = 2;

    public ColorProperty Property { get; } = new();

    public VeilRenderer GetImage() => Node.Require<VeilRenderer>();

    public Material GetMaterial() => GetImage().Material;

    /// <summary>
    /// Switches the renderer alone; the node stays active, unlike in NodeLayer.
    /// </summary>
    public override void Show() => GetImage().Enabled = true;

    public override void Hide() => GetImage().Enabled = false;

    public void ResetColor()
    {
        Property.Reset();
        SetFilter(NoFilter, Color.Clear);
    }

    public void SetOpacity(float opacity)
    {
        Property.Opacity = opacity;
        GetMaterial().SetColor(ShaderProperty.Color, Color.Black.WithAlpha(opacity));
    }

    public void SetBrightness(float brightness)
    {
        GetImage().Enabled = brightness < 1;
        // At 1 or more the veil is merely off: Property and the material keep the values of the
        // last darkening.
        if (brightness >= 1) return;
        Property.Brightness = brightness;
        SetFilter(DarknessFilter, Color.Black.WithAlpha(brightness));
    }

    /// <summary>The ratio only decides between on and off.</summary>
    public void SetSaturation(Color saturation, float ratio)
    {
        GetImage().Enabled = ratio != 0;
        // Ratios of 0.3 and 1 give the same bloom, since the colour is passed on unscaled.
        if (ratio == 0) return;
        Property.SaturationColor = saturation;
        SetFilter(BloomFilter, saturation);
    }

    public void UnsetSaturation() => Hide();

    public void ApplyMaster(ColorProperty master) { }
    public void SetMonochromeRatio(float ratio) { }
    public void SetMonochrome(Color backColor, Color shadeColor, float ratio) { }
    public void UnsetMonochrome() { }

    void SetFilter(int type, Color color)
    {
        GetMaterial().SetFloat(FilterTypeName, type);
        GetMaterial().SetColor(ShaderProperty.Color, color);
    }
}
