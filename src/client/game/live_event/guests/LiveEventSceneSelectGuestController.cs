/*
 * Fetches the players who offer a card, lists them, and reserves the one the player taps. The
 * start routine prepares the event, the masters and the header before UpdateFriendList builds the
 * first rows, and the reload button runs that same routine again. A tapped cell leads to Reserve,
 * which leaves the scene on success and reopens the input on failure. Input is shut during each of
 * these steps, and whoever shut it must see that it opens again.
 */
using Halden.CommonUI.CardThumbnail;
using App.Event.LiveEvent.Common.Components;
using App.Event.LiveEvent.Common.Components.Modals;
using App.Event.LiveEvent.Common.Models.UserApi;
using App.Event.LiveEvent.Common.Utilities;
using Halden.Event;

namespace App.Event.LiveEvent;

/// <summary>
/// Where the player borrows another player's card for the next live. The server proposes the players and lends the card;
/// the preparation screen follows, or comes back when it asked for a new guest.
/// </summary>
public sealed partial class LiveEventSceneSelectGuestController : Component
{
    public const string SceneName = "EventLiveEventSelectGuestScene";
    /// <summary>
    /// Alpha per second: a full fade takes a tenth of a second, or about six frames at 60 a second.
    /// </summary>
    const float FadeSpeed = 10;

    LiveEventScene _liveEventScene = null!;
    ApiRequest _apiRequest = null!;
    CardThumbnailLoader _thumbnails = null!;
    Node _friendListView = null!;
    CanvasGroup _friendListAreaGroup = null!;
    Node _emptyNote = null!;
    Node _skillNote = null!;
    /// <summary>
    /// An empty master stands in until the start routine has the reply, so lookups need no null
    /// check.
    /// </summary>
    CardMst _cards = new([]);
    SceneArgs _sceneArgs = new("", 0, false);

    public static void ChangeScene(string stageCode) => Load(new SceneArgs(stageCode, 0, false));

    public static void ChangeScene(string stageCode, int deckNo) => Load(new SceneArgs(stageCode, deckNo, false));

    /// <summary>
    /// Unlike the ChangeScene overloads, this marks the caller as parent, so a successful
    /// reservation returns to the previous scene instead of opening the main one.
    /// </summary>
    public static void CallScene(string stageCode, int deckNo) => Load(new SceneArgs(stageCode, deckNo, true));

    static void Load(SceneArgs args) => AppSceneManager.Instance.LoadScene(SceneName, true, args);

    /// <summary>
    /// UpdateFriendList runs its callback at each of its exits, the failed ones included, so the
    /// input shut here opens again.
    /// </summary>
    public void ReloadFriendList()
    {
        UIManager.Instance.InputNG();
        StartRoutine(UpdateFriendList(UIManager.Instance.InputOK));
    }

    public void OnApiError(string code, WWWRecoverbleError error) => LiveEventErrorModal.ShowOutOfDateModal(error);

    public void SelectGuest(LiveFriendList.Friend friend) => StartRoutine(Reserve(friend));

    /// <summary>
    /// The card must be in the master and have a skill for this event at the given time; an unknown
    /// card counts as having none. The list passes the reply's own timestamp.
    /// </summary>
    public SkillEventType GetSkillEffectKind(LiveFriendList.Friend friend, long timestamp) =>
        _cards.GetByCardCd(friend.LeaderCardInfo.CardCd) is { } card
        && card.HasSkillForLiveEvent(_liveEventScene.Master?.LiveEventCd ?? "", timestamp)
            ? SkillEventType.LiveEvent
            : SkillEventType.Undefined;

    protected override IEnumerator OnStartRoutine()
    {
        _sceneArgs = AppSceneManager.Instance.GetArgument() as SceneArgs ?? _sceneArgs;
        yield return EventManager.Instance.LiveEventManager.Initialize();
        // The header and the event master both come from the shell, so nothing below may run
        // before it is ready.
        yield return Wait.Until(() => _liveEventScene.IsReady);
        yield return _apiRequest.Request();
        yield return UIManager.Instance.DeleteHeader();
        yield return UIManager.Instance.CreateFooter();
        _liveEventScene.SetUpHeaderUi(true, true, "LIVE_EVENT_SELECT_GUEST_HEADER_TITLE".Localize());
        _cards = new CardMst(_apiRequest);
        // No callback is given, because the input must stay shut until the fade-in below has
        // ended.
        yield return UpdateFriendList(null);
        _liveEventScene.PlayBgm();
        yield return UIManager.Instance.FadeInAndWait();
        UIManager.Instance.InputOK();
    }

    IEnumerator UpdateFriendList(Action? callback)
    {
        while (_friendListAreaGroup.Alpha > 0)
        {
            // Clamping ends the loop at exactly 0: from 0.1, a step of 0.17 gives 0 and not a
            // negative alpha.
            _friendListAreaGroup.Alpha = Math.Max(0, _friendListAreaGroup.Alpha - (FadeSpeed * Time.Delta));
            yield return null;
        }

        if (_liveEventScene.Master is not { } live)
        {
            callback?.Invoke();
            yield break;
        }
        // An out-of-date event comes back as a recoverable error and is shown in a modal below; a
        // failure without one only runs the callback.
        var reply = new ApiBatch(ApiRequest.User.LiveFriendList, Utility.EventParameters(live.LiveEventCd)).Recover(Utility.OutOfDateStatus);
        yield return reply;
        if (!reply.IsSucceeded)
        {
            if (reply.RecoverableError is { } error) OnApiError(error.Status, error);
            callback?.Invoke();
            yield break;
        }

        var list = new LiveFriendList(reply.GetObject(ApiRequest.User.LiveFriendList));
        // Destroying a child can change the collection being walked, hence the copy. Old rows go
        // only once a good reply has arrived.
        foreach (var child in _friendListView.Children.ToList()) child.Destroy();
        var anySkill = false;
        foreach (var friend in list.FriendList)
        {
            var cell = LiveFriendListScrollViewCell.Build(SelectGuest);
            _friendListView.Add(cell.Node);
            var skill = GetSkillEffectKind(friend, reply.Timestamp);
            anySkill |= skill != SkillEventType.Undefined;
            cell.Setup(friend, skill);
            // Each picture loads in its own routine, so the list fades in without waiting for
            // them.
            StartRoutine(_thumbnails.Load(texture => cell.SetThumbnail(texture), friend.LeaderCardInfo.CardCd));
        }
        _emptyNote.SetActive(list.FriendList.Length == 0);
        _skillNote.SetActive(anySkill);

        while (_friendListAreaGroup.Alpha < 1)
        {
            _friendListAreaGroup.Alpha = Math.Min(1, _friendListAreaGroup.Alpha + (FadeSpeed * Time.Delta));
            yield return null;
        }
        callback?.Invoke();
    }

    IEnumerator Reserve(LiveFriendList.Friend friend)
    {
        UIManager.Instance.InputNG();
        // Relies on rows existing only after UpdateFriendList has found a master.
        var live = _liveEventScene.Master!;
        var reserve = new ApiBatch(ApiRequest.User.LiveFriendReserve, new JsonDict
        {
            [ApiRequest.EventCd] = live.LiveEventCd,
            ["friend_search_code"] = friend.FriendSearchCode,
            ["card_cd"] = friend.LeaderCardInfo.CardCd,
            ["parameter"] = friend.LeaderCardInfo.Parameter,
            ["evolution_count"] = friend.LeaderCardInfo.EvolutionCount,
        }).Recover(Utility.OutOfDateStatus);
        yield return reserve;
        if (reserve.IsSucceeded)
        {
            // Input stays shut through the fade: opened here, a second guest could be reserved and a second scene loaded.
            yield return UIManager.Instance.FadeOutAndWait();
            // After CallScene with deck 2 the previous scene returns; after ChangeScene with deck
            // 2 the main scene opens with that deck, or with deck 0 when none was given.
            if (_sceneArgs.HasParent) AppSceneManager.Instance.LoadPreviousScene();
            else LiveEventSceneMainController.ChangeMainTopScene(_sceneArgs.StageCode, _sceneArgs.DeckNo);
            yield break;
        }
        if (reserve.RecoverableError is { } error) LiveEventErrorModal.ShowOutOfDateModal(error);
        // Reached only on failure, so that the player can choose again.
        UIManager.Instance.InputOK();
    }

    public sealed record SceneArgs(string StageCode, int DeckNo, bool HasParent);
}

/// <summary>Says which player a guest cell was tapped for.</summary>
public delegate void GuestSelectEvent(LiveFriendList.Friend friend);

/// <summary>One player who would lend her leader card, marked as a friend or a guest.</summary>
public sealed partial class LiveFriendListScrollViewCell : Component
{
    CardThumbnailView _thumbnail = null!;
    Node _friendIcon = null!, _guestIcon = null!;
    CommonText _nickname = null!, _parameter = null!;
    GuestSelectEvent _onSelect = null!;
    /// <summary>
    /// Null until Setup has run; a tap before that does nothing.
    /// </summary>
    LiveFriendList.Friend? _friend;
    bool _hasSkill;

    public void Setup(LiveFriendList.Friend friend, SkillEventType eventType)
    {
        _friend = friend;
        _hasSkill = eventType != SkillEventType.Undefined;
        _thumbnail.SetSkillEffect(eventType);
        _friendIcon.SetActive(friend.IsFriend);
        _guestIcon.SetActive(!friend.IsFriend);
        _nickname.Text = friend.Nickname;
        _parameter.Text = "LIVE_EVENT_SELECT_GUEST_PARAMETER_NUMBER_FORMAT".Localize(friend.LeaderCardInfo.Parameter);
        // Both cases set the colour, so a second Setup also clears an earlier highlight.
        _parameter.Color = _hasSkill ? LiveLook.SkillText : Theme.Ink;
        Node.Name = $"Guest_{friend.FriendSearchCode}";
    }

    public void SetThumbnail(Texture? texture) => _thumbnail.SetTexture(texture);

    public void InvokeGuestSelectedEvent()
    {
        if (_friend != null) _onSelect(_friend);
    }
}
