namespace App.Panelmission;

/// <summary>The two sheets' tabs, side by side: selecting one shows its page and marks its button.</summary>
public sealed class PanelmissionTabView : TabViewController<SimpleTabContent>
{
    /// <summary>The newcomer's sheet, then the campaign's, with the button that selects each.</summary>
    public void Add(CommonButton button, Node page) =>
        TabViews.Add(button.Having(new TabView<SimpleTabContent> { Tab = button, TabTitle = button.ButtonText!, Content = page }));

    public void SwitchTab(int index) => OnClickTab(index);

    /// <summary>The tabs keep their order; only the pages and the buttons' looks change.</summary>
    protected override void OnClickTab(int index)
    {
        base.OnClickTab(index);
        foreach (var tab in TabViews) tab.Content.SetActive(tab.DataIndex == index);
    }
}
