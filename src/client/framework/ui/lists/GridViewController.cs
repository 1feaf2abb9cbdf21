namespace Halden.CommonUI;

/// <summary>
/// A cell for each item, arranged by the grid layout on the same node. The first fill that has items decides the number of
/// cells: later data may be shorter, but what is longer is cut off.
/// </summary>
public abstract class GridViewController<T> : ViewController, ICellHost
{
    readonly List<GridViewCell<T>> _cells = [];

    public Func<IHasNode> CellBase { get; set; } = null!;
    public Node? EmptyNote { get; set; }
    public GridLayout GridLayoutGroup => Node.Require<GridLayout>();
    public IReadOnlyList<GridViewCell<T>> Cells => _cells;

    /// <summary>The least number of cells that the first fill makes, for a grid of pages whose first page may be short.</summary>
    public int LeastCells { get; set; }

    protected abstract IReadOnlyList<T> GetData();

    /// <summary>Call it whenever the data has changed.</summary>
    protected void UpdateContents()
    {
        var data = GetData();
        var first = _cells.Count == 0 ? 0 : _cells[0].DataIndex;
        if (_cells.Count == 0) _cells.AddRange(Enumerable.Range(0, Math.Max(data.Count, LeastCells)).Select(_ => MakeCell()));

        // The cells show a run of items from the one that the first cell shows.
        foreach (var (position, cell) in _cells.Index())
        {
            var index = cell.DataIndex = first + position;
            var shows = index >= 0 && index < data.Count;
            cell.Node.SetParent(Node);
            cell.Node.SetActive(shows);
            if (shows) cell.UpdateContent(data[index]);
        }
        EmptyNote?.SetActive(data.Count == 0);
    }

    // A grid scrolls many cells that only move, and one picture of a cell is far cheaper to draw than its parts.
    GridViewCell<T> MakeCell()
    {
        var node = CellBase().Node;
        node.GetOrAdd<PictureCache>();
        return node.Require<GridViewCell<T>>();
    }
}
