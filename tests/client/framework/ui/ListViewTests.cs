/*
 * Checks the scrolling containers: lists, grids, paging views and cell scrolls, down to sizes,
 * cell reuse and memory use. Small controllers at the end of the class supply the data; they hand
 * in items, call the base class to refresh, and expose what the tests compare. Lists give each row
 * its own index as its item, so a wrongly bound cell shows up at once. Builders and bindings are
 * counted to prove that cells are reused.
 */
using Halden.CommonUI;

namespace Halden.Tests;

public sealed class ListViewTests : PointerTest
{
    /// <summary>
    /// Counts cells constructed, not rows shown; a reused cell does not raise it.
    /// </summary>
    int _built;

    [Fact]
    public void CellsAreStackedByTheirHeightsInsideThePadding()
    {
        var list = NewList();
        (list.SpacingHeight, list.Padding) = (4, new Edges(0, 10, 0, 20));
        list.Show(100, 50, 100);
        // Heights 100 + 50 + 100, two gaps of 4 and padding 10 + 20 make 288. The third top is 10
        // + 100 + 4 + 50 + 4 = 168 below the content's top.
        Assert.Equal(288, list.CachedScrollRect.Content.Height);
        Assert.Equal([-10, -114, -168], list.Cells.Select(cell => cell.Top.Y));
    }

    [Fact]
    public void AJumpThroughAHugeListBindsOnlyWhatComesIntoSight()
    {
        var list = NewList();
        list.Show([.. Enumerable.Repeat(100f, 100_000)]);
        // Position 0 is the bottom and 1 the top, so the view jumps to the end, the middle and the
        // start, with no rows in common.
        foreach (var position in new[] { 0, 0.5f, 1 })
        {
            list.CachedScrollRect.VerticalPosition = position;
            Step();
            AssertCovered(list);
        }
        // A 450 high view touches at most six rows of 100 once one is partly scrolled out, so the
        // same few cells must serve all 100,000 rows.
        Assert.InRange(_built, 5, 6);
        // Inactive cells are counted as well, or bindings on cells put aside would be missed. The
        // limit of 24 equals six cells for the first fill and for each of three jumps.
        Assert.InRange(list.Node.GetAllInChildren<Cell>(includeInactive: true).Sum(cell => cell.Bindings), 1, 24);
    }

    [Fact]
    public void TheViewStaysCoveredWhenDataShrinksUnderItOrRowsDifferInHeight()
    {
        var list = NewList();
        list.Show([.. Enumerable.Repeat(400f, 200)]);
        list.CachedScrollRect.VerticalPosition = 0.2f;
        Step();
        // The content drops from 80,000 to 12 * 30 + 8 * 300 = 2,760 while the view stands far
        // below that, so the offset has to be brought back into range.
        list.Show([.. Enumerable.Range(0, 20).Select(index => index < 12 ? 30f : 300)]);
        for (var turn = 0; turn < 30; turn++)
        {
            AssertCovered(list);
            // Thirty moves of 100 cover 3,000, more than the whole content, so the walk crosses
            // the border between low and tall rows.
            list.CachedScrollRect.Offset -= new Vector2(0, 100);
            Step();
        }

        list.Show();
        Assert.Empty(list.Node.GetAllInChildren<Cell>());
        Assert.True(list.EmptyNote!.ActiveSelf);
    }

    /// <summary>
    /// With no rows the list would shrink to nothing; a least height of 320 leaves room for the
    /// note, and 0 does not.
    /// </summary>
    [Theory]
    [InlineData(320, true)]
    [InlineData(0, false)]
    public void AListAsTallAsItsRowsKeepsRoomForItsEmptyNote(float least, bool fits)
    {
        var list = Shown(Kit.List(new Heights(), BuildCell, "OK", spacing: 0).Wide(600).TallUpTo(900, least));
        list.Show();
        Step();
        var (view, note) = (list.Node.WorldRect, list.EmptyNote!.WorldRect);
        Assert.Equal(fits, note.Y >= view.Y - 1 && note.Max.Y <= view.Max.Y + 1);
    }

    [Fact]
    public void AGridNeverGrowsAfterItsFirstFill()
    {
        var grid = Shown(Kit.GridView(new Tiles(), () => new Node().Add<Tile>(), 3, 100, 100));
        // An empty fill does not fix the number of cells, but the first one with items does: after
        // five cells, three items hide two, and seven items still show five.
        Assert.Equal([0, 5, 3, 5], new[] { 0, 5, 3, 7 }.Select(grid.Show));
    }

    [Fact]
    public void AGridShowsARunOfItemsFromTheOneItsFirstCellShows()
    {
        var grid = Shown(Kit.GridView(new Tiles(), () => new Node().Add<Tile>(), 3, 100, 100));
        grid.Show(5);
        // Moving the first cell's index shifts the whole run. Of five items only 3 and 4 are left
        // to show; the other cells take indexes 5 to 7 and are hidden.
        grid.Cells[0].DataIndex = 3;
        Assert.Equal(2, grid.Show(5));
        Assert.Equal([3, 4, 5, 6, 7], grid.Cells.Select(cell => cell.DataIndex));
    }

    [Fact]
    public void APagingViewTurnsOnlyWithinItsPagesAndReloadsFromTheFirst()
    {
        var pager = Shown(Kit.Pager(new Pages(), () => new Node().Add<Page>()));
        pager.Fill(3);
        Assert.Equal(["Page0", "Page1", "Page2"], pager.PageArea.Children.Select(page => page.Name));
        // Three clicks with three pages try to go one past the end; the view must stop at index 2
        // with its right arrow off.
        foreach (var (turns, shown, numerator, left, right) in new[] { (0, 0, "1", false, true), (3, 2, "3", true, false) })
        {
            for (var turn = 0; turn < turns; turn++)
            {
                pager.RightArrowButton.Click();
                // A turn takes time, so it is left to finish before the next click.
                StepSeconds(1);
            }
            Assert.Equal(
                (shown, numerator, "3", left, right),
                (pager.Shown, pager.Numerator!.Text, pager.Denominator!.Text, pager.LeftArrowButton.Interactable,
                    pager.RightArrowButton.Interactable));
        }

        pager.Fill(2);
        Step();
        Assert.Equal((0, "1", 2), (pager.Shown, pager.Numerator!.Text, pager.PageArea.Children.Count));
    }

    [Fact]
    public void AShortListScrollsOnlyWhileItsCellsDoNotFit()
    {
        var view = Kit.CellScroll(Kit.Column().Gap(0), () => Box(100, 200).Add<CommonCell>()).Sized(300, 600);
        (view.TopPosition, view.BottomPosition, view.DisableWhenAllItemsAreVisible) = (80, 40, true);
        Shown(view);
        // The area is 600 - 80 - 40 = 480 high and its top lies at 300 - 80 = 220. Without cells
        // there is nothing to scroll, so the view is off.
        Assert.Equal((220, 480, false), (view.Viewport.LocalPosition.Y, view.Viewport.Height, view.Enabled));
        foreach (var number in new[] { 7, 8, 9 }) view.AddCell(number);
        Assert.Equal((true, "7"), (view.Enabled, view.CellLists[0].Name));
        // Three cells of 200 overflow 480 by 120. Scrolling to the end first gives the removal an
        // offset to take back, since the remaining 400 fit.
        view.VerticalPosition = 0;
        view.RemoveCell(0);
        Assert.Equal((false, 0), (view.Enabled, view.Offset.Y));
    }

    [Fact]
    public void TheFitterAssistCountsTheSpacingAfterEveryChild()
    {
        var column = Shown(Kit.Column(Box(10, 100), Box(10, 50)).Gap(10).Pad(5).Tall(0).Having<CommonSizeFitterAssist>()).Node;
        // Padding 10, children 150 and two gaps of 10 make 180: the gap after the last child
        // counts too, where a plain column would need 170.
        Assert.Equal(180, column.Height);
        column.Children[1].Height = 70;
        Step();
        Assert.Equal(200, column.Height);
    }

    [Fact]
    public void MovingAScreenOfKitPiecesAllocatesNothing()
    {
        var view = Shown(Kit.Scroll(Kit.Column(
            [.. Enumerable.Range(0, 20).Select(_ => Kit.Panel(Kit.Heading("OK"), Kit.Button("OK"), Kit.Slider(300)))])));
        // First layouts and start-up animation may allocate, so they run before the counter is
        // read.
        StepSeconds(0.2f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        view.Offset += new Vector2(0, 30);
        // The offset moves the content and the width change forces a new layout, so both kinds of
        // work fall within the measured frame.
        view.Content.Children[0].Width += 1;
        GameLoop.Tick(FrameSeconds);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Cells must reach both edges of the view, with 1 unit of tolerance at the bottom, run on
    /// without gaps in their indexes, and be bound to the item of their own index. The list needs
    /// at least one cell.
    /// </summary>
    static void AssertCovered(Heights list)
    {
        var view = list.Node.WorldRect;
        Assert.True(list.Cells.First().Node.WorldRect.Max.Y >= view.Max.Y && list.Cells.Last().Node.WorldRect.Y <= view.Y + 1);
        Assert.Equal(
            Enumerable.Range(list.Cells.First().DataIndex, list.Cells.Count), list.Cells.Select(cell => ((Cell)cell).Item));
    }

    Heights NewList() => Shown(Kit.List(new Heights(), BuildCell, "OK", spacing: 0).Sized(600, 450));

    Cell BuildCell() => new Node($"Cell{_built++}").Add<Cell>();

    sealed class Heights : ListViewController<int>
    {
        float[] _heights = [];
        int[] _items = [];

        public void Show(params float[] heights)
        {
            (_heights, _items) = (heights, [.. Enumerable.Range(0, heights.Length)]);
            UpdateContents();
        }

        protected override IReadOnlyList<int> GetData() => _items;

        protected override float CellHeightAtIndex(int index) => _heights[index];
    }

    sealed class Cell : ListViewCell<int>
    {
        public int Item { get; private set; }
        public int Bindings { get; private set; }

        public override void UpdateContent(int item) => (Item, Bindings) = (item, Bindings + 1);
    }

    sealed class Tiles : GridViewController<int>
    {
        int[] _items = [];

        /// <returns>The number of cells that show.</returns>
        public int Show(int count)
        {
            _items = new int[count];
            UpdateContents();
            return Node.GetAllInChildren<Tile>().Count;
        }

        protected override IReadOnlyList<int> GetData() => _items;
    }

    sealed class Pages : PagingViewController<int>
    {
        /// <summary>
        /// Gives the index of the first active page, or -1 if none is active.
        /// </summary>
        public int Shown => PageArea.Children.ToList().FindIndex(page => page.ActiveSelf);

        public void Fill(int count)
        {
            (PagingData, PageCount) = ([.. Enumerable.Range(0, count)], count);
            ReloadContents();
        }
    }

    sealed class Page : PagingViewCell<int>
    {
        public override void UpdateContent(int item) { }
    }

    sealed class Tile : GridViewCell<int>
    {
        public override void UpdateContent(int item) { }
    }
}
