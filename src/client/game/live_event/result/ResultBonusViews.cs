/*
 * Plays the extras of a live's result: cards whose skill earned points, and rewards that the total
 * reached. ShowList in the base class walks the items and loads pictures one ahead, while the
 * subclasses define how an item loads, plays and is cut short. Show reports its end through a
 * callback, and ShowList waits for that or for a flag set by a tap, polled in OnUpdate. In the
 * skill view a tap ends the whole list; the reward view keeps the tap in a flag of its own. The
 * reward view needs Initialize before ShowList, since loading already reads its fields.
 */
using App.Common.HardCodeVoices;
using App.Event.LiveEvent.Common.Models;

namespace App.Event.LiveEvent.Main;

/// <summary>
/// Shows a list one item at a time, loading the next item's picture while the current one plays. A tap may end the
/// list early, where the member allows it.
/// </summary>
public abstract class ResultBonusView<T>(CanvasGroup baseGroup) : Component
{
    const float FadeSeconds = 0.2f;

    protected bool InterruptedByUser { get; set; }

    /// <summary>
    /// Fades first, then deactivates, and only then calls the hook, so that a picture is dropped
    /// when it can no longer be seen.
    /// </summary>
    public virtual IEnumerator Hide()
    {
        yield return LiveResultSuccessView.Fade(baseGroup, false, FadeSeconds);
        baseGroup.Node.SetActive(false);
        OnViewHidden();
    }

    protected virtual void OnViewHidden() { }

    protected virtual void OnInterruptByUser()
    {
        if (Input.PointerWentUp) InterruptedByUser = true;
    }

    protected virtual void OnFinishListing() { }

    /// <summary>
    /// An implementation must invoke the callback when the item is over; without it ShowList waits
    /// until a tap interrupts.
    /// </summary>
    protected abstract IEnumerator Show(T data, bool lastFlag, Texture? texture, Action callback);

    /// <summary>
    /// Called after a tap has stopped Show midway, to bring the view to the state the item was
    /// heading for.
    /// </summary>
    protected abstract void Flush();

    /// <summary>
    /// The callback must come even when there is no picture, with null: ShowList does not move to
    /// the next item before it.
    /// </summary>
    protected abstract IEnumerator LoadThumbnail(T data, Action<Texture?> callback);

    public IEnumerator ShowList(IReadOnlyList<T> items) => ShowList(items, index => index + 1 == items.Count);

    /// <summary>
    /// The caller decides which item counts as last; the other overload takes the final index, so 2
    /// of three items.
    /// </summary>
    public IEnumerator ShowList(IReadOnlyList<T> items, Func<int, bool> isLast)
    {
        // An empty list leaves the view as it is, and OnFinishListing is not called.
        if (items.Count == 0) yield break;
        Texture? picture = null;
        yield return LoadThumbnail(items[0], loaded => picture = loaded);
        for (var index = 0; index < items.Count; index++)
        {
            baseGroup.Node.SetActive(true);
            baseGroup.Alpha = 1;
            // Declared inside the loop so that each load's callback writes to the variables of its
            // own round.
            Texture? next = null;
            var nextLoaded = index + 1 >= items.Count;
            if (!nextLoaded) StartRoutine(LoadThumbnail(items[index + 1], loaded => (next, nextLoaded) = (loaded, true)));
            // Cleared for each item, so a tap made while waiting for the next picture does not end
            // the list.
            InterruptedByUser = false;
            var done = false;
            var item = StartRoutine(Show(items[index], isLast(index), picture, () => done = true));
            yield return Wait.Until(() => done || InterruptedByUser);
            // If the item finished in the same frame as a tap, the finish wins and the list goes
            // on.
            if (!done)
            {
                StopRoutine(item);
                Flush();
                OnFinishListing();
                yield break;
            }
            // With a slow load the finished item stays on screen until the next picture, or null,
            // has arrived.
            yield return Wait.Until(() => nextLoaded);
            picture = next;
        }
        OnFinishListing();
    }

    protected override void OnUpdate() => OnInterruptByUser();

    protected static void SwapTexture(RawImage image, Texture? texture)
    {
        image.Texture = null;
        image.Texture = texture;
    }
}

/// <summary>A card whose skill earned extra points: its long picture revealed, and the points added to the counter.</summary>
public sealed class LiveResultAdditionalEventPointView(CanvasGroup baseGroup, LiveEventPointView liveEventPoint, RawImage cardImage,
    CanvasGroup cardGroup) : ResultBonusView<LiveStageExec.CardSkill>(baseGroup)
{
    public const float DefaultWaitSecond = 0.4f;
    /// <summary>
    /// Reveal per second: at 2, a picture takes half a second to appear or vanish.
    /// </summary>
    const float RevealSpeed = 2;
    PackageTextureCard? _cardPackage;
    /// <summary>
    /// The present reveal, from 0 to 1, and the value it is heading for, to which Flush jumps.
    /// </summary>
    float _transition, _transitionTarget;
    /// <summary>
    /// The total including the current card, kept so that Flush can set it without counting.
    /// </summary>
    long _eventPoint;

    public void Initialize(GenericResourceLoader resourceLoader)
    {
        _cardPackage = resourceLoader.FindPackage<PackageTextureCard>();
        cardImage.Node.SetActive(false);
        SetTransition(0);
    }

    public void SetTransition(float t)
    {
        _transition = Math.Clamp(t, 0, 1);
        cardGroup.Alpha = _transition;
    }

    public void SetEventPoint(long total) => liveEventPoint.SetValue(total);

    public override IEnumerator Hide()
    {
        StartRoutine(liveEventPoint.Show(false));
        yield return base.Hide();
    }

    protected override void OnViewHidden() => SwapTexture(cardImage, null);

    protected override void OnFinishListing() => liveEventPoint.HideAdditional();

    protected override IEnumerator Show(LiveStageExec.CardSkill data, bool lastFlag, Texture? texture, Action callback)
    {
        // Worked out before the counter starts to move: at 1200, a card worth 50 gives 1250.
        _eventPoint = liveEventPoint.Value + data.GetLiveP;
        // While the previous card fades out the target is 0, so a tap now leaves the picture
        // hidden but still credits the points. For the first card after Initialize the reveal is
        // already 0 and the loop is skipped.
        _transitionTarget = 0;
        while (_transition > 0)
        {
            SetTransition(_transition - (Time.Delta * RevealSpeed));
            yield return null;
        }
        SwapTexture(cardImage, texture);
        cardImage.Node.SetActive(true);
        var counted = false;
        // Counting runs alongside the reveal and the sound; the flag remembers an early finish for
        // the wait further down.
        liveEventPoint.SetAdditional(data.GetLiveP, () => counted = true);
        _transitionTarget = 1;
        while (_transition < 1)
        {
            SetTransition(_transition + (Time.Delta * RevealSpeed));
            yield return null;
        }
        var reveal = $"{Const.CueSeetName_BUILDIN_SE}/2101";
        CoreManager.Instance.Sound.Play(SoundChannelKind.Se, reveal);
        yield return CoreManager.Instance.Sound.WaitSoundPlay(SoundChannelKind.Se, null, reveal);
        if (lastFlag) HardCodeVoice.PlayVoice(HardCodeVoiceKind.LiveEvent_SkillBonus, data.CharaCd);
        yield return Wait.Until(() => counted);
        yield return Wait.Seconds(DefaultWaitSecond);
        callback();
    }

    /// <summary>
    /// Settles the current card alone; SetEventPoint lets a caller put in a whole total.
    /// </summary>
    protected override void Flush()
    {
        SetTransition(_transitionTarget);
        liveEventPoint.SetValue(_eventPoint);
        liveEventPoint.HideAdditional();
    }

    protected override IEnumerator LoadThumbnail(LiveStageExec.CardSkill data, Action<Texture?> callback)
    {
        if (_cardPackage == null)
        {
            callback(null);
            yield break;
        }
        yield return _cardPackage.LoadLongThumbnail((Texture texture) => callback(texture), data.CardCd, this);
    }
}

/// <summary>
/// A reward that the new total reached: its picture, the points it lay at, and where it went. Every reward waits for a
/// tap of its own. A reward that the masters lack shows a plain line and goes on.
/// </summary>
public sealed class LiveResultPointBonusItemView(CanvasGroup baseGroup, LiveEventPointView eventPoint, CommonText liveEventPoint,
    RawImage thumbnail, CommonText description, CommonText notification) : ResultBonusView<LivePFindBonusAdapterBase>(baseGroup)
{
    GenericResourceLoader _resourceLoader = null!;
    PresentInfo _presentInfo = null!;
    LiveMainUIViewController _uiViewController = null!;
    /// <summary>
    /// Holds the tap in place of InterruptedByUser, so that it dismisses one reward and not the
    /// list.
    /// </summary>
    bool _interrupted;

    public void Initialize(GenericResourceLoader resourceLoader, PresentInfo presents, LiveMainUIViewController uIViewController) =>
        (_resourceLoader, _presentInfo, _uiViewController) = (resourceLoader, presents, uIViewController);

    /// <summary>
    /// Returns a text key that the caller localizes. The present box is tested before the letter,
    /// so it wins if both are set.
    /// </summary>
    public static string GetNotificationText(PresentInfo.Info? present) => present switch
    {
        null => "LIVE_EVENT_LIVE_RESULT_BONUS_UNKNOWN",
        { DidSentToPresentBox: true } => "PRESENT_INFO_NOTIFY_SENT_TO_PRESENT_BOX",
        { DidSaveLetter: true } => "PRESENT_INFO_NOTIFY_LETTER_SAVED",
        _ => "PRESENT_INFO_NOTIFY_STORY_SAVED",
    };

    /// <summary>
    /// Leaves InterruptedByUser untouched, so ShowList never cuts this list short and Flush has
    /// nothing to settle.
    /// </summary>
    protected override void OnInterruptByUser()
    {
        if (Input.PointerWentUp) _interrupted = true;
    }

    protected override void OnViewHidden() => SwapTexture(thumbnail, null);

    protected override IEnumerator Show(LivePFindBonusAdapterBase data, bool lastFlag, Texture? texture, Action callback)
    {
        CoreManager.Instance.Sound.Play(SoundChannelKind.Se, $"{Const.CueSeetName_BUILDIN_SE}/2069");
        _interrupted = false;
        _uiViewController.TouchScreenEnabled = false;
        StartRoutine(eventPoint.Show(false));
        var reward = _presentInfo.Find(data);
        SwapTexture(thumbnail, texture);
        liveEventPoint.Text = "LIVE_EVENT_LIVE_RESULT_NUMBER_FORMAT".Localize(data.LiveP);
        // A reward that is missing or has an empty description gets the same plain line.
        description.Text = reward?.Description is { Length: > 0 } text ? text : "LIVE_EVENT_LIVE_RESULT_BONUS_UNKNOWN".Localize();
        notification.Text = GetNotificationText(reward).Localize();
        _uiViewController.TouchScreenEnabled = true;
        yield return null;
        // Cleared again after one frame, so that the tap that dismissed the previous reward does
        // not dismiss this one as well.
        _interrupted = false;
        yield return Wait.Until(() => _interrupted);
        callback();
    }

    protected override void Flush() { }

    protected override IEnumerator LoadThumbnail(LivePFindBonusAdapterBase data, Action<Texture?> callback)
    {
        // An unknown reward still answers, with null, so that the list can go on without a
        // picture.
        if (_presentInfo.Find(data) is not { } reward)
        {
            callback(null);
            yield break;
        }
        yield return reward.LoadThumbnail(_resourceLoader, callback);
    }
}
