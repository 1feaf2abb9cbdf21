using Halden.Story.Driver.Contexts;
using Halden.Story.Driver.Images;
using Halden.Story.Driver.Interfaces;

namespace Halden.Story.Driver.Effects;

/// <summary>Shows a layer and moves it from where it stands, at the same depth. A map that returns to 0 makes a hop.</summary>
public sealed class MoveEffect(string layerName, ImagePosition imagePosition, float duration, IEasingMap? easingMap = null)
    : TimedEffect<IRelocatableLayer>(layerName, duration)
{
    readonly IEasingMap _easingMap = easingMap ?? new EaseUpCos();
    Vector3 _start;
    Vector3 _end;

    protected override bool StartInner(NovelContext context, IRelocatableLayer layer)
    {
        _start = layer.GetPosition();
        _end = imagePosition.GetRealPosition(context.LayerManager.MasterLayer.Rect, layer) with { Z = _start.Z };
        layer.Show();
        return true;
    }

    protected override void Apply(IRelocatableLayer layer) => layer.SetPosition(Between(_start, _end, _easingMap));
}
