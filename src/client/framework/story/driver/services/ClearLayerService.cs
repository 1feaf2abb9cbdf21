using Halden.Story.Driver.Interfaces;

namespace Halden.Story.Driver.Services;

/// <summary>Puts a layer back as it was at the start, as far as its capabilities go.</summary>
public static class ClearLayerService
{
    public static void Clear(ILayer layer)
    {
        (layer as IRelocatableLayer)?.SetPosition(layer.Origin);
        (layer as ITransformableLayer)?.SetScale(Vector3.One);
        (layer as ITransformableLayer)?.SetRotation(Vector3.Zero);
        (layer as IColorOperationLayer)?.ResetColor();
        (layer as IImageLayer)?.Clear();
    }
}
