/*
 * Fades to the shop hub's scene, handing it an optional callback in a SceneParam.
 */
namespace App.ShopScene;

/// <summary>The way to the shops.</summary>
public static class ShopScene
{
    [Entry("ShopScene")]
    public static void ChangeScene(Action? cb = null) => AppSceneManager.FadeTo("ShopScene", new SceneParam(cb));

    public sealed record SceneParam(Action? cb);
}
