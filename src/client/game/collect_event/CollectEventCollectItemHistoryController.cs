namespace App.Event.CollectEvent;

/// <summary>The way to the list of when the player got and spent the selected event's collect items.</summary>
public static class CollectEventCollectItemHistoryController
{
    public static void ChangeScene() => AppSceneManager.FadeTo("EventCollectEventCollectItemHistoryScene");
}
