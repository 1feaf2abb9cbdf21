/*
 * Builds the story stage with the story list and the ticket completion view both made at once and
 * hidden, each kept in a field of the controller.
 */
namespace App.Event.ScenarioEvent;

public sealed partial class ScenarioEventStoryRootSceneController
{
    [Scene(SceneName)]
    static Node Build() => Kit.Stage<ScenarioEventStoryRootSceneController>(scene =>
    [
        Kit.Backdrop("Event/Scenario/hub"),
        Kit.Box(Theme.Cover),
        (scene._storyList = ScenarioEventStoryListSceneController.Build(scene)).Node.Hidden(),
        (scene._completeTicket = ScenarioEventStoryCompleteTicketSceneController.Build(scene)).Node.Hidden(),
        ForemostCanvasController.Build(),
    ]);
}
