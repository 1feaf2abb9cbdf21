/*
 * Passes start, update and flush on to its effects in list order, and stays busy until the last of
 * them ends.
 */
using Halden.Story.Driver.Contexts;

namespace Halden.Story.Driver.Effects;

/// <summary>Runs several effects side by side. A tap finishes them only if it may finish every one.</summary>
public sealed class MultiEffectContainer(IEnumerable<IEffect> effects) : IEffect
{
    /// <summary>
    /// Copied once, so a lazy sequence is not run again, with new effects, on each pass.
    /// </summary>
    readonly List<IEffect> _effects = [.. effects];

    public bool IsBusy => _effects.Exists(effect => effect.IsBusy);

    public bool IsFlushable => _effects.TrueForAll(effect => effect.IsFlushable);

    public void Start(NovelContext context)
    {
        foreach (var effect in _effects)
        {
            effect.Start(context);
            // This first update shows each effect's opening look without waiting for the next
            // frame.
            effect.Update(context);
        }
    }

    public void Update(NovelContext context)
    {
        foreach (var effect in _effects)
            if (effect.IsBusy) effect.Update(context);
    }

    public void Flush(NovelContext context)
    {
        foreach (var effect in _effects)
            if (effect.IsBusy) effect.Flush(context);
    }
}
