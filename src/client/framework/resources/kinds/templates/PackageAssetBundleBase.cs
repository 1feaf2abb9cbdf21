using Halden.Utilities.AssetBundleResources;

namespace App.Common.ResourceDataRequest.Package.Prefab;

/// <summary>A package of bundles whose loaders always call back, with null for whatever is missing.</summary>
public abstract class PackageAssetBundleBase(string code) : PackageDataRequest(code)
{
    public IEnumerator LoadAssetBundle(Action<AssetBundle?> callback, string path, Component host) =>
        LoadBytes(bytes => callback(bytes == null ? null : AssetBundle.Open(bytes)), path, host);

    public IEnumerator LoadAsset(Action<PackedAsset?> callback, string path, string assetName, Component host)
    {
        byte[]? bytes = null;
        yield return LoadBytes(read => bytes = read, path, host);
        if (bytes == null)
            callback(null);
        else
            yield return CreateAssetBundleService.CreateAssetFromMemory(callback, bytes, assetName);
    }
}

public class PackagePrefabEventLiveeventChara() : PackageAssetBundleBase(nameof(PackagePrefabEventLiveeventChara));

public class PackagePrefabEventLiveeventStage() : PackageAssetBundleBase(nameof(PackagePrefabEventLiveeventStage));
