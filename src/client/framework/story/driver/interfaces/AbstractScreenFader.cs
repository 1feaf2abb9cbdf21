using Halden.Story.Driver.Images;
using Halden.Story.Driver.Layers;

namespace Halden.Story.Driver.Interfaces;

/// <summary>A layer that is nothing but a wash of colour, so every other colour operation leaves it alone.</summary>
public abstract class AbstractScreenFader : NodeLayer, IColorOperationLayer
{
    public ColorProperty Property => new();
    public override Rect Rect => default;
    public abstract Color SaturationColor { get; set; }
    public abstract float SaturationRatio { get; set; }

    public abstract void SetSaturation(Color saturation, float ratio);
    public abstract void UnsetSaturation();

    public void ApplyMaster(ColorProperty master) { }
    public void ResetColor() { }
    public void SetOpacity(float opacity) { }
    public void SetBrightness(float brightness) { }
    public void SetMonochromeRatio(float ratio) { }
    public void SetMonochrome(Color backColor, Color shadeColor, float ratio) { }
    public void UnsetMonochrome() { }
}
