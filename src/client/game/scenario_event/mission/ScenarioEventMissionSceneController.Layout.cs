/*
 * Builds the scene's nodes and fills the two fields that the loading routine needs: it waits for
 * _eventComponent and adds its screens under _screens.
 */
namespace App.Event.ScenarioEvent;

public sealed partial class ScenarioEventMissionSceneController
{
    Node _screens = null!;
    ScenarioEventScene _eventComponent = null!;

    [Scene(SceneName)]
    static Node Build() => Kit.Stage<ScenarioEventMissionSceneController>(scene =>
    [
        Kit.Group().Named("Event").Having(scene._eventComponent = new ScenarioEventScene { _isAutoPlayBgm = false }).Node,
        scene._screens = Kit.Group().Fill().Named("Screens"),
        ForemostCanvasController.Build(),
    ]);
}
