namespace App.Event.ScenarioEvent;

public sealed partial class ScenarioEventMissionSceneController
{
    Node _screens = null!;

    [Scene(SceneName)]
    static Node Build() => Kit.Stage<ScenarioEventMissionSceneController>(scene =>
    [
        scene._screens = Kit.Group().Fill().Named("Screens"),
        ForemostCanvasController.Build(),
    ]);
}
