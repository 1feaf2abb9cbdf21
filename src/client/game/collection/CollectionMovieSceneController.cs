namespace App.Collection;

/// <summary>The way to the list of movies.</summary>
public static class CollectionMovieSceneController
{
    public static void ChangeScene(Action? cb = null) => AppSceneManager.FadeTo("CollectionMovieScene");
}
