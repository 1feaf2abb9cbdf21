namespace App.Event.LiveEvent;

/// <summary>A live event's list of however many rows, all of one height: only the cells in sight exist.</summary>
public abstract class LiveEventRowsController<T> : ListViewController<T>
{
    List<T> _dataList = [];

    public IReadOnlyList<T> Rows => _dataList;

    protected abstract float RowHeight { get; }

    public virtual void SetData(IEnumerable<T> rows)
    {
        _dataList = [.. rows];
        UpdateContents();
    }

    protected override IReadOnlyList<T> GetData() => _dataList;

    protected override float CellHeightAtIndex(int index) => RowHeight;
}
