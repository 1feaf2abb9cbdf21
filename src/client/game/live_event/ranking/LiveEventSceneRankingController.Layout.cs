/*
 * Lays out the ranking screen: the player's rank and points with the border button on top, the
 * scrolling list or its empty note in the middle, the page buttons below. It fills the
 * controller's fields as it builds, and OnStartRoutine relies on them when it writes the reply
 * into the screen.
 */
using System.Globalization;
using App.Avatar.Thumbnail;
using App.Event.LiveEvent.Common.Components;
using App.Event.LiveEvent.Common.Models.UserApi;

namespace App.Event.LiveEvent;

public sealed partial class LiveEventSceneRankingController
{
    [Scene(SceneName)]
    static Node Build() => Kit.Screen<LiveEventSceneRankingController>(scene =>
    {
        scene._liveEventScene = LiveEventScene.Build();
        // Set before any row is built, since the cell factory below reads this field when it is
        // called; the list's cells thus share one loader, which is attached to the scene's node at
        // the end.
        scene._thumbnails = new ThumbnailLoader();
        scene._pageChangeButtonContainer = Kit.PageButtons();
        scene._listViewController = new LiveEventRankingListViewController();
        return
        [
            Kit.Backdrop("LiveEvent/backdrop"),
            Kit.Column(
                    Kit.Row(
                        Kit.Column(Kit.Text("LIVE_EVENT_RANKING_MY_RANK", size: 20).Light().OneLine(),
                            scene._myRankText = Kit.Label(size: 34).Bold().Tinted(Theme.Gold).OneLine().Named("MyRank")).Gap(2).Grow(),
                        Kit.Column(Kit.Text("LIVE_EVENT_RANKING_MY_POINT", size: 20).Light().OneLine(),
                            scene._myTotalEventPtText = Kit.Label(size: 34).Bold().Tinted(LiveLook.Voltage).OneLine().Named("MyPoint")).Gap(2).Grow(),
                        Kit.Button("LIVE_EVENT_RANKING_BORDER", ButtonLook.Violet, scene.OnClickRankingBorder).Wide(200).Named("BorderButton"))
                        .Gap(12).Pad(new Edges(20, 12)).Backed(LiveLook.Plate),
                    Kit.Group(Kit.List(scene._listViewController, () => LiveEventRankingListViewCell.Build(scene._thumbnails), sides: 16, spacing: 12)
                            .Named("RankingList"), scene._nothingDataObj = Kit.EmptyNote("LIVE_EVENT_RANKING_EMPTY").Hidden()).Grow(),
                    scene._pageChangeButtonContainer.Node)
                .Gap(14).Pad(new Edges(16, 16, 16, 0)).Fill(MenuScreen.BetweenBars),
            scene._liveEventScene.Node.Having(scene._thumbnails),
        ];
    });
}
