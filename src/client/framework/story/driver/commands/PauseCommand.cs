using Halden.Story.Driver.Contexts;

namespace Halden.Story.Driver.Commands;

/// <summary>Stops the story from the next frame on, until the host clears <see cref="NovelContext.IsPaused"/>.</summary>
public sealed class PauseCommand : NovelCommand
{
    public override bool IsFlushable => false;

    public override void Start(NovelContext context) => context.IsPaused = true;
}
