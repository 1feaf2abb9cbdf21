namespace Halden.CommonUI;

/// <summary>A scroll view for a short list, in which every item has a cell of its own.</summary>
public class CommonScrollView : ScrollView
{
    /// <summary>Builds one cell, with a <see cref="CommonCell"/> on its root.</summary>
    public Func<IHasNode>? Cell { get; set; }

    public List<Node> CellLists { get; } = [];

    /// <summary>The margin between the view's top edge and its viewport.</summary>
    public float TopPosition { get; set; }

    public float BottomPosition { get; set; }
    public bool IsNotResizeViewport { get; set; }
    public bool DisableWhenAllItemsAreVisible { get; set; }

    public CommonCell? AddCell(int num)
    {
        if (Cell?.Invoke().Node is not { } node) return null;
        Content.Add(node);
        if (node.Get<CommonCell>() is not { } cell) return null;
        cell.Init(num);
        CellLists.Add(node);
        SetScrollViewAvailability();
        return cell;
    }

    public void RemoveCell(int num)
    {
        Discard(CellLists[num]);
        CellLists.RemoveAt(num);
        SetScrollViewAvailability();
    }

    public void RemoveAllCell()
    {
        CellLists.ForEach(Discard);
        CellLists.Clear();
        SetScrollViewAvailability();
    }

    public void RefreshCell(int index)
    {
        CellLists[index].Get<CommonCell>()?.RefreshCell();
        SetScrollViewAvailability();
    }

    public void RefreshCells()
    {
        CellLists.ForEach(cell => cell.Get<CommonCell>()?.RefreshCell());
        SetScrollViewAvailability();
    }

    /// <summary>For subclasses that build their cells in one go.</summary>
    public virtual void InitCell() { }

    public virtual void SizeAdjust()
    {
        if (IsNotResizeViewport) return;
        Viewport.Pivot = Viewport.Pivot with { Y = 1 };
        Viewport.Stretch(new Edges(0, TopPosition, 0, BottomPosition));
    }

    /// <summary>Switches scrolling off while everything fits, if the view is set to do so.</summary>
    public void SetScrollViewAvailability()
    {
        if (!DisableWhenAllItemsAreVisible) return;
        Layout.Rebuild(Node);
        Enabled = Viewport.Height < Content.Height;
        VerticalScrollbar?.Node.SetActive(Enabled);
        if (!Enabled) Offset = Vector2.Zero;
    }

    protected override void OnStart()
    {
        SizeAdjust();
        SetScrollViewAvailability();
    }

    // Hidden at once, so that the content's height is right before the frame ends.
    static void Discard(Node cell) => cell.Hidden().Destroy();
}

/// <summary>The variant for a tab page: it is centred in the page, and its viewport has no margins.</summary>
public sealed class CommonScrollViewForTab : CommonScrollView
{
    public override void SizeAdjust()
    {
        Node.LocalPosition = Vector3.Zero;
        Viewport.Height = Node.Height;
    }

    // Waits a frame, so that the tab page around it has been laid out.
    protected override void OnStart() { }

    protected override IEnumerator OnStartRoutine()
    {
        yield return null;
        SizeAdjust();
    }
}
