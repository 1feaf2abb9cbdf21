/*
 * Picks a package by layer and picture name, and gives each loader that package and one shared
 * byte cache. Files read ahead enter the same cache through AddToCache, and must use the picture's
 * name as their key, since that is what a loader looks up. The packages must be set before Create
 * is called.
 */
using Halden.Story.Brindle.Services;
using Halden.Story.Brindle.Services.Generators;
using Halden.Story.Driver.Interfaces;

namespace Halden.Story.Brindle.ImageLoaders;

/// <summary>Makes loaders for backdrops, card pictures and cut-ins, each from its own package.</summary>
public sealed class RawImageLoaderFactory : AbstractImageLoaderFactory
{
    /// <summary>
    /// 2 &lt;&lt; 20 is 2,097,152 bytes; a larger file is read from its package each time.
    /// </summary>
    readonly CacheController _cacheController = new(capacity: 2 << 20);
    PackageDataRequest? _storyBgPackage;
    PackageDataRequest? _cardPackage;
    PackageDataRequest? _cutInPackage;

    public void SetPackageDataRequest(
        PackageDataRequest? bgPackage, PackageDataRequest? cardPackage, PackageDataRequest? cutInPackage) =>
        (_storyBgPackage, _cardPackage, _cutInPackage) = (bgPackage, cardPackage, cutInPackage);

    public PackageDataRequest? GetPackage(string packageName, string imageName) =>
        packageName == CutinCommandGenerator.LayerName
            ? _cutInPackage
            : DetectImageKindService.IsCard(imageName) ? _cardPackage : _storyBgPackage;

    /// <summary>Keeps a file that was read ahead, if there is room without dropping another.</summary>
    public void AddToCache(string key, byte[]? bytes)
    {
        // An empty file is left out, because a loader would take it for a hit and not ask the
        // package.
        if (bytes is { Length: > 0 }) _cacheController.TrySet(key, bytes);
    }

    public override IAsyncLoader<INovelImage>? Create(string packageName, string imageName, float preferedHeight)
    {
        // Without a package there is no loader at all, so the caller must allow for null.
        if (GetPackage(packageName, imageName) is not { } package) return null;
        var loader = new Node(nameof(RawImageLoader))
            .Attach(new RawImageLoader(package, imageName, preferedHeight, _cacheController));
        Node.Add(loader);
        return loader;
    }
}
