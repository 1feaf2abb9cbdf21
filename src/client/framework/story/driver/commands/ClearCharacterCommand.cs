using Halden.Story.Driver.Contexts;
using Halden.Story.Driver.Interfaces;

namespace Halden.Story.Driver.Commands;

/// <summary>Takes the image off a layer, whose colours stay.</summary>
public sealed class ClearCharacterCommand(string layerName) : NovelCommand
{
    public override void Start(NovelContext context) => context.LayerManager.Find<IImageLayer>(layerName).OrNull()?.Clear();
}
