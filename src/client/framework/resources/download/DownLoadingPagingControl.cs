/*
 * Runs the visit from the manifest update to the next scene. OnStartRoutine requests the user's
 * status alongside the manifest work, then measures what is missing: with nothing to fetch it goes
 * straight to LoadPackages, otherwise Confirm sets up the pages and asks first. LoadPackages
 * fetches, waits for any opening movie and prepares the common voices, and GoToNextScene picks the
 * destination from the status reply. A failed load never returns to its caller, so the steps after
 * it can count on the packages.
 */
using App.Movie;
using R3;

namespace App.DownLoading;

/// <summary>The download screen: fetches the missing packages, then sends the player on by their tutorial step.</summary>
public sealed partial class DownLoadingPagingControl : Component
{
    const string UserStatusminAction = "user/statusmin";
    const string Music = "1002";
    const double BytesPerMegabyte = 1 << 20;

    readonly List<PackageDataRequest> _packagesToDownload = DownLoadPackages.AllDownloadPackages();
    /// <summary>
    /// Holds a percentage from 0 to 100, not a size: ShowProgress divides it by 100 for the gauge.
    /// </summary>
    readonly ReactiveProperty<float> _loadingDataSize = new();
    DrawLayer _mainCamera = null!;
    Gauge _loadingGauge = null!;
    Node _progressPanel = null!;
    Node _browsing = null!;
    CommonText _progressCaption = null!;
    CommonText _loadingProgressText = null!;
    bool _isShowingBuild;
    JsonDict? _userStatusminResult;
    /// <summary>
    /// Says that the request is over, whether it worked or not. The reply counts only if
    /// _isUserReqSucceeded is set too.
    /// </summary>
    bool _isFinishedUserStatusReq;
    bool _isUserReqSucceeded;
    bool _isPlayingMovie;
    bool _isNextScene;

    static ResourceDataManager Resources => CoreManager.Instance.ResourceDataManager;

    public static void ChangeScene(Action? cb = null) => AppSceneManager.FadeTo("DownLoadingScene", new SceneParam(cb));

    /// <summary>
    /// Rounds before comparing, so 99.94 gives 99.9 with its decimal, while 99.96 becomes 100 and
    /// is written without one.
    /// </summary>
    internal static string FormatProgress(float percent) =>
        Math.Round(percent, 1) is < 100 and var rounded ? string.Format(LanguageManager.Culture, "{0:f1}%", rounded) : "100%";

    protected override IEnumerator OnStartRoutine()
    {
        Screen.KeepAwake = true;
        if (_scrollPanels.Count != PageCount || _markControls.Count != PageCount)
            Log.Info("<color=#ffff00ff>注意</color> ページ登録数またはマーカー登録数が足りません");
        RequestUserStatus();
        CoreManager.Instance.Sound.RemoveAllCueSheet();
        yield return Resources.ClearManifestData();
        yield return Resources.UpdateManifestData(ShowBuild);
        EndBuild();
        yield return MusicManager.Instance.Initialize(true);
        // The choice of scene needs the reply, and a failed request also sets the flag, so this
        // wait ends either way.
        yield return Wait.Until(() => _isFinishedUserStatusReq);

        Resources.UseBuiltInPackages(false);
        var size = Resources.DownloadPackageSize(_packagesToDownload);
        // With nothing to download, the question, the pages and the opening movie are all skipped.
        yield return size > 0 ? Confirm(size) : LoadPackages();
    }

    protected override void OnUpdate() => UpdatePages();

    void RequestUserStatus()
    {
        _isFinishedUserStatusReq = _isUserReqSucceeded = false;
        var batch = new RequestData(false);
        batch.AddRequestParam(new RequestParam(UserStatusminAction, []));
        // A reply without the expected entry becomes an empty dictionary and still counts as a
        // success; null is kept for failure. Success is recorded in the JSON callback, while the
        // waiting routines are released by the error or the final callback.
        new RequestWWW(batch, new RequestWWW.CallBack(
            onFinishedJson: response =>
            {
                _userStatusminResult = response.GetData<JsonDict>(UserStatusminAction) ?? [];
                _isUserReqSucceeded = true;
            },
            onError: _ => _isFinishedUserStatusReq = true,
            onFinishAllRequest: _ => _isFinishedUserStatusReq = true)).Request();
    }

    IEnumerator Confirm(long size)
    {
        // The pages are loaded while the screen is still covered, and the question opens from the
        // fade-in's callback.
        yield return SetUpPages();
        MusicManager.Instance.PlayBuildInBgm(Music);
        yield return UIManager.Instance.DeleteHeaderFooter();
        UIManager.Instance.FadeIn(() =>
        {
            var title = "DOWNLOAD_CONFIRM_MODAL_TITLE".Localize();
            // Shown in units of 1,048,576 bytes to one decimal: 157,286,400 bytes read as 150.
            var message = "DOWNLOAD_CONFIRM_MODAL_CONTENTS".Localize(Math.Round(size / BytesPerMegabyte, 1));
            CommonMessageBox.Show(title, message, CommonMessageBox.Type.OkCancel, Alignment.Center).OnSelected += OnAnswered;
            UIManager.Instance.InputOK();
        });
    }

    void OnAnswered(CommonMessageBox.Type answer)
    {
        if (answer != CommonMessageBox.Type.Ok)
        {
            AppSceneManager.Instance.LoadScene(AppSceneManager.TitleSceneName, true);
            return;
        }
        // The movie doesn't hold up the download: both run together, and LoadPackages waits for
        // the movie after its own work.
        if (!UserConfig.GetOpeningMoviePlayedFlg())
            PlayOpeningMovie();
        StartRoutine(LoadPackages());
    }

    void PlayOpeningMovie()
    {
        var movie = Templates.Create<CriMovieControl>(CriMovieControl.TemplatePath);
        _isPlayingMovie = true;
        // The scene's own drawing is off while the movie plays. The end callback must turn it on
        // again and clear _isPlayingMovie, or LoadPackages would wait for ever.
        _mainCamera.Enabled = false;
        movie.EndCallback = () =>
        {
            _mainCamera.Enabled = true;
            movie.Node.Destroy();
            MusicManager.Instance.PlayBuildInBgm(Music);
            _isPlayingMovie = false;
        };
    }

    /// <summary>
    /// On a first start the game opens while its packages are still being made: the screen shows how far that has come,
    /// without the pages, whose pictures are among them.
    /// </summary>
    void ShowBuild(float ratio)
    {
        // Called again as the work advances, so the switch of layout and the fade-in happen on the
        // first call alone.
        if (!_isShowingBuild)
        {
            _isShowingBuild = true;
            _browsing.SetActive(false);
            _progressCaption.Key = "DOWNLOAD_PREPARING";
            _progressPanel.SetActive(true);
            StartRoutine(UIManager.Instance.DeleteHeaderFooter(() => UIManager.Instance.FadeIn()));
        }
        ShowProgress(ratio * 100);
    }

    /// <summary>
    /// Puts the screen back to its state before ShowBuild, with the panel hidden until the download
    /// starts. Does nothing if no build was reported.
    /// </summary>
    void EndBuild()
    {
        if (!_isShowingBuild)
            return;
        _isShowingBuild = false;
        _browsing.SetActive(true);
        _progressCaption.Key = "DOWNLOAD_IN_PROGRESS";
        _progressPanel.SetActive(false);
    }

    void ShowProgress(float percent)
    {
        _loadingGauge.Ratio = percent / 100;
        _loadingProgressText.Text = FormatProgress(percent);
    }

    /// <summary>The progress appears only once the download has begun, never behind the question whether to start it.</summary>
    IEnumerator LoadPackages()
    {
        _progressPanel.SetActive(true);
        yield return LoadOrGiveUp(_packagesToDownload, _loadingDataSize);
        yield return Wait.While(() => _isPlayingMovie);
        yield return UIManager.Instance.FadeOutAndWait();

        // Reached after a successful load and under the fade, when the new packages are in place.
        Resources.DeleteExpiredPartitions();
        // The request in the download list had AutoBind off, so a new one is loaded here, and its
        // binder supplies the cue sheet.
        var voices = new PackageVoiceCommon();
        yield return Resources.LoadPackage([voices]);
        CoreManager.Instance.Sound.AddCueSheet(voices.GetSheetName(), voices.Binder);
        yield return NextScene();
    }

    IEnumerator NextScene()
    {
        // Lets the scene change happen once, even if this is started again.
        if (_isNextScene)
            yield break;
        _isNextScene = true;
        yield return Wait.Until(() => _isFinishedUserStatusReq);
        GoToNextScene(_isUserReqSucceeded ? _userStatusminResult : null);
    }

    /// <summary>
    /// A package that the manifest does not list ends the visit as a failed download does: stopped there, the screen
    /// would stay with its gauge short of the end and no way on.
    /// </summary>
    static IEnumerator LoadOrGiveUp(List<PackageDataRequest> packages, ReactiveProperty<float>? progress = null)
    {
        // Stays Complete unless the loader reports otherwise, so a load without a report counts as
        // done.
        var status = DownloadStatus.Status.Complete;
        yield return Resources.LoadPackage(packages, progress, outcome => status = outcome);
        if (status != DownloadStatus.Status.Error)
            yield break;
        WWWErrorModal.ShowResourceDownload();
        // Keeps the caller from going on with packages it lacks.
        yield return new WaitForever("The notice leads back to the title.");
    }

    /// <param name="user">The reply to the status request; null if it failed, which sends the player back to the title.</param>
    internal static void GoToNextScene(JsonDict? user)
    {
        if (user == null)
        {
            AppSceneManager.Instance.LoadScene(AppSceneManager.TitleSceneName, false);
            return;
        }

        UserTakeoverRecovery.RecoveryAtPreMypage(user.GetAsString("nickname"));
        var tutorial = user.GetAsInt("tutorial_id");
        // The order matters. A player at the start whose name is already saved falls through to
        // the later tests. The skip id is matched before the comparison, so its size is
        // irrelevant; past the story's end the player goes to MyPage.
        if (tutorial == Const.TutorialStartId && UserConfig.GetPlayerName("") == "")
            GameEntries.NameEntry();
        else if (tutorial is Const.TutorialSkipId or Const.TutorialStoryEndId)
            GameEntries.ChangePartner(null);
        else if (tutorial < Const.TutorialStoryEndId)
            GameEntries.PrologueStory(-1);
        else
            GameEntries.MyPage(null);
    }

    public sealed record SceneParam(Action? Cb);
}
