namespace Halden.CommonUI.Picker;

public sealed record PickerListData(string Text)
{
    public bool IsSelected { get; set; }
}

/// <summary>The rows of the list picker.</summary>
public sealed class PickerListViewController : ListViewController<PickerListData>
{
    const float RowHeight = 100;

    public List<PickerListData> Data { get; set; } = [];

    public void LoadData(List<PickerListData> rows)
    {
        Data = rows;
        UpdateContents();
    }

    /// <summary>Scrolls a row as near to the middle as the ends allow.</summary>
    public void Centering(int index)
    {
        Layout.Rebuild(Node);
        var (row, content, view) = (CellHeightAtIndex(0), CachedScrollRect.Content.Height, Node.Height);

        // A list that fits its view has nowhere to scroll to, and the reckoning below would divide by nothing.
        var position = content <= view
            ? 1
            : 1 - (((index + 0.5f) / ((content - Padding.Bottom) / row)) - (view / 2 / content)) / (1 - (view / content));
        CachedScrollRect.VerticalPosition = Math.Clamp(position, 0, 1);
        UpdateContents();
    }

    protected override IReadOnlyList<PickerListData> GetData() => Data;

    protected override float CellHeightAtIndex(int index) => RowHeight;
}

/// <summary>Holds the index of the picker row that it sits on.</summary>
public sealed class PickerIndex : Component
{
    public int Index { get; set; }
}
