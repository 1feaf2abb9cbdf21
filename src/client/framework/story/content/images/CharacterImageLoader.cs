using Halden.ResourceData.Util;
using Halden.Story.Driver.Interfaces;
using Halden.Story.Driver.Services;

namespace Halden.Story.Brindle.ImageLoaders;

/// <summary>Loads one standing picture. Its name is both the bundle's path and the asset's name in it.</summary>
public sealed class CharacterImageLoader(
    PackageDataRequest? request, string assetName, AssetBundleCacheController cacheController)
    : PackedAssetLoaderBase, IAsyncLoader<INovelImage>
{
    public string AssetName => assetName;

    public INovelImage? Loaded { get; private set; }

    public void Load()
    {
        if (request != null) StartRoutine(LoadPackage(request, AssetName, AssetName));
    }

    public void DestroySelf() => Node.Destroy();

    protected override AssetBundle? LoadAssetBundleFromCache(string path) => cacheController.Fetch(path);

    protected override void SetCache(string path, AssetBundle bundle) => cacheController.Set(path, bundle);

    protected override void OnLoadSuccess(PackedAsset asset) =>
        Loaded = InstantiateCharacterImage2DService.Instantiate(AssetName, asset);

    protected override void OnLoadFailed(Reason reason) => Loaded = null;

    protected override void OnFinish() { }
}
