namespace App.Collection;

public sealed partial class ListCell
{
    public static ListCell Build(CollectionDictionaryStatusSceneController screen) => Kit.View<ListCell>(cell => Kit.Button(
            Kit.Column(
                    Kit.Group(
                            cell._charaImage = Kit.RawPicture(0, 0).Fill(),
                            cell._unknownCover = Kit.Box(Theme.Cover).Fill(),
                            cell._getMark = Kit.Chip("DICTIONARY_GET_MARK", Theme.PinkPill).At(Alignment.Bottom, 0, 4))
                        .Sized(180, 180),
                    cell._charaName = Kit.Label(size: Theme.CaptionSize).Bold().OneLine().Wide(190))
                .Gap(8).Sized(210, 270),
            ButtonLook.Cell,
            cell.OnClick).Node).Set(cell => cell._screen = screen);
}
