/*
 * Fades to the avatar shop under the same scene name that its controller's layout is registered
 * with.
 */
namespace App.Shop.MyAvatarShop;

/// <summary>The way to the avatar shop.</summary>
public static class MyAvatarShopScene
{
    public const string SceneName = "MyAvatarShopScene";

    public static void ChangeScene(Action? cb) => AppSceneManager.FadeTo(SceneName, new SceneParam(cb));

    public sealed record SceneParam(Action? cb);
}
