/*
 * Puts each new loader on a node of its own under this component's node, and gives them all one
 * bundle cache, which is flushed when the component is destroyed. The package request must be set
 * before Create, since a loader takes it when it is made, and the Load of one made with null does
 * nothing.
 */
using Halden.Story.Brindle.ResourcePackages;
using Halden.Story.Driver.Interfaces;

namespace Halden.Story.Brindle.ImageLoaders;

/// <summary>Makes loaders for standing pictures, and keeps their bundles open for as long as it lives.</summary>
public class CharacterImageLoaderFactory : AbstractImageLoaderFactory
{
    readonly AssetBundleCacheController _cacheController = new();
    PackageDataRequest? _packageDataRequest;

    public void SetPackateDataRequest(CharaPrefab packageDataRequest) => _packageDataRequest = packageDataRequest;

    public override IAsyncLoader<INovelImage> Create(string packageName, string imageName, float preferedHeight)
    {
        var loader = new Node(nameof(CharacterImageLoader))
            .Attach(new CharacterImageLoader(_packageDataRequest, imageName, _cacheController));
        Node.Add(loader);
        return loader;
    }

    protected override void OnDestroy() => _cacheController.Flush();
}
