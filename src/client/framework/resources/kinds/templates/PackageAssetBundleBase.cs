namespace App.Common.ResourceDataRequest.Package.Prefab;

/// <summary>A package of bundles whose loaders always call back, with null for whatever is missing.</summary>
public abstract class PackageAssetBundleBase(string code) : PackageDataRequest(code)
{
    public IEnumerator LoadAssetBundle(Action<AssetBundle?> callback, string path, Component host)
    {
        byte[]? bytes = null;
        yield return LoadBytes(read => bytes = read, path, host);
        if (bytes == null)
        {
            callback(null);
            yield break;
        }
        var opening = Background.Run(() => AssetBundle.Open(bytes));
        yield return opening;
        callback(opening.Result);
    }

    /// <summary>Opens and closes the bundle for each call; the asset outlives it.</summary>
    public IEnumerator LoadAsset<M>(Action<M?> callback, string path, string assetName, Component host) where M : class
    {
        AssetBundle? bundle = null;
        yield return LoadAssetBundle(opened => bundle = opened, path, host);
        if (bundle == null)
        {
            callback(null);
            yield break;
        }
        var loading = Background.Run(() => bundle.LoadAsset(assetName));
        yield return loading;
        bundle.Unload();
        callback(loading.Result as M);
    }
}

public class PackagePrefabEventLiveeventChara() : PackageAssetBundleBase(nameof(PackagePrefabEventLiveeventChara));

public class PackagePrefabEventLiveeventStage() : PackageAssetBundleBase(nameof(PackagePrefabEventLiveeventStage));

/// <summary>The lottery's productions, all in one bundle.</summary>
public class PackagePrefabGachaAnimation() : PackageAssetBundleBase(nameof(PackagePrefabGachaAnimation));
