/*
 * Builds the node tree of the stage selection: a backdrop, a lead text over a scrolling list, and
 * the event's common scene. The list starts empty, and BuildStageList adds its cells once the
 * start routine has the player's status.
 */
using App.Event.LiveEvent.Common.Components;
using static App.Common.GenericResourceLoader;

namespace App.Event.LiveEvent;

public sealed partial class LiveEventSceneSelectStageController
{
    [Scene(SceneName)]
    static Node Build() => Kit.Screen<LiveEventSceneSelectStageController>(scene =>
    {
        scene._liveEventScene = LiveEventScene.Build();
        // Names the same package that BuildStageList later looks up in this loader.
        scene._resourceLoader = new GenericResourceLoader(Package.PackageTextureLiveevent);
        return
        [
            Kit.Backdrop("LiveEvent/backdrop"),
            Kit.Column(
                Kit.Text("LIVE_EVENT_SELECT_STAGE_LEAD", size: 24).Light().Bold().Outlined().OneLine(),
                Kit.Scroll(scene._stageList = Kit.Column().Gap(20).Pad(new Edges(0, 8)).Named("StageList")).Grow())
                .Gap(16).Pad(new Edges(0, 20, 0, 0)).Fill(MenuScreen.BetweenBars),
            scene._liveEventScene.Node.Having(scene._resourceLoader),
        ];
    });
}
