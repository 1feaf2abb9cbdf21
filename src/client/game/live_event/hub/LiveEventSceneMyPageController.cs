/*
 * Runs the hub once the communicator has its data: it draws the screen behind the fade, then
 * either leads a first visitor through guide, entry and story or plays the member's line. SetUp
 * draws everything but the stamina from the status loaded at the start. ApplySpView draws the
 * stamina and starts a count-down, OnUpdate advances it, and at zero Refresh fetches a new status
 * that goes back into ApplySpView. Input is blocked during loading and changes of screen, so each
 * path that hands control back to the player has to open it again.
 */
using App.Combinedsale.Controller;
using App.CommonUI.Modal;
using App.Event.LiveEvent.Common.Components;
using App.Event.LiveEvent.Common.Components.Modals;
using App.Event.LiveEvent.Common.Models;
using App.Event.LiveEvent.Common.Utilities;
using App.Event.LiveEvent.Main;
using App.Event.LiveEvent.Scripts.Common.Utilities;
using App.Minigame;
using R3;
using Halden.Event;

namespace App.Event.LiveEvent;

/// <summary>
/// The hub of the running live event: its points, ranking and next reward, the live stamina, and a member's line. The
/// live button is lit only while a live met in the mini game waits. A first visit introduces the event and enters it.
/// </summary>
public sealed partial class LiveEventSceneMyPageController : Component
{
    public const string SceneAssetName = "EventLiveEventMyPageScene";

    /// <summary>
    /// The fields marked null! are filled by Build and its helpers while the tree is made, before
    /// the hub is attached to it.
    /// </summary>
    LiveEventSceneMyPageCommunicator _communicator = null!;
    LiveEventBackgroundView _backgroundView = null!;
    LiveButtonView _liveButton = null!;
    BonusButtonView _bonusButton = null!;
    LiveButtonView _minigameButton = null!;
    SpView _spView = null!;
    Image _logoImage = null!;
    CommonText _rankingText = null!, _periodText = null!, _serifText = null!, _nextBonusPointNumber = null!;
    ImageNumber _totalPointImageNumber = null!;
    Node _nextBonusPointObject = null!, _endMessageObject = null!, _spRecoverNextTime = null!, _menuBadge = null!, _storyHidden = null!;
    CommonButton _bannerButton = null!;
    Image _bannerImage = null!;
    CommonText _spRecoverNextText = null!;
    /// <summary>
    /// True from the start of a line until the voice channel has fallen silent; it tells
    /// OnPlayVoice whether there is something to stop.
    /// </summary>
    bool _isVoicePlay;
    /// <summary>
    /// Worked out once in SetUp from the time of the first status. A later refresh does not change
    /// it, although ApplySpView checks the session again with the newer time.
    /// </summary>
    bool _inSession;
    /// <summary>
    /// Null while no count-down runs, which is how OnUpdate knows it has nothing to do.
    /// </summary>
    CountDownTimer? _timer;
    /// <summary>
    /// The seconds last drawn; -1 forces the next count-down to be drawn from its first value.
    /// </summary>
    long _prev = -1;

    /// <summary>
    /// Usable only after the communicator is ready, since the shell supplies the event.
    /// </summary>
    LiveEventMst.LiveEvent Master => _communicator.LiveEventScene.Master!;

    public static void ChangeScene() =>
        UIManager.Instance.FadeOut(() => AppSceneManager.Instance.LoadScene(SceneAssetName, true));

    /// <summary>Makes the hub the whole history, so that the back key of a live screen leads here.</summary>
    public static void ResetSceneHistory()
    {
        // Clearing has to come first, because SetSceneHistory adds an entry; the live scene relies
        // on this when it puts its own entries on top of the hub.
        AppSceneManager.Instance.ClearSceneHistory();
        AppSceneManager.Instance.SetSceneHistory(SceneAssetName);
    }

    public void OnLiveButtonPressed()
    {
        if (!_communicator.Status.IsInLive) return;
        // Blocked before the fade starts, so that a second tap cannot start the change of scene
        // twice.
        UIManager.Instance.InputNG();
        StartRoutine(GotoPrepareLiveScene());
    }

    public void OnMinigameButtonPressed() => MinigameTopSceneController.ChangeScene(MinigameType.Live);

    public void OnBonusButtonPressed() => LiveEventSceneBonusListController.ChangeScene(Master.LiveEventCd);

    public void OnHistoryButtonPressed() => LiveEventSceneHistoryController.ChangeScene(Master.LiveEventCd);

    public void OnRankingButtonPressed() => LiveEventSceneRankingController.ChangeScene(Master.LiveEventCd);

    public void OnBannerButtonPressed() => CombinedsaleController.ChangeScene(Master.CombinedsaleCd);

    public void OnMenuButtonPressed() => _communicator.LiveEventScene.OpenMenu();

    public void OnHelpButton() => StartRoutine(StartTutorialOrHelp(isHelp: true));

    /// <summary>The member's line again, from the start.</summary>
    public void OnPlayVoice()
    {
        // Without a matching portal line, or with a voice code the master does not know, the tap
        // does nothing.
        if (_communicator.PortalInfo is not { } portal || _communicator.VoiceMst.Find(portal.VoiceCd) is not { } voice) return;
        // Stopped before the flag is set: an end notice raised by the stop would clear the flag,
        // and the next line sets it again.
        if (_isVoicePlay) CoreManager.Instance.Sound.Stop(SoundChannelKind.Voice);
        _isVoicePlay = true;
        // Taken off before it is added, so that repeated taps leave one subscription and not
        // several.
        CoreManager.Instance.Sound.CompletionDelegate -= OnEndVoice;
        CoreManager.Instance.Sound.CompletionDelegate += OnEndVoice;
        CoreManager.Instance.Sound.Play(SoundChannelKind.Voice, $"{voice.Sheet}/{voice.VoiceCd}");
    }

    public void OnAddSp() => LiveSpRecovery.Open(this, Master, Recovered, refreshed: Recovered);

    /// <summary>
    /// Keeps the new value in the shared status at once, but the view changes only when the refresh
    /// answers, since the count-down also needs a fresh base time from the server.
    /// </summary>
    void Recovered(int stamina)
    {
        _communicator.Status.UpdateLiveStaminaP(stamina);
        StartRoutine(Refresh());
    }

    protected override IEnumerator OnStartRoutine()
    {
        UIManager.Instance.InputNG();
        yield return Wait.Until(() => _communicator.IsReady);
        if (!_communicator.IsValidEvent)
        {
            LiveEventErrorModal.ShowOutOfDateModal(null, _communicator.Timestamp);
            yield break;
        }

        // Everything up to the fade-in happens behind a dark screen, so pictures that are still
        // loading are not seen to pop in.
        yield return SetUp();
        yield return UIManager.Instance.DeleteHeader();
        yield return UIManager.Instance.CreateFooter();
        ApplySpView(_communicator.Status, _communicator.Timestamp);
        yield return UIManager.Instance.FadeInAndWait();
        _communicator.LiveEventScene.PlayBgm();
        // The first visit ends by loading the hub again, so this run stops here and leaves the
        // greeting to the next one.
        if (ShouldStartTutorial())
        {
            yield return StartTutorial();
            yield break;
        }

        UIManager.Instance.InputOK();
        // Waits for the effect to end before the member speaks, so the two do not overlap; input
        // is already open meanwhile.
        if (_inSession && _communicator.Status.IsInLive)
            yield return CoreManager.Instance.Sound.WaitSoundPlay(SoundChannelKind.Se, null, PlaySe("2094"));
        OnPlayVoice();
    }

    protected override void OnUpdate()
    {
        if (_timer is not { } timer) return;
        var rest = timer.Rest;
        // Frames within the same second stop here, which keeps the text from being rebuilt and the
        // refresh at zero from being sent more than once.
        if (rest == _prev) return;
        _prev = rest;
        // Minutes and seconds, two digits each: 125 seconds left gives 125 / 60 = 2 and 125 % 60 =
        // 5, shown as 02:05.
        _spRecoverNextText.Text = string.Format(LanguageManager.Culture, "{0:D2}:{1:D2}", rest / 60 % 60, rest % 60);
        // Asked once for each count-down: the answer starts a new one, or, when it fails, the count stays at 00:00.
        if (rest == 0) StartRoutine(Refresh());
    }

    /// <summary>Any cue that ends may be this voice; the channel says whether it still speaks.</summary>
    public void OnEndVoice(string cueName)
    {
        if (CoreManager.Instance.Sound.IsPlaying(SoundChannelKind.Voice)) return;
        _isVoicePlay = false;
        CoreManager.Instance.Sound.CompletionDelegate -= OnEndVoice;
    }

    /// <summary>
    /// The sound manager is shared and would go on calling a hub that is gone if the line were
    /// still playing when the scene changes.
    /// </summary>
    protected override void OnDestroy() => CoreManager.Instance.Sound.CompletionDelegate -= OnEndVoice;

    /// <summary>
    /// Only while the event is active: a player who first comes when just the ranking is still
    /// visible sees the plain hub.
    /// </summary>
    bool ShouldStartTutorial() => !_communicator.Status.EntryFlg && Master.IsActive(_communicator.Timestamp);

    IEnumerator SetUp()
    {
        var status = _communicator.Status;
        _inSession = Utility.InSession(Master, _communicator.Timestamp);
        var package = _communicator.ResLoader.FindPackage<PackageTextureLiveevent>();
        // Without the package the logo, and further down the banner, are skipped and the rest of
        // the screen is still drawn.
        if (package != null) yield return package.LoadLogoSprite(logo => _logoImage.Sprite = logo, Master, this);
        _periodText.Text = "LIVE_EVENT_MYPAGE_RANKING_PERIOD".Localize(Formatter.FormatSimpleDatetime(Master.EndedAt));
        _rankingText.Text = status.IsRanked
            ? "LIVE_EVENT_MYPAGE_RANKING".Localize(status.Ranking)
            : "LIVE_EVENT_MYPAGE_RANKING_OUT_OF_RANGE".Localize();
        _totalPointImageNumber.Value = status.TotalLiveP;

        var nextBonus = BonusFinder.FindNextLivePBonusByLiveP(Master, status.TotalLiveP);
        // Hidden outside the session and when no further reward exists. The number is the
        // distance, not the threshold: a reward at 5000 points with 3800 earned shows 1200.
        _nextBonusPointObject.SetActive(_inSession && nextBonus != null);
        if (_inSession && nextBonus != null)
            _nextBonusPointNumber.Text = (nextBonus.LiveP - status.TotalLiveP).ToString("N0", LanguageManager.Culture);
        yield return _bonusButton.SetBonusImage(_inSession ? nextBonus : null);

        // The live button needs both a running session and a live that waits; the mini game, where
        // lives are met, needs only the session.
        _liveButton.SetButtonActive(_inSession && status.IsInLive);
        _minigameButton.SetButtonActive(_inSession);
        _endMessageObject.SetActive(!_inSession);
        if (package != null) yield return package.LoadBanner(banner => _bannerImage.Sprite = banner, Master, this);
        _bannerButton.Node.SetActive(_inSession);
        _serifText.Text = _communicator.PortalInfo?.Serif ?? "";
        yield return _backgroundView.SetBackground();
        // The badge follows the total for as long as the hub exists; AddTo(this) ends the
        // subscription with it.
        CoreManager.Instance.UserBadge.Total.Subscribe(total => _menuBadge.SetActive(total > 0)).AddTo(this);
    }

    IEnumerator Refresh()
    {
        yield return Utility.UserStatusRequest(Master, OnResponseLiveUserStaus);
    }

    /// <summary>A fresh status moves only the stamina shown; the status the screen was drawn from stays.</summary>
    void OnResponseLiveUserStaus(LiveUserStatus status, long timestamp) => ApplySpView(status, timestamp);

    void ApplySpView(LiveUserStatus status, long timestamp)
    {
        // Dropped first, so that neither early return below leaves an old count-down running.
        _timer = null;
        // Stamina belongs to players who have entered, and only while the session lasts; at other
        // times the whole block stays hidden.
        var shows = Utility.InSession(Master, timestamp) && status.EntryFlg;
        _spView.Node.SetActive(shows);
        _spRecoverNextTime.SetActive(false);
        if (!shows) return;
        _spView.Setup(status.LiveStaminaP);
        // Full stamina has nothing to recover, so the count-down row stays hidden and no timer is
        // made.
        if (status.LiveStaminaP >= SpView.Full) return;
        _spRecoverNextTime.SetActive(true);
        // Without this, a new count that begins on the second last drawn would be taken for no
        // change and skipped.
        _prev = -1;
        _timer = new CountDownTimer(status.LiveStaminaBaseAt, timestamp, status.LiveStaminaInterval);
    }

    IEnumerator GotoPrepareLiveScene()
    {
        yield return UIManager.Instance.FadeOutAndWait();
        // A stage already fixed by the server skips the choice of stage and goes straight to the
        // choice of guest.
        if (_communicator.Status.InLiveStage is { } stage) LiveEventSceneSelectGuestController.ChangeScene(stage.LiveStageCd);
        else LiveEventSceneSelectStageController.ChangeScene();
    }

    IEnumerator StartTutorial()
    {
        yield return StartTutorialOrHelp(isHelp: false);
        // The guide ends with input open, so it is blocked again for the entry request and the
        // story.
        UIManager.Instance.InputNG();
        var entered = false;
        yield return Utility.EntryRequest(Master, () => entered = true);
        // A refused entry has shown its notice, which leads away; playing the story and reloading the hub as well would
        // race that notice and, the player not being in, start the first visit all over again.
        if (!entered) yield break;
        var done = false;
        PlayStory(Master.SpecialStoryCd, () => done = true);
        yield return Wait.Until(() => done);
        // Loading the hub anew fetches the status again, now with the entry made, so the next run
        // takes the ordinary path.
        ChangeScene();
    }

    IEnumerator StartTutorialOrHelp(bool isHelp)
    {
        UIManager.Instance.InputNG();
        var pictures = new List<Texture>();
        if (_communicator.ResLoader.FindPackage<PackageTextureLiveevent>() is { } package)
            yield return package.LoadPickupTexture(loaded => pictures = loaded, Master, this);
        var guideSeen = TutorialModalController.ExistsSavedFlag(TutorialModalController.Type.Live, Master.LiveEventCd);
        // On a first visit whose guide was already seen, three pictures get GO_TO_NEXT, GO_TO_NEXT
        // and OK. In help mode, or with the guide not yet seen, the last one also says GO_TO_NEXT,
        // since the guide comes after it.
        var pages = pictures.Select((picture, index) => new PickUpImageModal.Item(picture, "HELP_LIVE_EVENT_TOP_PICKUP_MESSAGE",
            !isHelp && guideSeen && index == pictures.Count - 1 ? "OK" : "GO_TO_NEXT")).ToList();
        // With no package or no pictures this step is left out and the guide opens directly.
        if (pages.Count > 0)
        {
            var done = false;
            var pickUp = _communicator.LiveEventScene.UiContainer.ForemostCanvas.InstantiateModal<PickUpImageModal>(PickUpImageModal.TemplatePath);
            UIManager.Instance.InputOK();
            pickUp.SetTitle("HELP_LIVE_EVENT_TOP_PICKUP_TITLE".Localize());
            // Input is blocked from the closing of the pictures until the guide has been created,
            // so no tap reaches the hub between the two.
            pickUp.SetCloseEndCallback(() =>
            {
                done = true;
                UIManager.Instance.InputNG();
            });
            pickUp.Initialize(pages);
            pickUp.Show();
            yield return Wait.Until(() => done);
        }

        var closed = false;
        var guide = TutorialModalController.Create();
        UIManager.Instance.InputOK();
        if (isHelp) guide.OpenModalAsHelp(TutorialModalController.Type.Live, _ => closed = true, 0, Master.LiveEventCd);
        else guide.OpenModal(TutorialModalController.Type.Live, _ => closed = true, Master.LiveEventCd);
        yield return Wait.Until(() => closed);
        UIManager.Instance.InputOK();
    }

    void PlayStory(string specialStoryCd, Action completeCallback)
    {
        var story = new StorySpecial(_communicator.ApiReq.GetData(ApiRequest.Master.StorySpecial)).GetBySpecialStoryCd(specialStoryCd);
        // An unknown story counts as finished, without a fade; otherwise StartTutorial would wait
        // for its callback forever.
        if (story == null)
        {
            completeCallback();
            return;
        }
        UIManager.Instance.FadeOut(() =>
        {
            // Created under the hub's root and not inside _storyHidden, so that hiding the hub's
            // content does not hide the story as well.
            var player = Templates.Create<LiveEventStoryPlayerController>(LiveEventStoryPlayerController.TemplatePath, Node);
            player.PlayStory(story.TicketCd, () => _storyHidden.SetActive(false), () =>
            {
                _storyHidden.SetActive(true);
                completeCallback();
            }, null);
        });
    }

    /// <summary>
    /// Returns the full cue name, sheet included, because the caller needs that same name to wait
    /// for the sound.
    /// </summary>
    static string PlaySe(string cue)
    {
        var name = $"{Const.CueSeetName_BUILDIN_SE}/{cue}";
        CoreManager.Instance.Sound.Play(SoundChannelKind.Se, name);
        return name;
    }
}
