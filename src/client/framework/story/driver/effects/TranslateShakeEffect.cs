/*
 * Remembers the layer's position at start and throws the layer to offsets around it. One timer
 * bounds the whole shake, while a gate, restarted after each jump, spaces the jumps. Both the
 * timer's end and a flush put the layer back at the remembered position.
 */
using Halden.Story.Driver.Contexts;
using Halden.Story.Driver.Interfaces;

namespace Halden.Story.Driver.Effects;

/// <summary>Jitters a layer about where it stands, and leaves it there. Without a duration it runs until flushed.</summary>
/// <param name="frequency">Seconds between two jumps.</param>
public sealed class TranslateShakeEffect(string layerName, float maxWidth, float maxHeight, float duration, float frequency)
    : LayerEffectBase<IRelocatableLayer>(layerName)
{
    readonly DurationFunction _duration = new(duration);
    readonly DeferredValue<bool> _gate = new(false, true);
    Vector3 _origin;
    Vector3 _offset;
    bool _swingsBack;

    /// <summary>
    /// An infinite duration keeps the timer from finishing, so only a flush ends the shake.
    /// </summary>
    public TranslateShakeEffect(string layerName, float maxWidth, float maxHeight, float frequency)
        : this(layerName, maxWidth, maxHeight, float.PositiveInfinity, frequency) { }

    protected override bool StartInner(NovelContext context, IRelocatableLayer layer)
    {
        _origin = layer.GetPosition();
        _gate.Start(frequency);
        return true;
    }

    protected override bool UpdateInner(NovelContext context, IRelocatableLayer layer)
    {
        _duration.Update(Time.Delta);
        if (_duration.IsFinished)
        {
            FlushInner(context, layer);
            return false;
        }

        _gate.Update();
        if (!_gate.Value) return true;
        _gate.Clear();
        _gate.Start(frequency);
        // Every second jump mirrors the one before: (3, -2) is followed by (-3, 2), and then a new
        // offset is drawn.
        _offset = _swingsBack ? -_offset : new Vector3((Chance.Value - 0.5f) * maxWidth, (Chance.Value - 0.5f) * maxHeight, 0);
        _swingsBack = !_swingsBack;
        // Added to the origin and not to the current position, so the jumps never add up to a
        // drift.
        layer.SetPosition(_origin + _offset);
        return true;
    }

    protected override void FlushInner(NovelContext context, IRelocatableLayer layer) => layer.SetPosition(_origin);
}
