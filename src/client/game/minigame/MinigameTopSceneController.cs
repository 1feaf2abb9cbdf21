/*
 * Fades to the mini game's top scene, handing over the optional callback and the type in one
 * parameter record.
 */
namespace App.Minigame;

/// <summary>The way to the mini game.</summary>
public static class MinigameTopSceneController
{
    public static void ChangeScene(MinigameType minigameType = MinigameType.Normal, Action? cb = null) =>
        AppSceneManager.FadeTo("MinigameTopScene", new SceneParam(cb, minigameType));

    public sealed record SceneParam(Action? Callback, MinigameType MinigameType);
}
