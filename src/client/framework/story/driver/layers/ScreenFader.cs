/*
 * Paints by writing one colour to the material it is given, with the ratio as its alpha; a new
 * SaturationColor therefore shows only once SaturationRatio is set again.
 */
using Halden.Story.Driver.Interfaces;
using Halden.Story.Driver.Rendering;

namespace Halden.Story.Driver.Layers;

/// <summary>A plain colour over the whole stage, through which flashes are drawn.</summary>
public sealed class ScreenFader(Material material) : AbstractScreenFader
{
    public override Color SaturationColor { get; set; }

    public override float SaturationRatio
    {
        get;
        set => material.SetColor(ShaderProperty.Color, SaturationColor.WithAlpha(field = value));
    }

    public override void SetSaturation(Color saturation, float ratio)
    {
        // Must come first, because the ratio's setter reads it.
        SaturationColor = saturation;
        SaturationRatio = ratio;
    }

    public override void UnsetSaturation() => SaturationRatio = 0;
}
