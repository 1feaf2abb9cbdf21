namespace Halden.Engine;

/// <summary>Something that knows how large it would like to be. A height is asked for once the width is settled.</summary>
public interface ILayoutContent
{
    float PreferredLength(Axis axis);
}

/// <summary>
/// Runs size fitters and layout groups: first all widths, then all heights, since wrapped text makes one depend on the
/// other. It runs at the end of any frame in which something that matters to it has changed.
/// </summary>
public static class Layout
{
    static bool _isStale;

    /// <summary>Lays out a subtree now, for code that needs the sizes at once. It need not be in a scene.</summary>
    public static void Rebuild(Node node)
    {
        while (node.Parent is { } parent && IsArrangedByParent(node)) node = parent;
        Solve(node, Axis.Horizontal);
        Solve(node, Axis.Vertical);
    }

    /// <summary>The length of the node's content if it has any, else the length it has now.</summary>
    public static float ContentLength(Node node, Axis axis) =>
        node.Get<ILayoutContent>()?.PreferredLength(axis) ?? node.Size.Along(axis);

    internal static void Invalidate() => _isStale = true;

    internal static void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        Invalidate();
    }

    internal static bool TakesPart(Node node) => node.ActiveSelf && node.Get<LayoutElement>() is not { Ignore: true };

    internal static void Update()
    {
        if (!_isStale) return;
        for (var i = 0; i < Scenes.All.Count; i++) Rebuild(Scenes.All[i]);
        Rebuild(Scenes.Persistent);
        _isStale = false;
    }

    static void Rebuild(Scene scene)
    {
        for (var i = 0; i < scene.Roots.Count; i++)
        {
            if (scene.Roots[i].ActiveSelf) Rebuild(scene.Roots[i]);
        }
    }

    static bool IsArrangedByParent(Node node) => node.Parent?.Get<LayoutGroup>() is { Enabled: true } && TakesPart(node);

    static void Solve(Node node, Axis axis)
    {
        if (node.Get<SizeFitter>() is { } fitter && fitter.Fits(axis) && !node.IsStretched(axis) && !IsArrangedByParent(node))
            node.SetLength(axis, fitter.FittedLength(axis));
        if (node.Get<LayoutGroup>() is { Enabled: true } group) group.Arrange(axis);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveSelf) Solve(node.Children[i], axis);
        }
    }
}
