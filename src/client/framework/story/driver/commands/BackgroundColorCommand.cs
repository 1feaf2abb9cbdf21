using Halden.Story.Driver.Contexts;

namespace Halden.Story.Driver.Commands;

/// <summary>Sets the colour behind the story, given as RRGGBB.</summary>
public sealed class BackgroundColorCommand(string color) : NovelCommand
{
    public override void Start(NovelContext context) => context.UiController.SetBackgroundColor(color);
}
