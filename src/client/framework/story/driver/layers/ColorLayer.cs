/*
 * Keeps one colour state for the layer's whole life and changes it in place. Each setter writes
 * its values first and then calls Repaint, because subclasses read Property there: ImageLayer
 * composes it with the master's colours, and MasterLayer hands it on to the image layers.
 */
using Halden.Story.Driver.Images;
using Halden.Story.Driver.Interfaces;

namespace Halden.Story.Driver.Layers;

/// <summary>A layer that keeps a colour state and repaints whenever it changes.</summary>
public abstract class ColorLayer : NodeLayer, IColorOperationLayer
{
    public ColorProperty Property { get; } = ColorProperty.Create();

    public virtual void ApplyMaster(ColorProperty master) { }

    public void ResetColor()
    {
        Property.Reset();
        Repaint();
    }

    public void SetOpacity(float opacity)
    {
        Property.Opacity = opacity;
        Repaint();
    }

    public void SetBrightness(float brightness)
    {
        Property.Brightness = brightness;
        Repaint();
    }

    public void SetMonochromeRatio(float ratio)
    {
        Property.MonochromeRatio = ratio;
        Repaint();
    }

    public void SetMonochrome(Color backColor, Color shadeColor, float ratio)
    {
        (Property.BgColor, Property.ShadeColor) = (backColor, shadeColor);
        // The colours are already stored, so this one repaint shows them together with the ratio.
        SetMonochromeRatio(ratio);
    }

    public void UnsetMonochrome() => SetMonochromeRatio(0);

    public void SetSaturation(Color saturation, float ratio)
    {
        (Property.SaturationFlag, Property.SaturationColor, Property.SaturationRatio) = (true, saturation, ratio);
        Repaint();
    }

    public void UnsetSaturation()
    {
        // Only the flag is cleared; colour and ratio keep their last values.
        Property.SaturationFlag = false;
        Repaint();
    }

    protected abstract void Repaint();
}
