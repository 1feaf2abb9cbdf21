namespace Halden.CommonUI;

/// <summary>Binds a fixed set of tabs to their data, and switches their selected look.</summary>
public class TabViewController<T> : ViewController
{
    public List<TabView<T>> TabViews { get; set; } = [];

    protected List<T> TabDatas { get; set; } = [];

    /// <summary>The tab that is drawn on top, given that the tabs are their parent's only children; else -1.</summary>
    public int ActiveTabIndex() => TabViews.FindIndex(tab => tab.GetSiblingIndex() == TabViews.Count - 1);

    protected override void OnCreate()
    {
        foreach (var (index, tab) in TabViews.Index()) (tab.DataIndex, tab.ClickTabDelegate) = (index, OnClickTab);
    }

    protected void UpdateContents() => TabViews.ForEach(tab => tab.UpdateContent(TabDatas[tab.DataIndex]));

    protected virtual void OnClickTab(int index) => TabViews.ForEach(tab => tab.SwitchTabColor(index));

    /// <summary>Brings a tab to the front and selects it. A screen calls it through a <c>SwitchTab</c> of its own.</summary>
    protected void OnSelectTab(int index)
    {
        if (TabViews.ElementAtOrDefault(index) is not { } tab) return;
        tab.Node.SetAsLastSibling();
        OnClickTab(index);
    }
}
