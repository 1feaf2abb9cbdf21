/*
 * Start finds the layer by name and makes the one change that kind asks for. IsBusy is never set,
 * so the command is over when Start returns. Kinds that need a special sort of layer test for it
 * and otherwise do nothing.
 */
using Halden.Story.Driver.Contexts;
using Halden.Story.Driver.Images;
using Halden.Story.Driver.Interfaces;
using Halden.Story.Driver.Layers;
using Halden.Story.Driver.Services;

namespace Halden.Story.Driver.Commands;

/// <summary>An instant change to one layer. A layer that is missing, or cannot do it, is left alone.</summary>
public sealed class LayerCommand(string layerName, LayerCommand.Kind kind, ImagePosition? position = null) : NovelCommand
{
    public enum Kind { Show, Hide, Clear, SetPosition, AspectOptimize, AspectHeightFit, ResetScale }

    public override void Start(NovelContext context)
    {
        if (!context.LayerManager.Find<ILayer>(layerName).TryGet(out var layer)) return;
        switch (kind)
        {
            case Kind.Show:
                layer.Show();
                break;
            case Kind.Hide:
                layer.Hide();
                break;
            case Kind.Clear:
                ClearLayerService.Clear(layer);
                break;
            case Kind.SetPosition when layer is IImageLayer images:
                // Without a position the layer goes to ImagePosition.Origin, worked out within its
                // parent's rectangle.
                var place = (position ?? ImagePosition.Origin).GetRealPosition(images.Parent.Rect, layer);
                // Z is taken from the layer itself, so a move keeps its depth: one at Z 5 stays at
                // Z 5.
                images.SetPosition(place with { Z = layer.GetPosition().Z });
                break;
            case Kind.AspectOptimize:
                (layer as BackgroundLayer)?.OptimizeAspect();
                break;
            case Kind.AspectHeightFit:
                (layer as BackgroundLayer)?.ExpandAspect();
                break;
            case Kind.ResetScale:
                (layer as ITransformableLayer)?.SetScale(Vector3.One);
                break;
        }
    }
}
