/*
 * Runs the map screen from opening to leaving it. OnCreate attaches the helper components and
 * wires their events, then OnStartRoutine loads the data, fades in and opens input last. The
 * communicator holds the data the helpers share, while the strategy, created only once that data
 * is ready, decides what differs between normal and event play. A tap on a place goes through
 * StartOffTime to the strategy and the start controller, whose events come back here as an
 * accepted start, a new stamina status or an error code.
 */
using App.Event.ScenarioEvent.UserScenarioEvent.User;
using App.Event.ScenarioEvent;
using Halden.Event;
using App.DeckOrganize;
using App.DeckOrganize.Models;
using App.Minigame.Top;
using static App.Common.ApiRequest;
using static App.Common.GenericResourceLoader;

namespace App.Minigame;

/// <summary>
/// The mini game's map: the places of this weekday and time of day, the chosen deck's characters standing at them, the
/// four decks and the stamina. A tap on a place with a character starts a play there.
/// </summary>
public sealed partial class MinigameTopSceneController : Component
{
    public const string TopSceneName = "MinigameTopScene";

    /// <summary>
    /// The requests needed for each kind of play. Initialize adds the event's own master and user
    /// status when it sends them, and the communicator reads from this same object.
    /// </summary>
    readonly ApiRequest _apiTop = new()
    {
        MasterActions =
        [
            Master.Chara, Master.Mission, Master.Card, Master.CardSkill, Master.Minigame, Master.MinigameCharaLocation,
        ],
        UserActions = [User.UserStatus, User.DeckGet, User.CardList],
    };

    /// <summary>
    /// Loading begins by itself through LoadOnStart, so Initialize only waits for its completion
    /// and does not start it.
    /// </summary>
    readonly GenericResourceLoader _resourceLoader = new(
        Package.PackageTextureCard, Package.PackageTextureMinigameChara, Package.PackageTextureMinigameLocation,
        Package.NotPackageTextureMinigameMap)
    { LoadOnStart = true };

    MinigameTopCommunicator _communicator = null!;
    DeckListView _deckListView = null!;
    MinigameDialogController _dialogController = null!;
    MinigameLocationController _locationController = null!;
    MinigameStartController _minigameStartController = null!;
    StaminaView _staminaView = null!;
    AvatarThumbnailView _thumbnailView = null!;
    /// <summary>
    /// This node and the three after it are assigned while the layout builds the tree; only event
    /// play changes them afterwards, in Initialize.
    /// </summary>
    Node _deckPageScrollViewContainer = null!;
    Node _deckAdjustPanel = null!;
    Node _supportCardParent = null!;
    Node _supportChangeButton = null!;
    /// <summary>
    /// Set in Initialize from the strategy; OnStartRoutine reads it to stop early and
    /// ExitMinigameScene reads it to choose the way out.
    /// </summary>
    EventDateState _eventDateState;
    MinigameStrategy _strategy = null!;

    public sealed record SceneParam(Action? Callback, MinigameType MinigameType);

    /// <summary>The way into the mini game from anywhere. The callback is carried along but never run.</summary>
    public static void ChangeScene(MinigameType minigameType = MinigameType.Normal, Action? cb = null) =>
        AppSceneManager.FadeTo(TopSceneName, new SceneParam(cb, minigameType));

    /// <summary>
    /// Shuts input before the fade so that nothing else can be tapped while leaving. An event that
    /// is out of date leads to the event top; every other state, RankingOpen included, leaves the
    /// choice to the strategy.
    /// </summary>
    public void ExitMinigameScene()
    {
        UIManager.Instance.InputNG();
        UIManager.Instance.FadeOut(() =>
        {
            if (_eventDateState == EventDateState.OutOfDate) EventTopSceneController.ChangeScene();
            else _strategy.ExitMinigameScene(MinigameStrategy.UndefinedTimestamp);
        });
    }

    public void ChangeMinigameHistoryScene() => _strategy.GotoHistory();

    /// <summary>
    /// Deck numbers count from 1 while the organiser is given an index from 0, so deck 1 is passed
    /// as 0 and deck 4 as 3.
    /// </summary>
    public void ChangeDeckOrganizeScene(int deckNo) => DeckOrganizeTopSceneController.ChangeScene(deckNo - 1, true);

    public void OnDeckChanged(CommonPageScrollView pageScrollView)
    {
        // The deck list takes the new page first, because the characters are then looked up by
        // SelectedDeckNo as it stands after that call.
        _deckListView.ChangeDeck(pageScrollView.PageIndex);
        _locationController.ShowCharacters(_communicator.FindUserDeck(_communicator.SelectedDeckNo));
    }

    /// <summary>A place was tapped: a deck with a leader goes there.</summary>
    public void StartOffTime(string locationCode)
    {
        // With no selected deck, or one that is not available, the tap does nothing.
        if (_communicator.FindUserDeck(_communicator.SelectedDeckNo) is { IsAvailable: true } deck)
            _strategy.StartMinigame(_minigameStartController, locationCode, deck.DeckNo);
    }

    public void ChangeOfftimeMainScene(StartResult startResult, string locationCode) =>
        StartRoutine(StartMinigame(startResult, locationCode));

    /// <summary>
    /// Updates the communicator's copy as well as the gauge, since RefreshAllView draws the stamina
    /// from that copy.
    /// </summary>
    public void OnStaminaChanged(JsonDict userStatus)
    {
        _communicator.UpdateUserStatus(userStatus);
        _staminaView.SetStaminaPoint(userStatus);
    }

    public void OnClickSupportChange() => ScenarioEventSceneSelectGuestController.ChangeScene(false);

    public void OnHelpButton() => _strategy.StartTutorial(asHelp: true);

    /// <summary>What the start's refusals lead to. "1120" comes back to this screen, for the places have moved.</summary>
    public void ShowMinigameStartErrorModal(string code, WWWRecoverbleError error)
    {
        // A shortage of stamina is handed to the start controller and returns here, so the player
        // stays on the map without the error modal.
        if (code == WWWRecoverbleError.Statuses.NotEnoughStaminaToMinigame)
        {
            _minigameStartController.NotEnoughStaminaToMinigame();
            return;
        }
        var type = _communicator.MinigameType;
        // The callback decides where to go after the notice: a timezone error reopens this scene
        // with the same type, and other codes fade out and leave with the error's timestamp.
        _strategy.ShowErrorModal(code, () =>
        {
            if (code == WWWRecoverbleError.Statuses.TimezoneError) ChangeScene(type);
            else UIManager.Instance.FadeOut(() => _strategy.ExitMinigameScene(error.Timestamp));
        });
    }

    /// <summary>
    /// Node.Attach puts a component on a node, while a helper's own Attach hands it the views and
    /// data it works with. The communicator is made first because the location, scenery and deck
    /// list helpers all receive it.
    /// </summary>
    protected override void OnCreate()
    {
        Node.Attach(_apiTop);
        Node.Attach(_resourceLoader);
        _communicator = Node.Attach(new MinigameTopCommunicator(_apiTop));
        _communicator.TeamFormationEvent += ChangeDeckOrganizeScene;
        _minigameStartController = Node.Attach(new MinigameStartController());
        _minigameStartController.OnStartAccepted += ChangeOfftimeMainScene;
        _minigameStartController.OnRefreshView += OnStaminaChanged;
        _minigameStartController.OnRecoverableError += ShowMinigameStartErrorModal;
        _locationController = _mapArea.Attach(new MinigameLocationController());
        _locationController.Attach(_communicator, _resourceLoader, _mapArea);
        _mapArea.Attach(new SceneryView()).Attach(_map, _communicator, _resourceLoader);
        _deckListView = Node.Attach(new DeckListView());
        _deckListView.Attach(_communicator, _pages, _deckName, _deckTotal, _deckViews);
        // Subscribed once the location controller and deck list exist, as OnDeckChanged uses both.
        _pages.OnPageChangeEvent += OnDeckChanged;
        _staminaView = Node.Attach(new StaminaView(_staminaGauge, _staminaText));
        _thumbnailView = Node.Attach(new AvatarThumbnailView(_avatar, _avatarScore));
        _dialogController = Node.Attach(new MinigameDialogController());
        _dialogController.Attach(_resourceLoader, _cutinRoot, _cutinCaption, _cutinPrompt, _cutinSlots);
    }

    protected override IEnumerator OnStartRoutine()
    {
        UIManager.Instance.InputNG();
        var param = AppSceneManager.Instance.GetArgument() as SceneParam;
        // Started without waiting: the request is only sent inside Initialize, which later waits
        // for the communicator's IsReady. Waiting here would hold that request back.
        StartRoutine(_communicator.Initialize(param));
        yield return Initialize(param);
        // In these two states Initialize has stopped before setting up decks, guest and header, so
        // the map is not shown and the notice's callback leaves the scene.
        if (_eventDateState is EventDateState.RankingOpen or EventDateState.OutOfDate)
        {
            _strategy.ShowOutOfDateModal(ExitMinigameScene);
            yield break;
        }
        _strategy.PlayBgm();
        yield return UIManager.Instance.FadeInAndWait();
        // Initialize left the places hidden, so they appear only after the fade-in. Input opens at
        // the very end, once the tutorial call has been made.
        _locationController.Show(true);
        _communicator.RunAnimator();
        _strategy.StartTutorial(asHelp: false);
        UIManager.Instance.InputOK();
    }

    /// <summary>
    /// Sends the requests, waits for everything they feed, then fills the views. It ends early for
    /// an event that is over or at its ranking stage.
    /// </summary>
    IEnumerator Initialize(SceneParam? param)
    {
        // Without a scenario event running, the variant finds no master and ends at the out-of-date notice.
        var active = param?.MinigameType.IsEvent() == true ? EventManager.Instance.ScenarioEventManager.ActiveEvent : null;
        RequestParam[] eventStatus = active == null
            ? []
            : [new(GetUserActionName(User.EventUserStatus), new() { ["event_cd"] = active.event_cd })];
        RequestParam[] eventMaster = param?.MinigameType switch
        {
            MinigameType.Event => [new(GetMasterActionName(Master.EventMinigame))],
            MinigameType.Live => [new(GetMasterActionName(Master.LiveMinigame))],
            _ => [],
        };
        // Runs beside the resource loading, so the wait below lasts only as long as the slower of
        // the two.
        StartRoutine(_apiTop.Request(additionalMaster: eventMaster, additionalUser: eventStatus));
        yield return Wait.Until(() => _apiTop.IsCompleted && _resourceLoader.IsCompleted);
        yield return Wait.Until(() => _communicator.IsReady);

        // The strategy is built from the communicator's data, so it must come after IsReady; code
        // that uses _strategy cannot run before this.
        _strategy = MinigameStrategyFactory.Create(_communicator);
        _eventDateState = _strategy.GetEventDateState(MinigameStrategy.UndefinedTimestamp);
        if (_eventDateState is EventDateState.OutOfDate or EventDateState.RankingOpen) yield break;

        yield return _deckListView.Setup(GetDeckNo());
        yield return Wait.Until(() => _locationController.IsReady);
        _locationController.SetNotifyLocation(StartOffTime);
        _locationController.Show(false);
        RefreshAllView();
        var isEvent = _communicator.MinigameType.IsEvent();
        // The layout builds the panel and its button hidden separately, so both must be switched
        // on. The guest card has its own switch in UpdateGuest.
        _guestPanel.SetActive(isEvent);
        _supportChangeButton.SetActive(isEvent);
        if (isEvent)
        {
            yield return UpdateGuest(new EventUserStatus(_apiTop.GetObject(User.EventUserStatus)), _apiTop.Timestamp);
            // The pages give up 150 at their right edge for the guest, and the backing grows 50 on
            // each side, 100 in all. These are changes relative to the current offsets, so running
            // them twice would shift everything again.
            _deckPageScrollViewContainer.OffsetMax -= new Vector2(GuestWidth, 0);
            _deckAdjustPanel.OffsetMin -= new Vector2(DeckAdjustWidening, 0);
            _deckAdjustPanel.OffsetMax += new Vector2(DeckAdjustWidening, 0);
            FitDecksBesideGuest();
        }
        yield return HeaderCreate();
    }

    IEnumerator HeaderCreate() => _strategy.SetupHeaderFooter(OnHelpButton);

    /// <summary>The chosen guest's card, marked when it has a skill for this event; nothing when no guest is chosen.</summary>
    IEnumerator UpdateGuest(EventUserStatus status, long timestamp)
    {
        _supportCardParent.SetActive(status.DidSelectGuest);
        if (!status.DidSelectGuest || status.FriendInfo is not { } friend) yield break;
        Texture? picture = null;
        yield return _resourceLoader.With<PackageTextureCard>(package =>
            package.LoadThumbnail((Texture texture) => picture = texture, friend.CardCd, this));
        var eventCd = _strategy.EventCode ?? "";
        var hasSkill = _communicator.CardMaster.GetByCardCd(friend.CardCd)?
            .FindAllAvailableSkills(SkillEventType.ScenarioEvent, eventCd, timestamp).Any() ?? false;
        // The guest is shown by picture and skill mark only: a negative strength hides the number.
        _guestCard.Setup(App.Event.ScenarioEvent.SupportCardView.CardKind.Guest, picture, hasSkill, -1);
    }

    /// <summary>
    /// The main deck wins, then the first deck, then number 1 when there are none. With decks 1, 2
    /// and 3 and the third as main, the result is 3.
    /// </summary>
    int GetDeckNo() =>
        (_communicator.UserDecks.FirstOrDefault(deck => deck.IsMain) ?? _communicator.UserDecks.FirstOrDefault())?.DeckNo ?? 1;

    void RefreshAllView()
    {
        _thumbnailView.Setup(_communicator.OffTimeUserAvatarPoint, _communicator.UserStatus.GetAsString("friend_search_code"));
        _staminaView.SetStaminaPoint(_communicator.UserStatus);
    }

    /// <summary>
    /// Plays the cut-in, fades out, and only then removes header and footer, so their removal is
    /// not seen. The deck is looked up again here, relying on the check StartOffTime made before
    /// the start.
    /// </summary>
    IEnumerator StartMinigame(StartResult startResult, string locationCode)
    {
        var deck = _communicator.FindUserDeck(_communicator.SelectedDeckNo)!;
        yield return _dialogController.Show(deck, startResult);
        yield return UIManager.Instance.FadeOutAndWait();
        yield return UIManager.Instance.DeleteHeaderFooter();
        var friend = _apiTop.GetObject(User.EventUserStatus).GetAsDictionary("friend_info");
        var param = new MinigamePlaySceneController.SceneParam(
            startResult,
            _communicator.MinigameMst?.MinigameCd ?? "",
            locationCode,
            deck,
            _communicator.DayOfWeek,
            _communicator.TimeType,
            _communicator.MinigameType,
            _strategy.EventCode ?? "",
            friend.GetAsString("friend_search_code"),
            friend.GetAsString("card_cd"));
        // Event play drops the latest history entry before moving on; normal play keeps it.
        if (_communicator.MinigameType.IsEvent()) AppSceneManager.Instance.DeleteLastSceneHistory();
        MinigamePlaySceneController.ChangeScene(param);
    }
}
