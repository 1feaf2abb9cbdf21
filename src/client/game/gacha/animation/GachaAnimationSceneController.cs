using App.GachaScene.Models;

namespace App.GachaScene;

/// <summary>The way into a draw's production.</summary>
public static class GachaAnimationSceneController
{
    public const string SceneName = "GachaAnimationScene";

    public static void ChangeScene(Gacha gacha, Action? cb) => AppSceneManager.FadeTo(SceneName, new SceneParam(cb, gacha));

    public sealed record SceneParam(Action? cb, Gacha GachaData);
}
