using System.Runtime.InteropServices;

namespace Halden.Engine;

/// <summary>The enabled graphics of the tree from back to front. Drawing and hit testing both go by it.</summary>
public sealed class DisplayList
{
    readonly List<DisplayItem> _items = [];
    readonly List<Node> _byDepth = [];
    Node? _unfaded;

    public ReadOnlySpan<DisplayItem> Items => CollectionsMarshal.AsSpan(_items);

    /// <summary>Whether subtrees under a <see cref="PictureCache"/> are marked to be drawn from its picture; only for drawing.</summary>
    internal bool UsesPictures { get; init; }

    /// <summary>Lists what is on the screen now.</summary>
    public DisplayList Build()
    {
        _items.Clear();
        for (var i = 0; i < Scenes.All.Count; i++) Visit(Scenes.All[i].Roots, DisplayContext.Root);
        Visit(Scenes.Persistent.Roots, DisplayContext.Root);
        return this;
    }

    /// <summary>Lists one subtree, wherever it is, as if its rectangle were centred on the screen.</summary>
    /// <param name="margin">How far beyond the root's rectangle the drawing may reach.</param>
    /// <param name="unfaded">Whether the root's own group is left at full strength, for a picture that is faded as one.</param>
    public DisplayList Build(Node root, float margin = 0, bool unfaded = false)
    {
        _items.Clear();
        _unfaded = unfaded ? root : null;
        var context = DisplayContext.Root with { Clip = new Rect(-root.Size / 2, root.Size).Inflate(margin) };
        Visit(root, context with { ToWorld = Matrix3x2.CreateTranslation(-root.Rect.Center) });
        _unfaded = null;
        return this;
    }

    void Visit(IReadOnlyList<Node> siblings, in DisplayContext parent)
    {
        // The siblings are sorted by z on the tail of a shared list, so that the walk allocates nothing.
        var first = _byDepth.Count;
        for (var i = 0; i < siblings.Count; i++)
        {
            var node = siblings[i];
            if (!node.ActiveSelf || !node.Visible) continue;
            var at = _byDepth.Count;
            while (at > first && _byDepth[at - 1].Z < node.Z) at--;
            _byDepth.Insert(at, node);
        }

        for (int i = first, end = _byDepth.Count; i < end; i++)
        {
            Visit(_byDepth[i], parent with { ToWorld = _byDepth[i].LocalToParent * parent.ToWorld });
        }

        _byDepth.RemoveRange(first, _byDepth.Count - first);
    }

    void Visit(Node node, DisplayContext context)
    {
        if (context.ToWorld.GetDeterminant() == 0) return;
        var picture = UsesPictures && context.DrawnBy == null && node.Get<PictureCache>() is { Enabled: true } cache
            && cache.Refresh(context) ? cache : null;
        if (node.Get<DrawLayer>() is { } layer)
        {
            context = context with { Order = layer.Order, IsLayerOn = layer.Enabled, Clip = Screen.Rect, CornerRadius = 0 };
        }

        if (node.Get<CanvasGroup>() is { Enabled: true } group) context = Under(group, context, node == _unfaded);
        if (node.Get<Clip>() is { Enabled: true } clip) context = Under(clip, context);
        if (picture != null) context = context with { DrawnBy = picture };
        for (var i = 0; i < node.Components.Count && context.IsLayerOn; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true } graphic) Add(graphic, context);
        }

        if (node.Children.Count > 0) Visit(node.Children, context);
    }

    static DisplayContext Under(CanvasGroup group, in DisplayContext context, bool unfaded)
    {
        var under = context with
        {
            BlocksRaycasts = context.BlocksRaycasts && group.BlocksRaycasts,
            Interactable = context.Interactable && group.Interactable,
        };
        if (unfaded) return under;

        // What was faded above it goes on the layer too, and the subtree is drawn within it at full strength.
        return group.FadesAsOne && context.Layer == null
            ? under with { Alpha = 1, Layer = group, LayerAlpha = context.Alpha * group.Alpha }
            : under with { Alpha = context.Alpha * group.Alpha };
    }

    static DisplayContext Under(Clip clip, in DisplayContext context)
    {
        var area = clip.Node.Rect.Transform(context.ToWorld);
        var clipped = context with { Clip = context.Clip.Intersect(area) };
        return clip.CornerRadius > 0
            ? clipped with { RoundClip = area, CornerRadius = clip.CornerRadius * MathF.Abs(context.ToWorld.M11) }
            : clipped;
    }

    void Add(Graphic graphic, in DisplayContext context)
    {
        var (rect, overhang) = (graphic.Node.Rect, graphic.Overhang);
        var bounds =
            float.IsInfinity(overhang) ? context.Clip : rect.Inflate(overhang).Transform(context.ToWorld).Intersect(context.Clip);
        var color = graphic.Color.WithAlpha(Math.Clamp(graphic.Alpha, 0, 1) * context.Alpha) * graphic.Tint;
        var at = _items.Count;
        while (at > 0 && Items[at - 1].Context.Order > context.Order) at--;
        _items.Insert(at, new DisplayItem(graphic, graphic.Version, rect, color, context, bounds));
    }
}
