/*
 * Runs the mini-game's play screen from its opening to the hand-over to the result or stage
 * selection. OnCreate builds the helpers, OnStartRoutine fills them with the loaded data, and the
 * start effect's callback then opens the screen to taps. A touch, or OnUpdate in auto play,
 * reaches a character's view, which calls back into ExecMinigame; that runs the local animation
 * and the server request side by side and joins them before correcting the counters. _inExecuting
 * lets one tap through at a time, and _canInvokeAutoPlay holds auto play until the last tap has
 * ended. The place shown is kept in the communicator, where the figures and the request read it.
 */
using App.DeckOrganize.Models;
using App.Minigame.Play;
using App.Minigame.Top;
using static App.Common.ApiRequest;
using static App.Common.GenericResourceLoader;

namespace App.Minigame;

/// <summary>
/// Where stamina is spent. Each tap on a character costs the start's price, draws "good" or "excellent" from the start's
/// table, shows its gains at once, and is then put right by what the server paid. Auto play taps the deck's characters in
/// turn, moving from place to place, until the stamina runs out.
/// </summary>
public sealed partial class MinigamePlaySceneController : Component
{
    public const string SceneName = "MiniGamePlayScene";

    readonly ApiRequest _api = new()
    {
        MasterActions = [Master.Card, Master.Chara, Master.StorySpecial, Master.MinigameCharaLocation],
        UserActions = [User.UserStatusMin, User.CardList],
    };

    readonly GenericResourceLoader _resourceLoader = new(
        Package.PackageTextureMinigameChara, Package.PackageTextureMinigameLocation, Package.NotPackageTextureMinigameLocation,
        Package.PackageTextureCard);

    MinigamePlaySceneCommunicator _communicator = null!;
    MinigamePlayCharactersController _charactersController = null!;
    MinigamePlayEffectController _effects = null!;
    FooterView _footerView = null!;
    /// <summary>
    /// The player's choice, kept across taps; OnUpdate needs both this and _canInvokeAutoPlay
    /// before it taps.
    /// </summary>
    bool _isAutoPlayEnabled;
    /// <summary>
    /// Good for one automatic tap: OnUpdate clears it as it taps, and ExecMinigame sets it again
    /// only when another tap can be paid for.
    /// </summary>
    bool _canInvokeAutoPlay;
    /// <summary>
    /// Starts true so that taps are dropped until the start effect is over. It also stays true once
    /// a play is finished, which keeps further taps out.
    /// </summary>
    bool _inExecuting = true;
    /// <summary>
    /// Counts through the whole deck's list, not the figures of one place, so the turn carries on
    /// across a change of place.
    /// </summary>
    int _nextTapCharaIndexOfCharaDataList;

    /// <summary>
    /// What the deck screen hands over. LocationCd is only the place to start at; the current one
    /// is the communicator's. EventCd is sent only for the live and event variants.
    /// </summary>
    public sealed record SceneParam(
        StartResult StartResult,
        string MinigameCd,
        string LocationCd,
        Deck Deck,
        DayOfWeek DayOfWeek,
        TimeType TimeType,
        MinigameType MinigameType,
        string EventCd = "",
        string FriendSearchCode = "",
        string FriendCardCd = "");

    SceneParam Param => _communicator.SceneParam;

    /// <summary>The play is not kept in the history: leaving it never comes back here.</summary>
    public static void ChangeScene(SceneParam param) => AppSceneManager.FadeTo(SceneName, param, isAddScene: false);

    public void PlayBgm() => MusicManager.Instance.PlaySound(MinigameConfig.Music, true);

    public void ChangeLocation(string locationCd)
    {
        // The place already shown is left alone, so its figures are not rebuilt for nothing.
        if (locationCd == _communicator.LocationCd) return;
        // Input is shut here and opened again by the fade-in at the end of Init, which is why
        // isPlay must be true on this path.
        UIManager.Instance.InputNG();
        _charactersController.Clear();
        _footerView.PlayAnimation(locationCd);
        Init(locationCd, isPlay: true);
    }

    /// <summary>One tap, from the touch to the server's correction. A tap during another is dropped.</summary>
    public IEnumerator ExecMinigame(MinigamePlayCharaData charaData)
    {
        // Checked and set with no yield between, so two presses in the same frame cannot both
        // pass.
        if (_inExecuting) yield break;
        (_inExecuting, _canInvokeAutoPlay) = (true, false);
        ChangeInputActive(false);

        // Drawn once and given to both the animation and the request, so that what she sees and
        // what the server is told agree.
        var outcome = Param.StartResult.DecideResult()!;
        _header.SubStamina(Param.StartResult.RequireStamina);
        // Two flags because either side may finish first. The wait below ends only when the
        // figure's animation has called back and an answer has arrived.
        var (animated, answered) = (false, (IResult?)null);
        StartRoutine(_charactersController.UpdateCharacter(charaData.CardCd, outcome, () => animated = true));
        StartRoutine(SendExecRequest(charaData, outcome, reply => answered = reply));
        // After a refusal no reply ever comes, so the routine stays here with _inExecuting true;
        // the dialog shown by SendExecRequest is then the way on.
        yield return Wait.Until(() => animated && answered != null);
        var result = answered!;

        _communicator.UpdateResultParam(result);
        yield return PlayEffects(result);

        // From here the server's totals replace the local sums rather than add to them. If 100
        // gold was counted up to 150 on the screen and the answer says 160, the counter shows 160.
        _header.UpdateStamina(result.StaminaPoint);
        _header.UpdateGold(result.AfterGold);
        // The local animation has already added its own gains to this data, so both values are
        // overwritten, and the gauges redrawn from them afterwards.
        charaData.ExperiencePoint = result.CardInfo.AfterExperienceP;
        charaData.Tension = result.CharaInfo.AfterTension;
        _charactersController.GetCharacterView(charaData.CardCd)?.UpdateGauge();
        _header.UpdateMinigamePoint(result is EventResult scenario ? scenario.AfterEventParameter : result.AfterMinigamePoint);

        // An encounter ends the play whatever stamina is left: it returns before _inExecuting is
        // released.
        if (result is LiveResult { LiveInfo.EncountFlg: true })
        {
            ShowTouchScreenButton(GoToSelectStage, "MINIGAME_PLAY_LIVE_ENCOUNTER", "MINIGAME_PLAY_TOUCH_TO_STAGE");
            if (!_isAutoPlayEnabled) ChangeInputActive(true);
            yield break;
        }
        // Compared with the price of one more tap: at a price of 10, 10 left allows another and 9
        // ends the play. In the ending case the two flags stay as they are, so nothing can start.
        if (result.StaminaPoint < Param.StartResult.RequireStamina)
            ShowTouchScreenButton(() => GoToMinigameResult(false));
        else
            (_inExecuting, _canInvokeAutoPlay) = (false, true);
        // During auto play the buttons stay off between taps; otherwise they would flicker on
        // before each next one.
        if (!_isAutoPlayEnabled) ChangeInputActive(true);
    }

    /// <summary>Tells the server the drawn outcome. Its refusals "1120" and "3001" end the play; the tap never completes.</summary>
    public IEnumerator SendExecRequest(MinigamePlayCharaData charaData, StartResultInfo result, Action<IResult> endCallback)
    {
        // The place comes from the communicator, not from Param, because she may have moved since
        // the start.
        var payload = new JsonDict
        {
            ["card_cd"] = charaData.CardCd,
            ["day_of_week"] = Param.DayOfWeek.ToApiString(),
            ["time_type"] = Param.TimeType.ToApiString(),
            ["location_cd"] = _communicator.LocationCd,
            ["result_status"] = result.IsGood ? StartResultInfo.StatusGood : StartResultInfo.StatusExcellent,
            ["deck_no"] = Param.Deck.DeckNo,
        };
        var action = Param.MinigameType switch
        {
            MinigameType.Live => User.LiveMinigameExec,
            MinigameType.Event => User.EventMinigameExec,
            _ => User.MinigameExec,
        };
        if (Param.MinigameType != MinigameType.Normal) payload["event_cd"] = Param.EventCd;
        // Only these two statuses are taken over here, so below, a recoverable error that is not
        // the time zone's must be the ended event.
        var exec = new ApiBatch(action, payload).Recover(WWWRecoverbleError.Statuses.TimezoneError, WWWRecoverbleError.Statuses.NotPeriodLiveEventError);
        yield return exec;
        if (exec.IsSucceeded)
        {
            endCallback(Result.Create(Param.MinigameType, exec.GetObject(action)));
            yield break;
        }
        if (exec.RecoverableError?.Status == WWWRecoverbleError.Statuses.TimezoneError) OnTimeChanged();
        else if (exec.RecoverableError != null) OnEventEnded();
    }

    public IEnumerator SetMinitalkReadFlg(string ticketCd)
    {
        yield return new ApiBatch(User.StoryReadspecial, new() { ["ticket_cd"] = ticketCd });
    }

    /// <summary>What the server's answer unlocked: a card story, a mini talk, a live encounter, in that order.</summary>
    public IEnumerator PlayEffects(IResult execResult)
    {
        var view = _charactersController.GetCharacterView(execResult.CardInfo.CardCd);
        if (execResult.CardInfo.HasStory)
        {
            var card = _communicator.CardMst.GetByCardCd(execResult.CardInfo.CardCd);
            // The episode number is the order number of the card's story with the unlocked code,
            // or 0 when the card or the story is not in the master data.
            var episode = card?.CardStoryList.FirstOrDefault(story => story.SpecialStoryCd == execResult.CardInfo.SpecialStoryCd)?.OrderNo ?? 0;
            _header.LogView.AddLog(LogView.LogParam.CreateReleaseStoryLog(card?.Name ?? "", (int)episode));
            yield return _effects.PlayCardStory();
        }

        // Needs both the server's flag and a master entry; without the entry there is no title or
        // ticket to play, and the talk is passed over.
        if (execResult.CharaInfo.HasStory && _communicator.StorySpecialMst.GetBySpecialStoryCd(execResult.CharaInfo.SpecialStoryCd) is { } story)
        {
            var position = view?.CharaPosition ?? Vector2.Zero;
            var orderNo = TimeTypeUtil.OrderNo(TimeTypeUtil.GetTimeType(story.TimeType));
            var isNew = !execResult.CharaInfo.ReadFlg;
            // The type picks only the caption. One not listed shows none, but the talk is still
            // marked as read and played.
            yield return story.Type switch
            {
                StorySpecial.Types.MNGNML => _effects.PlayNormalMinitalk(position, isNew, orderNo, story.Title),
                StorySpecial.Types.MNGSPE => _effects.PlaySpecialMinitalk(position, isNew, orderNo, story.Title),
                StorySpecial.Types.MNGLIV => _effects.PlayLiveMinitalk(position, isNew, orderNo, story.Title),
                StorySpecial.Types.MNGEVT => _effects.PlayScenarioMinitalk(position, isNew, orderNo, story.Title),
                _ => null,
            };
            yield return SetMinitalkReadFlg(story.TicketCd);
            yield return PlayMinitalk(story.TicketCd);
            PlayBgm();
        }

        if (Param.MinigameType.IsLive() && execResult is LiveResult { LiveInfo.EncountFlg: true }) yield return _effects.PlayLive();
    }

    public IEnumerator PlayMinitalk(string ticketCd)
    {
        // The screen must be dark before the player hides the stage. The player fades out again at
        // its end and restores the stage before it calls back, so the fade-in below uncovers the
        // play screen.
        yield return UIManager.Instance.FadeOutAndWait();
        var ended = false;
        Templates.Create<MinigamePlayStoryPlayerController>(MinigamePlayStoryPlayerController.TemplatePath)
            .Play(ticketCd, UserConfig.GetPlayerName(""), _stage, () => ended = true);
        yield return Wait.Until(() => ended);
        yield return UIManager.Instance.FadeInAndWait();
    }

    /// <summary>Covers the play with a panel that says why it stopped; a tap anywhere goes on.</summary>
    public void ShowTouchScreenButton(
        Action onTouchScreen, string titleKey = "MINIGAME_PLAY_FINISHED", string promptKey = "MINIGAME_PLAY_TOUCH_TO_RESULT")
    {
        (_finishTitle.Key, _finishPrompt.Key) = (titleKey, promptKey);
        // This also switches the buttons back on, so the play group has to be disabled after it,
        // not before.
        OnAutoButtonPressed(false);
        // The header keeps a toggle of its own. Left on, its next press would send false instead
        // of true.
        _header.SetAuto(false);
        _touchScreenAction = onTouchScreen;
        _touchScreen.SetActive(true);
        _playGroup.Interactable = false;
    }

    public void OnEndButtonPressed() => MinigamePlayEndModalController.Open(
        () => GoToMinigameResult(false), MinigameTypeNames.GetNameKey(Param.MinigameType),
        Param.MinigameType.IsEvent() ? "SCENARIO_EVENT_MINIGAME_POINT" : "MINIGAME_POINT");

    public void OnAutoButtonPressed(bool isAutoPlay)
    {
        // Nothing is tapped here; OnUpdate picks the change up. Switched off in the middle of a
        // tap, the buttons come back at once, but _inExecuting still drops new taps until that one
        // is over.
        _isAutoPlayEnabled = isAutoPlay;
        ChangeInputActive(!isAutoPlay);
        _header.AutoPlayButtonActive(isAutoPlay);
    }

    public void OnTimeChanged() => MinigameTimeChangedModalController.Show(() => GoToMinigameResult(false));

    public void OnEventEnded() => MinigamePlayEventEndedModalController.Show(Param.MinigameType, () => GoToMinigameResult(true));

    /// <summary>The auto button stays usable during a tap.</summary>
    public void ChangeInputActive(bool isActive)
    {
        _header.SetButtonActive(isActive);
        _footerView.SetButtonActive(isActive);
        // The characters' controller remembers this state, so figures built later by a change of
        // place take it on too.
        _charactersController.SetButtonActive(isActive);
    }

    public void AutoCharaTap()
    {
        var list = _communicator.CharaDataList;
        // With no one playing there is no one to tap, and the turn would divide by zero.
        if (list.Count == 0) return;
        var entry = list[_nextTapCharaIndexOfCharaDataList % list.Count];
        // Wraps round at the end: with five characters, index 4 is followed by 0.
        _nextTapCharaIndexOfCharaDataList = (_nextTapCharaIndexOfCharaDataList + 1) % list.Count;
        // Must come before the look-up below, since views exist only for the characters of the
        // place shown.
        if (entry.LocationCd != _communicator.LocationCd) ChangeLocation(entry.LocationCd);
        _charactersController.GetCharacterView(entry.CardCd)?.OnCharacterPress();
    }

    public void GoToSelectStage()
    {
        AppSceneManager.Instance.ReplaceLastScene("EventLiveEventMyPageScene", null);
        UIManager.Instance.InputNG();
        UIManager.Instance.FadeOut(App.Event.LiveEvent.LiveEventSceneSelectStageController.ChangeScene);
    }

    public void GoToMinigameResult(bool isEventEnded)
    {
        UIManager.Instance.InputNG();
        // Set before the fade, as the result screen receives this same object when the fade is
        // done. Only the ended event passes true; a changed time of day counts as an ordinary end.
        _communicator.ResultParam.IsEventEnded = isEventEnded;
        UIManager.Instance.FadeOut(() => MinigameResultSceneController.ChangeScene(_communicator.ResultParam));
    }

    protected override void OnCreate()
    {
        Node.Attach(_api);
        Node.Attach(_resourceLoader);
        // The effects and the communicator come first because the characters' controller is handed
        // both.
        _effects = Node.Attach(new MinigamePlayEffectController());
        _effects.Attach(_effectParent, _header.GoldText.Node, _header.MinigamePointText.Node);
        _communicator = Node.Attach(new MinigamePlaySceneCommunicator(_api, _resourceLoader));
        _charactersController = _charactersArea.Attach(new MinigamePlayCharactersController());
        _charactersController.Attach(_communicator, _effects);
        _footerView = _footerRoot.Attach(new FooterView());
        _footerView.Attach(_footerItems);
    }

    protected override IEnumerator OnStartRoutine()
    {
        UIManager.Instance.InputNG();
        (_communicator.HeaderView, _header.Communicator) = (_header, _communicator);
        var param = AppSceneManager.Instance.GetArgument() as SceneParam;
        // Without its parameter the screen has no price, table or deck to play with, so it goes to
        // the title.
        if (param == null)
        {
            AppSceneManager.Instance.LoadScene(AppSceneManager.TitleSceneName);
            yield break;
        }
        yield return _communicator.Init(param, _effects);
        // The scenario event counts its own points, 0 when she has no status there yet; the other
        // variants show the mini-game points.
        var point = param.MinigameType.IsEvent() ? _communicator.EventUserStatus?.event_p ?? 0 : _communicator.UserStatusMin.MinigamePoint;
        // The header's Communicator is set before this call because Init reads it for the skill
        // icon, which stays hidden without one.
        _header.Init(point, _communicator.UserStatusMin.Gold, _communicator.UserStatusMin.StaminaPoint, OnEndButtonPressed,
            OnAutoButtonPressed, param.MinigameType);
        // Runs alongside, so the opening does not wait for the place pictures, which are loaded
        // one after another.
        StartRoutine(_footerView.Init(_communicator.CharaDataList, ChangeLocation, _resourceLoader));
        // The events' plays have one place and no place buttons: the men stand further down, where the buttons would be.
        if (param.MinigameType != MinigameType.Normal) _charactersArea.Fill(CharactersWithoutFooter);
        // The figures are built at zero scale, and with isPlay false they stay unseen until the
        // start effect's callback lets them grow.
        Init(param.LocationCd, isPlay: false);
        PlayBgm();
        yield return UIManager.Instance.FadeInAndWait();
        _effects.PlayStart(() =>
        {
            _charactersController.PlayAnimation();
            _footerView.PlayAnimation(param.LocationCd);
            UIManager.Instance.InputOK();
            if (_communicator.UserStatusMin.StaminaPoint < param.StartResult.RequireStamina)
                ShowTouchScreenButton(() => GoToMinigameResult(false));

            // The overlay, when up, takes every touch; under it nothing starts a tap.
            (_inExecuting, _canInvokeAutoPlay) = (false, true);
        });
    }

    protected override void OnUpdate()
    {
        if (!_isAutoPlayEnabled || !_canInvokeAutoPlay) return;
        // Cleared before the tap, so the following frames do not tap again while this one runs.
        _canInvokeAutoPlay = false;
        AutoCharaTap();
    }

    void Init(string locationCd, bool isPlay)
    {
        // Set first, because the characters' controller picks its figures by this place.
        _communicator.LocationCd = locationCd;
        // A place without a loaded picture gives null here rather than an error.
        _backgroundImage.Texture = _communicator.LocationTextureDict.GetValueOrDefault(locationCd);
        _charactersController.Init(data => StartRoutine(ExecMinigame(data)));
        if (!isPlay) return;
        _charactersController.PlayAnimation();
        UIManager.Instance.FadeIn(UIManager.Instance.InputOK);
    }
}
