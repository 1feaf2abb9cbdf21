namespace App.Inventory;

/// <summary>The way to the item box.</summary>
public static class ItemBoxSceneController
{
    [Entry("ItemBoxScene")]
    public static void ChangeScene(Action? cb = null) => AppSceneManager.FadeTo("ItemBoxScene", new SceneParam(cb));

    public sealed record SceneParam(Action? cb);
}
