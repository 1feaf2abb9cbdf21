using Halden.Story.Driver.Interfaces;
using Halden.Story.Driver.Services;

namespace Halden.Story.Brindle.ImageLoaders;

/// <summary>Loads one backdrop or cut-in. If the file is missing or damaged, it ends without a picture.</summary>
/// <param name="preferedHeight">The height to show it at; 0 keeps its own.</param>
public sealed class RawImageLoader(
    PackageDataRequest request, string assetName, float preferedHeight, CacheController cacheController)
    : Component, IAsyncLoader<INovelImage>
{
    public string AssetName => assetName;

    public bool IsLoading { get; private set; } = true;

    public INovelImage? Loaded { get; private set; }

    public void Load() => StartRoutine(LoadImage());

    public void DestroySelf() => Node.Destroy();

    IEnumerator LoadImage()
    {
        var bytes = cacheController.Fetch(AssetName).OrNull();
        if (bytes == null) yield return request.LoadBytes(read => bytes = read, AssetName, this);
        if (bytes != null)
        {
            cacheController.Set(AssetName, bytes);
            var decoding = Background.Run(() => Texture.Decode(bytes));
            yield return decoding;
            if (decoding.Result is { } texture)
                Loaded = CreateRawImageFromBytesService.CreateRawImage(AssetName, texture, preferedHeight);
        }
        if (Loaded == null) Log.Report(Flaw.MissingPicture, $"{request.Code()} {AssetName}");
        IsLoading = false;
    }
}
