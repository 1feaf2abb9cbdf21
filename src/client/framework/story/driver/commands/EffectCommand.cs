/*
 * Lets an IEffect run as a story command by passing calls and state straight through; only isAsync
 * belongs to the command itself, fixed when it is made and not passed on to the effect.
 */
using Halden.Story.Driver.Contexts;
using Halden.Story.Driver.Effects;
using Halden.Story.Driver.Interfaces;

namespace Halden.Story.Driver.Commands;

/// <summary>Runs an effect, blocking or in the background.</summary>
public sealed class EffectCommand(IEffect effect, bool isAsync) : INovelCommand
{
    public bool IsAsync => isAsync;

    public bool IsBusy => effect.IsBusy;

    public bool IsFlushable => effect.IsFlushable;

    public void Start(NovelContext context) => effect.Start(context);

    public void Update(NovelContext context) => effect.Update(context);

    public void Flush(NovelContext context) => effect.Flush(context);
}
