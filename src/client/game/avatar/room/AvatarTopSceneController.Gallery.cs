using App.Common.Scripts.Models.Utils;
using App.MyPage.Controller;
using App.Tutorial;
using static App.Common.ApiRequest;

namespace App.Avatar.Controllers;

// A visitor of another series comes to the room on the server's schedule: it walks in with a line, waits to be picked up
// for a little gold, and otherwise a countdown tells when the next one comes.
public sealed partial class AvatarTopSceneController
{
    public const string StateIn = "Base Layer.Gallery_IN", StateTap = "Base Layer.Gallery_Tap", StateOut = "Base Layer.Gallery_OUT";

    /// <summary>The visitor's text colour, to which every look-reset returns.</summary>
    static readonly Color SerifColor = new(79 / 255f, 69 / 255f, 92 / 255f, 1);

    Node _miniChara = null!;
    RawImage _miniCharaImage = null!;
    Node _miniCharaBalloon = null!;
    CommonText _miniCharaText = null!;
    Node _miniCharaTap = null!;
    CommonButton _miniCharaTapButton = null!;
    Node _miniCharaGetItem = null!;
    CommonText _miniCharaGetText = null!;
    Node _miniCharaNextTime = null!;
    Gauge _remainingBar = null!;
    CommonText _miniCharaNextText = null!;
    Animator _miniCharaAnimator = null!;
    Node _compAnimationCanvas = null!;
    RawImage _compTitleLogo = null!;
    InitInsertWindowController _iiwController = new();
    DictionaryMst? _dictionaryMst;
    bool _dictionaryTutorialFlg;
    string _miniCharaCode = "", _dictionaryTitleCd = "";
    bool _isPlayJingleMiniCharaActive;
    string _charaSerif = "";
    readonly float _intervalForCharDisplay = 0.1f;
    float _timeUntilDisplay;
    float _timeBeganDisplay = 1;
    int _lastUpdateCharCount = -1;
    Routine? _serifRoutine;
    CountDownTimer? _timer;
    long _prev;
    float _remainingMaxValue;

    bool _isSpeaking;

    /// <summary>A visitor in the room is still walking in or typing its line.</summary>
    public bool IsVisitorSpeaking => _isSpeaking && _miniChara.ActiveInHierarchy;

    /// <summary>Picks up the visitor: its gold, its way out, and the next countdown from the server.</summary>
    public void TapMiniChara()
    {
        UIManager.Instance.InputNG();
        _miniCharaTapButton.Interactable = false;
        // A failed pick leaves input blocked and the visitor untappable: the common notice is the way on.
        new ApiBatch(User.DictionaryPick, new() { ["dictionary_chara_cd"] = _miniCharaCode }).Then(pick =>
        {
            if (pick.IsSucceeded) DicionaryPickRequest(new DictionaryPick(pick.GetObject(User.DictionaryPick)));
        });
    }

    /// <summary>The series is complete: the plate goes, and the gallery may be opened or left for later.</summary>
    public void CompTouchScreen()
    {
        ForemostCanvasController.Instance.Camera.Enabled = false;
        _compAnimationCanvas.SetActive(false);
        var box = CommonMessageBox.Show(
            "AVATAR_TOP_MINICHARA_COMP_DIALOG_TITLE".Localize(), "AVATAR_TOP_MINICHARA_COMP_DIALOG_MESSAGE".Localize(),
            CommonMessageBox.Type.OkCancel, Alignment.Center, CommonMessageBox.Localize.None,
            "AVATAR_TOP_MINICHARA_COMP_DALVEN_SERIES_GALLERY_TOP", "AVATAR_TOP_MINICHARA_COMP_NOT_ACTION");
        box.OnSelected += type =>
        {
            if (type != CommonMessageBox.Type.Ok) return;
            _isSceneActive = false;
            App.Collection.CollectionDictionaryTopSceneController.ChangeScene();
        };
    }

    /// <summary>The start request: the gallery's master and the visit state.</summary>
    IEnumerator LoadGallery()
    {
        var master = new ApiBatch(Master.Dictionary).Send();
        var status = new ApiBatch(User.DictionaryStatus).Send();
        yield return Wait.Until(() => master.IsCompleted && status.IsCompleted);
        _iiwController = new InitInsertWindowController();
        if (!master.IsSucceeded || !status.IsSucceeded) yield break;
        _dictionaryMst = new DictionaryMst(master.GetData(Master.Dictionary));
        yield return MiniCharaSetup(new DictionaryStatus(status.GetObject(User.DictionaryStatus)), status.Timestamp);
    }

    /// <summary>The room's guide, then the gallery's once the gallery is open, one after the other.</summary>
    void QueueStartGuides()
    {
        _iiwController.Add(ended => TutorialModalController.Open(TutorialModalController.Type.AvatarTop, _ => ended()));
        if (_dictionaryTutorialFlg)
        {
            // The guide goes with its closing, and the gallery's guide is then on record as seen.
            _iiwController.Add(ended => TutorialModalController.Open(TutorialModalController.Type.Dictionary, _ =>
            {
                StartRoutine(TutorialModalController.DesignSaveKeyName(TutorialModalController.Type.Dictionary));
                ended();
            }));
        }
        _iiwController.Next();
    }

    IEnumerator MiniCharaSetup(DictionaryStatus status, long serverTime)
    {
        if (!status.UnlockFlg) yield break;
        _dictionaryButton.Node.SetActive(true);
        if (!TutorialModalController.ExistsSavedFlag(TutorialModalController.Type.Dictionary)) _dictionaryTutorialFlg = true;
        if (status.AdventFlg)
        {
            _isPlayJingleMiniCharaActive = true;
            (_miniCharaCode, _dictionaryTitleCd) = (status.DictionaryCharaCd, status.TitleCd);
            var series = _dictionaryMst?.GetByTitleCd(_dictionaryTitleCd);
            MinicharaReset();
            if (series == null) yield break;
            _miniChara.SetActive(true);
            // A character the master lacks has no line: it comes in silent and waits to be tapped.
            _charaSerif = series.CharaList.FirstOrDefault(chara => chara.DictionaryCharaCd == _miniCharaCode)?.Serif ?? "";
            yield return _avatarResourceLoadService.LoadDictionaryMiniChara(_dictionaryTitleCd, _miniCharaCode, texture => _miniCharaImage.Texture = texture);
            StartRoutine(WaitAnimationEnd(StateIn, "serif"));
            yield break;
        }
        _miniCharaNextTime.SetActive(true);
        _prev = -1;
        _remainingMaxValue = status.AdventInterval;
        _timer = new CountDownTimer(status.LastPickAt, serverTime, status.AdventInterval);
    }

    /// <summary>The visitor's look before it comes in: plain colours, and the picture tilted at its starting place.</summary>
    void MinicharaReset()
    {
        if (_miniCharaBalloon.Get<Graphic>() is { } balloon) balloon.Color = Color.White;
        _miniCharaText.Color = SerifColor;
        if (_miniCharaTap.Get<Graphic>() is { } tap) tap.Color = Color.White;
        var image = _miniCharaImage.Node;
        image.Rotation = 45;
        image.AnchoredPosition = image.AnchoredPosition with { Y = 86 };
    }

    /// <summary>Waits for the visitor's animation to reach a state, then takes the step that belongs to it.</summary>
    IEnumerator WaitAnimationEnd(string stateName, string step)
    {
        if (step == "serif") _isSpeaking = true;
        if (step == "tap") yield return Wait.Seconds(3);
        while (true)
        {
            if (_miniCharaAnimator.StateName == stateName)
            {
                _miniCharaBalloon.SetActive(true);
                switch (step)
                {
                    case "serif":
                        // A line typed again after the view mode replaces the one under way.
                        StopRoutine(_serifRoutine);
                        _serifRoutine = StartRoutine(SerifEscapement());
                        break;
                    case "tapok":
                        _miniCharaTapButton.Interactable = true;
                        _isSpeaking = false;
                        break;
                    case "tap":
                        MiniCharaBack();
                        break;
                }
                yield break;
            }
            yield return Wait.Seconds(0.01f);
        }
    }

    /// <summary>Types the visitor's line a character at a time, then waits for a tap.</summary>
    IEnumerator SerifEscapement()
    {
        _timeUntilDisplay = _charaSerif.Length * _intervalForCharDisplay;
        _timeBeganDisplay = Time.Now;
        _lastUpdateCharCount = 0;
        while (true)
        {
            var shown = VisibleCharCount(Time.Now - _timeBeganDisplay, _timeUntilDisplay, _charaSerif.Length);
            if (shown != _lastUpdateCharCount)
            {
                _miniCharaText.Text = _charaSerif[..shown];
                _lastUpdateCharCount = shown;
            }
            if (Time.Now > _timeBeganDisplay + _timeUntilDisplay)
            {
                _miniCharaAnimator.SetTrigger("SerifEnd");
                StartRoutine(WaitAnimationEnd(StateTap, "tapok"));
                yield break;
            }
            yield return Wait.Seconds(0.01f);
        }
    }

    /// <summary>How many characters of the line show after <paramref name="elapsed"/> of <paramref name="until"/> seconds.</summary>
    public static int VisibleCharCount(float elapsed, float until, int length) =>
        (int)(Math.Clamp(elapsed / until, 0, 1) * length);

    void DicionaryPickRequest(DictionaryPick picked)
    {
        _miniCharaGetText.Text = "AVATAR_TOP_MINICHARA_GET_GOLD".Localize(string.Create(LanguageManager.Culture, $"{picked.AddGold:N0}"));
        _miniCharaAnimator.SetTrigger("Tap");
        StartRoutine(WaitAnimationEnd(StateOut, "tap"));
        RequestStatus();
        if (picked.CompFlg) StartRoutine(DictionaryComp());
    }

    void MiniCharaBack()
    {
        _miniChara.SetActive(false);
        _miniCharaTap.SetActive(false);
        _miniCharaGetItem.SetActive(false);
        _miniCharaText.Text = "";
        UIManager.Instance.InputOK();
        RequestStatus();
    }

    IEnumerator DictionaryComp()
    {
        yield return _avatarResourceLoadService.LoadDictionaryLogo(_dictionaryTitleCd, texture => _compTitleLogo.Texture = texture);
        ForemostCanvasController.Instance.Camera.Enabled = true;
        _compAnimationCanvas.SetActive(true);
        CoreManager.Instance.Sound.Play(SoundChannelKind.Se, "BUILDIN_SE/2069");
    }

    void RequestStatus()
    {
        new ApiBatch(User.DictionaryStatus).Then(UserDictionaryStatusUpdate);
    }

    void UserDictionaryStatusUpdate(ApiBatch status)
    {
        if (status.IsSucceeded && this.IsAlive())
            StartRoutine(MiniCharaSetup(new DictionaryStatus(status.GetObject(User.DictionaryStatus)), status.Timestamp));
    }

    /// <summary>
    /// The bar's value: the share of the interval still to wait. An interval of 0 leaves nothing to wait, and the bar is
    /// full at 0 anyway.
    /// </summary>
    public static float RemainingRatio(long rest, float interval) => rest == 0 ? 1 : rest / interval;

    /// <summary>The countdown to the next visitor; when it runs out, the server is asked who has come.</summary>
    void UpdateCountdown()
    {
        if (_timer == null) return;
        var rest = _timer.Rest;
        if (rest == _prev) return;
        _prev = rest;
        _remainingBar.Ratio = RemainingRatio(rest, _remainingMaxValue);
        _miniCharaNextText.Text = string.Format(LanguageManager.Culture, "NEXT {0:D2}:{1:D2}:{2:D2}", rest / 3600, rest / 60 % 60, rest % 60);
        if (rest == 0)
        {
            _miniCharaNextTime.SetActive(false);
            RequestStatus();
        }
        // A visitor's jingle waits for the countdown that follows its visit.
        if (_isSceneActive && _isPlayJingleMiniCharaActive)
        {
            _isPlayJingleMiniCharaActive = false;
            CoreManager.Instance.Sound.Play(SoundChannelKind.Se, "BUILDIN_SE/2075");
        }
    }
}
