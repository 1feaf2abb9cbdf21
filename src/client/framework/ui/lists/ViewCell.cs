namespace Halden.CommonUI;

/// <summary>A view that is stacked by its top and bottom edges.</summary>
public abstract class StackedView : ViewController
{
    public float Height { get => Node.Height; set => Node.Height = value; }

    public Vector2 Top { get => EdgeAt(Node.Rect.Max.Y); set => MoveEdge(Node.Rect.Max.Y, value); }

    public Vector2 Bottom { get => EdgeAt(Node.Rect.Y); set => MoveEdge(Node.Rect.Y, value); }

    Vector2 EdgeAt(float y) => Node.AnchoredPosition + new Vector2(0, y);

    void MoveEdge(float y, Vector2 to) => Node.AnchoredPosition = to - new Vector2(0, y);
}

/// <summary>The look of one item of a list, grid or paging view.</summary>
public abstract class ViewCell<T> : StackedView
{
    /// <summary>The index of the item shown. It lies outside the data while the cell is hidden.</summary>
    public int DataIndex { get; set; }

    public abstract void UpdateContent(T item);
}

public abstract class ListViewCell<T> : ViewCell<T>;

/// <summary>A view that makes its cells from a template.</summary>
public interface ICellHost
{
    /// <summary>Builds one cell, with the cell component on its root.</summary>
    Func<IHasNode> CellBase { get; set; }

    /// <summary>Shown while there are no items.</summary>
    Node? EmptyNote { get; set; }
}
