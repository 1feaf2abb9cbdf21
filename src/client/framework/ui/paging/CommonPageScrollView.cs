namespace Halden.CommonUI;

/// <summary>
/// A loop of full-width pages, turned by a swipe, an arrow or code. Only the current page and its two neighbours are
/// active. A direction of +1 moves the content to the right, which brings in the previous page; -1 brings in the next.
/// </summary>
public sealed partial class CommonPageScrollView : Component
{
    readonly List<Node> _copies = [];
    Tween? _tweenAnimation;
    Node? _incoming;
    float _scrollWidth;
    bool _isInitialized;

    /// <summary>Raised after every change of page.</summary>
    public event Action<CommonPageScrollView>? OnPageChangeEvent;

    /// <summary>The parent of the pages, and the node that moves.</summary>
    public Node Content { get; set; } = null!;

    public CommonButton? LeftArrow { get; set; }
    public CommonButton? RightArrow { get; set; }
    public float ScrollTimer { get; set; } = 1;
    public Ease EaseType { get; set; } = Ease.OutExpo;

    /// <summary>A page is as wide as the screen rather than as the view.</summary>
    public bool IsMaxPageFit { get; set; }

    /// <summary>Puts the pages and the content at y = 0; otherwise they keep their height.</summary>
    public bool IsAdjust { get; set; } = true;

    public bool IsDuplicate { get; set; } = true;

    /// <summary>
    /// Builds a copy of page 0 or 1 afresh, as that page's own builder does, for a loop of exactly two pages. The copy is
    /// added beside the pages at the same place; its builder sets it up like the page it copies.
    /// </summary>
    /// <remarks>
    /// A loop of two whose owner gives no builder lists its two pages again instead: only one neighbour is ever in
    /// sight, so the same node serves on both sides.
    /// </remarks>
    public Func<int, Node>? CopyPage { get; set; }

    /// <summary>The pages in order. Exactly two are followed by their copies, so that the loop has a neighbour on both sides.</summary>
    public List<Node> ScrollPanels { get; private set; } = [];

    public int PageIndex { get; set; }

    /// <summary>The entry that the last arrow move headed for.</summary>
    public int NextPageIndex { get; set; }

    /// <summary>The page that is shown once any move under way has ended.</summary>
    public int DestinationIndex => IsPagingScroll && _incoming != null ? ScrollPanels.IndexOf(_incoming) : PageIndex;

    public int MaxPageCount => ScrollPanels.Count;

    /// <summary>The number of different pages.</summary>
    public int ContentChildCount { get => _isInitialized ? field : Content.Children.Count; private set; }

    /// <summary>When false there are no arrows or swipes, and pages change without moving.</summary>
    public bool IsScrollEnable { get; set; } = true;

    public bool IsPagingScroll { get; set; }
    public bool IsScroll => _tweenAnimation?.IsPlaying ?? false;

    /// <summary>Told at the start of a move: its direction, whether it will change the page, and its seconds.</summary>
    public Action<float, bool, float>? ScrollActionTriggerCallback { get; set; }

    public Action? OnScrollCompleteCallback { get; set; }

    float PageWidth => _scrollWidth > 0 ? _scrollWidth : IsMaxPageFit ? Screen.Width : Node.Width;

    public Node GetActiveGameObject() => ScrollPanels[PageIndex];

    public Node GetCloneGameObject() => Entry(PageIndex + 2);

    /// <summary>Takes the given pages, or else on a reload the content's children. A width of 0 keeps the present one.</summary>
    public void Init(
        IEnumerable<Node>? settingObjects = null, bool isContentsReload = true, float scrollWidth = 0, bool isDuplicate = true)
    {
        _tweenAnimation?.Kill();
        (_tweenAnimation, IsPagingScroll) = (null, false);
        if (scrollWidth > 0) _scrollWidth = scrollWidth;
        ScrollPanels = [.. settingObjects ?? (isContentsReload ? Content.Children.Except(_copies) : ScrollPanels.Take(ContentChildCount))];
        foreach (var copy in _copies.Except(ScrollPanels)) copy.Destroy();
        _copies.Clear();
        (ContentChildCount, _isInitialized) = (ScrollPanels.Count, true);
        // The index is kept, except where fewer pages would leave it pointing past the last, and the view would fail on it.
        if (PageIndex >= ContentChildCount) PageIndex = 0;
        if (ScrollPanels is [var first, var second] && isDuplicate) ScrollPanels.AddRange([Copy(first, 0), Copy(second, 1)]);
        ReSetPanel();
        Node.Get<CanvasGroup>()?.Alpha = 1;
        EnableArrows(IsScrollEnable);
    }

    /// <summary>A copy of the page as the last child of the page's parent, at the page's place; the page itself without a builder.</summary>
    Node Copy(Node page, int index)
    {
        if (CopyPage?.Invoke(index) is not { } copy) return page;
        page.Parent?.Add(copy);
        (copy.AnchorMin, copy.AnchorMax, copy.Pivot, copy.SizeDelta, copy.AnchoredPosition) =
            (page.AnchorMin, page.AnchorMax, page.Pivot, page.SizeDelta, page.AnchoredPosition);
        _copies.Add(copy);
        return copy;
    }

    /// <summary>Brings the content back to rest, with the current page between its neighbours.</summary>
    public void ReSetPanel()
    {
        if (MaxPageCount < 2) return;
        var (previous, current, next) = (Entry(PageIndex - 1), Entry(PageIndex), Entry(PageIndex + 1));
        foreach (var page in ScrollPanels) page.SetActive(page == previous || page == current || page == next);
        Place(Content, 0);
        Place(previous, -1);
        Place(current, 0);
        Place(next, 1);
    }

    public void ScrollPage(int direction)
    {
        if (MaxPageCount < 2) return;
        if (IsScrollEnable)
        {
            NextPageIndex = Wrapped(PageIndex - direction);
            Slide(direction, Entry(NextPageIndex));
        }
        else
        {
            ChangePanel(direction);
        }
        ScrollActionTriggerCallback?.Invoke(direction, true, ScrollTimer);
    }

    public void SetPage(int index, bool animate)
    {
        if (IsScroll || MaxPageCount < 2 || index == PageIndex) return;
        var (current, target, direction) = (GetActiveGameObject(), Entry(index), index > PageIndex ? -1 : 1);

        // The target comes in beside the current page, at its height; the other neighbours stay where they are.
        var y = IsAdjust ? 0 : current.AnchoredPosition.Y;
        current.AnchoredPosition = new Vector2(0, y);
        target.AnchoredPosition = new Vector2(-direction * PageWidth, y);
        target.SetActive(true);

        // The move counts as one step from the page next to the target.
        PageIndex = index + direction;
        if (animate && IsScrollEnable && target != current) Move(direction, target);
        else ChangePanel(direction);
    }

    /// <summary>Completes a move: steps to the neighbouring page and announces it.</summary>
    public void ChangePanel(float sign)
    {
        if (MaxPageCount == 0) return;
        PageIndex = Wrapped(PageIndex - (int)MathF.Floor(sign)) % ContentChildCount;
        ReSetPanel();
        (IsPagingScroll, _tweenAnimation, DiffX) = (false, null, 0);
        OnPageChangeEvent?.Invoke(this);
        OnScrollCompleteCallback?.Invoke();
    }

    public void EnableArrows(bool scrollEnableFlag)
    {
        LeftArrow?.Node.SetActive(scrollEnableFlag && MaxPageCount > 1);
        RightArrow?.Node.SetActive(scrollEnableFlag && MaxPageCount > 1);
    }

    protected override void OnStart()
    {
        LeftArrow?.Clicked += () => OnArrow(1);
        RightArrow?.Clicked += () => OnArrow(-1);
        if (!_isInitialized && Content.Children.Count > 0) Init(isDuplicate: IsDuplicate);
        if (!_isInitialized) Node.Get<CanvasGroup>()?.Alpha = 0;
        this.Watch(() => IsScrollEnable, EnableArrows);
    }

    protected override void OnResize()
    {
        if (!IsScroll) ReSetPanel();
    }

    void OnArrow(int direction)
    {
        if (_tweenAnimation == null) ScrollPage(direction);
    }

    void Slide(int direction, Node incoming)
    {
        Place(incoming, -direction);
        Move(direction, incoming);
    }

    void Move(int direction, Node incoming)
    {
        (IsPagingScroll, _incoming) = (true, incoming);
        _tweenAnimation?.Kill();
        _tweenAnimation = Content.TweenX(direction * PageWidth, ScrollTimer).Eased(EaseType)
            .OnComplete(() => ChangePanel(direction));
    }

    void Place(Node node, float pagesToTheRight) =>
        node.AnchoredPosition = new Vector2(pagesToTheRight * PageWidth, IsAdjust ? 0 : node.AnchoredPosition.Y);

    int Wrapped(int index) => (index % MaxPageCount + MaxPageCount) % MaxPageCount;

    Node Entry(int index) => ScrollPanels[Wrapped(index)];
}
