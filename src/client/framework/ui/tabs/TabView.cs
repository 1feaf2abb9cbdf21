namespace Halden.CommonUI;

/// <summary>The panel of a tab.</summary>
public class TabPanel : StackedView;

/// <summary>One tab of a fixed set: its button, its panel and its badge.</summary>
public class TabView<T> : ViewController
{
    public Node Content { get; set; } = null!;
    public Button Tab { get; set; } = null!;
    public Label TabTitle { get; set; } = null!;
    public Badge? Badge { get; set; }
    public Action<int>? ClickTabDelegate { get; set; }
    public int DataIndex { get; set; }

    public virtual void UpdateContent(T panelData) { }

    public void SwitchTabColor(int currentIndex) => (Tab as CommonButton)?.SelectButton(currentIndex == DataIndex);

    public int GetSiblingIndex() => Node.SiblingIndex;

    protected void SetBadgeText(string text) => Badge?.SetText(text);

    protected void VisibilityBadge(bool visible) => Badge?.Visibility = visible;

    protected override void OnStart() => Tab.Clicked += () => ClickTabDelegate?.Invoke(DataIndex);
}
