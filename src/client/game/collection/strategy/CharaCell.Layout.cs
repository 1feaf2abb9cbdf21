/*
 * Builds one character card and fills the fields that Init switches by the story's state. The
 * in-service chip shows for begun and not yet begun stories alike, while the cover and its chip
 * show only for those not in service.
 */
namespace App.Collection;

public sealed partial class CharaCell
{
    /// <summary>
    /// The controller is assigned after the tree is built, which is early enough because
    /// OnThumbnailCellButton reads it only on a tap.
    /// </summary>
    public static CharaCell Build(CollectionStrategyCharaSceneController controller) => Kit.View<CharaCell>(cell =>
        (cell._button = Kit.Tappable(
            Kit.Box(
                Theme.Card,
                Kit.Group(
                        cell._charaImage = Kit.Picture(0, 0).Covering().Fill(),
                        cell._notSelectedImage = Kit.Chip("COLLECTION_STRATEGY_NOT_SELECTED", Theme.DarkPill).At(Alignment.Bottom, 0, 60),
                        cell._notServiceImage = Kit.Box(
                            Theme.Cover, Kit.Chip("COLLECTION_STRATEGY_NOT_SERVICE", Theme.DarkPill).At(Alignment.Center)),
                        Kit.Box(Theme.Shade).Bottom(80),
                        cell._charaName = Kit.Label(size: 24).Light().Serif().Bold().OneLine().Bottom(44, 4, 6))
                    .Fill(6).Clipped(14),
                cell._serviceImage = Kit.Chip("COLLECTION_STRATEGY_IN_SERVICE", Theme.PinkPill).At(Alignment.TopLeft, 14, 14)),
            cell.OnThumbnailCellButton)).Node).Set(cell => cell._controller = controller);
}
