using Halden.Story.Driver.Contexts;
using Halden.Story.Driver.Interfaces;

namespace Halden.Story.Driver.Commands;

/// <summary>A command that blocks while busy and can be flushed. One that only overrides Start is instant.</summary>
public abstract class NovelCommand : INovelCommand
{
    public virtual bool IsAsync => false;

    public bool IsBusy { get; protected set; }

    public virtual bool IsFlushable => true;

    public virtual void Start(NovelContext context) { }

    public virtual void Update(NovelContext context) { }

    public virtual void Flush(NovelContext context) { }
}
