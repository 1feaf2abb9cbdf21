namespace App.Collection;

/// <summary>The way to the collections.</summary>
public static class CollectionTopSceneController
{
    [Entry("CollectionTopScene")]
    public static void ChangeScene(Action? cb) => AppSceneManager.FadeTo("CollectionTopScene", new SceneParam(cb));

    public sealed record SceneParam(Action? cb);
}
