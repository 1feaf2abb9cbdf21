/*
 * Holds the colours, shapes and button looks of the home screen as shared static values. Several
 * are copies of a Theme or ButtonLook value with a few properties replaced, so a change to the
 * base carries over to them.
 */
namespace App.MyPage;

/// <summary>The surfaces that only the home screen and its pop-ups use.</summary>
static class HomeLook
{
    /// <summary>
    /// BannerFrame takes its corners from this too, so the two change together.
    /// </summary>
    public const float BannerCorner = 18;

    public static readonly Color Stamina = Color.Hex(0x8fd8f2);
    public static readonly Color Gem = Color.Hex(0xffa3bf);

    /// <summary>
    /// Both stops are the same colour, so only the opacity changes, from 0.6 to 0.
    /// </summary>
    public static readonly ShapeStyle TopShade = new() { Fill = [Theme.Night.WithAlpha(0.6f), Theme.Night.WithAlpha(0)] };
    public static readonly ShapeStyle Disc = Theme.DarkPill with { Border = Theme.Gold.WithAlpha(0.8f) };
    public static readonly ShapeStyle BannerFrame = Outline(BannerCorner, Color.White.WithAlpha(0.85f), 2);
    public static readonly ShapeStyle StoryTrim = Outline(26, Theme.Gold.WithAlpha(0.7f), 1.5f);
    public static readonly ShapeStyle StoryHalo = new() { Corners = 34, Fill = [Color.Hex(0xffc4d8)] };
    // A shortcut's name stays readable over whatever the partner's card draws around him.
    public static readonly ShapeStyle LabelPlate = Theme.Pill(Theme.Night.WithAlpha(0.55f));
    public static readonly ShapeStyle TicketPlate = Theme.Pill(Color.Hex(0x8c1f52, 0.5f));

    public static readonly ShapeStyle Stamp =
        Theme.Pill(Color.White.WithAlpha(0.8f)) with { Border = Theme.Pink, BorderWidth = 4 };

    /// <summary>
    /// The copy made by "with" leaves the face of ButtonLook.Normal as it is for other buttons.
    /// </summary>
    public static readonly ButtonLook Story = new(
        ButtonLook.Normal.Face with { Corners = 32, BorderWidth = 3, Fill = [Color.Hex(0xf0628f), Color.Hex(0xd63d78)] },
        ButtonLook.Normal.Text);

    public static readonly ButtonLook Window =
        new(Theme.Panel with { Fill = [Color.White.WithAlpha(0.95f)] }, TextTypeStatus.Default);

    /// <summary>
    /// The clear fill leaves what lies beneath visible inside the border.
    /// </summary>
    static ShapeStyle Outline(float corners, Color color, float width) =>
        new() { Corners = corners, Fill = [Color.Clear], Border = color, BorderWidth = width };
}
