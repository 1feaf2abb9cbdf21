/*
 * Builds the node tree of a page by walking its document. Fill opens a Flow for one column and
 * Read sends the element's children into it: text and inline elements join the running paragraph,
 * while BlockOf turns other elements into nodes of their own. Most blocks call Fill again for
 * their content, so the walk recurses through Fill, Read and BlockOf, and one depth counter spans
 * it all. Anchors fills up along the way and is complete once the outermost Fill returns.
 */
using AngleSharp.Dom;

namespace Halden.Engine;

/// <summary>Turns a document's elements into nodes, one block under the other.</summary>
sealed class PageBuilder(Func<string, Uri?> resolve, Action<string> follow)
{
    /// <summary>Deeper elements are left out, so that no page can exhaust the stack.</summary>
    const int DeepestNesting = 48;

    /// <summary>
    /// Neither these elements nor anything inside them is read.
    /// </summary>
    static readonly HashSet<string> Unshown = ["script", "style", "template", "noscript", "iframe", "svg", "input", "select"];
    /// <summary>
    /// Elements that stay in the surrounding paragraph. Those that Styled does not know, such as
    /// "span" or "code", add no look of their own but still keep their text from starting a new
    /// block.
    /// </summary>
    static readonly HashSet<string> Inline = ["a", "b", "strong", "em", "i", "u", "small", "span", "font", "code", "time", "br"];

    /// <summary>
    /// Counts the Read calls now open, through inline elements and nested blocks alike, because
    /// Fill leads back to Read.
    /// </summary>
    int _depth;

    /// <summary>The block of each element that has an id.</summary>
    public Dictionary<string, Node> Anchors { get; } = [];

    /// <summary>Adds what is inside an element to a column, and returns the column.</summary>
    public Node Fill(Node column, IElement element, PageFont font)
    {
        // Each column gets its own Flow, and the phrase starts afresh from the font. Bold, colour
        // or a link set by inline elements outside a block therefore do not reach its text;
        // BlockOf handles the link instead.
        var flow = new Flow(column, font, follow);
        Read(element, flow, new Phrase(font.Bold));
        // Text after the last block is still only gathered in the flow, and would be lost without
        // this.
        flow.EndParagraph();
        return column;
    }

    /// <summary>
    /// The class "button" makes a block of an inline element, which is the only way an "a" gets to
    /// BlockOf and becomes a pill.
    /// </summary>
    static bool IsInline(IElement element) => Inline.Contains(element.LocalName) && !element.ClassList.Contains("button");

    /// <summary>
    /// Without a matching class or name the font comes back unchanged, so alignment is inherited
    /// from the blocks around. Centre wins if both classes are set.
    /// </summary>
    static PageFont Aligned(PageFont font, IElement element) =>
        element.ClassList.Contains("center") || element.LocalName == "center" ? font with { Alignment = Alignment.Top }
        : element.ClassList.Contains("right") ? font with { Alignment = Alignment.TopRight }
        : font;

    /// <summary>
    /// Inner elements override outer ones property by property: an "em" in a link takes the accent
    /// colour but keeps the Href. An "a" without href, or a "font" whose colour can't be parsed,
    /// changes nothing.
    /// </summary>
    static Phrase Styled(Phrase outer, IElement element) => element.LocalName switch
    {
        "b" or "strong" => outer with { Bold = true },
        "em" => outer with { Bold = true, Color = PageStyle.Accent },
        "small" => outer with { Size = PageStyle.SmallSize },
        "font" when Color.TryParse(element.GetAttribute("color"), out var color) => outer with { Color = color },
        "a" when element.GetAttribute("href") is { } href => outer with { Href = href, Color = PageStyle.Link },
        _ => outer,
    };

    static IEnumerable<IElement> CellsOf(IElement row) => row.Children.Where(cell => cell.LocalName is "td" or "th");

    void Read(IElement parent, Flow flow, Phrase phrase)
    {
        // Leaves before the counter is raised, so that it stays balanced with the decrement at the
        // end.
        if (_depth >= DeepestNesting) return;
        _depth++;
        foreach (var child in parent.ChildNodes)
        {
            // Comments and other nodes that are neither text nor element fall through both tests.
            if (child is IText text) flow.Write(text.Data, phrase);
            if (child is not IElement element || Unshown.Contains(element.LocalName) || element.HasAttribute("hidden")) continue;

            // A block that comes back null is not added and so does not end the paragraph: text
            // before and after an empty "div" runs on as one.
            if (element.LocalName == "br") flow.BreakLine();
            else if (IsInline(element)) Read(element, flow, Styled(phrase, element));
            else if (BlockOf(element, Aligned(flow.Font, element), phrase.Href) is { } block) flow.Add(block);
        }

        _depth--;
    }

    /// <summary>
    /// Makes the node for a block element, or null if there is nothing to show. The href is that of
    /// a link around the block, if there is one.
    /// </summary>
    Node? BlockOf(IElement element, PageFont font, string? href)
    {
        // Names are matched first, so the class "note" counts only for elements not listed above
        // it. Anything unknown becomes a plain column, and is dropped if it ends up without
        // children.
        var block = element.LocalName switch
        {
            "h1" => Fill(PageStyle.Column("Title", spacing: 14), element, PageStyle.Title with { Alignment = font.Alignment })
                .Add(PageStyle.Line(PageStyle.Accent)),
            "h2" => Heading(element),
            "h3" or "h4" or "h5" or "h6" or "dt" => Fill(PageStyle.Column("Subheading"), element, PageStyle.Subheading),
            "dd" => Fill(PageStyle.Column("Definition", new Edges(24, -8, 0, 0)), element, font),
            "ul" or "ol" => List(element, font),
            "table" => Table(element),
            "hr" => PageStyle.Line(PageStyle.Rule),
            "img" => Picture(element),
            "a" => Pill(element),
            _ when element.LocalName == "blockquote" || element.ClassList.Contains("note") =>
                Fill(PageStyle.Column("Note", 24, 12), element, font).Attach(new Shape { Style = PageStyle.Note }),
            _ => Fill(PageStyle.Column(element.LocalName), element, font) is { Children.Count: > 0 } column ? column : null,
        };

        if (block == null) return null;
        // Content is built before this runs, so if an id occurs twice an inner block wins over the
        // one around it, and otherwise the earlier one wins.
        if (element.Id is { Length: > 0 } id) Anchors.TryAdd(id, block);
        // A block inside a link becomes one tap target as a whole, since its text no longer knows
        // the link. A tap needs a graphic to land on, so a block without one gets an invisible
        // Solid.
        if ((element.LocalName == "a" ? element.GetAttribute("href") : href) is { } target)
        {
            (block.Get<Graphic>() ?? block.Attach(new Solid { Color = Color.Clear })).RaycastTarget = true;
            block.Add<Button>().Clicked += () => follow(target);
        }

        return block;
    }

    /// <summary>
    /// Keeps its own font and alignment, whatever surrounds it.
    /// </summary>
    Node Heading(IElement element)
    {
        var mark = new Node("Mark") { Size = new Vector2(8, 36) }.Attach(new Shape { Style = PageStyle.HeadingMark });
        var text = Fill(PageStyle.Column("Text"), element, PageStyle.Heading);
        return PageStyle.Row("Heading", new Edges(0, 16, 0, 0), 16).Add(mark, text);
    }

    Node List(IElement element, PageFont font)
    {
        var list = PageStyle.Column("List", spacing: 12);
        var isNumbered = element.LocalName == "ol";
        foreach (var (index, item) in element.Children.Where(child => child.LocalName == "li").Index())
        {
            // As high as one line of the item's text, which puts the marker level with the first
            // line however many follow.
            var size = new Vector2(isNumbered ? 40 : 24, font.Size * TextLayout.LineBox);
            var marker = new Node("Marker") { Size = size }.Attach(new Label
            {
                Text = isNumbered ? $"{index + 1}." : "•",
                FontSize = font.Size,
                Color = PageStyle.Accent,
                Bold = true,
                Wraps = false,
                MayOverflow = true,
                Alignment = Alignment.Top,
            });
            list.Add(PageStyle.Row("Item", spacing: 8).Add(marker, Fill(PageStyle.Column("Text", spacing: 12), item, font)));
        }

        return list;
    }

    /// <summary>Columns share the width by the length of their longest text, within limits.</summary>
    Node Table(IElement element)
    {
        // The query also finds rows of tables nested in cells. The Closest test leaves those to
        // their own table, yet accepts rows inside a "thead" or "tbody".
        var rows = element.QuerySelectorAll("tr").Where(row => row.Closest("table") == element)
            .Select(row => CellsOf(row).ToArray()).ToArray();
        // Counts characters and treats a cell missing from a short row as 0. Longest texts of 2
        // and 30 give shares of 4 and 14, so the columns get 4/18 and 14/18 of the flexible width.
        float Share(int column) =>
            Math.Clamp(rows.Max(cells => cells.ElementAtOrDefault(column)?.TextContent.Trim().Length ?? 0), 4, 14);

        var table = PageStyle.Column("Table", spacing: 0).Add(PageStyle.Line(PageStyle.Rule));
        foreach (var cells in rows)
        {
            var row = PageStyle.Row("Row", 16);
            if (cells.All(cell => cell.LocalName == "th")) row.Add<Solid>().Color = PageStyle.Tint;
            foreach (var (column, cell) in cells.Index())
            {
                // Cells start from the table fonts, not from the text around the table, so only a
                // class on the cell itself aligns it.
                var font = Aligned(cell.LocalName == "th" ? PageStyle.HeaderCell : PageStyle.Cell, cell);
                row.Add(Fill(PageStyle.Column("Cell", spacing: 8, widthShare: Share(column)), cell, font));
            }

            table.Add(row, PageStyle.Line(PageStyle.Rule));
        }

        return table;
    }

    /// <summary>
    /// Null, and thus no block, when the source is missing or can't be resolved.
    /// </summary>
    Node? Picture(IElement element) =>
        element.GetAttribute("src") is { } source && resolve(source) is { } url
            ? PageStyle.Block("Picture").Attach(new PagePicture(url.AbsoluteUri))
            : null;

    /// <summary>
    /// The Shape is also the graphic that BlockOf makes tappable.
    /// </summary>
    Node Pill(IElement element) =>
        Fill(PageStyle.Column("Button", new Edges(32, 27)), element, PageStyle.ButtonText)
            .Attach(new Shape { Style = PageStyle.Pill });
}
