/*
 * Builds a visitor's cell as one large button, with the cover and the mark lying over the picture
 * and the name below. Three cells and the grid's two gaps of 16 take 3 × 214 + 2 × 16 = 674 of the
 * page's inner 678.
 */
namespace App.Collection;

public sealed partial class ListCell
{
    // A row of three members fills what the page leaves below its key visual.
    public const float Width = 214, Height = 300;

    /// <summary>
    /// The screen is set before the cell is returned, since a tap needs it to run its routine and
    /// load the picture.
    /// </summary>
    public static ListCell Build(CollectionDictionaryStatusSceneController screen) => Kit.View<ListCell>(cell => Kit.Button(
            Kit.Column(
                    Kit.Group(
                            cell._charaImage = Kit.RawPicture(0, 0).Fill(),
                            cell._unknownCover = Kit.Box(Theme.Cover).Fill(),
                            cell._getMark = Kit.Chip("DICTIONARY_GET_MARK", Theme.PinkPill).At(Alignment.Bottom, 0, 4))
                        .Sized(200, 200).Clipped(14),
                    cell._charaName = Kit.Label(size: 26).Bold().OneLine().Wide(194))
                .Gap(10).Sized(Width, Height),
            ButtonLook.Cell,
            cell.OnClick).Node).Set(cell => cell._screen = screen);
}
