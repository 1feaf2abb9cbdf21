namespace Halden.CommonUI;

/// <summary>What a layout sets on a list, whatever its items.</summary>
public interface IListView : ICellHost
{
    float SpacingHeight { get; set; }
    Edges Padding { get; set; }
}

/// <summary>
/// A vertical list, on the same node as its scroll view, that keeps only enough cells to cover what is in sight and binds
/// them to other items as it scrolls. Only <see cref="UpdateContents"/> takes longer for a longer list.
/// </summary>
public abstract class ListViewController<T> : ViewController, IListView
{
    readonly LinkedList<ListViewCell<T>> _cells = [];
    readonly Stack<LinkedListNode<ListViewCell<T>>> _spare = [];

    // How far below the content's top edge each item begins.
    readonly List<float> _tops = [];
    ScrollView? _scroll;
    bool _isAllCreate, _isFilled;
    Vector2 _prevScrollPos;

    public Func<IHasNode> CellBase { get; set; } = null!;
    public Node? EmptyNote { get; set; }
    public float SpacingHeight { get; set; } = 4;

    /// <summary>The gaps before the first and after the last item; the sides are not used.</summary>
    public Edges Padding { get; set; }

    /// <summary>How far above and below the view items still have a cell.</summary>
    public Edges VisibleRectPadding { get; set; }

    /// <summary>The cells that show an item, from top to bottom.</summary>
    public IReadOnlyCollection<ListViewCell<T>> Cells => _cells;

    public ScrollView CachedScrollRect
    {
        get
        {
            if (_scroll != null) return _scroll;
            _scroll = Node.Require<ScrollView>();
            _scroll.ValueChanged += OnScrollPosChanged;
            return _scroll;
        }
    }

    public void OnScrollPosChanged(Vector2 scrollPos)
    {
        if (!_isFilled) return;
        var data = GetData();
        var direction = scrollPos.Y < _prevScrollPos.Y ? 1 : -1;
        _prevScrollPos = scrollPos;
        if (data.Count != _tops.Count) UpdateContents(_isAllCreate);
        else if (!_isAllCreate) ReuseCells(direction, data);
    }

    /// <summary>Destroys every cell and returns to the top.</summary>
    public void DestroyCells()
    {
        foreach (var cell in _cells.Concat(_spare.Select(link => link.Value))) cell.Node.DestroyNow();
        _cells.Clear();
        _spare.Clear();
        CachedScrollRect.VerticalPosition = 1;
    }

    protected abstract IReadOnlyList<T> GetData();

    protected abstract float CellHeightAtIndex(int index);

    /// <summary>Call it whenever the data has changed.</summary>
    /// <param name="isAllCreate">Gives every item a cell of its own, for a list of very few.</param>
    protected void UpdateContents(bool isAllCreate = false)
    {
        var data = GetData();
        (_isAllCreate, _isFilled) = (isAllCreate, true);
        UpdateContentSize(data);
        while (_cells.Last is { } last) Release(last);
        if (isAllCreate) AllCleateCell(data);
        else FillVisibleRectWithCells(data);
        EmptyNote?.SetActive(data.Count == 0);
    }

    protected void UpdateContentSize(IReadOnlyList<T> data)
    {
        _tops.Clear();
        double top = Padding.Top;
        for (var index = 0; index < data.Count; index++)
        {
            _tops.Add((float)top);
            top += CellHeightAtIndex(index) + SpacingHeight;
        }

        CachedScrollRect.Content.Height = (float)top - (data.Count > 0 ? SpacingHeight : 0) + Padding.Bottom;
        CachedScrollRect.Offset = CachedScrollRect.Offset;
    }

    /// <summary>The first and the last item that need a cell: those in view, with the padding above and below.</summary>
    (int First, int Last) UpdateVisibleRect()
    {
        if (_isAllCreate) return (0, _tops.Count - 1);
        var top = CachedScrollRect.Offset.Y;
        var bottom = top + CachedScrollRect.Viewport.Height;
        return (Math.Max(0, LastItemFrom(top - VisibleRectPadding.Top)), LastItemFrom(bottom + VisibleRectPadding.Bottom));
    }

    int LastItemFrom(float depth) => _tops.BinarySearch(depth) is var found && found >= 0 ? found : ~found - 1;

    /// <summary>Every item gets a cell of its own.</summary>
    void AllCleateCell(IReadOnlyList<T> data)
    {
        for (var index = _cells.Last?.Value.DataIndex + 1 ?? 0; index < data.Count; index++) _cells.AddLast(CellFor(index, data));
        HideSpareCells();
    }

    /// <summary>Hands the cells that have left the view on the side it moves away from to the items coming into it.</summary>
    void ReuseCells(int scrollDirection, IReadOnlyList<T> data)
    {
        if (_cells.Count == 0) return;
        var (first, last) = UpdateVisibleRect();
        if (scrollDirection > 0)
            while (_cells.First is { } above && above.Value.DataIndex < first) Release(above);
        else
            while (_cells.Last is { } below && below.Value.DataIndex > last) Release(below);
        FillVisibleRectWithCells(data);
    }

    void FillVisibleRectWithCells(IReadOnlyList<T> data)
    {
        var (first, last) = UpdateVisibleRect();
        while (_cells.First is { } above && above.Value.DataIndex < first) Release(above);
        while (_cells.Last is { } below && below.Value.DataIndex > last) Release(below);

        for (var index = (_cells.First?.Value.DataIndex ?? first) - 1; index >= first; index--)
            _cells.AddFirst(CellFor(index, data));
        for (var index = _cells.Last?.Value.DataIndex + 1 ?? first; index <= last; index++) _cells.AddLast(CellFor(index, data));
        HideSpareCells();
    }

    void HideSpareCells()
    {
        foreach (var link in _spare)
        {
            link.Value.DataIndex = -1;
            link.Value.Node.SetActive(false);
        }
    }

    void Release(LinkedListNode<ListViewCell<T>> link)
    {
        _cells.Remove(link);
        _spare.Push(link);
    }

    LinkedListNode<ListViewCell<T>> CellFor(int index, IReadOnlyList<T> data)
    {
        if (!_spare.TryPop(out var link)) link = new(CreateCellForIndex());
        UpdateCellForIndex(link.Value, index, data);
        return link;
    }

    ListViewCell<T> CreateCellForIndex() => CellBase().Node.Require<ListViewCell<T>>();

    /// <summary>Binds a cell to an item and puts it in the item's place.</summary>
    void UpdateCellForIndex(ListViewCell<T> cell, int index, IReadOnlyList<T> data)
    {
        cell.DataIndex = index;
        cell.Node.SetParent(CachedScrollRect.Content);
        cell.Node.SetActive(true);
        cell.UpdateContent(data[index]);
        cell.Height = CellHeightAtIndex(index);
        cell.Top = cell.Top with { Y = -_tops[index] };
    }
}
