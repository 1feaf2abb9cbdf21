namespace Halden.Utilities.AssetBundleResources;

/// <summary>Takes a single asset out of a bundle held in memory.</summary>
public static class CreateAssetBundleService
{
    /// <summary>Calls back once, with null if the bytes are no bundle or it lacks the asset.</summary>
    /// <param name="assetBundleName">Unused: a bundle in memory needs no name.</param>
    public static IEnumerator CreateAssetFromMemory(
        Action<PackedAsset?> callback, byte[] assetBundle, string assetBundleName, string assetName)
    {
        var loading = Background.Run(() =>
        {
            var bundle = AssetBundle.Open(assetBundle);
            var asset = bundle?.LoadAsset(assetName);
            bundle?.Unload();
            return asset;
        });
        yield return loading;
        callback(loading.Result);
    }
}
