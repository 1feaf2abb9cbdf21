/*
 * Opens the saved stories scene, packing the callback, character code and index into the
 * SceneParam that travels with the fade.
 */
namespace App.Collection;

/// <summary>The way to the saved stories.</summary>
public static class CollectionSavedStorySceneController
{
    public static void ChangeScene(Action? cb = null, string? charaCd = null, int index = 0) =>
        AppSceneManager.FadeTo("CollectionSavedStoryScene", new SceneParam(cb, charaCd, index));

    public sealed record SceneParam(Action? cb, string? charaCd, int index);
}
