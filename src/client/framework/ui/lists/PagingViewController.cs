namespace Halden.CommonUI;

/// <summary>The content of one page.</summary>
public abstract class AbstractPagingData<T>
{
    public int DataIndex { get; set; }
    public string ObjectName { get; set; } = "";

    public abstract T GetData();

    public abstract void SetData(T data);
}

/// <summary>One page of a paging view.</summary>
public abstract class PagingViewCell<T> : ViewCell<T>
{
    public string ObjectName { get; set; } = "";
}

/// <summary>
/// Shows one page at a time. A subclass fills <see cref="PagingData"/>, sets the page count and updates the contents.
/// </summary>
public abstract class PagingViewController<T> : PagingView
{
    readonly List<PagingViewCell<T>> _cells = [];

    public List<T> PagingData { get; set; } = [];

    /// <summary>Builds the pages anew and shows the first; needed whenever the set of pages has changed.</summary>
    protected void ReloadContents()
    {
        CurrentIndex = 0;
        foreach (var cell in _cells) cell.Node.DestroyNow();
        _cells.Clear();
        UpdateContents();
    }

    private protected override void BindPages()
    {
        if (_cells.Count == 0) _cells.AddRange(PagingData.Select((_, index) => CreatePage(index)));
        var first = _cells.Count == 0 ? 0 : _cells[0].DataIndex;
        foreach (var (position, cell) in _cells.Index())
        {
            cell.DataIndex = first + position;
            cell.Node.SetActive(cell.DataIndex == CurrentIndex);
            cell.UpdateContent(PagingData[cell.DataIndex]);
        }
    }

    PagingViewCell<T> CreatePage(int index)
    {
        var cell = CellBase().Node.Require<PagingViewCell<T>>();
        cell.DataIndex = index;
        cell.Node.Name = cell.ObjectName = $"Page{index}";
        PageArea.Add(cell);
        return cell;
    }
}
