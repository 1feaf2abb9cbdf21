namespace App.Collection;

/// <summary>The way to the list of movies.</summary>
public static class CollectionMovieSceneController
{
    [Entry("CollectionMovieScene")]
    public static void ChangeScene(Action? cb = null) => AppSceneManager.FadeTo("CollectionMovieScene");
}
