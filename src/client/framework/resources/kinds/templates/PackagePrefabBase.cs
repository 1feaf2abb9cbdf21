/*
 * Loads one asset out of a bundle in two steps: the bundle's bytes are read from the package, then
 * CreateAssetBundleService makes the asset from memory.
 */
using Halden.Utilities.AssetBundleResources;

namespace App.Common.ResourceDataRequest.Package.Prefab;

/// <summary>A package of bundles whose loader logs a missing bundle instead of calling back.</summary>
public abstract class PackagePrefabBase(string code) : PackageDataRequest(code)
{
    /// <summary>
    /// A caller that must hear of a missing bundle has to wait for this coroutine to end and check
    /// whether its callback ran, as PackagePrefabMinigameBackgroundEffect does.
    /// </summary>
    public IEnumerator LoadAsset<M>(Action<M?> callback, string path, string assetBundleName, string assetName, Component host)
        where M : class
    {
        byte[]? bytes = null;
        yield return LoadBytes(read => bytes = read, path, host);
        if (bytes == null)
        {
            Log.Info($"<color=red>{path}からバイナリを読みだせませんでした。</color>");
            yield break;
        }
        // An asset that is not an M reaches the callback as null.
        yield return CreateAssetBundleService.CreateAssetFromMemory(
            asset => callback(asset as M), bytes, assetBundleName, assetName);
    }
}
