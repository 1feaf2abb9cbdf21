using Halden.Story.Driver.Contexts;
using Halden.Story.Driver.Interfaces;
using Halden.Story.Driver.Layers;
using Halden.Story.Driver.Services;

namespace Halden.Story.Driver.Effects;

/// <summary>Changes a layer's opacity. A layer that has faded to nothing is cleared.</summary>
public sealed class FadeEffect(string layerName, float start = 1, float end = 1, float duration = 0)
    : TimedEffect<IColorOperationLayer>(layerName, duration)
{
    static readonly EaseOutSine Map = new();

    protected override bool UpdateInner(NovelContext context, IColorOperationLayer layer)
    {
        if (base.UpdateInner(context, layer)) return true;

        // A backdrop that was left to fade out stays out, whatever is loaded next, until a script fades it in again.
        if (layer is BackgroundLayer) layer.SetOpacity(end);
        return false;
    }

    protected override void Apply(IColorOperationLayer layer)
    {
        layer.SetOpacity(Duration.IsFinished ? end : Between(start, end, Map));
        layer.Show();
        // The whole layer is reset, as a flush does, and not only its picture cleared: kept at opacity 0, a character who
        // came back later by a slide or a hop, which never sets the opacity, would stay invisible.
        if (Duration.IsFinished && end == 0 && layer is IImageLayer) ClearLayerService.Clear(layer);
    }

    protected override void FlushInner(NovelContext context, IColorOperationLayer layer)
    {
        layer.SetOpacity(end);
        if (end == 0) ClearLayerService.Clear(layer);
    }
}
