namespace Halden.ResourceData.Util;

/// <summary>Loads one asset out of a bundle that is a file of a package. A subclass may keep the opened bundles.</summary>
public abstract class PackedAssetLoaderBase : Component
{
    public enum Reason { CanNotLoadPackage, CanNotCreateAssetBundle, CanNotLoadAsset }

    public virtual bool IsLoading { get; private set; }

    protected virtual AssetBundle? LoadAssetBundleFromCache(string path) => null;

    /// <summary>Is offered each bundle once its asset has been loaded.</summary>
    protected virtual void SetCache(string path, AssetBundle bundle) => bundle.Unload();

    protected abstract void OnLoadSuccess(PackedAsset asset);

    protected abstract void OnLoadFailed(Reason reason);

    /// <summary>Follows success and failure alike.</summary>
    protected abstract void OnFinish();

    protected IEnumerator LoadPackage(PackageDataRequest dataRequest, string path, string assetName)
    {
        IsLoading = true;
        yield return Load(dataRequest, path, assetName);
        OnFinish();
        IsLoading = false;
    }

    IEnumerator Load(PackageDataRequest dataRequest, string path, string assetName)
    {
        byte[]? bytes = null;
        var bundle = LoadAssetBundleFromCache(path);
        if (bundle == null)
        {
            yield return dataRequest.LoadBytes(read => bytes = read, path, this);
            bundle = bytes == null ? null : AssetBundle.Open(bytes);
        }

        if (bundle != null)
        {
            var loading = Background.Run(() => bundle.LoadAsset(assetName));
            yield return loading;
            SetCache(path, bundle);
            if (loading.Result is { } asset)
            {
                OnLoadSuccess(asset);
                yield break;
            }
        }
        Log.Report(Flaw.MissingTemplate, $"{dataRequest.Code()} {path} {assetName}");
        OnLoadFailed(bundle == null && bytes == null ? Reason.CanNotLoadPackage : Reason.CanNotLoadAsset);
    }
}
