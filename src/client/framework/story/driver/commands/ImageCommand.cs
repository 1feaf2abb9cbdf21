using Halden.Story.Driver.Contexts;
using Halden.Story.Driver.Images;
using Halden.Story.Driver.Interfaces;

namespace Halden.Story.Driver.Commands;

/// <summary>Puts a background, still or cut-in on its layer. It stays hidden until the layer is shown.</summary>
public sealed class ImageCommand(
    string layerName,
    string packageName,
    string imageName,
    int zIndex,
    ImagePosition position,
    float brightness,
    float preferedHeight,
    bool enableColorConversion) : ImageCommandBase(layerName, zIndex, position, brightness)
{
    protected override IAsyncLoader<INovelImage>? GetLoader(NovelContext context) =>
        context.RawImageLoaderFactory?.Create(packageName, imageName, preferedHeight);

    protected override void SetupImage(NovelContext context, INovelImage image) =>
        image.EnableColorConversion(enableColorConversion);
}
