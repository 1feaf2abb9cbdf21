/*
 * Loads all that the play screen needs in one coroutine, holds it for the scene, and adds up the
 * taps for the result screen. Init runs the data request and the resource request side by side,
 * wraps the replies, picks the characters and places by the kind of minigame, and then loads the
 * effects' pictures, the small figures and the backdrops in turn. Everything else here reads what
 * Init stored, so it must have run first. During play, UpdateResultParam adds each tap's result to
 * ResultParam, while each MinigamePlayCharaData keeps one card's running experience and tension
 * under their caps.
 */
using App.Event.ScenarioEvent.UserScenarioEvent.User;
using App.Event.LiveEvent.Common.Models;
using App.Event.ScenarioEvent;
using static App.Common.ApiRequest;

namespace App.Minigame.Play;

/// <summary>
/// The play screen's data: its masters and the player's cards, the characters who play, their small figures and the
/// places' backdrops; and the taps' sums for the result screen.
/// </summary>
public sealed class MinigamePlaySceneCommunicator(ApiRequest api, GenericResourceLoader resourceLoader) : Component
{
    /// <summary>
    /// The server's time in the load's reply; it stays fixed for the visit.
    /// </summary>
    long _timestamp;
    /// <summary>
    /// The device's clock when that reply was read. Only its difference from now is used, so a
    /// wrong device clock does no harm: with server 1000 and device 940 at load, device 955 later
    /// gives 1015.
    /// </summary>
    long _localTimeStamp;
    CardList _cardList = new([]);

    /// <summary>
    /// Null until Init sets it, as is ResultParam; MinigameType and the methods below read it
    /// without a check.
    /// </summary>
    public MinigamePlaySceneController.SceneParam SceneParam { get; private set; } = null!;
    public MinigameResultSceneController.SceneParam ResultParam { get; private set; } = null!;
    public UserStatusMin UserStatusMin { get; private set; } = new([]);
    public EventUserStatus? EventUserStatus { get; private set; }
    public CardMst CardMst { get; private set; } = new([]);
    public StorySpecial StorySpecialMst { get; private set; } = new([]);
    /// <summary>
    /// Loaded for the scenario event only; in the other kinds it stays null.
    /// </summary>
    public CardSkill? CardSkillMst { get; private set; }
    public HeaderView HeaderView { get; set; } = null!;
    public string LocationCd { get; set; } = "";
    public List<MinigamePlayCharaData> CharaDataList { get; private set; } = [];
    /// <summary>
    /// Keyed by character code. A null value means that the picture has not come, or that its load
    /// ended without one.
    /// </summary>
    public Dictionary<string, Texture?> MiniCharaTextureDict { get; } = [];
    public Dictionary<string, Texture?> LocationTextureDict { get; } = [];

    /// <summary>The server's time now, as the load's reply and the device's clock since then tell it.</summary>
    public long ServerNow => _timestamp + (UnixTime.Now() - _localTimeStamp);

    /// <summary>
    /// Unlike ServerNow this does not move, so a skill's term is judged by the time of the load and
    /// cannot run out in mid-play.
    /// </summary>
    public long Timestamp => _timestamp;

    public MinigameType MinigameType => SceneParam.MinigameType;

    public IEnumerator Init(MinigamePlaySceneController.SceneParam sceneParam, MinigamePlayEffectController effects)
    {
        // Set before all else, because CreateResultParam, CreateCharaDataList and
        // LoadLocationTexture read it.
        SceneParam = sceneParam;
        // Each kind has its own minigame master; the scenario event also needs the skills, to work
        // out skill points.
        var master = sceneParam.MinigameType switch
        {
            MinigameType.Event => new[] { new RequestParam(GetMasterActionName(Master.EventMinigame)), new RequestParam(GetMasterActionName(Master.CardSkill)) },
            MinigameType.Live => [new RequestParam(GetMasterActionName(Master.LiveMinigame))],
            _ => [new RequestParam(GetMasterActionName(Master.Minigame))],
        };
        RequestParam[] user = sceneParam.MinigameType.IsEvent()
            ? [new RequestParam(GetUserActionName(User.EventUserStatus), new() { ["event_cd"] = sceneParam.EventCd })]
            : [];
        // Both requests are started without waiting on either, so the load takes as long as the
        // slower one and not the sum.
        StartRoutine(api.Request(additionalMaster: master, additionalUser: user));
        StartRoutine(resourceLoader.Request());
        yield return Wait.Until(() => api.IsCompleted && resourceLoader.IsCompleted);

        UserStatusMin = new UserStatusMin(api.GetObject(User.UserStatusMin));
        _cardList = new CardList(api.GetObject(User.CardList));
        var charaMst = new CharaMst(api.GetData(Master.Chara));
        CardMst = new CardMst(api.GetData(Master.Card));
        StorySpecialMst = new StorySpecial(api.GetData(Master.StorySpecial));
        // Must follow the card list, from which it reads each card's tension before play.
        ResultParam = CreateResultParam();
        (_timestamp, _localTimeStamp) = (api.Timestamp, UnixTime.Now());

        List<string> locations;
        switch (sceneParam.MinigameType)
        {
            case MinigameType.Event:
                EventUserStatus = new EventUserStatus(api.GetObject(User.EventUserStatus));
                var scenario = EventMinigameMst.FindByEventCd(api.GetData(Master.EventMinigame), sceneParam.EventCd);
                // An unknown event gives no place and an empty figure code rather than a failure;
                // LoadLocationTexture still adds the start place.
                locations = scenario == null ? [] : [scenario.LocationCd];
                // No place table is passed, since outside the normal minigame the characters all
                // stand at the start place.
                CharaDataList = CreateCharaDataList(_cardList, CardMst, charaMst, scenario?.MinicharaCd ?? "", null);
                CardSkillMst = new CardSkill(api.GetData(Master.CardSkill));
                break;
            case MinigameType.Live:
                var live = LiveMinigameMst.FindByEventCd(api.GetData(Master.LiveMinigame), sceneParam.EventCd);
                locations = live == null ? [] : [live.LocationCd];
                CharaDataList = CreateCharaDataList(_cardList, CardMst, charaMst, live?.MinicharaCd ?? "", null);
                break;
            default:
                var game = MinigameMst.Find(api.GetData(Master.Minigame), sceneParam.MinigameCd);
                var places = game == null
                    ? null
                    : MinigameCharaLocation.Find(api.GetData(Master.MinigameCharaLocation), game.CharalocationCd);
                // Several characters may share a place at this day and time, so each code is kept
                // once. Without a game or a table the list is empty.
                locations = [.. (places?.FindAll(sceneParam.DayOfWeek, sceneParam.TimeType) ?? []).Select(info => info.LocationCd).Distinct()];
                CharaDataList = CreateCharaDataList(_cardList, CardMst, charaMst, game?.MinicharaCd ?? "", places);
                break;
        }

        // Comes after the first resource request has ended, because for a live event it adds a
        // package to the same loader and requests again.
        yield return effects.Init(resourceLoader, sceneParam.EventCd, sceneParam.MinigameType);
        yield return LoadMiniCharaTexture(CharaDataList);
        yield return LoadLocationTexture(locations);
    }

    /// <summary>
    /// The deck's cards that play, in slot order. A card missing from the lists, or whose character stands nowhere now,
    /// sits this visit out.
    /// </summary>
    public List<MinigamePlayCharaData> CreateCharaDataList(
        CardList cardList, CardMst cardMst, CharaMst charaMst, string minicharaCd, MinigameCharaLocation? minigameCharaLocation)
    {
        var list = new List<MinigamePlayCharaData>();
        foreach (var slot in SceneParam.Deck.CardList.Where(slot => slot.Exists))
        {
            // Without its owned record or its master row the card has nothing to play with; it would fail on null.
            if (cardList.GetByCardCd(slot.CardCd) is not { } owned || cardMst.GetByCardCd(slot.CardCd) is not { } card) continue;
            // A missing character row only costs the name; the card still plays.
            var name = charaMst.GetByCharaCd(card.CharaCd)?.CharaName ?? "";
            // In an event everyone stands at the start place, so no lookup is needed and no card
            // drops out for want of a place.
            if (SceneParam.MinigameType != MinigameType.Normal)
            {
                list.Add(new MinigamePlayCharaData(SceneParam.LocationCd, minicharaCd, name, owned, card, SceneParam.MinigameType));
                continue;
            }
            // The first row for this character at this day and time wins. Without a table, place
            // is null and the card is left out.
            var place = minigameCharaLocation?.FindAll(SceneParam.DayOfWeek, SceneParam.TimeType)
                .FirstOrDefault(info => info.CharaCd == card.CharaCd);
            if (place != null) list.Add(new MinigamePlayCharaData(place.LocationCd, minicharaCd, name, owned, card, MinigameType.Normal));
        }
        return list;
    }

    /// <summary>
    /// In the scenario event, whether a card of a character standing at the start place, or else the guest's card, has a
    /// skill for the event in its term now.
    /// </summary>
    public bool HasActiveEventSkill() => HasActiveEventSkill(MinigameType, SceneParam.EventCd, Timestamp, SceneParam.LocationCd,
        CharaDataList, EventUserStatus?.FriendInfo is { } friend ? CardMst.GetByCardCd(friend.CardCd) : null);

    /// <summary>
    /// Takes all it needs as arguments, so it can be asked without a loaded scene.
    /// </summary>
    public static bool HasActiveEventSkill(MinigameType type, string eventCd, long timestamp, string startLocationCd,
        IEnumerable<MinigamePlayCharaData> charas, CardMst.Card? guestCard)
    {
        if (type != MinigameType.Event) return false;
        // Comparing with true turns a missing card into "no skill".
        bool HasSkill(CardMst.Card? card) => card?.HasSkillForEventType(SkillEventType.ScenarioEvent, eventCd, timestamp, false) == true;
        foreach (var chara in charas)
            if (chara.LocationCd == startLocationCd && HasSkill(chara.CardMstCard)) return true;
        // The guest's card counts wherever the characters stand; with no guest the answer is
        // false.
        return HasSkill(guestCard);
    }

    /// <summary>
    /// Makes one gain entry for each deck slot, empty ones too, so the entries keep the slots'
    /// order. An empty slot starts with a base tension of 0.
    /// </summary>
    public MinigameResultSceneController.SceneParam CreateResultParam() => new()
    {
        Deck = SceneParam.Deck,
        MinigameType = SceneParam.MinigameType,
        EventCd = SceneParam.EventCd,
        FriendSearchCode = SceneParam.FriendSearchCode,
        FriendCardCd = SceneParam.FriendCardCd,
        Gains = [.. SceneParam.Deck.CardList.Select(slot => new MinigameResultSceneController.CardGainParam
        {
            CardCode = slot.CardCd,
            BaseTension = slot.Exists ? (int)SceneParam.MinigameType.GetTension(_cardList.GetByCardCd(slot.CardCd)) : 0,
        })],
    };

    /// <summary>Adds one tap's pay to the sums that the result screen shows.</summary>
    public void UpdateResultParam(IResult result)
    {
        // Null when the tapped card is not in the deck; its pay then goes into the totals alone.
        var gain = ResultParam.Gains.FirstOrDefault(entry => entry.CardCode == result.CardInfo.CardCd);
        if (gain != null)
        {
            gain.ExperiencePoint += (int)result.CardInfo.AddExperienceP;
            gain.Tension += (int)result.CharaInfo.AddTension;
            if (result.CardInfo.HasStory) gain.StoryCodes.Add(result.CardInfo.SpecialStoryCd);
        }
        ResultParam.CoinGain += (int)result.AddGold;
        ResultParam.MinigamePointGain += (int)result.AddMinigamePoint;
        // The sums below exist only in the scenario event's result.
        if (result is not EventResult scenario) return;

        // The friend's share is inside the added parameter, so it is taken off the card's own
        // entry. Of 50 with 20 from the friend, the card gets 30, while the totals get 50 and 20.
        if (gain != null) gain.EventParameter += (int)(scenario.AddEventParameter - scenario.FriendAddParameter);
        ResultParam.EventParameterGain += (int)scenario.AddEventParameter;
        ResultParam.FriendParameterGain += (int)scenario.FriendAddParameter;
        var card = CardMst.GetByCardCd(result.CardInfo.CardCd);
        var skill = card?.FindAllAvailableSkills(SkillEventType.ScenarioEvent, SceneParam.EventCd, _timestamp).FirstOrDefault();
        // Without a running skill or its master row only the skill points are left out; the sums
        // above are already made.
        if (skill == null || CardSkillMst?.Find(skill.CardSkillCd) is not { } row) return;
        // Picks the skill's value by how often the owned card has evolved, taking 0 if it is not
        // in the list; a count with no row adds 0.
        var evolution = _cardList.GetByCardCd(result.CardInfo.CardCd)?.EvolutionCount ?? 0;
        var value = (int)(row.SkillParameterInfo.FirstOrDefault(info => info.EvolutionCount == evolution)?.ChangeValue ?? 0);
        if (gain != null) gain.SkillPoint += value;
        ResultParam.SkillPointGain += value;
    }

    /// <summary>Every small figure at once; the wait ends when each load has ended, with or without a picture.</summary>
    public IEnumerator LoadMiniCharaTexture(List<MinigamePlayCharaData> list)
    {
        MiniCharaTextureDict.Clear();
        if (resourceLoader.FindPackage<PackageTextureMinigameChara>() is not { } package) yield break;
        // TryAdd, because two cards may show the same character. The null entry goes in before the
        // loads, so a key exists even if no picture comes.
        foreach (var chara in list) MiniCharaTextureDict.TryAdd(chara.CharaCd, null);
        yield return Wait.All(list.Select(chara => StartRoutine(
            package.LoadMiniChara(texture => MiniCharaTextureDict[chara.CharaCd] = texture, chara.MinicharaCd, chara.CharaCd, this))));
    }

    /// <summary>Every backdrop at once. The start place is loaded even when no one who plays stands there.</summary>
    public IEnumerator LoadLocationTexture(List<string> list)
    {
        // Adds to the caller's own list; Init passes one that it made for this and does not use
        // again.
        if (!list.Contains(SceneParam.LocationCd)) list.Add(SceneParam.LocationCd);
        LocationTextureDict.Clear();
        // Without the package the dictionary stays empty, with not even null entries.
        if (resourceLoader.FindPackage<NotPackageTextureMinigameLocation>() is not { } package) yield break;
        var codes = list.Distinct().ToList();
        foreach (var code in codes) LocationTextureDict[code] = null;
        yield return Wait.All(codes.Select(code => StartRoutine(
            package.LoadBackgroundImage(texture => LocationTextureDict[code] = texture, code, SceneParam.TimeType, this))));
    }
}

/// <summary>One card that plays: where its character stands, and its experience and tension as the taps move them.</summary>
public sealed class MinigamePlayCharaData(
    string locationCd, string minicharaCd, string charaName, CardList.Card cardListCard, CardMst.Card cardMstCard, MinigameType type)
{
    public CardList.Card CardListCard => cardListCard;
    public CardMst.Card CardMstCard => cardMstCard;
    public string LocationCd => locationCd;
    public string MinicharaCd => minicharaCd;
    public string CharaName => charaName;
    public MinigameType Type => type;
    /// <summary>
    /// The start value is brought into the range from 0 to the maximum, which AddTension then keeps
    /// from above.
    /// </summary>
    public long Tension { get; set; } = Math.Clamp(type.GetTension(cardListCard), 0, Const.MaxTension);
    public long ExperiencePoint { get; set; } = cardListCard.ExperiencePoint;
    public string CharaCd => cardMstCard.CharaCd;
    public string CardCd => cardMstCard.CardCd;
    public string CardName => cardMstCard.Name;
    public long Rarity => cardMstCard.Rarity;

    /// <summary>
    /// What goes over the card's maximum is dropped: at 95 of 100, a gain of 10 gives 100.
    /// </summary>
    public void AddExperiencePoint(int amount) => ExperiencePoint = Math.Min(ExperiencePoint + amount, cardMstCard.ExperiencePointMax);

    public void AddTension(int amount) => Tension = Math.Min(Tension + amount, Const.MaxTension);

    /// <summary>
    /// Not a plain equality, because the start value is taken from the owned card as it is, without
    /// a cap.
    /// </summary>
    public bool IsExperiencePointMax() => ExperiencePoint >= cardMstCard.ExperiencePointMax;
}
