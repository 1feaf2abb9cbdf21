using Halden.Story.Driver.Contexts;

namespace Halden.Story.Driver.Effects;

/// <summary>An effect whose look depends only on how far its timer has run, so that flushing is just showing the end.</summary>
public abstract class TimedEffect<T>(string layerName, float seconds) : LayerEffectBase<T>(layerName)
{
    protected DurationFunction Duration { get; } = new(seconds);

    protected override bool UpdateInner(NovelContext context, T layer)
    {
        Duration.Update(Time.Delta);
        Apply(layer);
        return !Duration.IsFinished;
    }

    protected override void FlushInner(NovelContext context, T layer)
    {
        Duration.Flush();
        Apply(layer);
    }

    protected abstract void Apply(T layer);

    protected float Between(float start, float end, IEasingMap map) =>
        Easing.Interpolate(map, new EasableFloat(start), new EasableFloat(end), Duration);

    protected Vector3 Between(Vector3 start, Vector3 end, IEasingMap map) =>
        Easing.Interpolate(map, new EasableVec3(start), new EasableVec3(end), Duration);
}
