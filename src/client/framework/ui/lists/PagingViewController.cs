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

/// <summary>The arrows and the page numbers of a paging view.</summary>
public abstract class PagingView : ViewController
{
    public Label? Denominator { get; set; }
    public Label? Numerator { get; set; }
    public CommonButton RightArrowButton { get; set; } = null!;
    public CommonButton LeftArrowButton { get; set; } = null!;
    public Func<IHasNode> CellBase { get; set; } = null!;

    /// <summary>The node that holds the pages.</summary>
    public Node PageArea { get; set; } = null!;

    protected int CurrentIndex
    {
        get;
        set
        {
            field = value;
            Numerator?.Text = $"{value + 1}";
        }
    }

    protected int PageCount
    {
        get;
        set
        {
            field = value;
            Denominator?.Text = $"{value}";
        }
    }

    public void UpdateContents()
    {
        BindPages();
        RightArrowButton.Interactable = CurrentIndex < PageCount - 1;
        LeftArrowButton.Interactable = CurrentIndex > 0;
    }

    protected override void OnStart()
    {
        CurrentIndex = 0;
        RightArrowButton.OnClick += OnClickRightArrow;
        LeftArrowButton.OnClick += OnClickLeftArrow;
    }

    protected virtual void OnClickRightArrow() => TurnTo(CurrentIndex + 1);

    protected virtual void OnClickLeftArrow() => TurnTo(CurrentIndex - 1);

    private protected abstract void BindPages();

    void TurnTo(int index)
    {
        if (index < 0 || index >= PageCount) return;
        CurrentIndex = index;
        UpdateContents();
    }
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
        foreach (var cell in _cells)
        {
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
