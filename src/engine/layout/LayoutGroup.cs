namespace Halden.Engine;

/// <summary>
/// Places its node's active children. It moves them only when the arrangement comes out differently from the last time,
/// so a child that is animated away from its place is left alone.
/// </summary>
public abstract class LayoutGroup : Component, ILayoutContent
{
    readonly List<Node> _members = [];
    readonly List<Slot> _slots = [];
    readonly List<Slot>[] _applied = [[], []];
    Vector2 _appliedSize;

    public Edges Padding { get; set => Layout.Change(ref field, value); }
    public Alignment Alignment { get; set => Layout.Change(ref field, value); }

    public abstract float PreferredLength(Axis axis);

    internal void Arrange(Axis axis)
    {
        _slots.Clear();
        Plan(axis, Node.Size.Along(axis) - Padding.Along(axis), _slots);
        var applied = _applied[(int)axis];
        if (_appliedSize.Along(axis) == Node.Size.Along(axis) && IsInPlace(applied, axis)) return;

        _appliedSize = _appliedSize.With(axis, Node.Size.Along(axis));
        applied.Clear();
        applied.AddRange(_slots);
        foreach (var slot in applied) Place(slot, axis);
    }

    /// <summary>Adds a slot for each member, given the room inside the padding.</summary>
    private protected abstract void Plan(Axis axis, float room, List<Slot> slots);

    /// <summary>The children that take part. The list is reused.</summary>
    private protected List<Node> Members()
    {
        _members.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Layout.TakesPart(Node.Children[i])) _members.Add(Node.Children[i]);
        }
        return _members;
    }

    private protected float AlignedStart(Axis axis, float spare) => spare * Alignment.FromTopLeft().Along(axis);

    protected override void OnEnable() => Layout.Invalidate();

    protected internal override void OnChildrenChanged() => Layout.Invalidate();

    bool IsInPlace(List<Slot> applied, Axis axis)
    {
        if (applied.Count != _slots.Count) return false;
        for (var i = 0; i < applied.Count; i++)
        {
            if (applied[i] != _slots[i] || Math.Abs(applied[i].Node.Size.Along(axis) - applied[i].Length) > 0.01f) return false;
        }
        return true;
    }

    void Place(Slot slot, Axis axis)
    {
        var (child, start) = (slot.Node, slot.Start + Padding.Leading(axis));
        child.SetLength(axis, slot.Length);
        child.LocalPosition = axis == Axis.Horizontal
            ? child.LocalPosition with { X = Node.Rect.X + start + slot.Length * child.Pivot.X }
            : child.LocalPosition with { Y = Node.Rect.Max.Y - start - slot.Length * (1 - child.Pivot.Y) };
    }

    /// <summary>A child's place on one axis, measured from the left or top of the room inside the padding.</summary>
    private protected readonly record struct Slot(Node Node, float Start, float Length);
}
