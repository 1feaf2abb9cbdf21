namespace App.Event.CollectEvent;

/// <summary>The way to the selected collect event's own page.</summary>
public static class CollectEventMypageController
{
    public static void ChangeScene(bool isFirstTime = false) =>
        AppSceneManager.FadeTo("EventCollectEventMypageScene", new SceneParam(isFirstTime));

    public sealed record SceneParam(bool isFirstTime);
}
