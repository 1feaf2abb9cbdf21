/*
 * Checks where rows, columns and grids put their children and how fitted nodes take their size
 * from them. Tests build a tree around the screen's centre, let a Step or Layout.Rebuild arrange
 * it, and compare world positions with y up.
 */
namespace Halden.Tests;

public sealed class LayoutTests : PointerTest
{
    [Theory]
    [InlineData(Alignment.TopLeft, -190, 70)]
    [InlineData(Alignment.Center, -85, 0)]
    [InlineData(Alignment.BottomRight, 20, -70)]
    public void ARowPlacesItsActiveChildrenInsideItsPadding(Alignment alignment, float firstLeft, float firstMiddle)
    {
        Node first = Box(100, 40), hidden = Box(500, 40), second = Box(50, 60);
        hidden.SetActive(false);
        Live(Box(400, 200).Add(first, hidden, second))
            .Attach(new RowLayout { Padding = 10, Spacing = 20, Alignment = alignment });
        Step();
        // Children and gap take 100 + 20 + 50 = 170. At the top left the first starts at -200 + 10
        // and its middle lies at 100 - 10 - 20 = 70; centred it starts at -85; at the bottom right
        // at 190 - 170 = 20. The hidden child takes neither room nor spacing.
        Assert.Equal((firstLeft, firstMiddle), (first.WorldRect.X, first.WorldRect.Center.Y));
        Assert.Equal(firstLeft + 120, second.WorldRect.X);
    }

    [Fact]
    public void FlexibleChildrenShareTheSpareRoom()
    {
        Node one = Box(10, 10), two = Box(10, 10);
        one.Add<LayoutElement>().Flex = new(1, 1);
        two.Add<LayoutElement>().Flex = new(2, 0);
        Live(Box(400, 80).Add(Box(100, 10), one, two)).Add<RowLayout>();
        Step();
        // The fixed box leaves 300, shared 1 to 2; the 10 the flexible boxes began with does not
        // count. Only the first has a vertical share and fills the height of 80.
        Assert.Equal([new Vector2(100, 80), new Vector2(200, 10)], [one.Size, two.Size]);
    }

    [Fact]
    public void AFittedColumnGrowsWithTextThatWrapsInsideARow()
    {
        var label = Fitted(new Node()).Attach(new Label { FontSize = 20, Text = "あいうえお" });
        var row = Fitted(new Node().Add(Box(100, 10), label));
        row.Add<RowLayout>();
        var column = Live(Box(220, 0).Add(row, Box(10, 30)));
        column.Attach(new ColumnLayout { Padding = 10, Spacing = 5 });
        column.Add<SizeFitter>().FitsHeight = true;
        Layout.Rebuild(column);
        // Five characters of size 20 just fill the 100 left beside the box, so the label is one
        // line of 24.
        Assert.Equal(10 + 24 + 5 + 30 + 10, column.Height);

        label.Text += "かきくけこ";
        Step();
        // Ten characters would need 200, so the text wraps, and the new height has to pass through
        // the row up to the column.
        Assert.Equal((100, 2, false), (label.Node.Width, label.LineCount, label.Spills));
        Assert.Equal(10 + label.PreferredHeight + 5 + 30 + 10, column.Height);
    }

    [Fact]
    public void AGridFillsAsManyColumnsAsFit()
    {
        var grid = Live(Box(330, 0).Add([.. Enumerable.Range(0, 7).Select(_ => Box(1, 1))]));
        grid.Attach(new GridLayout { CellSize = new(100, 50), Spacing = new(10, 20) });
        grid.Add<SizeFitter>().FitsHeight = true;
        Step();
        // Three columns need 320 of the 330, a fourth would need 430. Seven cells thus make three
        // rows, with child 4 in the middle of the second.
        Assert.Equal(3 * 50 + 2 * 20, grid.Height);
        Assert.Equal(new Rect(-55, -25, 100, 50), grid.Children[4].WorldRect);
    }

    [Fact]
    public void AChildMovedByHandStaysUntilTheArrangementChanges()
    {
        var child = Box(100, 100);
        var row = Live(Box(300, 100).Add(child));
        row.Add<RowLayout>();
        Step();
        child.AnchoredPosition = new(77, 0);
        // An unrelated node gives the layout a reason to run without touching this row.
        Live(Box(5, 5));
        Step();
        Assert.Equal(77, child.AnchoredPosition.X);

        row.Add(Box(10, 10));
        Step();
        // Back at the left edge: -150 plus half its width.
        Assert.Equal(-100, child.AnchoredPosition.X);
    }

    static Node Fitted(Node node) => node.Attach(new SizeFitter { FitsWidth = true, FitsHeight = true });
}
