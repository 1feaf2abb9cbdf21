namespace App.Collection;

/// <summary>The way to the letters.</summary>
public static class CollectionLetterSceneController
{
    [Entry("CollectionLetterScene")]
    public static void ChangeScene(Action? cb, string? charaCd) =>
        AppSceneManager.FadeTo("CollectionLetterScene", new SceneParam(cb, charaCd));

    public sealed record SceneParam(Action? cb, string? charaCd);
}
