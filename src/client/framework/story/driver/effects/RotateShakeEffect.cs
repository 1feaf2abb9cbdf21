using Halden.Story.Driver.Contexts;
using Halden.Story.Driver.Interfaces;

namespace Halden.Story.Driver.Effects;

/// <summary>Rocks a layer left and right.</summary>
/// <param name="duration">Seconds of one leg; a shake has four.</param>
public sealed class RotateShakeEffect(string layerName, float degree, int count, float duration)
    : LayerEffectBase<ITransformableLayer>(layerName)
{
    public enum State { ToLeft, LeftToCenter, ToRight, RightToCenter, End }

    readonly float _radian = float.DegreesToRadians(degree);
    readonly DurationFunction _duration = new(duration);
    int _count = count;
    State _state;

    protected override bool StartInner(NovelContext context, ITransformableLayer layer)
    {
        layer.Show();
        return true;
    }

    protected override bool UpdateInner(NovelContext context, ITransformableLayer layer)
    {
        // Layers turn in degrees, so the radians barely count: the jerk of one degree on each way back is the shake.
        _duration.Update(Time.Delta);
        var angle = _radian * _duration.Value;
        var z = _state switch
        {
            State.LeftToCenter => 1 - angle,
            State.ToRight => -angle,
            State.RightToCenter => -1 - angle,
            _ => angle,
        };
        layer.SetRotation(new Vector3(0, 0, z));

        if (_duration.IsFinished)
        {
            _duration.Reset();
            if (++_state == State.End) (_state, _count) = (State.ToLeft, _count - 1);
        }

        if (_count <= 0) FlushInner(context, layer);
        return _count > 0;
    }

    protected override void FlushInner(NovelContext context, ITransformableLayer layer) => layer.SetRotation(Vector3.Zero);
}
