using App.CardListScene.Controller.ListGridView;
using App.CardListScene;
using App.DeckOrganize;
using App.DeckOrganize.Models;
using static App.Common.ApiRequest;
using static Halden.HTTPCommunication.Error.WWWRecoverbleError.Statuses;

namespace App.DeckOrganizeEdit;

/// <summary>One position of a deck, over the player's cards. A tap puts a card there, or takes out the one that is.</summary>
public sealed class DeckOrganizeEditSceneController()
    : CardGridScreen("TITLE_DECK_ORGANIZE_TOP", TutorialModalController.Type.DeckOrganize)
{
    public const string SceneName = "DeckOrganizeEditScene";

    DeckCardCell _deckCard = null!;
    CommonText _hint = null!;
    DeckSlot _slot = null!;
    DisplayMode _displayMode;

    CardListPlus? PlacedCard => Communicator.FindCard(_slot.CardCd);

    public static void ChangeScene(SceneParam param) => AppSceneManager.FadeTo(SceneName, param);

    public override void OnClickCard(CardListPlus card)
    {
        if (_slot.WouldRemoveLeader(card.CardCd))
            ShowModal("DECK_ORGANIZE_EDIT_REMOVE_LEADER".Localize());
        else
            StartRoutine(Save(card.CardCd == _slot.CardCd ? "" : card.CardCd));
    }

    // Grey is only a hint: the server decides.
    public override CardCellLook LookOf(CardListPlus card) => new(
        _slot.IsLeader(card.CardCd),
        _slot.Deck.FindCardByCardCode(card.CardCd) != null,
        _slot.WouldRemoveLeader(card.CardCd) || _slot.WouldRepeatCharacter(card.CardCd) ? Theme.Unavailable : Color.White)
    {
        IsSelected = card.CardCd == _slot.CardCd,
        Mode = _displayMode,
    };

    public int DeckIndex => _slot.Deck.DeckNo - 1;
    public int Position => _slot.Position;
    public Deck UserDeck => _slot.Deck;

    /// <summary>The card in the position; empty while there is none.</summary>
    public string CardCd => _slot.CardCd;

    public void OnClickThumbnail()
    {
        if (PlacedCard is { } card) OnClickCard(card);
    }

    public void OnLongClickThumbnail() => ShowCardDetailDialog(PlacedCard);

    /// <summary>The card's character; null for a code that the player does not hold.</summary>
    public string? GetCharaCd(string cardCd) => Communicator.FindCard(cardCd)?.CharaCd;

    public Texture? GetCardThumbnail(string cardCd) => Communicator.FindCard(cardCd)?.CardThumbnail;

    /// <summary>
    /// Shows the position as empty. The deck as loaded and the other cells stay as they are: a cell takes its marks and
    /// tint anew only when the grid shows a card in it again.
    /// </summary>
    public void DisplayNoneEmptyCard()
    {
        _slot = _slot with { CardCd = "" };
        ShowSlot();
    }

    public void OnClickChangeDisplayButton()
    {
        _displayMode = _displayMode == DisplayMode.card ? DisplayMode.chara : DisplayMode.card;
        ShowSlot();
        RefreshCells();
    }

    protected override IEnumerator SetUp()
    {
        var param = AppSceneManager.Instance.GetArgument() as SceneParam ?? new SceneParam(0, Deck.LeaderPosition);
        _slot = new DeckSlot(Communicator.Decks[param.DeckIndex], param.Position, GetCharaCd);
        yield return SetUpGrid(Communicator.CardList);
        ShowSlot();
    }

    // The deck screen before this one has shown the guide and started the music.
    protected override void OnRevealed() { }

    static void ShowModal(string message) => CommonMessageBox.Tell("DECK_ORGANIZE_EDIT_ERROR_TITLE", message);

    [Scene(SceneName)]
    static Node Build() => Kit.Screen<DeckOrganizeEditSceneController>(scene =>
    [
        Kit.Group(
            Kit.Tappable(scene._deckCard = DeckCardCell.BuildBanner(scene._hint = Kit.Caption()), scene.OnClickThumbnail)
                .Top(250, 20, 18).Named("Slot").WithLongPress(scene.OnLongClickThumbnail),
            scene.BuildGrid(
                288,
                "CARD_LIST_EMPTY",
                Kit.IconButton("refresh", ButtonLook.Violet, scene.OnClickChangeDisplayButton)
                    .Sized(80, 80).Throttled(ButtonTimeSpan.None).Named("ChangeDisplay"))).Fill(MenuScreen.BetweenBars),
    ]);

    void ShowSlot()
    {
        var look = PlacedCard is { } card ? LookOf(card) : new CardCellLook(false, false, Color.White);
        _deckCard.Show(PlacedCard, Communicator.CaptionOf(PlacedCard, _displayMode), look);
        _hint.Key = PlacedCard == null || look.IsLeader ? "DECK_ORGANIZE_EDIT_HINT" : "DECK_ORGANIZE_EDIT_HINT_REMOVE";
    }

    IEnumerator Save(string cardCd)
    {
        UIManager.Instance.InputNG();
        var parameters = new JsonDict { ["deck_no"] = _slot.Deck.DeckNo, ["position"] = _slot.Position, ["card_cd"] = cardCd };
        var save = new ApiBatch(User.DeckSave, parameters).Recover(NotContaintsSameChara);
        yield return save;
        if (save.IsSucceeded && cardCd != "")
        {
            AppSceneManager.Instance.DeleteLastSceneHistory();
            DeckOrganizeTopSceneController.ChangeScene(_slot.Deck.DeckNo - 1, saveHistory: false);
            yield break;
        }

        UIManager.Instance.InputOK();
        if (save.IsSucceeded)
        {
            CellOf(_slot.CardCd)?.HideDeckMember();
            DisplayNoneEmptyCard();
        }
        else if (save.RecoverableError is { } error)
        {
            Log.Info($"Deck Save Error.({error.Status}) : {error.Message}");
            ShowModal("DECK_ORGANIZE_EDIT_SAME_CHARA".Localize());
        }
    }

    ListGridViewCell? CellOf(string cardCd) => Node.GetAllInChildren<ListGridViewCell>().FirstOrDefault(cell => cell.Card?.CardCd == cardCd);

    public sealed record SceneParam(int DeckIndex, int Position);
}
