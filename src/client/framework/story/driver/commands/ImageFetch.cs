using Halden.Story.Driver.Contexts;
using Halden.Story.Driver.Images;
using Halden.Story.Driver.Interfaces;

namespace Halden.Story.Driver.Commands;

/// <summary>Gets an image for a layer: the one it already shows if the name is the same, or else a freshly loaded one.</summary>
sealed class ImageFetch(IImageLayer layer, IAsyncLoader<INovelImage> loader) : IDisposable
{
    public IImageLayer Layer => layer;

    public bool IsBusy { get; private set; }

    /// <summary>Null while busy, and after a failed load.</summary>
    public INovelImage? Image { get; private set; }

    /// <returns>Null if there is no such layer, or no loader.</returns>
    public static ImageFetch? Begin(NovelContext context, string layerName, Func<IAsyncLoader<INovelImage>?> createLoader)
    {
        if (!context.LayerManager.Find<IImageLayer>(layerName).TryGet(out var layer)) return null;
        if (createLoader() is not { } loader) return null;
        if (layer.HasImage(loader.AssetName)) return new ImageFetch(layer, loader) { Image = layer.GetImage().Get };

        loader.Load();
        return new ImageFetch(layer, loader) { IsBusy = true };
    }

    public void Update()
    {
        if (!IsBusy || loader.IsLoading) return;
        (IsBusy, Image) = (false, loader.Loaded);
        if (Image == null) Log.Warning($"Went on without the picture {loader.AssetName}.");
    }

    public void Place(ImagePosition position, Rect stage, int zIndex, float brightness)
    {
        layer.SetPosition(position.GetRealPosition(stage, layer) with { Z = zIndex });
        layer.SetBrightness(brightness);
        layer.SetUvScrollVelocity(0, 0);
    }

    public void Dispose() => loader.DestroySelf();
}
