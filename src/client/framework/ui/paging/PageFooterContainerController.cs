namespace Halden.CommonUI;

/// <summary>A row of dots, one for each page, with that of the current page lit.</summary>
public sealed class PageFooterContainerController(Func<PageFooterIconController> positionIcon) : Component
{
    readonly List<PageFooterIconController> _icons = [];

    /// <summary>The width that one dot takes.</summary>
    public float WindowSize { get; set; } = 20;

    public int Index
    {
        get;
        set
        {
            field = value;
            ChangeColor(value);
        }
    }

    /// <summary>Builds the dots; a single page gets none.</summary>
    public void Init(int indexCount, int firstSelect)
    {
        _icons.ForEach(icon => icon.Node.DestroyNow());
        _icons.Clear();
        if (indexCount < 2) return;
        var grid = Node.Require<GridLayout>();
        (grid.Columns, grid.CellSize) = (indexCount, new Vector2(WindowSize, Node.Height));
        for (var i = 0; i < indexCount; i++) _icons.Add(positionIcon().Named($"Dot{i}"));
        Node.Add([.. _icons]);
        Index = firstSelect;
    }

    public void ChangeColor(int index)
    {
        foreach (var (position, icon) in _icons.Index()) icon.DispIcon(position == index % _icons.Count);
    }
}

/// <summary>One page dot.</summary>
public sealed class PageFooterIconController(Node onIconImage, Node offIconImage) : Component
{
    public bool IsDisplay { get => onIconImage.ActiveSelf; set => DispIcon(value); }

    public void DispIcon(bool mode)
    {
        onIconImage.SetActive(mode);
        offIconImage.SetActive(!mode);
    }
}
