namespace App.Common.ResourceDataRequest.Package.Prefab;

/// <summary>The mini game's background effects, one bundle for each effect and time of day.</summary>
public class PackagePrefabMinigameBackgroundEffect() : PackagePrefabBase(nameof(PackagePrefabMinigameBackgroundEffect))
{
    public IEnumerator LoadEffect(Action<PackedAsset?> callback, string effectName, string timeType, Component host)
    {
        PackedAsset? effect = null;
        yield return LoadAsset<PackedAsset>(asset => effect = asset, $"{effectName}/{timeType}", effectName, timeType, host);
        callback(effect);
    }
}
