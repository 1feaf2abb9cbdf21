namespace App.Event.ScenarioEvent;

/// <summary>The way to the selected scenario event's own page.</summary>
public static class ScenarioEventMypageController
{
    public static void ChangeScene() => AppSceneManager.FadeTo("EventScenarioEventMypageScene");
}
