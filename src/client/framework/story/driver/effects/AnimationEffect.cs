using Halden.Story.Driver.Contexts;
using Halden.Story.Driver.Interfaces;

namespace Halden.Story.Driver.Effects;

public enum AnimationEffectType { Nod, Surprise, Collision, Roll, Pitching, Shock, Shake }

/// <summary>Has a character make a gesture, once. A tap cannot cut it short.</summary>
/// <param name="count">How many frames the effect lingers after the gesture.</param>
public sealed class AnimationEffect(string layerName, AnimationEffectType type, int count)
    : LayerEffectBase<IAnimatorLayer>(layerName)
{
    public enum Status { Initialize, WaitStateChange, Animating }

    readonly string _state = type.ToString();
    Animator _animator = null!;
    Vector3 _origin;
    Status _status;
    int _restPlayCount = count;

    public override bool IsFlushable => false;

    protected override bool StartInner(NovelContext context, IAnimatorLayer layer)
    {
        if (!layer.GetAnimator().TryGet(out var animator)) return false;
        if (!animator.HasState(_state))
        {
            Log.Warning($"Skipped the unknown gesture {_state}.");
            return false;
        }

        (_animator, _origin) = (animator, layer.GetPosition());
        animator.Enabled = true;
        return true;
    }

    protected override bool UpdateInner(NovelContext context, IAnimatorLayer layer)
    {
        // A character who is hidden, or fades away mid-gesture, would never finish it.
        if (_animator.IsActiveAndEnabled && Advance()) return true;
        FlushInner(context, layer);
        return false;
    }

    protected override void FlushInner(NovelContext context, IAnimatorLayer layer)
    {
        _animator.Enabled = false;
        layer.SetPosition(_origin);
    }

    bool Advance()
    {
        switch (_status)
        {
            case Status.Initialize:
                _animator.Rebind();
                _animator.SetTrigger(_state);
                _status = Status.WaitStateChange;
                return true;
            case Status.WaitStateChange:
                // The trigger is used up as the gesture begins. The animator plays on while the story stands still (its
                // menu open, or a resumed ticket fading in), so the gesture may already be over when this looks again.
                if (_animator.IsIn(_state) || !_animator.IsTriggerSet(_state)) _status = Status.Animating;
                return true;
            default:
                return _animator.IsIn(_state) || --_restPlayCount > 0;
        }
    }
}
