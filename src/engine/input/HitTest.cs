namespace Halden.Engine;

/// <summary>Answers what the pointer would meet at a point of the screen, going by the order of drawing.</summary>
public static class HitTest
{
    static readonly DisplayList List = new();

    // The centre first, then the points around it, for a node that is partly covered.
    static readonly float[] Probes = [0.5f, 0.25f, 0.75f, 0.08f, 0.92f];

    /// <summary>The node of the foremost graphic that stops the pointer there.</summary>
    public static Node? At(Vector2 point) => At(point, List.Build().Items);

    /// <summary>The component that would take a press there.</summary>
    public static Component? TargetAt(Vector2 point) => Handlers.OfPress(At(point)) is { } node
        ? (Component?)Handlers.On<IClickHandler>(node) ?? (Component?)Handlers.On<IPointerDownHandler>(node)
        : null;

    /// <summary>A point of the node where a press reaches it, something inside it, or the control that it is part of.</summary>
    public static Vector2? TapPoint(Node node)
    {
        var items = List.Build().Items;
        var area = node.WorldRect.Intersect(ClipOf(node, items));
        if (area.IsEmpty || !node.ActiveInHierarchy) return null;
        foreach (var y in Probes)
        {
            foreach (var x in Probes)
            {
                var point = area.Min + area.Size * new Vector2(x, y);
                if (At(point, items) is { } hit && Reaches(hit, node)) return point;
            }
        }
        return null;
    }

    /// <summary>Whether some of the graphic's rectangle is drawn, leaving aside what may lie in front of it.</summary>
    public static bool IsVisible(Graphic graphic)
    {
        foreach (ref readonly var item in List.Build().Items)
        {
            if (item.Graphic == graphic) return item.IsDrawn;
        }
        return false;
    }

    static bool Reaches(Node hit, Node node) =>
        hit.IsWithin(node) || node.IsWithin(hit) || (Handlers.OfPress(hit) is { } control && control == Handlers.OfPress(node));

    static Rect ClipOf(Node node, ReadOnlySpan<DisplayItem> items)
    {
        foreach (ref readonly var item in items)
        {
            if (item.Graphic.Node.IsWithin(node)) return item.Context.Clip;
        }
        return Screen.Rect;
    }

    static Node? At(Vector2 point, ReadOnlySpan<DisplayItem> items)
    {
        for (var i = items.Length - 1; i >= 0; i--)
        {
            ref readonly var item = ref items[i];
            if (item is { Graphic.RaycastTarget: true, Context.BlocksRaycasts: true }
                && item.Contains(point)
                && PassesFilters(item.Graphic.Node, point)) return item.Graphic.Node;
        }
        return null;
    }

    static bool PassesFilters(Node? node, Vector2 point) =>
        node == null
            || (Handlers.On<IHitFilter>(node)?.IsRaycastLocationValid(point) != false && PassesFilters(node.Parent, point));
}
