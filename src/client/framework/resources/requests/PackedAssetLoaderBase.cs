/*
 * Takes one named asset out of a bundle stored as a package file and reports the outcome to the
 * subclass through hooks. LoadPackage first asks LoadAssetBundleFromCache for an opened bundle,
 * and on null reads the bytes through the request and opens them in the background. It then
 * extracts the asset, hands the bundle to SetCache and calls OnLoadSuccess or OnLoadFailed, then
 * OnFinish.
 */
namespace Halden.ResourceData.Util;

/// <summary>Loads one asset out of a bundle that is a file of a package. A subclass may keep the opened bundles.</summary>
public abstract class PackedAssetLoaderBase : Component
{
    public enum Reason { CanNotLoadPackage, CanNotCreateAssetBundle, CanNotLoadAsset }

    public virtual bool IsLoading { get; private set; }

    /// <summary>
    /// Null means "not kept" and leads to a fresh read. An override that returns a bundle skips
    /// both reading and opening, and needs a matching SetCache, because the default one unloads the
    /// bundle after its first use.
    /// </summary>
    protected virtual AssetBundle? LoadAssetBundleFromCache(string path) => null;

    /// <summary>Is offered each bundle once its asset has been loaded.</summary>
    protected virtual void SetCache(string path, AssetBundle bundle) => bundle.Unload();

    protected abstract void OnLoadSuccess(PackedAsset asset);

    protected abstract void OnLoadFailed(Reason reason);

    /// <summary>Follows success and failure alike.</summary>
    protected abstract void OnFinish();

    /// <summary>Without a binder it never ends.</summary>
    protected IEnumerator LoadPackage(PackageDataRequest dataRequest, string path, string assetName)
    {
        IsLoading = true;
        var bundle = LoadAssetBundleFromCache(path);
        if (bundle == null)
        {
            byte[]? bytes = null;
            yield return dataRequest.LoadBytes(read => bytes = read, path, this);
            if (bytes == null)
            {
                Log.Report(Flaw.MissingTemplate, $"{dataRequest.Code()} {path}");
                OnFinishByError(Reason.CanNotLoadPackage);
                yield break;
            }
            var opening = Background.Run(() => AssetBundle.Open(bytes));
            yield return opening;
            if (opening.Result is not { } opened)
            {
                Log.Report(Flaw.MissingTemplate, $"{dataRequest.Code()} {path}");
                OnFinishByError(Reason.CanNotLoadAsset);
                yield break;
            }
            bundle = opened;
        }

        var loading = Background.Run(() => bundle.LoadAsset(assetName));
        yield return loading;
        // Must wait until the extraction has ended, since the default SetCache unloads the bundle.
        // It also runs when the asset was missing, so an opened bundle is passed on either way.
        SetCache(path, bundle);
        if (loading.Result is { } asset)
        {
            OnLoadSuccess(asset);
        }
        else
        {
            Log.Report(Flaw.MissingTemplate, $"{dataRequest.Code()} {path} {assetName}");
            OnLoadFailed(Reason.CanNotLoadAsset);
        }
        OnFinish();
        // Cleared after the hooks, so they still run with the flag set.
        IsLoading = false;
    }

    void OnFinishByError(Reason reason)
    {
        OnLoadFailed(reason);
        OnFinish();
        IsLoading = false;
    }
}
