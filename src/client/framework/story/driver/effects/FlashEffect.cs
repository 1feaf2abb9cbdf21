/*
 * Works the strength of the white wash out from the timer alone, so a flush to the end takes the
 * wash off.
 */
using Halden.Story.Driver.Contexts;
using Halden.Story.Driver.Interfaces;

namespace Halden.Story.Driver.Effects;

/// <summary>Two white flashes, each rising, holding and falling for equal times.</summary>
public sealed class FlashEffect(string layerName, float duration) : TimedEffect<IColorOperationLayer>(layerName, duration)
{
    protected override void Apply(IColorOperationLayer layer)
    {
        // Each flash spans three legs: a value of 0.25 gives 1.5, capped to full white, while 0.5
        // and 1 give 0.
        var legs = Duration.Value * 6 % 3;
        var ratio = Math.Min(1, Math.Min(legs, 3 - legs));
        if (ratio > 0) layer.SetSaturation(Color.White, ratio);
        else layer.UnsetSaturation();
    }

    protected override void FlushInner(NovelContext context, IColorOperationLayer layer)
    {
        layer.SetOpacity(1);
        base.FlushInner(context, layer);
    }
}
