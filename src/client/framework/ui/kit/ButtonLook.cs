namespace Halden.CommonUI;

/// <summary>A kind of button: its face, its kind of text, its sound and, for one that can be selected, its second face.</summary>
public sealed record ButtonLook(ShapeStyle Face, TextTypeStatus Text, bool IsPositive = true, ShapeStyle? Selected = null)
{
    /// <summary>
    /// The main action of a screen or dialog: going on, confirming, receiving, trying on, wearing, leading to another screen.
    /// </summary>
    public static readonly ButtonLook Normal = new(Polished(0xff8fb3, 0xe95485), TextTypeStatus.BasicButtonNormal);

    /// <summary>
    /// The main action when it spends gems, gold, items or stamps, or cannot be undone (selling, deleting, quitting a game
    /// in play). A mere acknowledgement is <see cref="Normal"/>, even in a dialog that follows a purchase.
    /// </summary>
    public static readonly ButtonLook Important = new(Polished(0xff8d7e, 0xe54262), TextTypeStatus.BasicButtonImportant);

    /// <summary>Going back, closing, declining.</summary>
    public static readonly ButtonLook Negative =
        new(Polished(0x9f9ade, 0x716db5), TextTypeStatus.BasicButtonNegative, IsPositive: false);

    /// <summary>A way to somewhere else that is not the main action.</summary>
    public static readonly ButtonLook Violet = Negative with
    {
        Text = TextTypeStatus.ImageButtonViolet,
        IsPositive = true,
        Disabled = Theme.Pill(Theme.Violet.WithAlpha(0.35f)),
    };

    /// <summary>
    /// A choice not open yet: the main action's pink, faded and flat, so that it reads neither as one she can make now nor
    /// as a way back, though a tap still leads on.
    /// </summary>
    public static readonly ButtonLook Locked = Normal with
    {
        Face = Normal.Face with
        {
            Fill = [Color.Hex(0xf4b8cc), Color.Hex(0xe7a0b9)],
            Gloss = Color.Clear,
            Shadow = Color.Clear,
        },
    };

    public static readonly ButtonLook Blue = new(Polished(0x84b4f7, 0x5885df), TextTypeStatus.ImageButtonBlue);
    public static readonly ButtonLook Gold = new(Polished(0xfff3b0, 0xf3c150), TextTypeStatus.ParagraphEvent);

    /// <summary>A quiet button for lesser actions on a panel.</summary>
    public static readonly ButtonLook Outline = new(
        Theme.Card with { Corners = Theme.Round, Border = Color.Hex(0xb3abdf) }, TextTypeStatus.ListItem);

    /// <summary>A see-through button over art.</summary>
    public static readonly ButtonLook Glass =
        new(Theme.DarkPill with { Border = Color.White.WithAlpha(0.6f) }, TextTypeStatus.Number)
        {
            // Fainter over the art, instead of a pale face that would stand out more than an enabled one.
            Disabled = Theme.DarkPill with { Fill = [Theme.Night.WithAlpha(0.3f)], Border = Color.White.WithAlpha(0.2f) },
        };

    public static readonly ButtonLook Toggle = new(
        Outline.Face with { Border = Color.Hex(0xe6bcd8) }, TextTypeStatus.ToggleButton, Selected: Normal.Face);

    public static readonly ButtonLook Tab = new(
        new ShapeStyle { Corners = Theme.Round, Fill = [Color.Hex(0xfcfaff)], Border = Theme.Lavender, BorderWidth = 2 },
        TextTypeStatus.TabButton,
        Selected: Polished(0xd98fc6, 0x9a66b8) with { Shadow = Color.Clear });

    /// <summary>An option in a list or a grid.</summary>
    public static readonly ButtonLook Cell = new(Theme.Card, TextTypeStatus.Paragraph, Selected: Theme.SelectedCard);

    /// <summary>A pale face with a thin rim, on which the grey of a disabled label can still be read.</summary>
    public ShapeStyle Disabled { get; init; } = new()
    {
        Corners = Face.Corners,
        Fill = [Color.Hex(0xeeecf3)],
        Border = Color.Hex(0xd3cde3),
        BorderWidth = 2,
    };

    static ShapeStyle Polished(uint top, uint bottom) => new()
    {
        Corners = Theme.Round,
        Fill = [Color.Hex(top), Color.Hex(bottom)],
        Gloss = Color.White.WithAlpha(0.13f),
        Border = Color.White.WithAlpha(0.75f),
        BorderWidth = 2,
        Shadow = Color.Lerp(Color.Hex(bottom), Theme.Night, 0.5f).WithAlpha(0.45f),
        ShadowBlur = 8,
        ShadowDrop = 4,
    };
}
