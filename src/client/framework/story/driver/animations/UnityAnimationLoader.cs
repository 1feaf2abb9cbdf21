using Halden.ResourceData.Util;

namespace Halden.Story.Driver.Animations;

/// <summary>Loads one animation's template from the story-effect package and hangs a hidden copy under the parent.</summary>
public sealed class UnityAnimationLoader(Node parent, UnityAnimationInfo info, PackageDataRequest dataRequest)
    : PackedAssetLoaderBase, IAnimationLoader
{
    public const string AnimationPackageName = "/story_effect";

    Action<IAnimationEntity>? _callback;
    Action? _failedCallback;

    public void SetLoadSuccessCallback(Action<IAnimationEntity> callback) => _callback = callback;

    public void SetLoadFailedCallback(Action callback) => _failedCallback = callback;

    public void Load() => StartRoutine(LoadPackage(dataRequest, AnimationPackageName, info.PrefabName));

    public void Dispose() => Node.Destroy();

    protected override void OnLoadSuccess(PackedAsset asset) => StartRoutine(Build(asset));

    protected override void OnLoadFailed(Reason reason) => _failedCallback?.Invoke();

    protected override void OnFinish() { }

    // Reading the template is the slow part (the first read of a session took a good part of a frame), so it is read
    // off the main thread, and only the building of the tree is left to the frame.
    IEnumerator Build(PackedAsset asset)
    {
        var reading = Background.Run(asset.Read<NodeRecipe>);
        yield return reading;
        if (reading.Result?.Build(asset.Picture) is not { } instance)
        {
            OnLoadFailed(Reason.CanNotLoadAsset);
            yield break;
        }

        instance.Name = info.PrefabName;
        instance.SetActive(false);
        instance.SetParent(parent);
        _callback?.Invoke(new UnityAnimationEntity(instance, parent, info.LoopCount));
    }
}
