using Halden.Utilities.AssetBundleResources;

namespace App.Common.ResourceDataRequest.Package.Prefab;

/// <summary>A package of bundles whose loader logs a missing bundle instead of calling back.</summary>
public abstract class PackagePrefabBase(string code) : PackageDataRequest(code)
{
    public IEnumerator LoadAsset(Action<PackedAsset?> callback, string path, string assetName, Component host)
    {
        byte[]? bytes = null;
        yield return LoadBytes(read => bytes = read, path, host);
        if (bytes == null)
            Log.Info($"<color=red>{path}からバイナリを読みだせませんでした。</color>");
        else
            yield return CreateAssetBundleService.CreateAssetFromMemory(callback, bytes, assetName);
    }
}
