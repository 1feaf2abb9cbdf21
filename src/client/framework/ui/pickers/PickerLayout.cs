namespace Halden.CommonUI;

/// <summary>The pieces that the picker dialogs have in common.</summary>
static class PickerLayout
{
    public const float OptionHeight = 88, ListHeight = 670, NameSize = 18;

    /// <summary>
    /// The choice list's most height: six whole rows of options or number tiles and the top edge of a seventh, so that
    /// it shows there is more below without cutting a row through its label.
    /// </summary>
    public const float ChoicesHeight = 640;
    public const int CancelIndex = 0, DecideIndex = 1;

    /// <summary>The two buttons of a picker, which become its buttons 0 and 1.</summary>
    public static Node Buttons(Modal modal, Action? onCancel = null, Action? onDecide = null)
    {
        var cancel = Kit.Button("CANCEL", ButtonLook.Negative, onCancel).Tagged(Modal.CloseButtonTag);
        var decide = Kit.Button("DECIDE", ButtonLook.Normal, onDecide).Tagged(Modal.OkButtonTag);
        modal.Buttons.AddRange([cancel, decide]);
        return Kit.Row(cancel, decide);
    }

    /// <summary>The grid of character tiles.</summary>
    public static Node Tiles() => Kit.Grid(4, 136, 168).Gap(12).Pad(8);

    public static CommonButton Tile(Image picture, CommonText name, Node mark) => Kit.Button(
        Kit.Group(
            Kit.Box(Theme.Inset, picture.Fill()).Sized(116, 116).At(Alignment.Top, 0, 10).Clipped(14),
            // One size for every tile, small enough that the longest name (six full-width letters) fits the tile's width
            // without shrinking, so that the names read as a set.
            name.FontSized(NameSize).Bold().OneLine().Bottom(40, 2, 6),
            // On the picture's lower corner, half over the tile's rim, clear of the face.
            mark.At(Alignment.BottomRight, -4, 26).Set(ring => ring.LocalScale = new Vector2(0.8f))),
        ButtonLook.Cell);

    /// <summary>A wide button with a mark at its left.</summary>
    public static CommonButton Option(CommonText label, Node mark) =>
        Kit.Button(
            Kit.Group(mark.At(Alignment.Left, 20), label.FontSized(30).Bold().OneLine().Fill(new Edges(80, 0))), ButtonLook.Cell)
            .Tall(OptionHeight).Set(button => button.ButtonText = label);

    /// <summary>A long list of short labels, numbers mostly, goes in rows of four tiles rather than a row each.</summary>
    public const int TileColumns = 4, TilesFrom = 9, TileLabelLength = 5;

    public static Node NumberTiles() => Kit.Grid(TileColumns, 118, OptionHeight).Gap(14).Named("Tiles");

    /// <summary>A tile with its label in the middle and its mark on the corner.</summary>
    public static CommonButton NumberTile(CommonText label, Node mark) =>
        Kit.Button(
            Kit.Group(label.FontSized(30).Bold().OneLine().Fill(new Edges(8, 0)),
                mark.At(Alignment.TopRight, -10, -10).Set(ring => ring.LocalScale = new Vector2(0.62f))), ButtonLook.Cell)
            .Sized(118, OptionHeight).Set(button => button.ButtonText = label);

    /// <summary>An empty ring that holds the given check mark.</summary>
    public static Node Ring(Node check) => Kit.Box(Theme.CheckOff, check.Hidden()).Sized(44, 44).Named("Ring");

    /// <summary>
    /// The check mark alone, for tiles: a grid of empty rings, one on every tile, clutters it, while the tile's own face
    /// already shows which one is chosen.
    /// </summary>
    public static Node Badge(Node check) => Kit.Group(check.Hidden()).Sized(44, 44).Named("Ring");
}
