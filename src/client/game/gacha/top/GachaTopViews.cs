using Halden.CommonUI.Blur;
using R3;
using App.GachaScene.Models;

namespace App.GachaScene;

/// <summary>
/// One tab of the lottery top: a page for each lottery, whose drag and turns the pictures behind follow, and after each
/// turn the pictures of the shown page and its neighbours.
/// </summary>
public abstract class GachaTopViewBase : Component
{
    protected Node _content = null!;
    protected GachaImageMaxFit _gachaImageMaxFit = null!;
    protected bool _isLoaded;
    protected float _scrollWidth = Screen.Width;

    public CommonPageScrollView PageScroll { get; private set; } = null!;

    public bool IsLoaded => _isLoaded;

    /// <summary>Told after each turn whether the shown lottery has today's discounted draw.</summary>
    public Action<GachaTopDataClass?>? OnedayLimit { get; set; }

    protected abstract IReadOnlyList<GachaTopDataClass> Lotteries { get; }

    protected void Bind(CommonPageScrollView pageScroll, GachaImageMaxFit background) =>
        (PageScroll, _content, _gachaImageMaxFit) = (pageScroll, pageScroll.Content, background);

    protected override void OnStart()
    {
        this.Watch(() => PageScroll.DiffX, _gachaImageMaxFit.SetScreenPosition);
        PageScroll.ScrollActionTriggerCallback = (direction, type, timer) =>
            _gachaImageMaxFit.ScrollScreenPotition(direction, type, timer, _scrollWidth);
        PageScroll.OnPageChangeEvent += _ => PageChangeEndCallback();
    }

    /// <summary>The lottery of a page, counted the scroller's way: with two lotteries the pages repeat.</summary>
    protected GachaTopDataClass? LotteryAt(int page) => Lotteries.Count == 0 ? null : Lotteries[page % Lotteries.Count];

    protected int Current => PageScroll.PageIndex;

    protected int PageCount => Math.Max(PageScroll.MaxPageCount, Lotteries.Count);

    /// <summary>Takes the pages; a loop of two gets copies of its pages, each built and set up as its page was.</summary>
    protected IEnumerator FinishInit(GenericResourceLoader loader, Func<int, (Node Page, IEnumerator SetUp)> copyPage)
    {
        var setUps = new List<IEnumerator>();
        PageScroll.CopyPage = index =>
        {
            var (page, setUp) = copyPage(index);
            setUps.Add(setUp);
            return page;
        };
        PageScroll.Init(scrollWidth: _scrollWidth);
        // The copies stand beside the pages, out of sight until a turn: they are set up meanwhile, on the loader, which is
        // there whichever tab is shown, and keep nobody waiting.
        foreach (var setUp in setUps)
            loader.StartRoutine(setUp);
        yield return null;
        _isLoaded = true;
    }

    public void PageChangeEndCallback() => ResetImage();

    /// <summary>Points the pictures behind at the shown page and its neighbours, and shows the page's discount.</summary>
    public virtual void ResetImage()
    {
        var pictures = _gachaImageMaxFit.BgImages;
        var (i, m) = (Current, PageCount);
        if (m > 0)
        {
            pictures[1].Sprite = PictureOf(i);
            if (HasNeighbours)
            {
                pictures[0].Sprite = PictureOf((i + m - 1) % m);
                pictures[2].Sprite = PictureOf((i + 1) % m);
            }
        }
        OnedayLimit?.Invoke(LotteryAt(i));
    }

    protected virtual bool HasNeighbours => true;

    protected abstract Sprite? PictureOf(int page);

    // The page's own art is crisp and would crowd the page from behind at full strength, and a second, larger copy of
    // it reads as a repeat: behind the pages each picture is shown softened and dimmed, made once and kept.
    readonly Dictionary<Sprite, Sprite> _backdrops = [];

    protected Sprite? BackdropOf(Sprite? picture)
    {
        if (picture == null) return null;
        if (!_backdrops.TryGetValue(picture, out var backdrop)) _backdrops[picture] = backdrop = SoftBackdrop.Of(picture);
        return backdrop;
    }

    protected override void OnDestroy()
    {
        foreach (var backdrop in _backdrops.Values) backdrop.Texture.Dispose();
        _backdrops.Clear();
    }
}

/// <summary>The card lotteries' tab. A page with several pick-ups changes them when its button is tapped.</summary>
public sealed class GachaTopCardView : GachaTopViewBase
{
    readonly List<GachaCardController> _pages = [];
    List<GachaTopDataClass> _cardList = [];

    public static GachaTopCardView Attach(CommonPageScrollView pageScroll, GachaImageMaxFit background)
    {
        var view = pageScroll.Node.Attach(new GachaTopCardView());
        view.Bind(pageScroll, background);
        return view;
    }

    /// <summary>Fades the pictures behind to a new pick-up; the top sets it to the background's cross-fade.</summary>
    public Action<Sprite?>? BgImageSetCallback { get; set; }

    public ReactiveProperty<bool> IsTapImageChangeButton { get; } = new(false);

    public IReadOnlyList<GachaCardController> Pages => _pages;

    protected override IReadOnlyList<GachaTopDataClass> Lotteries => _cardList;

    protected override bool HasNeighbours => PageScroll.MaxPageCount >= 2 && PageScroll.ScrollPanels.Count >= 2;

    public IEnumerator Init(List<GachaTopDataClass> gachaCardParams, GenericResourceLoader loader)
    {
        _cardList = gachaCardParams;
        foreach (var lottery in gachaCardParams)
        {
            var page = GachaCardController.Build();
            _content.Add(page.Node.Named("GachaCharaViewContainer"));
            _pages.Add(page);
            page.IsCardChangeTap.Where(tapped => tapped).Subscribe(_ =>
            {
                page.IsCardChangeTap.Value = false;
                IsTapImageChangeButton.Value = true;
            }).AddTo(this);
            yield return page.Init(lottery, 0, loader);
        }
        yield return FinishInit(loader, index =>
        {
            var copy = GachaCardController.Build();
            return (copy.Node.Named("GachaCharaViewContainer"), copy.Init(gachaCardParams[index], 0, loader));
        });
    }

    GachaCardController? Shown => _pages.Count == 0 ? null : _pages[Current % _pages.Count];

    protected override Sprite? PictureOf(int page) => _pages.Count == 0 ? null : BackdropOf(_pages[page % _pages.Count].CardImage.Sprite);

    /// <summary>Ends the shown page's cross-fade at once.</summary>
    public void OverlapSkipCard()
    {
        if (Shown is { IsOverlap: true } page) page.IsSkip = true;
    }

    public void RestIndexImage() => _gachaImageMaxFit.BgImages[1].Sprite = BackdropOf(Shown?.CardImage.Sprite);

    public int GetActiveGachaCardControllerIndex() => Shown?.OldIndex ?? 0;

    public bool NextImageLoad(int index) => Shown?.OverlapInit(index, FadeBackdropTo, null) ?? false;

    /// <summary>The same, and the pick-up also goes to the page's copy that the loop of two shows.</summary>
    public bool NextImageAndCloneImageLoad(int index) =>
        Shown?.OverlapInit(index, FadeBackdropTo, PageScroll.GetCloneGameObject().Get<GachaCardController>()) ?? false;

    void FadeBackdropTo(Sprite? card) => BgImageSetCallback?.Invoke(BackdropOf(card));
}

/// <summary>The avatar lotteries' tab.</summary>
public sealed class GachaTopAvatarView : GachaTopViewBase
{
    readonly List<GachaAvatarController> _pages = [];
    List<GachaTopDataClass> _avatarList = [];

    public static GachaTopAvatarView Attach(CommonPageScrollView pageScroll, GachaImageMaxFit background)
    {
        var view = pageScroll.Node.Attach(new GachaTopAvatarView());
        view.Bind(pageScroll, background);
        return view;
    }

    protected override IReadOnlyList<GachaTopDataClass> Lotteries => _avatarList;

    public IEnumerator Init(List<GachaTopDataClass> gachaAvatarParams, GenericResourceLoader loader)
    {
        _avatarList = gachaAvatarParams;
        foreach (var lottery in gachaAvatarParams)
        {
            var page = GachaAvatarController.Build();
            _content.Add(page.Node.Named("GachaAvatarViewContainer"));
            _pages.Add(page);
            yield return page.Init(lottery, loader);
        }
        yield return FinishInit(loader, index =>
        {
            var copy = GachaAvatarController.Build();
            return (copy.Node.Named("GachaAvatarViewContainer"), copy.Init(gachaAvatarParams[index], loader));
        });
    }

    protected override Sprite? PictureOf(int page) =>
        _pages.Count == 0 ? null : BackdropOf(_pages[page % _pages.Count].AvatarImage.Sprite);
}
