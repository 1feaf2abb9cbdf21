/*
 * Builds the ranking scene by giving Layout its backdrop, texts and history button, and stores the
 * event component whose Done status Load waits for.
 */
namespace App.Event.CollectEvent;

public sealed partial class CollectEventRankingController
{
    [Scene(SceneName)]
    static Node Build() => Kit.Stage<CollectEventRankingController>(scene =>
        Layout(scene, "Event/Collect/stages/beach_night", CollectTexts, "MyTouches",
            Kit.CaptionedIconButton("log", "COLLECT_EVENT_RANKING_HISTORY", ButtonLook.Blue, scene.OnClickHistoryButton, 120).Named("History"),
            (scene._eventComponent = CollectEventScene.Build(new CollectEventSoundPlayer())).Node));
}
