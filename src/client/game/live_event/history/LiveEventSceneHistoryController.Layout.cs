using App.Event.LiveEvent.Common.Components;
using App.Event.LiveEvent.Common.Models;

namespace App.Event.LiveEvent;

public sealed partial class LiveEventSceneHistoryController
{
    public const float CellHeight = 300;

    [Scene(SceneName)]
    static Node Build() => Kit.Screen<LiveEventSceneHistoryController>(scene =>
    {
        scene._liveEventScene = LiveEventScene.Build();
        return
        [
            Kit.Backdrop("LiveEvent/backdrop"),
            Kit.Group(
                    Kit.Scroll(scene._list = Kit.Column().Gap(16).Pad(new Edges(0, 20)).Named("HistoryList")).Fill(),
                    scene._nothingDataObj = Kit.EmptyNote("LIVE_EVENT_HISTORY_EMPTY").Hidden())
                .Fill(MenuScreen.BetweenBars),
            scene._liveEventScene.Node,
        ];
    });

    static Node Cell(LiveEventMst.LiveEvent? master, LiveStageHistory.History history)
    {
        var texts = LiveStageHistory.Texts(master, history);
        var success = history.ResultStatus == 1;
        return Kit.Column(
                Kit.Row(
                    Kit.Chip(Kit.Label(size: 24).Light().Bold().OneLine().Set(text => text.Text = texts.Result), success ? Theme.PinkPill : Theme.VioletPill)
                        .Named("Result"),
                    Kit.Label(size: 26).Bold().OneLine().Align(Alignment.Left).Grow().Set(text => text.Text = texts.Stage).Named("Stage")).Gap(14),
                Kit.Label(size: 22).OneLine().Align(Alignment.Left).Tinted(Theme.Muted).Set(text => text.Text = texts.Date).Named("Date"),
                Kit.Row(
                    Kit.Text("LIVE_EVENT_HISTORY_SP", size: 22).OneLine(),
                    Kit.Label(size: 24).Bold().OneLine().Set(text => text.Text = texts.Sp).Named("Sp")).Gap(10),
                Kit.Row(
                    Kit.Text("LIVE_EVENT_HISTORY_POINT", size: 22).OneLine(),
                    Kit.Label(size: 24).OneLine().Set(text => text.Text = texts.Before).Named("PointBefore"),
                    Kit.Label(size: 26).Bold().OneLine().Set(text => text.Text = texts.After).Named("PointAfter"),
                    Kit.Label(size: 24).Bold().OneLine().Tinted(Theme.Pink).Set(text => text.Text = texts.Diff).Named("PointDiff")).Gap(8))
            .Gap(10).Pad(new Edges(28, 20)).Sized(680, CellHeight - 40).Backed(Theme.Panel).Named("HistoryCell");
    }
}
