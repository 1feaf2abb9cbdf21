namespace Halden.CommonUI;

/// <summary>A row of dots, one for each page, with that of the current page lit.</summary>
public sealed class PageFooterContainerController(Func<PageFooterIconController> positionIcon) : Component
{
    readonly List<PageFooterIconController> _icons = [];
    int _beforeIndex = -1;
    IDisposable? _watch;

    /// <summary>The width that one dot takes.</summary>
    public float WindowSize { get; set; } = 20;

    /// <summary>The page to light; the dots follow within a frame.</summary>
    public int Index { get; set; }

    /// <summary>Builds the dots; fewer than two pages change nothing.</summary>
    public void Init(int indexCount, int firstSelect)
    {
        if (indexCount < 2) return;
        // A second set of dots beside the first would count the pages twice over: a new Init replaces them.
        _icons.ForEach(icon => icon.Node.DestroyNow());
        _watch?.Dispose();
        _beforeIndex = -1;
        _icons.Clear();
        var grid = Node.Require<GridLayout>();
        (grid.Columns, grid.CellSize) = (indexCount, new Vector2(WindowSize, Node.Height));
        for (var i = 0; i < indexCount; i++) _icons.Add(positionIcon().Named($"Dot{i}"));
        Node.Add([.. _icons]);
        _icons.ForEach(icon => icon.IsDisplay = false);
        Index = firstSelect;
        _watch = this.Watch(() => Index, ChangeColor);
    }

    /// <summary>Lights one dot; an index past the last counts round again, and a negative one lights none.</summary>
    public void ChangeColor(int index)
    {
        if (_icons.Count == 0 || index < 0) return;
        if (index >= _icons.Count) index %= _icons.Count;
        if (index == _beforeIndex) return;
        if (_beforeIndex >= 0) _icons[_beforeIndex].IsDisplay = false;
        _icons[index].IsDisplay = true;
        _beforeIndex = index;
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
