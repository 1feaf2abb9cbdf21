/*
 * Eases the ratio of the wash from start to end and shows the layer first, so a hidden one
 * appears.
 */
using Halden.Story.Driver.Contexts;
using Halden.Story.Driver.Interfaces;

namespace Halden.Story.Driver.Effects;

/// <summary>Washes a layer towards a colour.</summary>
public sealed class SaturationEffect(
    string layerName, Color saturationColor, float startRatio, float endRatio, float duration, IEasingMap? easingMap = null)
    : TimedEffect<IColorOperationLayer>(layerName, duration)
{
    readonly IEasingMap _easingMap = easingMap ?? new EaseOutSine();

    protected override bool StartInner(NovelContext context, IColorOperationLayer layer)
    {
        layer.Show();
        return true;
    }

    protected override void Apply(IColorOperationLayer layer) => Wash(layer, Between(startRatio, endRatio, _easingMap));

    /// <summary>
    /// Writes the end ratio directly, so the result holds even for a map that does not finish at 1.
    /// </summary>
    protected override void FlushInner(NovelContext context, IColorOperationLayer layer) => Wash(layer, endRatio);

    void Wash(IColorOperationLayer layer, float ratio)
    {
        // A wash flagged at ratio 0 would still count in ColorProperty.Compose, where a master's 0
        // turns 0.8 into 0.4.
        if (ratio == 0) layer.UnsetSaturation();
        else layer.SetSaturation(saturationColor, ratio);
    }
}
