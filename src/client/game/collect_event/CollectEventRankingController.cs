/*
 * Fades to the ranking scene with a headerType that tells the two ways in apart: 0 from
 * ChangeScene, 1 from ChangeSceneAtBanner.
 */
namespace App.Event.CollectEvent;

/// <summary>The way to the selected collect event's ranking.</summary>
public static class CollectEventRankingController
{
    const string SceneName = "EventCollectEventRankingScene";

    public static void ChangeScene() => AppSceneManager.FadeTo(SceneName, new SceneParam(headerType: 0));

    public static void ChangeSceneAtBanner() => AppSceneManager.FadeTo(SceneName, new SceneParam(headerType: 1));

    public sealed record SceneParam(int headerType);
}
