namespace App.Event.LiveEvent;

/// <summary>The way to a live event's bonuses.</summary>
public static class LiveEventSceneBonusListController
{
    public static void ChangeScene(string eventCd) =>
        AppSceneManager.FadeTo("EventLiveEventBonusListScene", new SceneParam(eventCd));

    public sealed record SceneParam(string LiveEventCd);
}
