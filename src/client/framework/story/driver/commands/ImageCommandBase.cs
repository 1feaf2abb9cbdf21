/*
 * Start begins an ImageFetch with the loader that the subclass returns from GetLoader. Update
 * polls it and, once an image is there, sets it on the layer, calls SetupImage and places it.
 * _fetch is non-null only while that work is pending.
 */
using Halden.Story.Driver.Contexts;
using Halden.Story.Driver.Images;
using Halden.Story.Driver.Interfaces;

namespace Halden.Story.Driver.Commands;

/// <summary>Loads a picture and puts it on a layer. If the load fails, the layer keeps what it had.</summary>
public abstract class ImageCommandBase(string layerName, int zIndex, ImagePosition position, float brightness) : NovelCommand
{
    ImageFetch? _fetch;

    public override bool IsFlushable => false;

    public override void Start(NovelContext context)
    {
        _fetch = ImageFetch.Begin(context, layerName, () => GetLoader(context));
        // A layer that already shows the image still makes this busy, because placing it is left
        // to Update.
        IsBusy = _fetch != null;
    }

    public override void Update(NovelContext context)
    {
        if (_fetch == null) return;
        _fetch.Update();
        IsBusy = _fetch.IsBusy;
        if (IsBusy) return;

        if (_fetch.Image is { } image)
        {
            _fetch.Layer.SetImage(image);
            SetupImage(context, image);
            _fetch.Place(position, _fetch.Layer.Parent.Rect, zIndex, brightness);
        }

        _fetch.Dispose();
        _fetch = null;
    }

    protected abstract IAsyncLoader<INovelImage>? GetLoader(NovelContext context);

    protected abstract void SetupImage(NovelContext context, INovelImage image);
}
