namespace App.Shop.Shelf;

/// <summary>
/// One page of an item shelf, a screen with a page of the items she holds and a page of those on sale. The rows are the
/// screen's, taken afresh at each load; each row is as high as its record says.
/// </summary>
public abstract class ItemShelfListView<T> : ListViewController<T>
{
    protected List<T> listData = [];

    /// <summary>The rows that the screen has assembled for this page, in their order.</summary>
    protected abstract IReadOnlyList<T> Rows { get; }

    protected abstract float HeightOf(T row);

    public void Init() => LoadData();

    public void LoadData()
    {
        listData = [.. Rows];
        UpdateContents();
    }

    protected override IReadOnlyList<T> GetData() => listData;

    protected override float CellHeightAtIndex(int index) => HeightOf(listData[index]);
}
