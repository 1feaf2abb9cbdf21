namespace Halden.CommonUI.Samples;

/// <summary>The items of one sample page.</summary>
public sealed class SimplePagingData<T>(T[] items) : AbstractPagingData<T[]>
{
    public override T[] GetData() => items;

    public override void SetData(T[] data) => items = data;
}

/// <summary>A paging view that cuts its items into pages of a fixed length. No items make one empty page.</summary>
public abstract class SimplePagingViewController<T>(int listMaxCountPerPage) : PagingViewController<SimplePagingData<T>>
{
    protected void PreparePagingData(IEnumerable<T> items)
    {
        PagingData = [.. items.Chunk(listMaxCountPerPage).DefaultIfEmpty([]).Select(page => new SimplePagingData<T>(page))];
        PageCount = PagingData.Count;
        ReloadContents();
    }
}

/// <summary>Three pages of four tiles.</summary>
public sealed class SimplePagingGridViewContoroller() : SimplePagingViewController<SimpleGridData>(4)
{
    protected override void OnStart()
    {
        base.OnStart();
        PreparePagingData(SampleData.Tiles);
    }
}

/// <summary>Thirty-seven rows on pages of fourteen, which can be narrowed to one title.</summary>
public sealed class SimplePagingListViewController() : SimplePagingViewController<SimpleItemData>(14)
{
    static readonly SimpleItemData[] AllRows =
        [.. SampleData.Rows, .. SampleData.Rows, .. SampleData.Rows, .. Enumerable.Repeat(SampleData.Rows[^1], 7)];

    /// <summary>An empty key shows all rows.</summary>
    public void Sort(string key) => PreparePagingData(AllRows.Where(row => key == "" || row.Title == key));

    public void RevertList() => Sort("");

    protected override void OnStart()
    {
        base.OnStart();
        RevertList();
    }
}

/// <summary>A page that holds a grid.</summary>
public sealed class SimplePagingGridViewCell : PagingViewCell<SimplePagingData<SimpleGridData>>
{
    readonly GridViewInPagingViewController _grid = new();

    public static SimplePagingGridViewCell Build() =>
        Kit.View<SimplePagingGridViewCell>(page => Kit.Group(Kit.GridView(page._grid, SimpleGridViewCell.Build, 2, 300, 300)));

    public override void UpdateContent(SimplePagingData<SimpleGridData> item) => _grid.ReloadData(item.GetData());
}

/// <summary>A page that holds a list.</summary>
public sealed class SimplePagingListViewCell : PagingViewCell<SimplePagingData<SimpleItemData>>
{
    readonly ListViewInPagingViewController _list = new();

    public static SimplePagingListViewCell Build() =>
        Kit.View<SimplePagingListViewCell>(page => Kit.List(page._list, SimpleListViewCell.Build, "SAMPLE_EMPTY"));

    public override void UpdateContent(SimplePagingData<SimpleItemData> item) => _list.ReloadData(item.GetData());
}
