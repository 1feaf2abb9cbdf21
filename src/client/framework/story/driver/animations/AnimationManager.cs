/*
 * Keeps at most one entry for each channel number and follows it from loading to playing. Start
 * asks the factory for a loader, marks the channel Loading and swaps in the entity when the loader
 * reports success. Each change of state goes through Replace, which stops what the channel held.
 */
namespace Halden.Story.Driver.Animations;

/// <summary>Plays story animations on numbered channels, one to a channel.</summary>
public sealed class AnimationManager(IAnimationLoaderFactory? factory)
{
    enum AnimationManagerState { Idle, Loading, Playing }

    sealed record AnimationEntityInfo(AnimationManagerState State, IAnimationEntity? Entity = null);

    readonly Dictionary<int, AnimationEntityInfo> _runningAnimations = [];

    public bool IsLoading(int id) => _runningAnimations.GetValueOrDefault(id) is { State: AnimationManagerState.Loading };

    /// <summary>
    /// Loading counts as playing, so a caller that waits for the end also waits through the load.
    /// </summary>
    public bool IsPlaying(int id) => IsLoading(id) || _runningAnimations.GetValueOrDefault(id) is { Entity.IsPlaying: true };

    public void Start(int id, string animationId, Vector3 position)
    {
        // Leaves before the channel is touched, so whatever plays there goes on.
        if (factory?.Create(animationId).OrNull() is not { } loader)
        {
            Log.Warning($"Skipped the unknown story animation {animationId}.");
            return;
        }

        Replace(id, new AnimationEntityInfo(AnimationManagerState.Loading));
        loader.SetLoadSuccessCallback(entity =>
        {
            Replace(id, new AnimationEntityInfo(AnimationManagerState.Playing, entity));
            entity.Play();
            entity.SetPosition(position);
            loader.Dispose();
        });
        loader.SetLoadFailedCallback(() =>
        {
            // Idle without an entity makes both IsLoading and IsPlaying false, so a failed load
            // does not look like a running animation.
            Replace(id, new AnimationEntityInfo(AnimationManagerState.Idle));
            loader.Dispose();
        });
        // Comes last because UnityAnimationLoader skips a callback that is not set, and the
        // channel would then stay Loading.
        loader.Load();
    }

    /// <summary>An animation that is still loading is not stopped, and plays when it arrives.</summary>
    public void Stop(int id)
    {
        if (_runningAnimations.GetValueOrDefault(id)?.Entity is not { } entity) return;
        entity.Destroy();
        _runningAnimations.Remove(id);
    }

    void Replace(int id, AnimationEntityInfo info)
    {
        // Destroys the old entity while the channel still refers to it; once overwritten, it could
        // no longer be stopped from here.
        Stop(id);
        _runningAnimations[id] = info;
    }
}
