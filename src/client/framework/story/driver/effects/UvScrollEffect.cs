using Halden.Story.Driver.Contexts;
using Halden.Story.Driver.Interfaces;

namespace Halden.Story.Driver.Effects;

/// <summary>Sets a layer scrolling, which it then keeps up by itself.</summary>
public sealed class UvScrollEffect(string layerName, float dx, float dy) : TimedEffect<ITexturedLayer>(layerName, 0)
{
    protected override bool StartInner(NovelContext context, ITexturedLayer layer)
    {
        Apply(layer);
        return false;
    }

    protected override void Apply(ITexturedLayer layer) => layer.SetUvScrollVelocity(dx, dy);
}
