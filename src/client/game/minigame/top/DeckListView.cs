/*
 * Shows the decks on the mini game's top screen, along with the user's stamina and avatar score.
 * DeckListView needs Attach first and then Setup, which waits for the communicator, fills each
 * DeckView in turn and opens the starting page. A DeckView works out its total and each card's
 * appeal, and passes them to its DeckCardViews, which load the pictures. Turning a page goes
 * through ChangeDeck, which tells the communicator the new deck and rewrites the name and total.
 * StaminaView and AvatarThumbnailView work on their own.
 */
using Halden.CommonUI.CardThumbnail;
using App.DeckOrganize.Models;

namespace App.Minigame.Top;

/// <summary>The four decks as pages that swipe. The page on screen is the deck that a play will use.</summary>
public sealed class DeckListView : Component
{
    MinigameTopCommunicator _communicator = null!;
    CommonPageScrollView _pageScrollView = null!;
    CommonText _deckName = null!;
    CommonText _totalParameter = null!;
    DeckView[] _decks = [];
    int _currentDeckNo;

    public void Attach(MinigameTopCommunicator communicator, CommonPageScrollView pages, CommonText deckName, CommonText total, DeckView[] decks) =>
        (_communicator, _pageScrollView, _deckName, _totalParameter, _decks) = (communicator, pages, deckName, total, decks);

    /// <summary>
    /// Deck numbers start at 1 and pages at 0, so deck 3 is page 2. A deck that the communicator
    /// does not find is replaced by a new one with that number, which keeps pages and numbers in
    /// step.
    /// </summary>
    public IEnumerator Setup(int initialDeckNo)
    {
        _communicator.SetDeckNo(initialDeckNo);
        yield return Wait.Until(() => _communicator.IsReady);
        // The pages out of sight are inactive, so this view does their loading.
        foreach (var (index, page) in _decks.Index())
            yield return page.Setup(_communicator.FindUserDeck(index + 1) ?? new Deck(index + 1), _communicator, this);
        _pageScrollView.Init([.. _decks.Select(page => page.Node)], isContentsReload: false);
        _pageScrollView.SetPage(initialDeckNo - 1, animate: false);
        // This has to follow the loading of the pages, since it finds the page by DeckNo, which is
        // 0 until the page's own Setup has run.
        SetInformation(initialDeckNo);
    }

    /// <summary>
    /// Takes the page's index, not the deck's number. An index outside the pages changes nothing.
    /// </summary>
    public void ChangeDeck(int index)
    {
        if (_decks.ElementAtOrDefault(index) is not { } page) return;
        _communicator.SetDeckNo(page.DeckNo);
        SetInformation(page.DeckNo);
    }

    public void SetInformation(int deckNo)
    {
        if (_decks.FirstOrDefault(page => page.DeckNo == deckNo) is not { } page) return;
        _currentDeckNo = deckNo;
        _deckName.Text = page.Name;
        // The avatar's points are added only for display: a deck of 12,000 with 350 avatar points
        // shows 12,350, while page.Parameter stays 12,000.
        _totalParameter.Text = (page.Parameter + _communicator.OffTimeUserAvatarPoint).ToString("N0", LanguageManager.Culture);
    }

    public void ChangeDeckCardFormation() => _communicator.InvokeTeamFormation(_currentDeckNo);
}

/// <summary>One deck: its four positions with each card's appeal.</summary>
public sealed class DeckView : Component
{
    DeckCardView[] _cards = [];

    public long Parameter { get; private set; }
    public bool IsReady { get; private set; }
    public int DeckNo { get; private set; }
    public string Name { get; private set; } = "";

    public IEnumerator Setup(Deck deck, MinigameTopCommunicator communicator, Component host)
    {
        IsReady = false;
        // The live event counts a deck with its own skills applied, card by card; the others take the server's deck value.
        var live = communicator.MinigameType.IsLive()
            ? communicator.UserLiveDeckDict?.GetValueOrDefault(deck.DeckNo)?.Where(chara => chara != null).ToArray() ?? []
            : null;
        (DeckNo, Name) = (deck.DeckNo, deck.DeckName);
        // Only a type that is not live falls back to DeckP. A live deck without an entry has an
        // empty array, not null, so its total is 0.
        Parameter = live?.Sum(chara => (long)chara.Parameter) ?? deck.DeckP;
        var infos = communicator.UserCardInfoDict.GetValueOrDefault(deck.DeckNo) ?? [];
        foreach (var (index, cell) in _cards.Index())
        {
            // Positions count from 1. An unfilled one gets a blank card, so that each cell is set
            // up and none keeps what it showed before.
            var slot = deck.FindCard(index + 1) ?? new Deck.Card(index + 1);
            long appeal;
            if (live != null)
            {
                // Matched by card code, not by position; a card without a live entry shows 0.
                appeal = live.FirstOrDefault(chara => chara.Card != null && chara.Card.CardCd == slot.CardCd) is { } chara ? (long)chara.Parameter : 0;
            }
            else
            {
                var info = infos.FirstOrDefault(card => card?.Master.CardCd == slot.CardCd);
                appeal = info == null ? 0 : info.Card.GetCurrentParameter(info.Master);
            }
            yield return cell.Setup(slot, appeal, communicator, host);
        }
        IsReady = true;
    }

    /// <summary>
    /// The number only names the node here; the DeckNo property is set by Setup.
    /// </summary>
    public static DeckView Build(int deckNo) => Kit.View<DeckView>(view =>
    {
        view._cards = [.. Enumerable.Range(1, Const.MaxCardInADeck).Select(_ => DeckCardView.Build())];
        return Kit.Row([.. view._cards.Select(cell => cell.Node)]).Gap(14).Named($"Deck{deckNo}");
    });
}

/// <summary>A deck position: the card's picture and its appeal, or "---" when it is empty.</summary>
public sealed class DeckCardView : Component
{
    CardThumbnailView _cardThumbnailView = null!;
    CommonText _parameter = null!;

    public bool IsReady { get; private set; }

    public IEnumerator Setup(Deck.Card card, long appealPoint, MinigameTopCommunicator communicator, Component host)
    {
        IsReady = false;
        // An empty position, or a card the master list does not know, is ready at once with
        // nothing to load.
        if (card.IsEmpty || communicator.CardMaster.GetByCardCd(card.CardCd) is not { } master)
        {
            Hide();
            IsReady = true;
            yield break;
        }
        // Needed because an earlier Hide may have switched the picture off.
        _cardThumbnailView.Node.SetActive(true);
        _parameter.Text = appealPoint.ToString("N0", LanguageManager.Culture);
        var kind = communicator.MinigameType switch
        {
            MinigameType.Live => SkillEventType.LiveEvent,
            MinigameType.Event => SkillEventType.ScenarioEvent,
            _ => SkillEventType.Undefined,
        };
        // The mark stays only if the card has a skill of the played kind available at the
        // communicator's time. In a live event, a card whose only skill is for ScenarioEvent gets
        // Undefined.
        var skill = kind == SkillEventType.Undefined || !master.FindAllAvailableSkills(communicator.Timestamp).Any(it => it.EventType == kind)
            ? SkillEventType.Undefined
            : kind;
        if (skill != SkillEventType.Undefined) _parameter.Color = Theme.Pink;
        Texture? picture = null;
        // The loader is sought from the host, not from this cell. If there is none, the picture
        // stays null and the thumbnail is still set up with the skill.
        var loader = host.Node.GetInParent<GenericResourceLoader>();
        if (loader != null)
            yield return loader.Node.GetOrAdd<Service.CardThumbnailLoader>().Load(card.CardCd, false, texture => picture = texture);
        _cardThumbnailView.Setup(picture, skill);
        IsReady = true;
    }

    /// <summary>
    /// Switching the picture off uncovers the empty slot that Build places behind it.
    /// </summary>
    public void Hide()
    {
        _cardThumbnailView.Node.SetActive(false);
        _parameter.Text = "---";
    }

    public static DeckCardView Build() => Kit.View<DeckCardView>(cell => Kit.Column(
        Kit.Group(
                Kit.Box(MinigameLook.EmptySlot, Kit.Icon("plus", 44, Color.White.WithAlpha(0.6f)).At(Alignment.Center)).Fill().Named("EmptySlot"),
                cell._cardThumbnailView = Kit.CardThumbnail(132))
            .Sized(132, 132),
        cell._parameter = Kit.Label(size: 22).Bold().Light().OneLine()).Gap(6).Named("Card"));
}

/// <summary>Her stamina, counting up to its value, of a fixed 100.</summary>
public sealed class StaminaView(Gauge gaugeBar, CommonText stamina) : Component
{
    /// <summary>
    /// Points per update, not per second: a rise of 100 takes 50 updates.
    /// </summary>
    const int Speed = 2;

    /// <summary>
    /// -1 means that no value has come yet.
    /// </summary>
    int _currentValue = -1;
    int _desiredValue;

    public void SetStaminaPoint(JsonDict userStatus)
    {
        _desiredValue = Math.Max(userStatus.GetAsInt("stamina_point"), 0);
        // A value that comes before the first update is taken as it stands. Without one, that
        // update moves -1 to 0, and a later value is counted up from there.
        if (_currentValue < 0) _currentValue = _desiredValue;
    }

    protected override void OnUpdate()
    {
        var step = Math.Sign(_desiredValue - _currentValue);
        if (step == 0) return;
        // The clamp stops a rise at its goal: 75 to 80 goes 77, 79, 80. A fall is not counted,
        // since the goal is also the upper limit: from 80 to 50, 78 is cut to 50 in one update.
        _currentValue = Math.Clamp(_currentValue + (step * Speed), 0, _desiredValue);
        Show(_currentValue);
    }

    protected override void OnStart() => Show(Math.Max(_currentValue, 0));

    void Show(int value)
    {
        stamina.Text = "MINIGAME_TOP_STAMINA_FORMAT".Localize(value, MinigameConfig.MaxStamina);
        // Only the bar is limited. A value of 120 fills it, and the text still says 120.
        gaugeBar.Ratio = Math.Clamp(value, 0, MinigameConfig.MaxStamina) / (float)MinigameConfig.MaxStamina;
    }
}

/// <summary>Her avatar, with the score that its charm gives her in the mini game.</summary>
public sealed class AvatarThumbnailView(Image thumbnail, CommonText avatarPoint) : Component
{
    public const string AvatarPoint = "avatar_point";
    public const string FriendSearchCode = "friend_search_code";

    readonly App.Avatar.Thumbnail.ThumbnailLoader _avatarThumbnailLoader = new();

    public bool IsCompleted { get; private set; }

    public void Setup(JsonDict userStatus) => Setup(userStatus.GetAsLong(AvatarPoint), userStatus.GetAsString(FriendSearchCode));

    /// <summary>
    /// The points show at once and only the picture is waited for; IsCompleted turns true when the
    /// loader's routine has ended.
    /// </summary>
    public void Setup(long point, string friendSearchCode)
    {
        IsCompleted = false;
        avatarPoint.Text = point.ToString("N0", LanguageManager.Culture);
        StartRoutine(Load(friendSearchCode));
    }

    /// <summary>
    /// Attached on creation, so that the loader is already in the tree when Setup starts a load.
    /// </summary>
    protected override void OnCreate() => Node.Attach(_avatarThumbnailLoader);

    IEnumerator Load(string friendSearchCode)
    {
        yield return _avatarThumbnailLoader.LoadSprite(friendSearchCode, thumbnail);
        IsCompleted = true;
    }
}
