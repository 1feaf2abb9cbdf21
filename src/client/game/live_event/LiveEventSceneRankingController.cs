namespace App.Event.LiveEvent;

/// <summary>The way to a live event's ranking.</summary>
public static class LiveEventSceneRankingController
{
    public static void ChangeScene(string eventCd) =>
        AppSceneManager.FadeTo("EventLiveEventRankingScene", new SceneParam(eventCd));

    public sealed record SceneParam(string LiveEventCd);
}
