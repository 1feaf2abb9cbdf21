/*
 * Stacks three tab views, each a button with its own content box, and shows the box of the
 * selected one. Build creates the views; OnStart then supplies their titles, badges and panel
 * factories, refreshes the views and selects the first. A view builds its panel when its content
 * is updated, while a click only changes the order and which box is active.
 */
namespace Halden.CommonUI.Samples;

/// <summary>Three fixed tabs whose panels lie over one another; the selected tab is brought to the front.</summary>
public sealed class SimpleTabViewController : TabViewController<SimpleTabContent>
{
    public static SimpleTabViewController Build() => Kit.View<SimpleTabViewController>(view =>
    {
        // Tabs are 228 wide and 236 apart, which leaves a gap of 8.
        view.TabViews = [SimpleTabView.Build(-236), SimpleTabView.Build(0), SimpleTabView.Build(236)];
        return Kit.Group([.. view.TabViews]);
    });

    protected override void OnStart()
    {
        TabDatas =
        [
            new("イベント", () => Panel("Item/6_s", "SAMPLE_TAB_EVENT")),
            new("魔法石", () => Panel("Samples/stone", "SAMPLE_TAB_STONE")),
            new("SAMPLE_TAB_NEWS_TITLE".Localize(), () => Panel("Item/8_l", "SAMPLE_TAB_NEWS"), VisibiltyBadge: true, BadgeText: "!"),
        ];
        UpdateContents();
        OnSelectTab(0);
    }

    /// <summary>
    /// The panels share one name, by which UpdateContent finds the one to replace.
    /// </summary>
    static Node Panel(string picture, string key) =>
        Kit.Column(Kit.Picture(picture, 200, 200), Kit.Text(key).Wide(560)).Gap(Theme.Gap).Named("TabPanel");

    protected override void OnClickTab(int index)
    {
        // Moves the whole view, button and box together, so that it is drawn over the other two.
        TabViews[index].Node.SetAsLastSibling();
        base.OnClickTab(index);
        foreach (var tab in TabViews) tab.Content.SetActive(tab.DataIndex == index);
    }
}

/// <summary>A tab with a title, a badge and a panel.</summary>
public sealed class SimpleTabView : TabView<SimpleTabContent>
{
    public static SimpleTabView Build(float x) => Kit.View<SimpleTabView>(view =>
    {
        var tab = Kit.Button("", ButtonLook.Tab).Sized(228, 80).At(Alignment.Top, x, 16).WithBadge();
        (view.Tab, view.TabTitle, view.Badge) = (tab, tab.ButtonText, tab.Badge);
        return Kit.Group(view.Content = Kit.Box(Theme.Panel).Sized(702, 520).At(Alignment.Top, 0, 116).Having<TabPanel>(), tab);
    });

    public override void UpdateContent(SimpleTabContent panelData)
    {
        TabTitle.Text = panelData.Title;
        if (panelData.ContentChild?.Invoke() is { } child)
        {
            // Removes the panel of an earlier update first, or repeated updates would pile panels
            // up. Without a factory, or if it returns null, the old panel stays.
            Content.Find(child.Name)?.DestroyNow();
            Content.Add(child);
        }

        VisibilityBadge(panelData.VisibiltyBadge);
        SetBadgeText(panelData.BadgeText);
    }
}
