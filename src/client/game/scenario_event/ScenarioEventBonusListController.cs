namespace App.Event.ScenarioEvent;

/// <summary>The way to the selected scenario event's bonuses.</summary>
public static class ScenarioEventBonusListController
{
    public static void ChangeScene() => AppSceneManager.FadeTo("EventScenarioEventBonusListScene");
}
