namespace App.Movie;

/// <summary>
/// What the two players of the opening movie share: the full screen, and a skip button that asks before it acts.
/// </summary>
public abstract partial class OpeningMoviePlayer : Component
{
    public const string SceneName = "movie";
    const string MoviePath = "Movie/opening.usm";

    Node _movieScreenLayer = null!;
    Button _okButton = null!;
    bool _hasEnded;

    /// <summary>
    /// Runs when the movie has ended or been skipped. Whoever places a player sets it before the player starts.
    /// </summary>
    public Action? EndCallback { get; set; }

    /// <summary>Null until the curtain has opened.</summary>
    protected MoviePlayer? Player { get; private set; }

    protected Modal SkipConfirmModal { get; private set; } = null!;

    public void NextScene()
    {
        if (_hasEnded) return;
        _hasEnded = true;
        UserConfig.SetOpeningMoviePlayedFlg(true);
        EndCallback?.Invoke();
    }

    public void ModalClick(Modal modal, int index)
    {
        if (modal.Buttons[index] == _okButton) Skip();
        else modal.Close();
    }

    protected abstract void Skip();

    protected override IEnumerator OnStartRoutine()
    {
        if (AppSceneManager.Instance.GetArgument() is SceneParam { endCallback: { } endCallback }) EndCallback = endCallback;
        if (CoreManager.Instance.Sound is { Initialized: true } sound)
        {
            sound.Stop(SoundChannelKind.Voice);
            sound.Stop(SoundChannelKind.Bgm);
        }

        SkipConfirmModal.OnClick += ModalClick;
        yield return UIManager.Instance.DeleteHeaderFooter();
        yield return UIManager.Instance.FadeInAndWait();

        Player = Templates.Create<MoviePlayer>(ScreenPrefabPath, _movieScreenLayer);
        Player.Ended += NextScene;
        Player.Load(MoviePath);
        Player.Play();
        UIManager.Instance.InputOK();
    }

    protected override void OnUpdate() => Player?.Pause(_hasEnded || SkipConfirmModal.IsShowing());

    public sealed record SceneParam(Action? endCallback, Action? cb);
}
