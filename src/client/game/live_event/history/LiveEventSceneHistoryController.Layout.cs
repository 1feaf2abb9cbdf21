/*
 * Builds the history screen, where the list and the empty note share one area between the bars;
 * the note starts hidden, and the controller's start routine shows it only when the history it has
 * fetched holds no entries.
 */
using App.Event.LiveEvent.Common.Components;
using App.Event.LiveEvent.Common.Models;

namespace App.Event.LiveEvent;

public sealed partial class LiveEventSceneHistoryController
{
    [Scene(SceneName)]
    static Node Build() => Kit.Screen<LiveEventSceneHistoryController>(scene =>
    {
        scene._liveEventScene = LiveEventScene.Build();
        return
        [
            Kit.Backdrop("LiveEvent/backdrop"),
            Kit.Group(
                    Kit.List(scene._listViewController = new LiveEventHistoryListViewController(), LiveEventHistoryListViewCell.Build)
                        .Named("HistoryList"),
                    scene._nothingDataObj = Kit.EmptyNote("LIVE_EVENT_HISTORY_EMPTY").Hidden())
                .Fill(MenuScreen.BetweenBars),
            scene._liveEventScene.Node,
        ];
    });
}
