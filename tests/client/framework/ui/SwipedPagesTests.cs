/*
 * Checks the swiped page view and its companions: tabs, dots, arrows and page buttons, which have
 * to agree on the current page. Pages are named by their index and stand 750 apart, so names and
 * positions tell which page is where. A test starts a turn by drag, tab or call, waits for the
 * movement to end and compares the parts through AssertShows. With two pages the loop is special,
 * since the same neighbour is needed on both sides.
 */
using Halden.CommonUI;

namespace Halden.Tests;

public sealed class SwipedPagesTests : PointerTest
{
    /// <summary>
    /// The limit is 50 and must be passed: -50 stays and -51 turns to the next page. A drag to the
    /// right from page 0 wraps to the last page, and a single page has nowhere to go.
    /// </summary>
    [Theory]
    [InlineData(3, -50, 0)]
    [InlineData(3, -51, 1)]
    [InlineData(3, 300, 2)]
    [InlineData(2, 300, 1)]
    [InlineData(1, -300, 0)]
    public void ASwipeBeyondTheLimitTurnsThePageInALoop(int pages, float distance, int expected)
    {
        var view = Pages(pages);
        Drag(default, new(distance, 0));
        StepSeconds(1);
        AssertShows(view, expected);
    }

    [Fact]
    public void WithTwoPagesTheOtherComesInFromEitherSide()
    {
        var view = Pages(2);
        foreach (var (direction, expected) in new[] { (1, 1), (1, 0), (-1, 1), (-1, 0) })
        {
            view.Scroller.ScrollPage(direction);
            // Direction 1 brings the other page in from the left and -1 from the right, so the one
            // neighbour has to be moved to the proper side before the movement starts.
            Assert.Equal(-direction * 750, view.Scroller.ScrollPanels[expected].AnchoredPosition.X);
            Step();
            // The tabs already show the new page a frame after the start, well before the movement
            // ends.
            Assert.Equal(expected, view.Tabs!.Index.Value);
            StepSeconds(1);
            AssertShows(view, expected);
        }
    }

    [Fact]
    public void TwoPagesLoopThroughCopiesBuiltAfreshThatStandOnTheOtherSide()
    {
        var built = new List<int>();
        var view = Kit.Swiper(Kit.Group().Named("0"), Kit.Group().Named("1"));
        // The builder is set before the view is filled and shown, because the copies are made
        // during those steps.
        view.CopyPage = index =>
        {
            built.Add(index);
            return Kit.Group().Named($"{index} copy");
        };
        view.Fill();
        Shown(view);
        Assert.Equal([0, 1], built);
        // Copies follow the real pages in the same order, so entry 2 stands for page 0 and entry 3
        // for page 1.
        Assert.Equal(["0", "1", "0 copy", "1 copy"], view.ScrollPanels.Select(page => page.Name));
        Assert.Equal(view.ScrollPanels, view.Content.Children);
        Assert.Equal("0 copy", view.GetCloneGameObject().Name);

        // Page 1 stands on the right and its copy on the left, both in sight of a swipe.
        Assert.Equal([(true, 0), (true, 750), (false, 0), (true, -750)],
            view.ScrollPanels.Select(page => (page.ActiveSelf, page.AnchoredPosition.X)));

        // From page 0 the left arrow brings in the copy of page 1, and the loop is on page 1; from there the right arrow
        // brings in the copy of page 0.
        foreach (var (direction, entry, page) in new[] { (1, 3, 1), (-1, 2, 0) })
        {
            view.ScrollPage(direction);
            // NextPageIndex names the entry that moves in, possibly a copy, while PageIndex
            // afterwards gives the real page: entry 3 leads to page 1.
            Assert.Equal(entry, view.NextPageIndex);
            StepSeconds(1);
            Assert.Equal(page, view.PageIndex);
        }

        // Taking the pages again leaves no copy behind.
        view.Init([view.ScrollPanels[0], view.ScrollPanels[1]], isDuplicate: false);
        Step();
        Assert.Equal(["0", "1"], view.Content.Children.Select(page => page.Name));
    }

    [Fact]
    public void ATabClickIsDroppedWhileThePagesMoveAndTheNeighboursStayInPlace()
    {
        var view = Pages(4);
        Tap(view.Tabs!.GetTabs()[2]);
        Assert.Equal(["0", "1", "2", "3"], view.Scroller.ScrollPanels.Where(page => page.ActiveSelf).Select(page => page.Name));
        // Page 1 stays on the right and page 3 on the left through the loop. Page 2 is not a
        // neighbour of page 0, so it is brought to 750 as well, the same place as page 1.
        Assert.Equal(
            [0, 750, 750, -750],
            view.Scroller.ScrollPanels.Select(page => page.AnchoredPosition.X));
        // This tap comes during the movement to page 2, so it must be dropped and not queued.
        Tap(view.Tabs.GetTabs()[1]);
        StepSeconds(1);
        AssertShows(view, 2);
    }

    /// <summary>
    /// Both no page and a single page must survive the calls without error, with or without tabs;
    /// the label reads 1/1 even for no page.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(1, false)]
    public void FewerThanTwoPagesLeaveNothingToTurn(int pages, bool hasTabs)
    {
        var view = Pages(pages, hasTabs);
        view.Tabs?.ResetTabTextColor(1);
        view.Scroller.ScrollPage(1);
        view.PageButtons!.NextPageButton.Click();
        Step();
        Assert.Equal(0, view.Scroller.PageIndex);
        Assert.DoesNotContain(view.Node.GetAllInChildren<CommonButton>(), button => button.Interactable);
        Assert.Equal("Page 1/1", view.PageButtons.Node.GetInChildren<Label>()!.Text);
    }

    [Fact]
    public void TabsShareTheGivenWidthAndWrapTheirIndex()
    {
        var tabs = Shown(Kit.Tabs().Top(80));
        tabs.Init(3, 0, 600, TabPositionType.Center, ["一", "二"]);
        tabs.SelectTab(4);
        Step();
        // Three tabs share 600, so they are 200 wide and, centred, start at -300. Index 4 wraps to
        // 4 - 3 = 1. Only two texts are given, so the third tab must do without.
        Assert.Equal(
            [(-300, false), (-100, true), (100, false)], tabs.GetTabs().Select(tab => (tab.Node.WorldRect.X, tab.IsSelected)));
    }

    /// <summary>
    /// The strip is 750 wide. A width of 0 takes it whole, 250 for each tab; 600 gives tabs of 200,
    /// starting at 375 - 600 = -225 when set to the right and at -375 when set to the left.
    /// </summary>
    [Theory]
    [InlineData(0, TabPositionType.Full, new float[] { -375, -125, 125 }, 250)]
    [InlineData(600, TabPositionType.Right, new float[] { -225, -25, 175 }, 200)]
    [InlineData(600, TabPositionType.Left, new float[] { -375, -175, 25 }, 200)]
    public void TabsTakeTheirRoomFromTheStripTheyStandIn(float width, TabPositionType position, float[] lefts, float cell)
    {
        var tabs = Shown(Kit.Tabs().Top(80, sides: 0));
        tabs.Init(3, 0, width, position, null);
        Step();
        Assert.Equal(lefts, tabs.GetTabs().Select(tab => tab.Node.WorldRect.X));
        Assert.All(tabs.GetTabs(), tab => Assert.Equal((cell, 80f), (tab.Node.Width, tab.Node.Height)));
    }

    [Fact]
    public void TakingATabClickBackResetsTheCommittedTabsTextToo()
    {
        var tabs = Shown(Kit.Tabs().Top(80));
        tabs.Init(3, 1, 0, TabPositionType.Full, ["一", "二", "三"]);
        Step();
        // The pressed colour is switched on by hand for tab 1, the one committed at Init, so the
        // reset below has something to clear besides the index.
        tabs.GetTabs()[1].ButtonText.ActivatePressedColor = true;
        tabs.Index.Value = 2;
        tabs.ResetTabTextColor(1);
        Assert.Equal((1, false), (tabs.Index.Value, tabs.GetTabs()[1].ButtonText.ActivatePressedColor));
    }

    [Fact]
    public void TouchingAnArrowMovesOnlyTheTabsAndDots()
    {
        var view = Pages(3);
        view.TouchArrow(2);
        Step();
        // The tabs and dots run ahead to 2, while the scroller stays on page 0 and the label on
        // 1/3.
        Assert.Equal((2, 0, "Page 1/3"), (view.Tabs!.Index.Value, view.Scroller.PageIndex, view.PageButtons!.Node.GetInChildren<Label>()!.Text));
        Assert.Equal([false, false, true], view.Dots!.Node.GetAllInChildren<PageFooterIconController>().Select(dot => dot.IsDisplay));
    }

    [Fact]
    public void DotsForFewerThanTwoPagesLeaveTheDotsThereAndAnIndexPastTheLastCountsRound()
    {
        var dots = Shown(Kit.Dots());
        dots.Init(3, 0);
        // An Init with one page neither removes nor rebuilds the three dots, so index 5 is counted
        // round three of them and lights 5 - 3 = 2.
        dots.Init(1, 0);
        dots.ChangeColor(5);
        Assert.Equal([false, false, true], dots.Node.GetAllInChildren<PageFooterIconController>().Select(dot => dot.IsDisplay));
    }

    [Fact]
    public void SwipeArrowsFadeAwayAndComeBack()
    {
        var arrows = Shown(Kit.SwipeArrows());
        // Half a second is enough for the fade in both directions. The arrow is disabled along
        // with it, so an unseen arrow does not take touches.
        foreach (var (mode, alpha) in new[] { (SwipeArrowMode.None, 0), (SwipeArrowMode.Both, 1) })
        {
            arrows.SwipeMode = mode;
            StepSeconds(0.5f);
            Assert.Equal((alpha, alpha == 1), (arrows.Node.Require<CanvasGroup>().Alpha, arrows.LeftArrow.Enabled));
        }
    }

    /// <summary>
    /// Call this only when movement has ended, as the active page must stand at X 0. It needs a
    /// view with tabs, dots and page buttons.
    /// </summary>
    static void AssertShows(PageScrollViewController view, int page)
    {
        var count = view.Scroller.ContentChildCount;
        Assert.Equal(($"{page}", 0), (view.GetActiveGameObject().Name, view.GetActiveGameObject().WorldPosition.X));
        Assert.Equal($"Page {page + 1}/{count}", view.PageButtons!.Node.GetInChildren<Label>()!.Text);
        // With a single page the list is empty, so neither tabs nor dots may exist; otherwise
        // exactly the shown page is lit.
        var lit = Enumerable.Range(0, count > 1 ? count : 0).Select(index => index == page).ToList();
        Assert.Equal(lit, view.Tabs!.GetTabs().Select(tab => tab.IsSelected));
        Assert.Equal(lit, view.Dots!.Node.GetAllInChildren<PageFooterIconController>().Select(dot => dot.IsDisplay));
    }

    PageScrollViewController Pages(int count, bool hasTabs = true)
    {
        var view = Kit.TabbedPages([], [.. Enumerable.Range(0, count).Select(index => Kit.Group().Named($"{index}"))]);
        // Tabs are taken away before the view is shown, so it starts without them.
        if (!hasTabs) view.Tabs = null;
        return Shown(view.With(view.PageButtons = Kit.PageButtons()));
    }
}
