/*
 * Builds the ranking stage through Layout, with the texts the controller's rows also use.
 */
namespace App.Event.ScenarioEvent;

public sealed partial class ScenarioEventRankingController
{
    [Scene(SceneName)]
    static Node Build() => Kit.Stage<ScenarioEventRankingController>(scene =>
        Layout(scene, "Event/Scenario/hub", ScenarioTexts, "MyPoints"));
}
