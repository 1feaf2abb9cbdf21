namespace Halden.CommonUI;

/// <summary>A cell of a <see cref="CommonScrollView"/>. Subclasses build and redraw it.</summary>
public class CommonCell : Component
{
    public int Index { get; private set; }

    /// <summary>Free for subclasses to mark a cell that is in use.</summary>
    protected bool IsActive { get; set; }

    public void Init(int num)
    {
        Index = num;
        Node.Name = $"{num}";
        InitInner();
    }

    public void RefreshCell() => RefreshCellInner();

    protected virtual void InitInner() { }

    protected virtual void RefreshCellInner() { }
}
