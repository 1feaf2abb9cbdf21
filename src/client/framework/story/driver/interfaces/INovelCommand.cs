using Halden.Story.Driver.Contexts;

namespace Halden.Story.Driver.Interfaces;

/// <summary>One step of a story. It is started, updated at once, and then updated every frame while busy.</summary>
public interface INovelCommand
{
    /// <summary>Whether later commands go ahead while this one is busy.</summary>
    bool IsAsync { get; }

    bool IsBusy { get; }

    /// <summary>Whether a tap may finish it. While any running command says no, taps do nothing.</summary>
    bool IsFlushable { get; }

    void Start(NovelContext context);

    void Update(NovelContext context);

    /// <summary>Finishes the work at once.</summary>
    void Flush(NovelContext context);
}
