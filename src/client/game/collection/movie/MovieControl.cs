namespace App.Movie;

/// <summary>
/// A player of the opening movie that keeps the display awake, and stops to ask whenever the focus comes or goes.
/// </summary>
public sealed class MovieControl : OpeningMoviePlayer
{
    public const string TemplatePath = "Movie/Prefabs/AttentiveOpeningMovie";

    public static void ChangeScene(Action? endCallback, Action? cb = null) => CriMovieControl.ChangeScene(endCallback, cb);

    protected override void Skip()
    {
        SkipConfirmModal.Close();
        NextScene();
    }

    protected override void OnStart() => Screen.KeepAwake = true;

    protected override void OnFocus(bool hasFocus)
    {
        if (Player != null && !SkipConfirmModal.IsShowing()) SkipConfirmModal.Show();
    }

    [Template(TemplatePath)]
    static Node Build() => BuildPlayer<MovieControl>();
}
