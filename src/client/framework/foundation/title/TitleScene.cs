using App.Common.Apis;
using App.Common.HardCodeVoices;

namespace Halden;

/// <summary>
/// The first screen, and the one every forced notice returns to. It shows the cautions on a cold start, gets the terms
/// accepted, starts the game on the server, and waits for a tap.
/// </summary>
public sealed partial class TitleScene : Component
{
    public const string SceneName = AppSceneManager.TitleSceneName;

    const float ShowAttentionTime = 2.5f;
    const float PageSwitchTime = 0.8f;
    const float FadeTime = 0.5f;
    const float ShowTitleTime = 1;
    const string TitleMusic = "1001";

    CanvasGroup _notice = null!;
    Node[] _annotation = null!;
    Button _attention1Button = null!;
    Button _attention2Button = null!;
    CanvasGroup _loading = null!;
    CanvasGroup _logo = null!;
    CanvasGroup _startButton = null!;
    Particles _fireflies = null!;
    CommonText _appliVersionAndFriendSearchCode = null!;

    TitleStatus _currentStatus = TitleStatus.Initalize;
    Routine? _attentionWait;
    bool _doneCommunication;
    bool _isVoiceStart;
    string? _titlecallVoice;
    int _tutorialId;

    /// <summary>The steps from an empty screen to a title that takes taps, in order.</summary>
    public enum TitleStatus
    {
        None,
        Initalize = 10000,
        StartScene,
        ShowAttention1,
        ShowAttention2,
        FinishNotice,
        EndNotice,
        PlaySound,
        ShowTitle,
    }

    /// <summary>The game has started on the server, and the title is on its way in: its logo is not fully there yet.</summary>
    public bool IsComingIn => _doneCommunication && _logo.Alpha < 1;

    static Adx2SoundSubSystem Sound => CoreManager.Instance.Sound;

    public static string GetAppliAndBuildVersion() => $"{AndroidVersion.GetAppVersion()}({AndroidVersion.GetBuildNo()})";

    protected override IEnumerator OnStartRoutine()
    {
        GameStartRequest.Reset();
        UIManager.Instance.ShowLoadingDisplay();
        ShowDefaultAppVersion();
        yield return UIManager.Instance.DeleteHeaderFooter();
        yield return HardCodeVoice.LoadTable();
        Notice(TitleStatus.Initalize);
    }

    void ShowDefaultAppVersion() => _appliVersionAndFriendSearchCode.Text = GetAppliAndBuildVersion();

    void ShowAppVersionAndFriendSearchCode(string friendSearchCode) => _appliVersionAndFriendSearchCode.Text =
        "APPLIVERSION_FRIENDSEARCHCODE".Localize(GetAppliAndBuildVersion(), friendSearchCode);

    /// <summary>A title made again starts from the beginning.</summary>
    protected override void OnDestroy() =>
        (_currentStatus, _doneCommunication, _isVoiceStart) = (TitleStatus.Initalize, false, false);

    static void FadeIn(CanvasGroup group, Action? then = null) =>
        group.TweenAlpha(1, FadeTime).Eased(Ease.OutSine).OnComplete(() => then?.Invoke());

    static void FadeOut(CanvasGroup group, Action then) => group.TweenAlpha(0, ShowTitleTime).Eased(Ease.OutSine).OnComplete(() =>
    {
        group.Node.SetActive(false);
        then();
    });

    /// <summary>Enters a step. Each step arranges for the next.</summary>
    void Notice(TitleStatus status)
    {
        _currentStatus = status;
        StopRoutine(_attentionWait);
        switch (status)
        {
            case TitleStatus.Initalize:
                Initialize();
                break;
            case TitleStatus.StartScene:
                _notice.Node.SetActive(true);
                FadeIn(_notice, () => Notice(TitleStatus.ShowAttention1));
                break;
            case TitleStatus.ShowAttention1:
                UIManager.Instance.FadeIn();
                UIManager.Instance.InputOK();
                _attentionWait = StartRoutine(ShowAttention(_attention1Button, TitleStatus.ShowAttention2));
                break;
            case TitleStatus.ShowAttention2:
                _annotation[0].SetActive(false);
                _annotation[1].SetActive(true);
                _attentionWait = StartRoutine(ShowAttention(_attention2Button, TitleStatus.FinishNotice, PageSwitchTime));
                break;
            case TitleStatus.FinishNotice:
                FinishNotice();
                break;
            case TitleStatus.EndNotice:
                CheckTermsOfService();
                break;
            case TitleStatus.PlaySound:
                StartRoutine(PlaySound());
                break;
            case TitleStatus.ShowTitle:
                FadeIn(_logo);
                break;
        }
    }

    void Initialize()
    {
        var isColdStart = AppSceneManager.Instance.GetSceneHistory(BootScene.SceneName) != null;
        AppSceneManager.Instance.ClearSceneHistory();
        if (!isColdStart)
        {
            ResetSound();
            _notice.Node.SetActive(false);
        }
        Notice(isColdStart ? TitleStatus.StartScene : TitleStatus.FinishNotice);
    }

    /// <summary>Silences the screen that was left, and puts the built-in sheets back in place of downloaded ones.</summary>
    static void ResetSound()
    {
        Sound.Stop(SoundChannelKind.Voice);
        Sound.Stop(SoundChannelKind.Bgm);
        Sound.Stop(SoundChannelKind.Se);
        foreach (var sheet in (string[])[Const.CueSeetName_BUILDIN_SE, Const.CueSeetName_BUILDIN_BGM])
        {
            Sound.RemoveCueSheet(sheet);
            Sound.AddCueSheet(sheet);
        }
    }

    /// <summary>
    /// Leaves a page up until it is tapped or has had its time. It ignores taps at first, so that a double tap skips only
    /// one.
    /// </summary>
    IEnumerator ShowAttention(Button page, TitleStatus next, float guardSeconds = 0)
    {
        if (guardSeconds > 0)
            yield return Wait.Seconds(guardSeconds);
        page.Interactable = true;
        yield return Wait.Seconds(ShowAttentionTime);
        _attentionWait = null;
        Notice(next);
    }

    void OnClickAttention1()
    {
        if (_currentStatus == TitleStatus.ShowAttention1)
            Notice(TitleStatus.ShowAttention2);
    }

    void OnClickAttention2()
    {
        if (_currentStatus == TitleStatus.ShowAttention2)
            Notice(TitleStatus.FinishNotice);
    }

    void FinishNotice()
    {
        UIManager.Instance.InputNG();
        // The notice takes no more taps, and it fades out over the curtain, whose caption sits where this prompt does.
        foreach (var page in _annotation)
            page.Find(NextPromptName)?.SetActive(false);
        if (_notice.Node.ActiveSelf)
            FadeOut(_notice, () => Notice(TitleStatus.EndNotice));
        else
            Notice(TitleStatus.EndNotice);
    }

    IEnumerator PlaySound()
    {
        UIManager.Instance.InputOK();
        StartVoice();
        yield return Wait.Seconds(ShowTitleTime);
        Notice(TitleStatus.ShowTitle);
    }

    void StartVoice()
    {
        _isVoiceStart = true;
        _buttons.Interactable = true;
        _backgroundStartButton.Interactable = true;
        _startButton.TweenAlpha(1, 1).Eased(Ease.OutSine).Looped(Tween.Forever, yoyo: true);

        // Without a title call that can be played, nothing would ever end it, and the music waits for its end.
        if (HardCodeVoice.Find(HardCodeVoiceKind.Title_Call) is not { } voice || !Sound.IsSoundAvailable(voice))
        {
            MusicManager.Instance.PlayBuildInBgm(TitleMusic);
            return;
        }
        _titlecallVoice = voice[(voice.LastIndexOf('/') + 1)..];
        Sound.CompletionDelegate = OnVoisePlayEnd;
        Sound.Play(SoundChannelKind.Voice, voice);
    }

    void OnVoisePlayEnd(string tag)
    {
        if (tag != _titlecallVoice)
            return;
        Sound.CompletionDelegate = null;
        MusicManager.Instance.PlayBuildInBgm(TitleMusic);
    }

    /// <summary>The handler goes first, since stopping the voice would otherwise start the music.</summary>
    static void StopVoice()
    {
        Sound.CompletionDelegate = null;
        Sound.Stop(SoundChannelKind.Voice);
    }
}
