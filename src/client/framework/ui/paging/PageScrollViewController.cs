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

        // The companions follow a move as soon as it starts.
        if (IsScrollEnable && _pageCount > 1) _following.Add(this.Watch(() => scroller.DestinationIndex, TouchArrow));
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
            TouchArrow(index);
        }
    }

    /// <summary>Shows a page on the companions without moving the pages.</summary>
    public void TouchArrow(int index)
    {
        _index = index % Math.Max(1, _pageCount);
        Tabs?.SelectTab(_index);
        Dots?.Index = _index;
        PageButtons?.Index = _index;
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
