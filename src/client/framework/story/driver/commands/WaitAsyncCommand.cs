using Halden.Story.Driver.Contexts;

namespace Halden.Story.Driver.Commands;

/// <summary>Holds the story until nothing runs in the background.</summary>
public sealed class WaitAsyncCommand : NovelCommand
{
    public override void Start(NovelContext context) => IsBusy = true;

    public override void Update(NovelContext context) => IsBusy = !context.AsyncCommands.IsEmpty;
}
