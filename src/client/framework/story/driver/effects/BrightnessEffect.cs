/*
 * The value written ignores the timer, so an update and a flush both give the same brightness.
 */
using Halden.Story.Driver.Interfaces;

namespace Halden.Story.Driver.Effects;

/// <summary>Sets a layer's brightness at once.</summary>
public sealed class BrightnessEffect(string layerName, float brightness) : TimedEffect<IColorOperationLayer>(layerName, 0)
{
    protected override void Apply(IColorOperationLayer layer) => layer.SetBrightness(brightness);
}
