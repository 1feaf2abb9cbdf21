namespace Halden.Engine;

public sealed class RowLayout() : LinearLayout(Axis.Horizontal);

public sealed class ColumnLayout() : LinearLayout(Axis.Vertical);

/// <summary>
/// A row or a column. A child keeps its own size, unless it has a size fitter, which sizes it to its content, or is
/// flexible (by a layout element or by stretched anchors), which gives it the spare room.
/// </summary>
public abstract class LinearLayout(Axis direction) : LayoutGroup
{
    public float Spacing { get; set => Layout.Change(ref field, value); }

    public override float PreferredLength(Axis axis)
    {
        var members = Members();
        var length = 0f;
        foreach (var child in members)
            length = axis == direction ? length + Wanted(child, axis) : Math.Max(length, Wanted(child, axis));
        return length + Padding.Along(axis) + (axis == direction ? Gaps(members) : 0);
    }

    private protected override void Plan(Axis axis, float room, List<Slot> slots)
    {
        if (axis == direction) PlanAlong(room, slots);
        else PlanAcross(axis, room, slots);
    }

    static bool IsFitted(Node child, Axis axis) => child.Get<SizeFitter>()?.Fits(axis) ?? false;

    /// <summary>Content can be made narrower than it wants, because text wraps or shrinks. It is never made lower.</summary>
    static bool CanShrink(Node child, Axis axis) => axis == Axis.Horizontal && IsFitted(child, axis);

    static float Wanted(Node child, Axis axis) =>
        IsFitted(child, axis) ? child.Require<SizeFitter>().FittedLength(axis)
        : Flex(child, axis) > 0 ? 0
        : child.Size.Along(axis);

    static float Flex(Node child, Axis axis)
    {
        if (child.Get<LayoutElement>()?.Flex.Along(axis) is > 0 and var flex) return flex;
        if (child.IsStretched(axis)) return 1;

        // A fitted group that holds something flexible asks for the room on its behalf.
        if (!IsFitted(child, axis) || child.Get<LinearLayout>() is not { Enabled: true } group) return 0;
        foreach (var member in group.Members())
        {
            if (Flex(member, axis) > 0) return 1;
        }
        return 0;
    }

    float Gaps(List<Node> members) => Math.Max(0, members.Count - 1) * Spacing;

    void PlanAlong(float room, List<Slot> slots)
    {
        var members = Members();
        float spare = room - Gaps(members), flex = 0, shrinkable = 0, flexibleShrinkable = 0;
        foreach (var child in members)
        {
            var (length, share) = (Wanted(child, direction), Flex(child, direction));
            slots.Add(new Slot(child, 0, length));
            spare -= length;
            flex += share;
            if (!CanShrink(child, direction)) continue;
            shrinkable += length;
            if (share > 0) flexibleShrinkable += length;
        }

        // Flexible children give way first; the others only if that would not be enough.
        var onlyFlexible = flexibleShrinkable > -spare;
        if (onlyFlexible) shrinkable = flexibleShrinkable;
        var taken = spare >= 0 ? (flex > 0 ? spare : 0) : Math.Max(spare, -shrinkable);
        var start = AlignedStart(direction, spare - taken);
        for (var i = 0; i < slots.Count; i++)
        {
            var (child, _, length) = slots[i];
            if (taken > 0) length += taken * Flex(child, direction) / flex;
            if (taken < 0 && CanShrink(child, direction) && (!onlyFlexible || Flex(child, direction) > 0))
                length += taken * length / shrinkable;
            slots[i] = new Slot(child, start, length);
            start += length + Spacing;
        }
    }

    void PlanAcross(Axis axis, float room, List<Slot> slots)
    {
        foreach (var child in Members())
        {
            var length = Flex(child, axis) > 0 ? room : Wanted(child, axis);
            if (CanShrink(child, axis)) length = Math.Max(0, Math.Min(length, room));
            slots.Add(new Slot(child, AlignedStart(axis, room - length), length));
        }
    }
}
