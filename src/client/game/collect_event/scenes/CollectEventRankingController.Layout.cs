namespace App.Event.CollectEvent;

public sealed partial class CollectEventRankingController
{
    [Scene(SceneName)]
    static Node Build() => Kit.Stage<CollectEventRankingController>(scene =>
        Layout(scene, "Event/Collect/stages/beach_night", CollectTexts, "MyTouches",
            Kit.IconButton("log", ButtonLook.Blue, scene.OnClickHistoryButton).Named("History")));
}
