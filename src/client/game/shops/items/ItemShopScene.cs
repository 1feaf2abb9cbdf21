/*
 * Fades to the item shop's scene and hands it an optional callback wrapped in a `SceneParam`.
 */
namespace App.ShopScene;

/// <summary>The way to the item shop.</summary>
public static class ItemShopScene
{
    public const string SceneName = "ItemShopScene";

    [Entry(SceneName)]
    public static void ChangeScene(Action? cb = null) => AppSceneManager.FadeTo(SceneName, new SceneParam(cb));

    public sealed record SceneParam(Action? cb);
}
