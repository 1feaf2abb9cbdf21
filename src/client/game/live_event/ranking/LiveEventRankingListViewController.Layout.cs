/*
 * Lays out one row of a ranking and the border list that shows such rows. The cell's factory
 * stores the labels, picture and badge toggle in the cell's fields while it builds the tree, and
 * SetData later writes each row's values into them. The border factory pairs a new list controller
 * with a note for the empty case, and Initialize fills the one and switches the other.
 */
using App.Avatar.Thumbnail;
using App.CommonUI;

namespace App.Event.LiveEvent;

public sealed partial class LiveEventRankingListViewCell
{
    public static LiveEventRankingListViewCell Build(ThumbnailLoader loader) => Kit.View<LiveEventRankingListViewCell>(cell =>
    {
        cell._thumbnailLoader = loader;
        // The crowns of every ranking list: gold, silver and bronze for the first three, the lavender one below them.
        Node[] badges =
        [
            .. Enumerable.Range(1, 3).Select(place => Kit.Picture($"Ranking/crown_{place}", 80, 66).Named($"Crown{place}").Hidden().Node),
            Kit.Picture("Ranking/crown_normal", 80, 66).Named("Plain").Hidden().Node,
        ];
        // The order of the badges matters: RankBadge returns an index into this array, so rank 1
        // gives 0 and shows Crown1, rank 3 gives 2, and rank 4 or 40 gives 3, the plain crown.
        cell._rankToggle = new ActiveToggle(badges);
        return Kit.Row(
                Kit.Group([.. badges, (cell._rankText = Kit.Label(size: 30).Light().Outlined(Theme.Night, 3).Bold().OneLine().Fill().Named("Rank")).Node])
                    .Sized(110, 72),
                Kit.Box(Theme.WhitePill, Kit.Group(cell._thumbnailImage = Kit.Picture(0, 0).Covering().Fill().Named("Avatar")).Fill(4).Clipped(78))
                    .Sized(164, 164),
                Kit.Column(
                        cell._userNameText = Kit.Label(size: 32).Bold().OneLine().Align(Alignment.Left).Named("Nickname"),
                        Kit.Row(
                            cell._eventPt = Kit.Label(size: 40).Bold().OneLine().Tinted(Theme.Pink).Named("Point"),
                            Kit.Text("LIVE_EVENT_RANKING_POINT_UNIT", size: 28).Bold().OneLine().Tinted(Theme.Pink)).Gap(6))
                    .Gap(10).Align(Alignment.Left).Grow())
            .Gap(18).Pad(new Edges(20, 12)).Tall(LiveEventRankingData.CellHeight - 24).Backed(Theme.Panel).Named("RankingCell")
            .Having(cell._rankToggle).Node;
    });
}

public sealed partial class LiveEventRankingBorderController
{
    public static LiveEventRankingBorderController Build()
    {
        // One loader serves the cells of this list and sits on the group itself, because SetData
        // starts each avatar's loading routine on it.
        var loader = new ThumbnailLoader();
        var controller = new LiveEventRankingBorderController { _listViewController = new LiveEventRankingListViewController() };
        // The rows keep clear of the scroll bar at the right.
        return Kit.Group(
                Kit.List(controller._listViewController, () => LiveEventRankingListViewCell.Build(loader), sides: 18, spacing: 12),
                controller._nothingDataObj = Kit.EmptyNote("LIVE_EVENT_RANKING_EMPTY").Hidden())
            .Tall(760).Named("BorderList").Set(group => group.Having(loader)).Having(controller);
    }
}
