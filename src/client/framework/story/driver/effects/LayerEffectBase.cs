using Halden.Story.Driver.Contexts;

namespace Halden.Story.Driver.Effects;

/// <summary>An effect on one named layer. It does nothing unless that layer exists and is a <typeparamref name="T"/>.</summary>
public abstract class LayerEffectBase<T>(string layerName) : IEffect
{
    Option<T> _target;

    public string LayerName => layerName;

    public bool IsBusy { get; private set; }

    public virtual bool IsFlushable => true;

    public void Start(NovelContext context)
    {
        _target = context.LayerManager.Find<T>(LayerName);
        IsBusy = _target.NonEmpty && StartInner(context, _target.Get);
    }

    public void Update(NovelContext context) => IsBusy = IsBusy && UpdateInner(context, _target.Get);

    public void Flush(NovelContext context)
    {
        if (IsBusy) FlushInner(context, _target.Get);
        IsBusy = false;
    }

    /// <returns>Whether there is anything to do.</returns>
    protected virtual bool StartInner(NovelContext context, T layer) => true;

    /// <returns>Whether it goes on.</returns>
    protected abstract bool UpdateInner(NovelContext context, T layer);

    protected abstract void FlushInner(NovelContext context, T layer);
}
