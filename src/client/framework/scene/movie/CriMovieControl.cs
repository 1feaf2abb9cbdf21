namespace App.Movie;

/// <summary>The player of the opening movie: in a scene of its own from the title, and over the download screen.</summary>
public sealed class CriMovieControl : OpeningMoviePlayer
{
    public const string TemplatePath = "Movie/Prefabs/OpeningMovie";

    public static void ChangeScene(Action? endCallback, Action? cb = null) =>
        AppSceneManager.FadeTo(SceneName, new SceneParam(endCallback, cb));

    protected override void Skip() => SkipConfirmModal.Close(NextScene);

    [Scene(SceneName)]
    [Template(TemplatePath)]
    static Node Build() => BuildPlayer<CriMovieControl>();
}
