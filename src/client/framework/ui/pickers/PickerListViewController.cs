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
        var middle = Padding.Top + index * (RowHeight + SpacingHeight) + RowHeight / 2;
        CachedScrollRect.Offset = new Vector2(0, middle - Node.Height / 2);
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
