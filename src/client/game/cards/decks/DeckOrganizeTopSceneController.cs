/*
 * Runs the deck screen on top of the nodes built by Build. SetUp copies the deck names and the
 * favourite's index out of Communicator, waits for the thumbnails, paints the cells and then fills
 * the header. From there the scroller's page decides which deck the header and its buttons are
 * about, and each page change calls UpdateHeader. Renaming and choosing a favourite send a request
 * first and change the local copies only when it succeeds.
 */
using App.CardListScene;
using App.DeckOrganize.Models;
using App.DeckOrganizeEdit;
using static App.Common.ApiRequest;
using static Halden.HTTPCommunication.Error.WWWRecoverbleError.Statuses;

namespace App.DeckOrganize;

/// <summary>The four decks, a page each. A deck can be renamed or made the favourite, and a position chosen to edit.</summary>
public sealed partial class DeckOrganizeTopSceneController()
    : CardScreen("TITLE_DECK_ORGANIZE_TOP", TutorialModalController.Type.DeckOrganize)
{
    public const string SceneName = "DeckOrganizeTopScene";

    /// <summary>
    /// Holds the cells of all decks, added while the pages are built; ShowSlots walks it, so a cell
    /// missing here would never be painted.
    /// </summary>
    readonly List<(int DeckIndex, int Position, DeckCardCell View)> _cells = [];
    PageScrollViewController _pages = null!;
    Label _deckName = null!;
    Label _totalParameter = null!;
    Button _favoriteButton = null!;
    FavoriteIcon[] _favoriteMarks = [];
    string[] _userDeckNames = [];
    int _mainDeckIndex;
    DisplayMode _displayMode;

    int DeckIndex => _pages.Scroller.PageIndex;

    public static void ChangeScene(int deckIndex, bool saveHistory) => AppSceneManager.FadeTo(SceneName, deckIndex, saveHistory);

    public void SelectTab(int deckIndex)
    {
        // Only 1 to MaxDecks - 1 moves the scroller; 0, a negative index or one past the last deck
        // leaves it on the page it has.
        if (deckIndex is < 1 or >= Const.MaxDecks) return;
        _pages.Scroller.SetPage(deckIndex, animate: false);
        _pages.TouchArrow(deckIndex);
    }

    public void UpdateHeader()
    {
        // A slot whose card is not found adds 0 to the total.
        var total = Communicator.Decks[DeckIndex].CardList.Sum(slot => Communicator.FindCard(slot.CardCd)?.Parameter ?? 0);
        _deckName.Text = _userDeckNames[DeckIndex];
        // The format groups digits by the language's culture, 12345 becoming 12,345 where the
        // separator is a comma, and gives an empty text for 0.
        _totalParameter.Text = string.Format(LanguageManager.Culture, "{0:#,#}", total);
        _favoriteButton.Interactable = DeckIndex != _mainDeckIndex;
        foreach (var (index, mark) in _favoriteMarks.Index()) mark.SetActive(index == _mainDeckIndex);
    }

    public void OnClickEditDeckNameButton() => AskForName(DeckIndex, _userDeckNames[DeckIndex]);

    public void OnClickSetFavoriteDeckButton() => StartRoutine(SetFavorite(DeckIndex));

    public void OnClickChangeDisplayButton()
    {
        _displayMode = _displayMode == DisplayMode.card ? DisplayMode.chara : DisplayMode.card;
        // Repaints the cells of every deck, not just the visible page, so the chosen mode still
        // holds after paging.
        ShowSlots();
    }

    protected override IEnumerator SetUp()
    {
        _userDeckNames = [.. Communicator.Decks.Select(deck => deck.DeckName)];
        // DeckNo counts from 1 and the index from 0: a main deck numbered 3 gives 2. Without a
        // main deck the fallback 1 gives 0, the first deck.
        _mainDeckIndex = (Communicator.Decks.FirstOrDefault(deck => deck.IsMain)?.DeckNo ?? 1) - 1;
        yield return LoadThumbnails(Communicator.CardList.Where(card => card.IsDeckSet));
        ShowSlots();
        // Must come before UpdateHeader, which switches the marks on and off through this array
        // and would find it empty.
        _favoriteMarks = [.. _pages.Tabs!.GetTabs().Select(DressTab)];
        if (AppSceneManager.Instance.GetArgument() is int deckIndex) SelectTab(deckIndex);
        _pages.Scroller.OnPageChangeEvent += _ => UpdateHeader();
        // The page was chosen before the handler was attached, so this call is what fills the
        // header for the first time.
        UpdateHeader();
    }

    CardListPlus? CardAt(int deckIndex, int position) =>
        Communicator.FindCard(Communicator.Decks[deckIndex].FindCard(position)?.CardCd);

    void ShowSlots()
    {
        foreach (var (deckIndex, position, view) in _cells)
        {
            var card = CardAt(deckIndex, position);
            var look = new CardCellLook(position == Deck.LeaderPosition, IsInDeck: false, Color.White) { Mode = _displayMode };
            view.Show(card, Communicator.CaptionOf(card, _displayMode), look);
        }
    }

    void EditSlot(int deckIndex, int position)
    {
        // Coming back shows this deck, whichever one the screen was entered with.
        if (AppSceneManager.Instance.GetLastSceneHistory() is { sceneName: SceneName } entry) entry.param = deckIndex;
        DeckOrganizeEditSceneController.ChangeScene(new(deckIndex, position));
    }

    /// <summary>What the open information box is about.</summary>
    public enum ModalInformationType { deckNameErr, setFavoriteDeck }

    /// <summary>
    /// Set just before a box opens and read by AfterInformation when it is answered. Only the box
    /// for a refused name attaches that handler.
    /// </summary>
    ModalInformationType _modalInformationType;

    void AskForName(int deckIndex, string name) => DeckNameModal.Open(name, typed => StartRoutine(SaveName(deckIndex, typed)));

    IEnumerator SaveName(int deckIndex, string name)
    {
        // The server's deck numbers start at 1, so index 2 is sent as 3.
        var save = new ApiBatch(User.DeckSaveName, new() { ["deck_no"] = deckIndex + 1, ["name"] = name }).Recover(NameRefusals);
        yield return save;
        if (save.IsSucceeded)
        {
            // The header reads this copy and not Communicator.Decks, so the new name has to be
            // stored here before UpdateHeader.
            _userDeckNames[deckIndex] = name;
            UpdateHeader();
        }
        else if (save.RecoverableError is { } error)
        {
            _modalInformationType = ModalInformationType.deckNameErr;
            CommonMessageBox.Tell("ERROR_TITLE", error.Message).OnSelected += _ => AfterInformation(deckIndex, name);
        }
    }

    /// <summary>
    /// The index is taken at the tap, so paging on while the request runs does not change which
    /// deck becomes the favourite.
    /// </summary>
    IEnumerator SetFavorite(int deckIndex)
    {
        var save = new ApiBatch(User.DeckSetMain, new() { ["deck_no"] = deckIndex + 1 });
        yield return save;
        if (!save.IsSucceeded) yield break;
        _mainDeckIndex = deckIndex;
        UpdateHeader();
        var message = "DECK_ORGANIZE_MODAL_SET_FAVORITE_INFO".Localize(_userDeckNames[deckIndex]);
        _modalInformationType = ModalInformationType.setFavoriteDeck;
        CommonMessageBox.Tell("DECK_ORGANIZE_MODAL_SET_FAVORITE_DECK_TITLE", message);
    }

    /// <summary>A refused name is asked for again once its box is closed; a new favourite needs nothing more.</summary>
    void AfterInformation(int deckIndex, string name)
    {
        if (_modalInformationType == ModalInformationType.deckNameErr) AskForName(deckIndex, name);
    }
}
