namespace App.Collection;

/// <summary>The way to a character's page in the gallery.</summary>
public static class CollectionDictionaryStatusSceneController
{
    [Entry("CollectionDictionaryStatusScene")]
    public static void ChangeScene(string titleCd, Action? cb = null) =>
        AppSceneManager.FadeTo("CollectionDictionaryStatusScene", new SceneParam(titleCd, cb));

    public sealed record SceneParam(string titleCd, Action? cb);
}
