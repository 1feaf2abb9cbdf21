namespace Halden.CommonUI;

public static partial class Kit
{
    const float TabsHeight = 80, DotsHeight = 40, PageBarHeight = 112, PageBarBackingWidth = 500;

    /// <summary>A strip of tabs across the top of its parent. The owner's <c>Init</c> makes the tabs.</summary>
    public static TabContainerController Tabs() =>
        new Node("Tabs").Top(TabsHeight, sides: Theme.Gap).Having(new TabContainerController(
            () => Tab(new Corners(Theme.Round, 0, 0, Theme.Round)),
            () => Tab(0),
            () => Tab(new Corners(0, Theme.Round, Theme.Round, 0))));

    /// <summary>A strip of page dots across the bottom of its parent. The owner's <c>Init</c> makes the dots.</summary>
    public static PageFooterContainerController Dots() =>
        new Node("Dots").Attach(new GridLayout { Alignment = Alignment.Center }).Bottom(DotsHeight)
            .Having(new PageFooterContainerController(Dot) { WindowSize = 32 });

    /// <summary>A strip across the bottom of its parent with the page number between two arrows.</summary>
    public static PageChangeButtonContainer PageButtons()
    {
        var (previous, number, next) = (PageArrow("back"), PageNumber(), PageArrow("next"));
        return PageBar(previous, number, next).Having(new PageChangeButtonContainer(previous, number, next));
    }

    /// <summary>A loop of pages that fills its parent, turned by a swipe or by the arrows at its sides.</summary>
    public static CommonPageScrollView Swiper(params Node[] pages) => View<CommonPageScrollView>(view => Group(
                view.Content = Group(pages).Named("Pages"),
                view.LeftArrow = SwipeArrow("back").At(Alignment.Left),
                view.RightArrow = SwipeArrow("next").At(Alignment.Right))
            .Clipped().Blocking().Named("Swiper").Having<CanvasGroup>())
        .Set(view => view.ScrollTimer = 0.45f);

    /// <summary>
    /// A loop of pages seen through a window narrower than the swiper, with the arrows outside the window, so that a page
    /// as wide as the window shows alone and no arrow lies over it.
    /// </summary>
    public static CommonPageScrollView WindowedSwiper(float window, float height) => View<CommonPageScrollView>(view => Group(
                Group(view.Content = Group().Named("Pages")).Sized(window, height).Clipped().Named("Window"),
                view.LeftArrow = SwipeArrow("back").At(Alignment.Left),
                view.RightArrow = SwipeArrow("next").At(Alignment.Right))
            .Blocking().Named("Swiper").Having<CanvasGroup>())
        .Set(view => view.ScrollTimer = 0.45f);

    /// <summary>Fills its parent with tabs, over pages that can be swiped, over dots.</summary>
    public static PageScrollViewController TabbedPages(IEnumerable<string> titleKeys, params Node[] pages)
    {
        var swiper = Swiper(pages).Fill(new Edges(0, TabsHeight + 8, 0, DotsHeight));
        var view =
            new PageScrollViewController(swiper) { Tabs = Tabs(), Dots = Dots(), TabTitles = [.. titleKeys], TabTotalWidth = 0 };
        return Group(swiper, view.Tabs, view.Dots).Named("TabbedPages").Having(view);
    }

    /// <summary>Tabs over pages of lists, over dots: the tabs turn the pages, so no arrows lie over the rows.</summary>
    public static PageScrollViewController TabbedLists(IEnumerable<string> titleKeys, params Node[] pages)
    {
        var swiper = View<CommonPageScrollView>(view => Group(view.Content = Group(pages).Named("Pages"))
                .Clipped().Blocking().Named("Swiper").Having<CanvasGroup>())
            .Set(view => view.ScrollTimer = 0.45f).Fill(new Edges(0, TabsHeight + 8, 0, DotsHeight));
        var view =
            new PageScrollViewController(swiper) { Tabs = Tabs(), Dots = Dots(), TabTitles = [.. titleKeys], TabTotalWidth = 0 };
        return Group(swiper, view.Tabs, view.Dots).Named("TabbedPages").Having(view);
    }

    /// <summary>Fills its parent with pages that are stepped by the buttons below them.</summary>
    public static PageScrollViewArrowTabController ButtonPages(params ReadOnlySpan<Node> pages)
    {
        var content = Group(pages).Fill(new Edges(0, 0, 0, PageBarHeight)).Named("Pages");
        var (switcher, buttons) = (content.Having(new CommonPageScrollViewForTab(content)), PageButtons());
        return Group(switcher, buttons).Named("ButtonPages").Having(new CanvasGroup { Alpha = 0 })
            .Having(new PageScrollViewArrowTabController(switcher, buttons));
    }

    /// <summary>Two arrows that beckon at the sides of their parent, and can be faded away.</summary>
    public static SwipeArrowController SwipeArrows()
    {
        var (left, right) = (SwipeArrow("back").At(Alignment.Left), SwipeArrow("next").At(Alignment.Right));
        var beckon = new KeyframeClip("Shown") { Loops = true }
            .Track("", Channel.Alpha, (0, 1))
            .Track(left, Channel.X, (0, 0), (0.6f, -6), (1.2f, 0))
            .Track(right, Channel.X, (0, 0), (0.6f, 6), (1.2f, 0));
        var vanish = new KeyframeClip("Hidden").Track("", Channel.Alpha, (0, 1), (0.2f, 0));
        return Group(left, right).Named("SwipeArrows").Having<CanvasGroup>().Having<Animator>().State(beckon).State(vanish)
            .When(animator => animator.GetBool(SwipeArrowController.HiddenParameter), "Hidden", from: "Shown")
            .When(animator => !animator.GetBool(SwipeArrowController.HiddenParameter), "Shown", from: "Hidden")
            .Having(new SwipeArrowController(left, right));
    }

    static CommonButton Tab(Corners corners)
    {
        var (face, text, _, selected) = ButtonLook.Tab;
        var look = new ButtonLook(face with { Corners = corners }, text, Selected: selected! with { Corners = corners });
        return Button("", look).Pad(new Edges(Theme.Gap, 0)).Tall(TabsHeight).WithBadge().Set(tab => tab.ButtonText.FontSized(Theme.BodySize));
    }

    static PageFooterIconController Dot()
    {
        var lit = Box(Theme.PinkPill with { Border = Color.White, BorderWidth = 2 }).Sized(20, 20).Named("On").Hidden();
        var unlit = Box(Theme.ScrollHandle).Sized(12, 12).Named("Off");
        return Group(unlit, lit).Named("Dot").Having(new PageFooterIconController(lit, unlit));
    }

    /// <summary>A small disc inside a full-sized touch target, so that it covers little of the page.</summary>
    static CommonButton SwipeArrow(string icon) => Tappable(
            Group(Box(ButtonLook.Glass.Face, Icon(icon, 32)).Sized(56, 56)).Sized(Theme.TouchTarget, Theme.TouchTarget))
        .Throttled(ButtonTimeSpan.Short).Named(icon == "back" ? "LeftArrow" : "RightArrow");

    static CommonButton PageArrow(string icon) =>
        IconButton(icon, ButtonLook.Violet).Throttled(ButtonTimeSpan.None).Named(icon == "back" ? "PrevPage" : "NextPage");

    static CommonText PageNumber() => Label(TextTypeStatus.ListItem, 30).Bold().OneLine();

    static Node PageBar(Node previous, Node number, Node next) =>
        Row(previous, Row(number).Sized(240, 64).Backed(ButtonLook.Tab.Face), next).Bottom(PageBarHeight).Named("PageBar");
}
