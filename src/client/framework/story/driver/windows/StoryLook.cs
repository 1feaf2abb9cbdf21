namespace Halden.Story.Driver.UserInterfaces;

/// <summary>The measures and surfaces that the message window shares with the dialogs that stand in for it.</summary>
static class StoryLook
{
    public const float WindowWidth = 714, WindowHeight = 276, WindowY = 26;
    public const float WindowTop = WindowY + WindowHeight;

    // The buttons lie over a choice, so that the reader can look back before answering; the menu lies over both.
    public const float ButtonsDepth = -1, MenuDepth = -2;

    static readonly ShapeStyle Paper = new()
    {
        Corners = 30,
        Fill = [Color.Hex(0xfdfaff)],
        Border = Color.White,
        BorderWidth = 2,
    };
    static readonly ShapeStyle Trim = new() { Corners = 23, Border = Color.Hex(0xc9b6e4, 0.8f), BorderWidth = 1.5f };

    // Solid at the foot, where it hides the cut edge of a character who hops.
    static readonly ShapeStyle Floor = new()
    {
        Fill = [Theme.Night.WithAlpha(0), Theme.Night.WithAlpha(0.5f), Theme.Night, Theme.Night],
    };

    /// <summary>The pale card at the foot of the stage.</summary>
    public static Node Window(params ReadOnlySpan<Node> content) => Kit.Group(
            Kit.Box(Floor).Fill(new Edges(-60, -50, -60, -70)),
            Kit.Box(Paper, Kit.Box(Trim).Fill(8), Ornament(Alignment.TopRight), Ornament(Alignment.BottomLeft)))
        .With(content).Sized(WindowWidth, WindowHeight).At(Alignment.Bottom, 0, WindowY);

    /// <summary>
    /// A page of four lines of twenty characters; a closing mark after the twentieth hangs outside the box, in the window's
    /// margin. A longer page is shrunk.
    /// </summary>
    public static CommonText Page() =>
        Kit.Label(size: 31).Tinted(Theme.Ink).Plain().Spaced(1.06f).Align(Alignment.TopLeft).Named("Message")
            .Sized(31 * 20 + 2, 200).At(Alignment.TopLeft, 44, 50).Set(text => text.MinFontSize = 18);

    static Node Ornament(Alignment corner) => Kit.Icon("sparkle", 20, Color.Hex(0xd9b8e2)).At(corner, 19, 19);
}
