using Halden.Story.Driver.Contexts;

namespace Halden.Story.Driver.Commands;

/// <summary>Opens the message window, or closes it together with the name and the prompt.</summary>
public sealed class WindowCommand(bool showWindow = false) : NovelCommand
{
    public override void Start(NovelContext context)
    {
        context.UiController.OpenMessageWindow(showWindow);
        if (showWindow) return;
        context.UiController.OpenNameWindow(false);
        context.UiController.OpenPagePrompt(false);
    }
}
