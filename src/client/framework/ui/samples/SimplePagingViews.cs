namespace Halden.CommonUI.Samples;

/// <summary>The tiles of one page of the paged grid.</summary>
public sealed class SimplePagingGridViewData(SimpleGridData[] gridList) : AbstractPagingData<SimpleGridData[]>
{
    public SimpleGridData[] GridList { get; set; } = gridList;

    public override SimpleGridData[] GetData() => GridList;

    public override void SetData(SimpleGridData[] data) => GridList = data;
}

/// <summary>The rows of one page of the paged list.</summary>
public sealed class SimplePagingListViewData(SimpleItemData[] list) : AbstractPagingData<SimpleItemData[]>
{
    public SimpleItemData[] List { get; set; } = list;

    public override SimpleItemData[] GetData() => List;

    public override void SetData(SimpleItemData[] data) => List = data;
}

/// <summary>A paging view that cuts its items into pages of a fixed length. No items make one empty page.</summary>
public abstract class SimplePagingViewController<TItem, TPage>(int listMaxCountPerPage, Func<TItem[], TPage> page)
    : PagingViewController<TPage>
    where TPage : AbstractPagingData<TItem[]>
{
    protected void PreparePagingData(IEnumerable<TItem> items)
    {
        PagingData = [.. items.Chunk(listMaxCountPerPage).DefaultIfEmpty([]).Select(page)];
        PageCount = PagingData.Count;
        ReloadContents();
    }
}

/// <summary>Three pages of four tiles.</summary>
public sealed class SimplePagingGridViewContoroller()
    : SimplePagingViewController<SimpleGridData, SimplePagingGridViewData>(ListMaxCountPerPage, tiles => new(tiles))
{
    public const int ListMaxCountPerPage = 4;

    /// <summary>Every tile, and those shown.</summary>
    public List<SimpleGridData> gridDataSorce { get; } = [];

    public List<SimpleGridData> gridData { get; } = [];

    protected override void OnStart()
    {
        base.OnStart();
        gridDataSorce.AddRange(SampleData.Tiles);
        gridData.AddRange(gridDataSorce);
        PreparePagingData(gridData);
    }
}

/// <summary>Thirty-seven rows on pages of fourteen, which can be narrowed to one title.</summary>
public sealed class SimplePagingListViewController()
    : SimplePagingViewController<SimpleItemData, SimplePagingListViewData>(ListMaxCountPerPage, rows => new(rows))
{
    public const int ListMaxCountPerPage = 14;

    /// <summary>Every row, and those shown.</summary>
    public List<SimpleItemData> ListDataSorce { get; } = [];

    public List<SimpleItemData> ListData { get; } = [];

    /// <summary>An empty key shows all rows.</summary>
    public void Sort(string key)
    {
        ListData.Clear();
        ListData.AddRange(ListDataSorce.Where(row => key == "" || row.Title == key));
        PreparePagingData(ListData);
    }

    public void RevertList() => Sort("");

    protected override void OnStart()
    {
        base.OnStart();
        ListDataSorce.AddRange(
            [.. SampleData.Rows, .. SampleData.Rows, .. SampleData.Rows, .. Enumerable.Repeat(SampleData.Rows[^1], 7)]);
        RevertList();
    }
}

/// <summary>A page that holds a grid.</summary>
public sealed class SimplePagingGridViewCell : PagingViewCell<SimplePagingGridViewData>
{
    readonly GridViewInPagingViewController _grid = new();

    public static SimplePagingGridViewCell Build() =>
        Kit.View<SimplePagingGridViewCell>(page => Kit.Group(Kit.GridView(page._grid, GridViewInPagingViewCell.Build, 2, 300, 300)));

    public GridViewInPagingViewController GridViewController => _grid;

    public override void UpdateContent(SimplePagingGridViewData item) => _grid.ReloadData(item.GridList);
}

/// <summary>A page that holds a list.</summary>
public sealed class SimplePagingListViewCell : PagingViewCell<SimplePagingListViewData>
{
    readonly ListViewInPagingViewController _list = new();

    public static SimplePagingListViewCell Build() =>
        Kit.View<SimplePagingListViewCell>(page => Kit.List(page._list, ListViewinPagingViewCell.Build, "SAMPLE_EMPTY"));

    public ListViewInPagingViewController ListViewController => _list;

    public override void UpdateContent(SimplePagingListViewData item) => _list.ReloadData(item.List);
}
