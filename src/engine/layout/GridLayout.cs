/*
 * Plans a grid one axis at a time for the base class to place. The row count follows from the
 * column count, which may depend on the node's width, so widths must be settled before heights.
 */
namespace Halden.Engine;

/// <summary>Gives every child the same size and fills rows from the left, top row first.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => Layout.Change(ref field, value); } = new(100, 100);
    public Vector2 Spacing { get; set => Layout.Change(ref field, value); }

    /// <summary>The cells in a row; 0 for as many as fit.</summary>
    public int Columns { get; set => Layout.Change(ref field, value); }

    public override float PreferredLength(Axis axis)
    {
        var count = Members().Count;
        // Without fixed columns, the preferred width holds all children in one row.
        var cells = axis == Axis.Vertical ? Rows(count) : Columns > 0 ? Columns : count;
        return Span(axis, cells) + Padding.Along(axis);
    }

    private protected override void Plan(Axis axis, float room, List<Slot> slots)
    {
        var members = Members();
        var columns = ColumnsFor(members.Count);
        var start = AlignedStart(axis, room - Span(axis, axis == Axis.Horizontal ? columns : Rows(members.Count)));
        for (var i = 0; i < members.Count; i++)
        {
            var place = axis == Axis.Horizontal ? i % columns : i / columns;
            slots.Add(new Slot(members[i], start + place * (CellSize + Spacing).Along(axis), CellSize.Along(axis)));
        }
    }

    /// <summary>
    /// Adds one spacing because n cells have n - 1 gaps: 320 wide, cells 100, spacing 10 gives 330
    /// / 110 = 3. The 0.01 absorbs rounding.
    /// </summary>
    int ColumnsFor(int count) => Columns > 0
        ? Columns
        : Math.Max(1, Math.Min(count, (int)((Node.Width - Padding.Horizontal + Spacing.X + 0.01f) / (CellSize.X + Spacing.X))));

    /// <summary>
    /// Rounds up: 7 children in 3 columns make 3 rows.
    /// </summary>
    int Rows(int count) => (count + ColumnsFor(count) - 1) / ColumnsFor(count);

    float Span(Axis axis, int cells) => cells * CellSize.Along(axis) + Math.Max(0, cells - 1) * Spacing.Along(axis);
}
