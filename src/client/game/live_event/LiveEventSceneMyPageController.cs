namespace App.Event.LiveEvent;

/// <summary>The way to the selected live event's own page.</summary>
public static class LiveEventSceneMyPageController
{
    public static void ChangeScene() => AppSceneManager.FadeTo("EventLiveEventMyPageScene");
}
