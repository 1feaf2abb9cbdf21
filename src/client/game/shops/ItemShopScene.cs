namespace App.ShopScene;

/// <summary>The way to the item shop.</summary>
public static class ItemShopScene
{
    [Entry("ItemShopScene")]
    public static void ChangeScene(Action? cb = null) => AppSceneManager.FadeTo("ItemShopScene", new SceneParam(cb));

    public sealed record SceneParam(Action? cb);
}
