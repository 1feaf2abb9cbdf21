using R3;

namespace Halden.CommonUI;

/// <summary>Keeps a page scroller and its optional tabs, dots and page buttons on the same page.</summary>
public sealed class PageScrollViewController(CommonPageScrollView scroller) : Component
{
    readonly CompositeDisposable _following = [];
    int _index = -1, _pageCount;
    bool _areButtonsWired;

    public CommonPageScrollView Scroller => scroller;
    public TabContainerController? Tabs { get; set; }
    public PageFooterContainerController? Dots { get; set; }
    public PageChangeButtonContainer? PageButtons { get; set; }

    /// <summary>The text keys of the tabs.</summary>
    public List<string> TabTitles { get; set; } = [];

    public TabPositionType TabPositionType { get; set; }
    public float TabTotalWidth { get; set; } = Screen.Width;
    public bool IsTabOnFlag { get; set; } = true;
    public bool IsFooterOnFlag { get; set; } = true;
    public bool IsPageButtonEnable { get; set; } = true;
    public bool IsScrollEnable { get; set; } = true;

    public bool ViewIsScroll => scroller.IsScroll;
    public float DiffX => scroller.DiffX;
    public bool IsPagingScroll => scroller.IsPagingScroll;

    public Node GetActiveGameObject() => scroller.GetActiveGameObject();

    public Node GetCloneGameObject() => scroller.GetCloneGameObject();

    /// <summary>Builds the companions for the pages there are now.</summary>
    public void Init()
    {
        _following.Clear();
        _pageCount = scroller.ContentChildCount;
        Tabs?.Node.SetActive(_pageCount > 1 && IsTabOnFlag);
        Dots?.Node.SetActive(_pageCount > 1 && IsFooterOnFlag);
        if (Tabs is { Node.ActiveSelf: true } tabs)
        {
            tabs.Init(_pageCount, 0, TabTotalWidth, TabPositionType, [.. TabTitles.Select(key => key.Localize())]);
            _following.Add(tabs.Index.Where(_ => !tabs.IsSameIndex).Subscribe(SelectTab));
        }

        if (Dots is { Node.ActiveSelf: true }) Dots.Init(_pageCount, 0);
        if (PageButtons is { Node.ActiveSelf: true })
        {
            PageButtons.Node.SetActive(IsPageButtonEnable);
            PageButtons.Init(_index, _pageCount);
        }

        // The tabs and dots follow an arrow move as soon as it starts; every change of page, however made, then commits.
        if (!IsScrollEnable || _pageCount <= 1) return;
        _following.Add(this.Watch(() => scroller.NextPageIndex, TouchArrow));
        _following.Add(this.Watch(() => scroller.PageIndex, index =>
        {
            SelectTab(index);
            // An arrow move has already set the index through TouchArrow, so SelectTab passes it by, and the page
            // buttons would go on telling the page before: they follow the page that is shown.
            if (IsPageButtonEnable) PageButtons?.Index = index;
        }));
    }

    public void EventCallbackSetting()
    {
        if (PageButtons == null || _areButtonsWired) return;
        _areButtonsWired = true;
        PageButtons.PrevPageButton.Clicked += () => Step(-1);
        PageButtons.NextPageButton.Clicked += () => Step(1);
    }

    /// <summary>Goes to a page. While the pages are moving, the request is dropped.</summary>
    public void SelectTab(int index)
    {
        if (scroller.IsScroll)
        {
            Tabs?.ResetTabTextColor(index);
        }
        else if (index != _index)
        {
            scroller.SetPage(index, animate: true);
            if (IsTabOnFlag) Tabs?.SelectTab(index);
            if (IsFooterOnFlag) Dots?.Index = index;
            if (IsPageButtonEnable) PageButtons?.Index = index;
            _index = index;
        }
    }

    /// <summary>
    /// Shows a page on the tabs and dots without moving the pages. They take the index round their own count, so an
    /// entry of the loop's second pair shows as its page.
    /// </summary>
    public void TouchArrow(int index)
    {
        if (IsTabOnFlag) Tabs?.SelectTab(index);
        if (IsFooterOnFlag) Dots?.Index = index;
        _index = index;
    }

    protected override void OnStart()
    {
        Init();
        EventCallbackSetting();
        scroller.IsScrollEnable = IsScrollEnable;
        SelectTab(0);
        scroller.ReSetPanel();
    }

    protected override void OnDestroy() => _following.Dispose();

    void Step(int pages)
    {
        if (_pageCount > 1) SelectTab((_index + _pageCount + pages) % _pageCount);
    }
}
