namespace App.Event.CollectEvent;

/// <summary>The way to the selected collect event's bonuses.</summary>
public static class CollectEventBonusListController
{
    public static void ChangeScene() => AppSceneManager.FadeTo("EventCollectEventBonusListScene");
}
