namespace Halden.CommonUI;

/// <summary>Pages that do not move, stepped by a previous and a next button.</summary>
public sealed class PageScrollViewArrowTabController(CommonPageScrollViewForTab switcher, PageChangeButtonContainer buttons)
    : Component
{
    int _index = -1;

    /// <summary>The parent of the pages.</summary>
    public Node Content => switcher.Content;

    /// <summary>Takes the pages there are now, makes them as high as the content, and shows the first.</summary>
    public void Init()
    {
        foreach (var page in Content.Children) page.Height = Content.Height;
        buttons.Init(0, Content.Children.Count);
        switcher.Init();
        _index = 0;
    }

    public void SelectTab(int index)
    {
        if (index == _index) return;
        buttons.Index = _index = index;
        switcher.SetPage(index);
    }

    /// <summary>Like <see cref="Init"/>, in the next frame, when pages that were destroyed in this one have gone.</summary>
    public void Refresh() => StartRoutine(InitNextFrame());

    protected override IEnumerator OnStartRoutine()
    {
        buttons.PrevPageButton.Clicked += () => SelectTab(_index - 1);
        buttons.NextPageButton.Clicked += () => SelectTab(_index + 1);
        return InitNextFrame();
    }

    IEnumerator InitNextFrame()
    {
        yield return null;
        Init();
        Node.Get<CanvasGroup>()?.Alpha = 1;
    }
}
