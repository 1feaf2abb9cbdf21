/*
 * Switches pages by turning the old one off and the new one on. ScrollPanels is a snapshot of the
 * children taken by Init, so Init or Refresh must run again when they change.
 */
namespace Halden.CommonUI;

/// <summary>Shows exactly one of its content's children, without any movement.</summary>
public sealed class CommonPageScrollViewForTab(Node content) : Component
{
    public Node Content => content;
    public List<Node> ScrollPanels { get; private set; } = [];

    /// <summary>Negative while no page is shown.</summary>
    public int PageIndex { get; set; } = -1;

    public int MaxPageCount => ScrollPanels.Count;

    public Node? GetActiveGameObject() => ScrollPanels.ElementAtOrDefault(PageIndex);

    public void Init()
    {
        // With the old index kept, SetPage(0) could return early and leave all pages off.
        PageIndex = -1;
        ScrollPanels = [.. content.Children];
        ScrollPanels.ForEach(page => page.SetActive(false));
        SetPage(0);
    }

    public void Refresh() => Init();

    public void SetPage(int index)
    {
        // An index past the end wraps: with 3 pages, 4 shows page 1.
        if (MaxPageCount == 0 || index % MaxPageCount == PageIndex) return;
        GetActiveGameObject()?.SetActive(false);
        PageIndex = index % MaxPageCount;
        GetActiveGameObject()?.SetActive(true);
    }

    protected override void OnStart() => Init();
}
