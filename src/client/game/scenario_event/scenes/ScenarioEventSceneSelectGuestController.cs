/*
 * Runs the guest choice from loading to reservation. OnStartRoutine loads the event and card
 * masters, then Rebuild asks for the friends and makes a cell for each; the reload button runs
 * Rebuild again. Picking a cell starts Reserve, which sends that leader card to the server and
 * leaves the scene on success. The routines share _mst and _cards, which must be set before
 * Rebuild, and shut input while they wait on requests.
 */
using App.Common.CardThumbnail;
using App.Event.ScenarioEvent.UserApi;
using App.Minigame;
using Halden.Event;

namespace App.Event.ScenarioEvent;

/// <summary>The choice of a guest for the event's mini game: a friend's or another player's leader card, which helps her play.</summary>
public sealed partial class ScenarioEventSceneSelectGuestController : Component
{
    ScenarioEventScene _eventComponent = null!;

    public const string SceneName = "EventScenarioEventSelectGuestScene";

    /// <summary>
    /// Alpha change per unit of Time.Delta: a delta of 0.02 moves alpha by 0.2, so a full fade
    /// takes about five frames.
    /// </summary>
    const float FadeSpeed = 10;

    Node _rows = null!;
    ScrollView _friendListView = null!;
    CanvasGroup _friendListAreaGroup = null!;
    Node _empty = null!;
    GenericResourceLoader _resources = null!;
    CardThumbnailCache _thumbnails = null!;
    EventMst.ScenarioEvent _mst = null!;
    /// <summary>
    /// Empty until OnStartRoutine replaces it, ahead of the first Rebuild, whose cells look up
    /// rarity and skill here.
    /// </summary>
    CardMst _cards = new([]);

    public static void ChangeScene(bool hasParent = false) => AppSceneManager.FadeTo(SceneName, new SceneParam(hasParent));

    /// <summary>The event's scene frame: the active event, the entry, and the music of this scene.</summary>
    protected override void OnCreate() => _eventComponent = Node.Attach(new ScenarioEventScene());

    /// <summary>
    /// The order matters: the active event gives _mst, the card master gives _cards, and Rebuild
    /// needs both. The screen fades in only after Rebuild, so the list is already in place when it
    /// appears.
    /// </summary>
    protected override IEnumerator OnStartRoutine()
    {
        var ui = UIManager.Instance;
        ui.InputNG();
        // The event master is loaded afresh; the active event stays the one chosen.
        yield return EventManager.Instance.ScenarioEventManager.Initialize();
        yield return Wait.Until(() => _eventComponent.IsReady);
        if (!ScenarioEventScene.TryActiveEvent(out var mst)) yield break;
        _mst = mst;
        var masters = Node.Attach(new ApiRequest { MasterActions = [ApiRequest.Master.Card] });
        yield return masters.Request();
        if (!masters.IsSucceeded)
            yield break;
        yield return ui.CreateFooter();
        yield return ui.CreateHeader();
        yield return ui.Header!.SetUpHeaderUI(true, true, "SCENARIO_EVENT_SELECT_GUEST_HEADER_TITLE".Localize());
        _cards = new CardMst(masters);
        yield return Rebuild();
        yield return ui.FadeInAndWait();
        ui.InputOK();
    }

    void ReloadFriendList() => StartRoutine(Reload());

    /// <summary>
    /// Input opens again even when Rebuild stops at a refusal, so the reload button can be pressed
    /// for another try.
    /// </summary>
    IEnumerator Reload()
    {
        UIManager.Instance.InputNG();
        yield return Rebuild();
        UIManager.Instance.InputOK();
    }

    /// <summary>The list area fades out while the list is asked for, and back in once it is made; a refusal leaves it out.</summary>
    IEnumerator Rebuild()
    {
        // Passes straight through when the area is already out, as after a refused request.
        while (_friendListAreaGroup.Alpha > 0)
        {
            _friendListAreaGroup.Alpha = Math.Max(0, _friendListAreaGroup.Alpha - (FadeSpeed * Time.Delta));
            yield return null;
        }
        var list = ErrorHandler.Send(new ApiBatch(ApiRequest.User.EventFriendList, ScenarioEventScene.Params(_mst)));
        yield return list;
        if (!list.IsSucceeded)
            yield break;
        var friends = new ScenarioFriendList(list.GetObject(ApiRequest.User.EventFriendList));
        yield return _resources.Request();
        yield return _thumbnails.PrefetchSmallThumbnails(friends.GetAllCardCodes());
        // Copied to a list first, since destroying rows changes the children being walked. The old
        // rows go only after the new list has arrived and its thumbnails are fetched.
        foreach (var old in _rows.Children.ToList())
            old.DestroyNow();
        foreach (var friend in friends.FriendList)
        {
            var cell = ScenarioFriendListScrollViewCell.Build(_thumbnails, SelectGuest);
            _rows.Add(cell.Node);
            // The skill is judged at the reply's timestamp, not the device's clock.
            cell.Setup(friend, GetSkillEffectKind(friend, list.Timestamp), RarityOf(friend));
            cell.RefreshCellInner();
        }
        _empty.SetActive(friends.FriendList.Count == 0);
        _friendListView.NormalizedPosition = new Vector2(0, 1);
        while (_friendListAreaGroup.Alpha < 1)
        {
            _friendListAreaGroup.Alpha = Math.Min(1, _friendListAreaGroup.Alpha + (FadeSpeed * Time.Delta));
            yield return null;
        }
    }

    /// <summary>
    /// A card missing from the master counts as rarity 0.
    /// </summary>
    int RarityOf(ScenarioFriendList.Friend friend) => (int)(_cards.GetByCardCd(friend.LeaderCardInfo.CardCd)?.Rarity ?? 0);

    /// <summary>Whether her card helps in this event at that moment.</summary>
    public SkillEventType GetSkillEffectKind(ScenarioFriendList.Friend friend, long timestamp) =>
        _cards.GetByCardCd(friend.LeaderCardInfo.CardCd)?.HasSkillForEventType(SkillEventType.ScenarioEvent, _mst.event_cd, timestamp) == true
            ? SkillEventType.ScenarioEvent
            : SkillEventType.Undefined;

    /// <summary>
    /// Handed to each cell as its callback, with the friend that cell was set up with.
    /// </summary>
    void SelectGuest(ScenarioFriendList.Friend friend) => StartRoutine(Reserve(friend));

    /// <summary>No refusal is the screen's own to handle: the request layer's common notices answer every one.</summary>
    IEnumerator Reserve(ScenarioFriendList.Friend friend)
    {
        var ui = UIManager.Instance;
        ui.InputNG();
        var card = friend.LeaderCardInfo;
        // Takes the code from the master where the card is found, otherwise the one that came with
        // the friend, so a card the master lacks can still be sent.
        var cardCd = _cards.GetByCardCd(card.CardCd)?.CardCd ?? card.CardCd;
        var reserve = new ApiBatch(ApiRequest.User.EventFriendReserve, ScenarioEventScene.Params(
            _mst,
            ("friend_search_code", friend.FriendSearchCode),
            ("card_cd", cardCd),
            ("parameter", card.Parameter),
            ("evolution_count", card.EvolutionCount)));
        yield return reserve;
        if (reserve.IsSucceeded)
        {
            yield return ui.FadeOutAndWait();
            // This scene is dropped from the history before moving on, so that going back does not
            // return to the guest choice.
            AppSceneManager.Instance.DeleteLastSceneHistory();
            // With HasParent true she returns to the scene she came from; with false, the default
            // of ChangeScene, or with any other argument, she goes to the event's mini game top.
            if (AppSceneManager.Instance.GetArgument() is SceneParam { HasParent: true })
                AppSceneManager.Instance.LoadPreviousScene();
            else
                MinigameTopSceneController.ChangeScene(MinigameType.Event);
        }
        // Reached on refusal too, where she stays on the list and can pick again.
        ui.InputOK();
    }

    public sealed record SceneParam(bool HasParent);
}
