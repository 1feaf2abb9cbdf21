namespace Halden.CommonUI;

public static partial class Kit
{
    /// <summary>How far below the top of a list or grid its empty note stands.</summary>
    const float EmptyNoteTop = 80;

    /// <summary>
    /// A recycling list that fills its parent. Its cells span its width, less the side margins. Its empty note stands near
    /// its top, where a dialog opened over the screen leaves it in sight.
    /// </summary>
    public static TList List<TList>(
        TList list, Func<IHasNode> cell, string emptyKey = "", float sides = Theme.Gap, float spacing = 16)
        where TList : Component, IListView
    {
        list.CellBase = () => cell().Node.Top(0, sides: sides);
        (list.SpacingHeight, list.Padding) = (spacing, spacing);
        var scroll = Scroll(new Node("Content")).Named("List");
        if (emptyKey != "") scroll.With(list.EmptyNote = EmptyNote(emptyKey).At(Alignment.Top, 0, EmptyNoteTop).Hidden());
        return scroll.Having(list);
    }

    /// <summary>A grid view as large as its cells; a long one goes into a <see cref="Scroll(Node)"/>.</summary>
    public static TGrid GridView<TGrid>(
        TGrid grid, Func<IHasNode> cell, int columns, float cellWidth, float cellHeight, string emptyKey = "")
        where TGrid : Component, ICellHost
    {
        grid.CellBase = cell;
        var layout = Grid(columns, cellWidth, cellHeight).Gap(16).Pad(16);
        if (emptyKey == "") return layout.Having(grid);
        layout.Add(grid.EmptyNote = EmptyNote(emptyKey).At(Alignment.Top, 0, 120).Floating().Hidden());
        return layout.Having(grid);
    }

    /// <summary>A scroll view whose cells go into the given column or grid.</summary>
    public static CommonScrollView CellScroll(Node content, Func<IHasNode>? cell = null) =>
        Scroll(new CommonScrollView { Cell = cell }, content);

    /// <summary>A paging view that fills its parent: the page, over its number between two arrows.</summary>
    public static TPager Pager<TPager>(TPager pager, Func<IHasNode> page) where TPager : PagingView
    {
        pager.CellBase = page;
        return Group(
            pager.PageArea = Group().Fill(new Edges(0, 0, 0, PageBarHeight)).Named("Pages"),
            // A glass strip under the arrows and the number, so that they read over whatever art lies behind the list.
            Box(Theme.DarkPill).Sized(PageBarBackingWidth, Theme.TouchTarget + 12).At(Alignment.Bottom, 0, (PageBarHeight - Theme.TouchTarget - 12) / 2)
                .Named("PageBarBacking"),
            PageBar(
                pager.LeftArrowButton = PageArrow("back"),
                Row(pager.Numerator = PageNumber(), PageNumber().Showing("/"), pager.Denominator = PageNumber()).Gap(12),
                pager.RightArrowButton = PageArrow("next"))).Named("Pager").Having(pager);
    }
}
