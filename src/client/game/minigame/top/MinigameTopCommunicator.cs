using Halden.Event;
using App.Common.CardParams;
using App.DeckOrganize.Models;
using App.Event.LiveEvent.Common.Models;
using App.Event.LiveEvent.Common.Services;
using App.Event.ScenarioEvent;
using static App.Common.ApiRequest;

namespace App.Minigame.Top;

/// <summary>
/// Gathers what the top screen and its views show: the player's status, decks and cards, the masters, the mini game in
/// its period with its table of places, and the weekday and time of day of the server's clock in Japan.
/// </summary>
public sealed class MinigameTopCommunicator(ApiRequest api) : Component
{
    readonly List<Node> _startAnimations = [];

    public event Action<int>? TeamFormationEvent;

    public MinigameType MinigameType { get; set; }
    public JsonDict UserStatus { get; set; } = [];
    public Deck[] UserDecks { get; set; } = [];
    public JsonFinder? Charas { get; set; }
    public JsonDict Missions { get; set; } = [];
    public MinigameMst? MinigameMst { get; set; }
    public LiveMinigameMst? LiveMinigameMst { get; set; }
    public EventMinigameMst? EventMinigameMst { get; set; }
    public MinigameCharaLocation? CharaLocation { get; set; }
    public bool IsReady { get; set; }
    public long Timestamp { get; set; }
    public CardMst CardMaster { get; set; } = new([]);
    public DayOfWeek DayOfWeek { get; set; }
    public TimeType TimeType { get; set; }
    public int SelectedDeckNo { get; set; } = 1;
    public CardSkill CardSkills { get; set; } = null!;
    public CardList UserCardList { get; set; } = new([]);
    public Dictionary<long, UserCardInfo?[]> UserCardInfoDict { get; set; } = [];

    /// <summary>The decks as the live event counts them, with its skills applied; only for the live event's mini game.</summary>
    public Dictionary<long, LiveChara[]>? UserLiveDeckDict { get; set; }

    public long UserAvatarPoint => UserStatus.GetAsLong("avatar_point");

    /// <summary>A tenth of the avatar's charm, halves rounded up: the score beside her thumbnail.</summary>
    public long OffTimeUserAvatarPoint => ScoreByAvatar(UserAvatarPoint, 0.1f);

    public static long ScoreByAvatar(long avatarPoint, float ratio) => (long)((avatarPoint * ratio) + 0.5f);

    public static long Quantize(float point) => (long)(point + 0.5f);

    public IEnumerator Initialize(MinigameTopSceneController.SceneParam? param)
    {
        IsReady = false;
        yield return Wait.Until(() => api.IsCompleted);
        Charas = api.GetFinder(Master.Chara);
        Missions = api.GetObject(Master.Mission);
        UserStatus = api.GetObject(User.UserStatus);
        CardMaster = new CardMst(api.GetData(Master.Card));
        CardSkills = new CardSkill(api.GetData(Master.CardSkill));
        var deckGet = new DeckGet(api.GetObject(User.DeckGet));
        UserCardList = new CardList(api.GetObject(User.CardList));
        Timestamp = api.Timestamp;
        UserCardInfoDict = UserCardInfo.CreateDeck(deckGet, UserCardList, CardMaster, CardSkills, Timestamp);

        MinigameMst = MinigameMst.FindAllByTimestamp(api.GetData(Master.Minigame), Timestamp).FirstOrDefault();
        if (MinigameMst != null)
            CharaLocation = MinigameCharaLocation.Find(api.GetData(Master.MinigameCharaLocation), MinigameMst.CharalocationCd);

        UserDecks = Deck.CreateList(api.GetObject(User.DeckGet).GetAsArray<JsonDict>("deck_list"));
        SelectedDeckNo = 1;
        var date = api.DateTime;
        (DayOfWeek, TimeType) = (TimeTypeUtil.GetDayOfWeek(date), TimeTypeUtil.GetCurrent(date));
        MinigameType = param?.MinigameType ?? MinigameType.Normal;

        if (MinigameType.IsLive() && EventManager.Instance.LiveEventManager.ActiveEvent is { } live)
        {
            LiveMinigameMst = LiveMinigameMst.FindByEventCd(api.GetData(Master.LiveMinigame), live.LiveEventCd);
            UserLiveDeckDict = CreateDeckLiveCharaService.CreateDeck(UserCardInfoDict, live.LiveEventCd);
        }
        if (MinigameType.IsEvent() && EventManager.Instance.ScenarioEventManager.ActiveEvent is { } scenario)
            EventMinigameMst = EventMinigameMst.FindByEventCd(api.GetData(Master.EventMinigame), scenario.event_cd);
        IsReady = true;
    }

    public Deck? FindUserDeck(int deckNo) => UserDecks.FirstOrDefault(deck => deck.DeckNo == deckNo);

    /// <summary>Where the card's character stands now; nothing for a card without a master row or a place.</summary>
    public MinigameCharaLocation.CharaLocationInfo? FindCardLocation(Deck.Card deckCard)
    {
        if (CardMaster.GetByCardCd(deckCard.CardCd) is not { } card || CharaLocation == null) return null;
        return CharaLocation.FindAll(DayOfWeek, TimeType).FirstOrDefault(info => info.CharaCd == card.CharaCd);
    }

    public void UpdateUserStatus(JsonDict userStatus) => UserStatus = userStatus;

    public void SetDeckNo(int deckNo) => SelectedDeckNo = deckNo;

    public void InvokeTeamFormation(int deckNo) => TeamFormationEvent?.Invoke(deckNo);

    /// <summary>Holds a view out of sight until the screen has opened, and then lets it come in.</summary>
    public void ScheduleStartAnimation(Node node)
    {
        _startAnimations.Add(node);
        node.GetOrAdd<CanvasGroup>().Alpha = 0;
    }

    public void RunAnimator()
    {
        foreach (var (index, node) in _startAnimations.Index().Where(entry => entry.Item.IsAlive()))
        {
            var group = node.GetOrAdd<CanvasGroup>();
            Tween.Value(node, 0, 1, 0.3f, alpha => group.Alpha = alpha).Delayed(index * 0.06f);
        }
        _startAnimations.Clear();
    }
}
