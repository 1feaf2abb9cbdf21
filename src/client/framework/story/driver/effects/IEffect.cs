using Halden.Story.Driver.Contexts;

namespace Halden.Story.Driver.Effects;

/// <summary>A timed change to the stage. It is started, updated at once, and then updated every frame while busy.</summary>
public interface IEffect
{
    bool IsBusy { get; }

    bool IsFlushable { get; }

    void Start(NovelContext context);

    void Update(NovelContext context);

    /// <summary>Jumps to the end state.</summary>
    void Flush(NovelContext context);
}
