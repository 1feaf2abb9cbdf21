/*
 * Runs the end of a live as one chain of coroutines, each step yielded so that the next waits for
 * it. OnStart reads the outcome from Communicator.LiveValues and picks the branch: success counts
 * up the points, pages through skills and bonuses and moves on to the friend request, while
 * failure ends in Quit. Taps come by two routes: OnTouchScreen releases the task's WaitForTap,
 * whereas the panels watch the pointer themselves in OnUpdate to cut their entrance short.
 * LiveEventPointView holds a drawn and a target figure, and a count ends when the two meet.
 */
using App.Common.HardCodeVoices;
using App.Common.Sns;
using App.Event.LiveEvent.Common.Components;
using App.Event.LiveEvent.Common.Models;
using App.Event.LiveEvent.Main.Stage;

namespace App.Event.LiveEvent.Main;

/// <summary>
/// The result: the success panel with the points counted up, then each card skill's extra points and each reward reached,
/// one tap each; or the failure panel. The server has decided; this only shows it.
/// </summary>
public sealed class ResultTask(LiveResultSuccessView successView, LiveResultFailedView failedView,
    LiveResultAdditionalEventPointView additionalView, LiveResultPointBonusItemView bonusView, SnsPosting snsPosting) : LiveEventTask
{
    /// <summary>
    /// True while WaitForTap holds the routine; OnTouchScreen clears it.
    /// </summary>
    bool _inWaiting;

    public override IEnumerator OnStart()
    {
        // Input stays off until InputOK below, on success through the wait for snsPosting too.
        // TouchScreenEnabled is a separate switch and stays off until WaitForTap.
        UIManager.Instance.InputNG();
        var values = Communicator.LiveValues;
        UiViewController.TouchScreenEnabled = false;
        Communicator.LiveEventScene.PlayBgm();
        if (values.IsSucceeded)
        {
            yield return Wait.Until(() => snsPosting.IsReady);
            snsPosting.SetEventCode(Communicator.Master.LiveEventCd);
        }
        LiveExecVars.VoltageGaugeController.Gain = values.LiveVoltageOrigin + values.LiveVoltageToGain.Overall;
        LiveExecVars.VoltageGaugeController.FlushAnimation();
        var leader = Communicator.LeaderCharaCode;
        if (values.Result.WillEncore) AnimateAudienceService.Play(values.Result.EncoreStageCd);
        else AnimateAudienceService.Stop();
        UIManager.Instance.InputOK();

        if (values.IsSucceeded)
        {
            UiViewController.ShowResultSuccess(true);
            UiViewController.ShowSuccessEffect(true);
            // The status total serves as the figure before this live; the view starts there and
            // counts up by AddLiveP.
            yield return successView.Show(HardCodeVoice.FindVoice(HardCodeVoiceKind.LiveEvent_Max_Voltage, leader),
                Communicator.LiveUserStatus.TotalLiveP, values.Result.AddLiveP);
            yield return WaitForTap();
            yield return ShowAdditionalEventPoints();
            yield return ShowGrantedBonus();
            successView.ShowBackground(false);
            successView.ShowTitle(true);
            ChangeTask(TaskKind.FriendRequest);
        }
        else
        {
            UiViewController.ShowResultFailed(true);
            yield return failedView.Show(HardCodeVoice.FindVoice(HardCodeVoiceKind.LiveEvent_Lack_Of_Voltage, leader));
            yield return WaitForTap();
            Quit();
        }
    }

    public override void OnTouchScreen() => _inWaiting = false;

    public LiveStageExec.CardSkill[] GetCardSkills() => Communicator.LiveValues.Result.CardSkillList;

    /// <summary>
    /// The range runs from the player's total before the live to the total after it. Were
    /// LiveUserStatus refreshed to the new total first, both ends would be equal and no reward
    /// would lie between them.
    /// </summary>
    public LivePFindBonusAdapterBase[] GetBonuses() =>
        [.. Communicator.Master.FindAllBonusesIncludeOverFlowBonus(Communicator.LiveUserStatus.TotalLiveP, Communicator.LiveValues.Result.TotalLiveP)];

    /// <summary>
    /// The flag goes up before touches are enabled. The other way round, a touch arriving in
    /// between would be overwritten and the player would have to tap again.
    /// </summary>
    IEnumerator WaitForTap()
    {
        _inWaiting = true;
        UiViewController.TouchScreenEnabled = true;
        yield return Wait.While(() => _inWaiting);
        UiViewController.TouchScreenEnabled = false;
    }

    /// <summary>
    /// Skills are sorted upwards by GetLiveP, so gains of 30, 10 and 20 appear as 10, 20, 30. The
    /// new total is set only with the last. Without skills the routine leaves before it touches the
    /// title or background.
    /// </summary>
    public IEnumerator ShowAdditionalEventPoints()
    {
        var skills = GetCardSkills().OrderBy(skill => skill.GetLiveP).ToArray();
        if (skills.Length == 0) yield break;
        successView.ShowTitle(false);
        successView.ShowBackground(true);
        for (var index = 0; index < skills.Length; index++)
        {
            UiViewController.TouchScreenEnabled = false;
            additionalView.Initialize(Communicator.ResourceLoader);
            // The callback reads index when it is called, not when it is made. Yielding here keeps
            // index on this page meanwhile, so the answer is true for the last skill alone.
            yield return additionalView.ShowList([skills[index]], _ => index + 1 == skills.Length);
            if (index + 1 == skills.Length) additionalView.SetEventPoint(Communicator.LiveValues.Result.TotalLiveP);
            yield return WaitForTap();
        }
        yield return additionalView.Hide();
    }

    /// <summary>
    /// There is no WaitForTap here: bonusView receives UiViewController, and its ShowList sets the
    /// pace.
    /// </summary>
    public IEnumerator ShowGrantedBonus()
    {
        var bonuses = GetBonuses();
        if (bonuses.Length == 0) yield break;
        successView.ShowTitle(false);
        UiViewController.TouchScreenEnabled = false;
        bonusView.Initialize(Communicator.ResourceLoader, new PresentInfo(Communicator.ApiRequest), UiViewController);
        successView.ShowBackground(true);
        yield return bonusView.ShowList(bonuses);
        yield return bonusView.Hide();
    }
}

/// <summary>
/// The live's points, drawn in large figures, counted up in about a hundred steps, or seven points at a time for small
/// gains. The steps are whole numbers, so that a count above what a float holds exactly still ends.
/// </summary>
public sealed class LiveEventPointView(ImageNumber eventPoint, Node additionalPointArea, CommonText additional, CanvasGroup canvasGroup)
    : Component
{
    const float CountSeconds = 1.2f, FadeSeconds = 0.2f;
    const long LeastStep = 7, Steps = 100;

    /// <summary>
    /// The figure drawn and the figure to reach. SetValue makes them equal, which also lets a count
    /// in progress run out.
    /// </summary>
    long _current, _desired;

    public long Value => _desired;

    public void SetValue(long value)
    {
        (_current, _desired) = (value, value);
        Draw();
        HideAdditional();
    }

    public IEnumerator SetGain(long gain, Action? callback)
    {
        _desired += gain;
        yield return UpdateValue(null);
        callback?.Invoke();
    }

    public void SetAdditional(long add, Action? callback)
    {
        _desired += add;
        additionalPointArea.SetActive(true);
        additional.Text = "LIVE_EVENT_LIVE_RESULT_PLUS_NUMBER_FORMAT".Localize(add);
        StartRoutine(UpdateValue(callback));
    }

    /// <summary>
    /// The target is compared again after each count, so points added meanwhile are counted too.
    /// With a gain of 0 the loop is skipped but the callback still runs, and the success panel's
    /// wait depends on that.
    /// </summary>
    public IEnumerator UpdateValue(Action? callback)
    {
        while (_desired != _current)
        {
            yield return Add(_desired - _current);
            yield return Wait.EndOfFrame;
        }
        callback?.Invoke();
    }

    /// <summary>
    /// A gain of 1,000 gives a step of 10 and 100 draws. A gain of 50 gives 0, raised to 7, and
    /// takes 8 draws, where Min cuts the last from 56 to 50; without it the count would pass the
    /// target and never equal it.
    /// </summary>
    public IEnumerator Add(long diff)
    {
        // Truncated float steps would be these very steps below 2^24, and above it would never land; downwards is one step.
        var step = Math.Max(diff / Steps, LeastStep);
        while (_current != _desired)
        {
            _current = Math.Min(_current + step, _desired);
            Draw();
            yield return Wait.Seconds(CountSeconds / Steps);
        }
    }

    /// <summary>
    /// Fading in restarts from 0, fading out from the present alpha; the node stays active
    /// afterwards.
    /// </summary>
    public IEnumerator Show(bool show)
    {
        Node.SetActive(true);
        if (show) canvasGroup.Alpha = 0;
        var target = show ? 1f : 0f;
        while (!canvasGroup.Alpha.Equals(target))
        {
            canvasGroup.Alpha = Math.Clamp(canvasGroup.Alpha + ((show ? 1 : -1) * Time.Delta / FadeSeconds), 0, 1);
            yield return null;
        }
    }

    public void HideAdditional() => additionalPointArea.SetActive(false);

    void Draw() => eventPoint.Value = _current;
}

/// <summary>The success panel: its title and fanfare, then the points counted up; a tap jumps to the end.</summary>
public sealed class LiveResultSuccessView(CanvasGroup baseGroup, Node title, Animator? titleAnimator, CanvasGroup background,
    LiveEventPointView eventPoint) : Component
{
    const float FadeInSeconds = 0.2f, WaitSecondsAfterCounting = 0.5f;
    bool _interruptedByUser;

    /// <summary>
    /// Here point is the total before the gain. Tapped or not, the panel ends on the sum: 12,000
    /// and 500 finish at 12,500.
    /// </summary>
    public IEnumerator Show(VoiceMst.Voice? voice, long point, long gain)
    {
        baseGroup.Node.SetActive(true);
        eventPoint.SetValue(point);
        StartRoutine(eventPoint.Show(true));
        yield return Fade(baseGroup, true, FadeInSeconds);
        // Cleared only after the fade, so that a tap made during it does not skip the count.
        _interruptedByUser = false;
        title.SetActive(true);
        titleAnimator?.Replay();
        var fanfare = $"{Const.CueSeetName_BUILDIN_SE}/2099";
        CoreManager.Instance.Sound.Play(SoundChannelKind.Se, fanfare);
        yield return CoreManager.Instance.Sound.WaitSoundPlay(SoundChannelKind.Se, null, fanfare);
        voice?.Play();
        // A tap during the fanfare takes effect here, once the sound is over, and skips both the
        // count and the closing pause.
        if (_interruptedByUser)
        {
            ShowTitle(true);
            eventPoint.SetValue(point + gain);
            yield break;
        }
        var counted = false;
        var counting = StartRoutine(eventPoint.SetGain(gain, () => counted = true));
        yield return Wait.Until(() => counted || _interruptedByUser);
        // Stops the count if a tap ended the wait; SetValue then puts the full figure in place in
        // either case.
        StopRoutine(counting);
        eventPoint.SetValue(point + gain);
        yield return Wait.Seconds(WaitSecondsAfterCounting);
    }

    public void ShowTitle(bool show)
    {
        title.SetActive(show);
        if (show) titleAnimator?.Finish();
    }

    /// <summary>
    /// The fade runs beside the caller, which does not wait for it.
    /// </summary>
    public void ShowBackground(bool show) => StartRoutine(Fade(background, show, FadeInSeconds));

    protected override void OnUpdate()
    {
        if (Input.PointerWentUp) _interruptedByUser = true;
    }

    /// <summary>
    /// Exact comparison of floats works because Clamp returns exactly 0 or 1 at the ends. A group
    /// already at its target finishes without waiting a frame.
    /// </summary>
    public static IEnumerator Fade(CanvasGroup group, bool show, float seconds)
    {
        var target = show ? 1f : 0f;
        while (!group.Alpha.Equals(target))
        {
            group.Alpha = Math.Clamp(group.Alpha + ((show ? 1 : -1) * Time.Delta / seconds), 0, 1);
            yield return null;
        }
    }
}

/// <summary>The failure panel: its sound, then the leader's voice; a tap ends its entrance at once.</summary>
public sealed class LiveResultFailedView(CanvasGroup baseGroup, Animator? animator) : Component
{
    const float FadeInSeconds = 0.2f;
    bool _interruptedByUser;

    public IEnumerator Show(VoiceMst.Voice? voice)
    {
        // OnStart has just allowed input again; it goes off here until the voice has been started.
        UIManager.Instance.InputNG();
        baseGroup.Node.SetActive(true);
        baseGroup.Alpha = 0;
        yield return LiveResultSuccessView.Fade(baseGroup, true, FadeInSeconds);
        _interruptedByUser = false;
        animator?.Replay();
        var sound = $"{Const.CueSeetName_BUILDIN_SE}/2100";
        CoreManager.Instance.Sound.Play(SoundChannelKind.Se, sound);
        yield return CoreManager.Instance.Sound.WaitSoundPlay(SoundChannelKind.Se, null, sound);
        voice?.Play();
        if (_interruptedByUser) animator?.Finish();
        UIManager.Instance.InputOK();
    }

    protected override void OnUpdate()
    {
        if (Input.PointerWentUp) _interruptedByUser = true;
    }
}
