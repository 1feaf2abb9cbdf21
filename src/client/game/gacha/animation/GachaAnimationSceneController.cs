using App.GachaScene.Models;

namespace App.GachaScene;

/// <summary>The scene of a draw's production. Its controller does the work; this is the way in.</summary>
public sealed partial class GachaAnimationSceneController : Component
{
    public const string SceneName = "GachaAnimationScene";

    public static void ChangeScene(Gacha gacha, Action? cb) => AppSceneManager.FadeTo(SceneName, new SceneParam(cb, gacha));

    public sealed record SceneParam(Action? cb, Gacha GachaData);
}
