namespace App.Event.ScenarioEvent;

/// <summary>The way to the selected scenario event's ranking.</summary>
public static class ScenarioEventRankingController
{
    public static void ChangeSceneAtBanner() =>
        AppSceneManager.FadeTo("EventScenarioEventRankingScene", new SceneParam(headerType: 1));

    public sealed record SceneParam(int headerType);
}
