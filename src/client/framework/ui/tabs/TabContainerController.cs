using R3;

namespace Halden.CommonUI;

public enum TabPositionType { Full, Left, Center, Right }

/// <summary>
/// A row of equally wide tabs. A click only changes <see cref="Index"/>: the owner listens to it, and either commits the
/// change with <see cref="SelectTab"/> or takes it back with <see cref="ResetTabTextColor"/>.
/// </summary>
/// <remarks>
/// The tabs stand in a row that fills this node, and take their room from this node as the row's parent: the strip
/// where the owner places it.
/// </remarks>
public sealed class TabContainerController(Func<CommonButton> leftTab, Func<CommonButton> middleTab, Func<CommonButton> rightTab)
    : Component
{
    readonly List<CommonButton> _tabs = [];
    Node? _row;
    int _beforeIndex;

    public ReactiveProperty<int> Index { get; } = new();

    public bool IsSameIndex => Index.Value == _beforeIndex;

    public IReadOnlyList<CommonButton> GetTabs() => _tabs;

    /// <summary>Builds the tabs, if there are at least two. A width of 0 stands for all the room there is.</summary>
    public void Init(
        int tabCount, int firstSelect, float tabFullWidth, TabPositionType tabPositionType, IReadOnlyList<string>? tabTitles)
    {
        if (tabCount < 2) return;
        // A second Init would otherwise add a second row of tabs named and counted like the first, so that a click and
        // SelectTab would reach the wrong ones: it rebuilds the row instead.
        _tabs.ForEach(tab => tab.Node.DestroyNow());
        _tabs.Clear();
        if (_row == null) Node.Add(_row = new Node("Row").Attach(new GridLayout()).Fill());
        Index.Value = _beforeIndex = firstSelect;
        for (var index = 0; index < tabCount; index++)
        {
            var template = index == 0 ? leftTab : index < tabCount - 1 ? middleTab : rightTab;
            AddTab(template(), index, tabTitles?.ElementAtOrDefault(index));
        }
        Arrange(tabFullWidth, tabPositionType);
    }

    /// <summary>An index past the last tab counts round again. A negative one, which has no tab, changes nothing.</summary>
    public void SelectTab(int index)
    {
        if (_tabs.Count == 0 || index < 0) return;
        if (index >= _tabs.Count) index %= _tabs.Count;
        if (index == _beforeIndex) return;
        foreach (var tab in _tabs) tab.IsSelected = tab == _tabs[index];
        Index.Value = _beforeIndex = index;
    }

    /// <summary>Takes a click back: <see cref="Index"/> returns to the committed tab, and the tab's text to its plain colour.</summary>
    public void ResetTabTextColor(int index)
    {
        if (_tabs.Count == 0 || index < 0) return;
        if (index >= _tabs.Count) index %= _tabs.Count;
        Index.Value = _beforeIndex;
        _tabs[index].ButtonTextColorChange(false, true);
    }

    public void SetBadge(int index, bool dispFlag, string message)
    {
        if (_tabs.ElementAtOrDefault(index)?.Badge is not { } badge) return;
        badge.Visibility = _tabs[index].InitVisibilityBadge = dispFlag;
        badge.SetText(message);
    }

    public void SetTabButtonInteractable(bool actType) => _tabs.ForEach(tab => tab.Interactable = actType);

    void AddTab(CommonButton tab, int index, string? title)
    {
        _tabs.Add(tab.Named($"{index}"));
        if (title != null) tab.ButtonText.Text = title;
        tab.IsSelected = index == _beforeIndex;
        tab.Clicked += () => Index.Value = index;
        tab.Watch(() => tab.ButtonIsPressed, isPressed => tab.IsSelected = isPressed || index == Index.Value);
        _row!.Add(tab);
    }

    void Arrange(float width, TabPositionType position)
    {
        var grid = _row!.Require<GridLayout>();
        // Read before the row's layout runs, which sets every tab to the row's cell.
        var height = _tabs[0].Node.Height;
        Layout.Rebuild(Node);
        var parentWidth = Node.Width;
        if (width == 0) width = parentWidth;
        if (position is TabPositionType.Center or TabPositionType.Right)
            grid.Padding =
                grid.Padding with { Left = (int)((parentWidth - width) * (position == TabPositionType.Center ? 0.5f : 1)) };
        (grid.Columns, grid.CellSize) = (_tabs.Count, new Vector2(width / _tabs.Count, height));
    }
}
