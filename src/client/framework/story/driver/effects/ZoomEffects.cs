using Halden.Story.Driver.Interfaces;

namespace Halden.Story.Driver.Effects;

/// <summary>Scales a layer between a start and a maximum, along an easing map.</summary>
public abstract class LayerZoomEffectBase(string layerName, Vector3 start, Vector3 max, float duration, IEasingMap easingMap)
    : TimedEffect<ITransformableLayer>(layerName, duration)
{
    protected override void Apply(ITransformableLayer layer) => layer.SetScale(Between(start, max, easingMap));
}

public sealed class ZoomEffect(string layerName, Vector3 start, Vector3 max, float duration, IEasingMap easingMap)
    : LayerZoomEffectBase(layerName, start, max, duration, easingMap)
{
    /// <summary>ZoomIn settles from the maximum to the start, ZoomOut grows to the maximum, and ZoomUpDown returns.</summary>
    public enum Type { ZoomIn, ZoomOut, ZoomUpDown }

    public ZoomEffect(string layerName, Type zoomType, Vector3 start, Vector3 max, float duration)
        : this(layerName, start, max, duration, CreateEasingMap(zoomType)) { }

    public static IEasingMap CreateEasingMap(Type type) => type switch
    {
        Type.ZoomIn => new EaseInSine(),
        Type.ZoomOut => new EaseOutSine(),
        Type.ZoomUpDown => new EaseSemiCircle(),
        _ => new Linear(),
    };
}

/// <summary>A jolt: up to the maximum at the apex and back. A tap cannot cut it short.</summary>
public sealed class ZoomInOutEffect(string layerName, Vector3 start, Vector3 max, float apex, float duration)
    : LayerZoomEffectBase(layerName, start, max, duration, new EaseTriangle(apex))
{
    public override bool IsFlushable => false;
}
