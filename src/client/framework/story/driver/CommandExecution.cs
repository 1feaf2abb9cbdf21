using Halden.Story.Driver.Contexts;
using Halden.Story.Driver.Interfaces;

namespace Halden.Story.Driver;

/// <summary>The command loop: runs commands until one blocks, and lets asynchronous ones carry on beside it.</summary>
public sealed class CommandExecution(NovelContext context)
{
    INovelCommand? _current;

    public bool IsBusy => _current != null || !context.AsyncCommands.IsEmpty;

    public void Exec()
    {
        if (context.CommandProvider is not { } provider) return;
        if (context.UiController.IsModal || context.UiController.AreUserInterfacesHidden) return;

        context.AsyncCommands.Update(context);
        if (_current != null && Blocks(_current)) return;
        while (provider.GetCommand().TryGet(out var command))
        {
            command.Start(context);
            if (Blocks(command)) return;
        }

        Screen.KeepAwake = false;
    }

    /// <summary>A tap reaches the blocking command only once nothing is left running in the background.</summary>
    public void Flush()
    {
        if (_current is { IsFlushable: false }) return;
        if (context.AsyncCommands.Flush(context)) _current?.Flush(context);
    }

    bool Blocks(INovelCommand command)
    {
        // Let go of it first, so that a command that throws is not tried again.
        _current = null;
        command.Update(context);
        if (command.IsBusy && command.IsAsync) context.AsyncCommands.Add(command);
        else if (command.IsBusy) _current = command;
        return _current != null;
    }
}
