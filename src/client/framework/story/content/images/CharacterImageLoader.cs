using Halden.ResourceData.Util;
using Halden.Story.Driver.Images;
using Halden.Story.Driver.Interfaces;
using Halden.Story.Driver.Services;

namespace Halden.Story.Brindle.ImageLoaders;

/// <summary>Loads one standing picture. Its name is both the bundle's path and the asset's name in it.</summary>
public sealed class CharacterImageLoader(
    PackageDataRequest? request, string assetName, AssetBundleCacheController cacheController)
    : PackedAssetLoaderBase, IAsyncLoader<INovelImage>
{
    bool _isBuilding;

    public string AssetName => assetName;

    public override bool IsLoading => base.IsLoading || _isBuilding;

    public INovelImage? Loaded { get; private set; }

    public void Load()
    {
        if (request != null) StartRoutine(LoadPackage(request, AssetName, AssetName));
    }

    public void DestroySelf() => Node.Destroy();

    protected override AssetBundle? LoadAssetBundleFromCache(string path) => cacheController.Fetch(path);

    protected override void SetCache(string path, AssetBundle bundle) => cacheController.Set(path, bundle);

    protected override void OnLoadSuccess(PackedAsset asset)
    {
        _isBuilding = true;
        StartRoutine(Build(asset));
    }

    protected override void OnLoadFailed(Reason reason) => Loaded = null;

    protected override void OnFinish() { }

    // The first read of a template in a session took longer than a frame, so it is read off the main thread, and only
    // the building of the figure is left to the frame.
    IEnumerator Build(PackedAsset asset)
    {
        var reading = Background.Run(asset.Read<CharacterRecipe>);
        yield return reading;
        if (reading.Result is { } recipe)
            Loaded = InstantiateCharacterImage2DService.Instantiate(AssetName, () => recipe.Build(asset.Picture));
        _isBuilding = false;
    }
}
