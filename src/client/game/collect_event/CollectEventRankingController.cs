namespace App.Event.CollectEvent;

/// <summary>The way to the selected collect event's ranking.</summary>
public static class CollectEventRankingController
{
    public static void ChangeSceneAtBanner() =>
        AppSceneManager.FadeTo("EventCollectEventRankingScene", new SceneParam(headerType: 1));

    public sealed record SceneParam(int headerType);
}
