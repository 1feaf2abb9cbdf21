/*
 * Holds the measures, colours, fonts and shapes of web pages, and makes the nodes that pages are
 * laid out with. Column and Row are a Block plus a layout, while Line is a bare strip of fixed
 * height. PageBuilder passes the fonts down its columns, and Flow sets the labels from them.
 */
namespace Halden.Engine;

/// <summary>How a block's text is set. Blocks hand it down to those inside them.</summary>
sealed record PageFont(float Size, Color Color, bool Bold = false, Alignment Alignment = Alignment.TopLeft);

/// <summary>The house style of web pages.</summary>
static class PageStyle
{
    /// <summary>
    /// The usual distance between blocks, and also the room PageView leaves above an anchor it
    /// scrolls to.
    /// </summary>
    public const float Gap = 20;
    public const float CornerRadius = 16;
    /// <summary>
    /// An absolute size, so "small" inside "small" shrinks no further.
    /// </summary>
    public const float SmallSize = 22;
    public const float LineSpacing = 1.12f;

    public static readonly Edges Margin = new(32, 32, 32, 48);
    public static readonly Color Paper = Color.Hex(0xfdfcff);
    public static readonly Color Accent = Color.Hex(0xe95485);
    public static readonly Color Link = Color.Hex(0x716db5);
    public static readonly Color Rule = Color.Hex(0xdedaee);
    public static readonly Color Tint = Color.Hex(0xf1eefa);

    /// <summary>
    /// Static fields are set in the order they are written: Title must stay above Heading, and the
    /// colours above the fonts and shapes that use them.
    /// </summary>
    public static readonly PageFont Body = new(26, Color.Hex(0x4f455c));
    public static readonly PageFont Title = new(36, Color.Hex(0x292456), Bold: true);
    public static readonly PageFont Heading = Title with { Size = 30 };
    public static readonly PageFont Subheading = new(26, Color.Hex(0x716db5), Bold: true);
    public static readonly PageFont Cell = Body with { Size = 24 };
    public static readonly PageFont HeaderCell = Subheading with { Size = 24 };
    public static readonly PageFont ButtonText = new(28, Color.White, Bold: true, Alignment.Center);

    public static readonly ShapeStyle Note = new() { Corners = CornerRadius, Fill = [Tint] };
    public static readonly ShapeStyle Pill = new() { Corners = 44, Fill = [Color.Hex(0xf37aa2), Accent] };
    public static readonly ShapeStyle HeadingMark = new() { Corners = 4, Fill = [Accent] };
    public static readonly ShapeStyle ScrollHandle = new() { Corners = 3, Fill = [Color.Hex(0x716db5, 0.45f)] };

    /// <summary>A node as wide as the room it is given, and as high as its content.</summary>
    public static Node Block(string name, float widthShare = 1)
    {
        var node = new Node(name) { SizeDelta = Vector2.Zero };
        // Only the width is shared out. The height has no flex, as the SizeFitter below takes it
        // from the content.
        node.Add<LayoutElement>().Flex = new Vector2(widthShare, 0);
        node.Add<SizeFitter>().FitsHeight = true;
        return node;
    }

    public static Node Column(string name, Edges padding = default, float spacing = Gap, float widthShare = 1) =>
        Block(name, widthShare).Attach(new ColumnLayout { Padding = padding, Spacing = spacing });

    public static Node Row(string name, Edges padding = default, float spacing = Gap) =>
        Block(name).Attach(new RowLayout { Padding = padding, Spacing = spacing });

    /// <summary>
    /// Has no SizeFitter, so it keeps its height of 2 while the flex stretches its width.
    /// </summary>
    public static Node Line(Color color)
    {
        var node = new Node("Rule") { SizeDelta = new Vector2(0, 2) };
        node.Add<LayoutElement>().Flex = Vector2.UnitX;
        return node.Attach(new Solid { Color = color });
    }
}
