namespace App.Event.ScenarioEvent;

/// <summary>The way to the choice of a guest for the scenario event.</summary>
public static class ScenarioEventSceneSelectGuestController
{
    public static void ChangeScene(bool hasParent = false) =>
        AppSceneManager.FadeTo("EventScenarioEventSelectGuestScene", new SceneParam(hasParent));

    public sealed record SceneParam(bool HasParent);
}
