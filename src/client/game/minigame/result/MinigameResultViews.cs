/*
 * Fills the mini game's result screen: the leader's picture, a row for each card that took part,
 * and the user's points, gold and stamina. The leader's picture and the card rows load in
 * routines, and their IsReady flags let a caller wait until the loading has ended.
 * CardInfoListView makes each row, puts it in the tree and runs the row's Setup, and it counts as
 * ready when its rows are. The status views only write values they are given, so they are complete
 * when their Setup returns.
 */
using App.CommonUI;
using App.Common.CardStatusParts;
using App.Common.TensionGauge;
using App.DeckOrganize.Models;
using Halden.CommonUI.Character;
using Halden.CommonUI.CardThumbnail;
using static App.Common.ApiRequest;
using static App.Common.GenericResourceLoader;
using static App.Minigame.MinigameResultSceneController;

namespace App.Minigame.ResultViews;

/// <summary>The deck leader's standing picture; without a leader, or his card unknown, it is ready at once and shows nothing.</summary>
public sealed class MinigameResultCharaImageView(ApiRequest apiRequest) : Component
{
    readonly ApiRequest _apiRequest = apiRequest;
    CharacterAssetBundleLoader? _assetBundleLoader;
    readonly CharacterAssetBundleLoader.BasePos _basePos = CharacterAssetBundleLoader.BasePos.TopCenter;
    readonly float _modifyX = 0, _modifyY = 330;

    public bool IsReady { get; private set; }

    public void Setup(Deck deck)
    {
        // Cleared before the routine starts, so that a second Setup is not taken for ready on the
        // strength of the first.
        IsReady = false;
        StartRoutine(Show(deck));
    }

    IEnumerator Show(Deck deck)
    {
        // The finally block also runs after the early yield break and after an exception, so a
        // screen waiting on IsReady is released even when no picture could be shown.
        try
        {
            if (deck.Leader is not { } leader || new CardMst(_apiRequest.GetData(Master.Card)).GetByCardCd(leader.CardCd) is not { } master)
                yield break;
            // Made only when there is a leader to show, then kept for later calls.
            _assetBundleLoader ??= Node.Attach(new CharacterAssetBundleLoader());
            yield return _assetBundleLoader.Prepare();
            var info = CharaImageName.GetInfo(master.CharaCd);
            yield return _assetBundleLoader.ShowCharacter(info.ImageName, info.Expression, _modifyX, _modifyY, _basePos);
        }
        finally
        {
            IsReady = true;
        }
    }
}

/// <summary>A row for each deck card that took part; an empty slot, or a card not in the deck, adds none.</summary>
public sealed class CardInfoListView(ApiRequest apiRequest, Func<CardInfoView> cardInfoView) : Component
{
    readonly ApiRequest _apiRequest = apiRequest;
    readonly Func<CardInfoView> _cardInfoView = cardInfoView;
    readonly List<CardInfoView> _rows = [];
    CardList? _userCards;
    CardMst? _masterCards;

    /// <summary>
    /// Both lists are built when the first row needs them and are then shared by the rows that
    /// follow.
    /// </summary>
    CardList UserCards => _userCards ??= new CardList(_apiRequest.GetObject(User.CardList));

    CardMst MasterCards => _masterCards ??= new CardMst(_apiRequest.GetData(Master.Card));

    /// <summary>
    /// With no rows this is true, so a play without card gains does not hold up the screen. A new
    /// row starts as not ready, which makes the list unready from the moment Add puts it in.
    /// </summary>
    public bool IsReady => _rows.All(row => row.IsReady);

    public int Count => _rows.Count;

    public void Add(Deck deck, CardGainParam gain, MinigameType type)
    {
        if (gain.CardCode == "" || deck.FindCardByCardCode(gain.CardCode) is not { } slot) return;
        var row = _cardInfoView();
        // The row has to be in the tree before its routine starts, because its Setup looks up the
        // tree for the resource loader and the result screen.
        Node.Add(row.Node);
        _rows.Add(row);
        StartRoutine(row.Setup(slot, gain, UserCards, MasterCards, type));
    }
}

/// <summary>One card's row: its thumbnail and face, its mark as leader, its experience and tension, what it gained.</summary>
public sealed partial class CardInfoView : Component
{
    Node _leaderMark = null!;
    CardThumbnailView _cardThumbnail = null!;
    Node _skillIndicator = null!;
    Node _unlockImage = null!;
    Node _storyOnIcon = null!;
    ExperienceGaugeManager _experienceGaugeManager = null!;
    Image _charaIcon = null!;
    TensionGaugeManager _tensionGauge = null!;
    Node _eventParameterObj = null!;
    CommonText _eventParameter = null!;
    CommonText _experienceGain = null!;
    CommonText _tensionGain = null!;

    public bool IsReady { get; private set; }

    /// <summary>
    /// Loads the pictures first, one after the other, then sets the marks, gauges and gains
    /// together. The row must stand below a GenericResourceLoader. A card missing from the master
    /// list loses its face icon and experience gauge but keeps the rest; one the user does not own
    /// counts as 0 experience.
    /// </summary>
    public IEnumerator Setup(Deck.Card slot, CardGainParam gain, CardList userCards, CardMst masterCards, MinigameType type)
    {
        IsReady = false;
        var master = masterCards.GetByCardCd(gain.CardCode);
        var owned = userCards.GetByCardCd(gain.CardCode);
        var loader = Node.GetInParent<GenericResourceLoader>()!;
        Texture? thumbnail = null;
        yield return loader.With<PackageTextureCard>(package => package.LoadThumbnail((Texture texture) => thumbnail = texture, gain.CardCode, this));
        _cardThumbnail.Setup(thumbnail, SkillEventType.Undefined);
        if (master != null)
            yield return loader.With<PackageTextureMinigameChara>(package => package.LoadIcon(sprite => _charaIcon.Sprite = sprite, master.CharaCd, this));

        _leaderMark.SetActive(slot.IsLeader);
        _unlockImage.SetActive(gain.StoryCodes.Count > 0);
        // Without a master the count is null, and null > 0 is false, so the icon is hidden.
        _storyOnIcon.SetActive(master?.CardStoryList.Count > 0);
        if (master != null) _experienceGaugeManager.SetExperienceGaugeImage(master, owned?.ExperiencePoint ?? 0);
        else _experienceGaugeManager.Node.SetActive(false);
        var tension = type.GetTension(owned);
        // A negative tension means that the type gave no value to use, so it is worked out from
        // the result: a base of 40 and a gain of 5 show 45.
        if (tension < 0) tension = gain.BaseTension + gain.Tension;
        _tensionGauge.Init(tension);
        _tensionGauge.Setup(type.ToTensionGaugeType());
        _experienceGain.Text = "MINIGAME_RESULT_PARAMETER_GAIN_FORMAT".Localize(gain.ExperiencePoint);
        _tensionGain.Text = "MINIGAME_RESULT_PARAMETER_GAIN_FORMAT".Localize(gain.Tension);

        var screen = Node.GetInParent<MinigameResultSceneController>();
        _eventParameter.Text = MinigameGainFormat.Signed(gain.SkillPoint);
        // Shown only in an event, inside the result screen, for a known card with a skill for that
        // very event at the screen's time. The tests run from left to right, so screen and master
        // are known to exist when HasSkillForEventType is called.
        _eventParameterObj.SetActive(type.IsEvent() && screen != null && master != null
            && master.HasSkillForEventType(SkillEventType.ScenarioEvent, screen.EventCd, screen.Timestamp));
        _skillIndicator.SetActive(false);
        IsReady = true;
    }
}

/// <summary>Her points (or the event's), gold and stamina after the visit, each with what the visit added.</summary>
public sealed partial class UserStatusView : Component
{
    /// <summary>
    /// The numbers are used as indexes into the icon toggle, so they must keep to the order in
    /// which Build lists the icons.
    /// </summary>
    public enum IconType { Normal = 0, Event = 1 }

    UserStatusValueView _minigamePointView = null!;
    UserStatusValueView _coinView = null!;
    MinigameResultStaminaView _staminaView = null!;
    Node _minigamePointDetailObj = null!;
    CommonText _minigamePointDetailSkillCard = null!;
    CommonText _minigamePointDetailSupport = null!;
    ActiveToggle _iconToggle = null!;
    CommonText _pointLabel = null!;

    public void Setup(JsonDict userStatus, long minigamePointGain, long coinQtGain)
    {
        _pointLabel.Text = "MINIGAME_POINT".Localize();
        _minigamePointView.Setup(userStatus.GetAsLong("minigame_point"), minigamePointGain);
        _coinView.Setup(userStatus.GetAsLong("gold"), coinQtGain);
        _staminaView.Setup(userStatus.GetAsLong("stamina_point"));
        _minigamePointDetailObj.SetActive(false);
        _iconToggle.Index = (int)IconType.Normal;
    }

    /// <summary>
    /// Points come from the event's own status, while gold and stamina still come from the user's.
    /// Setup and SetupEvent set the same label, icon and breakdown, so either may follow the other
    /// on one view.
    /// </summary>
    public void SetupEvent(
        JsonDict userStatus, JsonDict eventUserStatus, long addPointGain, long pointSkillGain, long pointSupportGain, long coinQtGain)
    {
        _pointLabel.Text = "SCENARIO_EVENT_EVENT_PARAMETER".Localize();
        _coinView.Setup(userStatus.GetAsLong("gold"), coinQtGain);
        _staminaView.Setup(userStatus.GetAsLong("stamina_point"));
        _minigamePointView.Setup(eventUserStatus.GetAsLong("event_p"), addPointGain);
        _minigamePointDetailObj.SetActive(true);
        _minigamePointDetailSkillCard.Text = MinigameGainFormat.Signed(pointSkillGain);
        _minigamePointDetailSupport.Text = MinigameGainFormat.Signed(pointSupportGain);
        _iconToggle.Index = (int)IconType.Event;
    }
}

public sealed partial class UserStatusValueView : Component
{
    CommonText _value = null!;
    CommonText _gainQt = null!;

    public void Setup(long value, long gainQt)
    {
        _value.Text = value.ToString("N0", LanguageManager.Culture);
        _gainQt.Text = "MINIGAME_RESULT_PARAMETER_GAIN_FORMAT".Localize(gainQt);
        // The gain is shown even when it is zero.
        _gainQt.Node.SetActive(true);
    }
}

/// <summary>Stamina out of its hundred; more than a hundred fills the gauge and is still written as it is.</summary>
public sealed partial class MinigameResultStaminaView : Component
{
    Gauge _gauge = null!;
    CommonText _value = null!;

    public void Setup(long stamina)
    {
        // The cast to float keeps the fraction: with a maximum of 100, 50 gives 0.5 where
        // whole-number division would give 0. A stamina of 120 gives 1.2, which is cut to 1.
        _gauge.Ratio = Math.Clamp(stamina / (float)MinigameConfig.MaxStamina, 0, 1);
        _value.Text = "MINIGAME_RESULT_STAMINA_FRACTION_FORMAT".Localize(stamina, MinigameConfig.MaxStamina);
    }
}
