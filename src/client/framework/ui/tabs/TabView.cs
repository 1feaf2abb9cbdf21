namespace Halden.CommonUI;

/// <summary>The panel of a tab.</summary>
public class TabPanel : StackedView;

/// <summary>Told the index of the tab that was clicked.</summary>
public delegate void ClickTabCallback(int index);

/// <summary>One tab of a fixed set: its button, its panel and its badge.</summary>
public class TabView<T> : ViewController
{
    public Node Content { get; set; } = null!;

    /// <summary>The panel's node, as the tab keeps it.</summary>
    public Node CachedContentRectTransform => Content;
    public Button Tab { get; set; } = null!;
    public Label TabTitle { get; set; } = null!;
    public Badge? Badge { get; set; }
    public ClickTabCallback? ClickTabDelegate { get; set; }
    public int DataIndex { get; set; }

    public virtual void UpdateContent(T panelData) { }

    public void SwitchTabColor(int currentIndex) => (Tab as CommonButton)?.SelectButton(currentIndex == DataIndex);

    public int GetSiblingIndex() => Node.SiblingIndex;

    protected void SetBadgeText(string text) => Badge?.SetText(text);

    protected void VisibilityBadge(bool visible) => Badge?.Visibility = visible;

    protected override void OnStart() => Tab.Clicked += () => ClickTabDelegate?.Invoke(DataIndex);
}
