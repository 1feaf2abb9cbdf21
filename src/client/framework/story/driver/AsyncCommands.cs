using Halden.Story.Driver.Contexts;
using Halden.Story.Driver.Interfaces;

namespace Halden.Story.Driver;

/// <summary>The commands that are running in the background, in the order they began.</summary>
public sealed class AsyncCommands
{
    readonly List<INovelCommand> _commands = [];

    public int Count => _commands.Count;

    public bool IsEmpty => Count == 0;

    public void Add(INovelCommand command) => _commands.Add(command);

    public void Clear() => _commands.Clear();

    public IEnumerable<M> FindAll<M>() => _commands.OfType<M>();

    public void Update(NovelContext context)
    {
        for (var i = 0; i < Count; i++)
        {
            // Out of the list while it runs, so that a command that throws is not tried again.
            var command = _commands[i];
            _commands.RemoveAt(i);
            command.Update(context);
            if (command.IsBusy) _commands.Insert(i, command);
            else i--;
        }
    }

    /// <summary>Finishes the commands unless one of them must not be cut short. True if none is left.</summary>
    public bool Flush(NovelContext context)
    {
        if (_commands.Exists(command => !command.IsFlushable)) return false;
        foreach (var command in _commands)
        {
            command.Flush(context);
            if (command.IsBusy) break;
        }

        _commands.RemoveAll(command => !command.IsBusy);
        return IsEmpty;
    }
}
