using App.DeckOrganize.Models;
using static App.Common.ApiRequest;

namespace App.CardListScene;

/// <summary>What a card screen has learnt from the server. A reply that the screen did not ask for counts as empty.</summary>
public sealed class Communicator
{
    readonly Dictionary<string, Chara> _charas;

    /// <param name="marksSkills">Whether the cards' thumbnails mark a skill that is in term at the server's time.</param>
    public Communicator(ApiRequest api, bool marksSkills = true)
    {
        var (cardMst, items) = (new CardMst(api), new ItemList(api));
        _charas = api.GetData(Master.Chara).Select(row => new Chara(row)).IndexBy(chara => chara.CharaCode);
        Decks = Deck.CreateList(api.GetObject(User.DeckGet).GetRows("deck_list", row => row));
        foreach (var row in api.GetObject(User.CardList).GetRows("cards", row => row).Where(row => row.GetAsLong("count") > 0))
        {
            if (cardMst.GetByCardCd(row.GetAsString("card_cd")) is not { } master) continue;
            var slots = Decks.Select(deck => deck.FindCardByCardCode(master.CardCd)).OfType<Deck.Card>().ToList();
            var card = new CardListPlus(row, master)
            {
                IsDeckSet = slots.Count > 0,
                IsDeckLeader = slots.Exists(slot => slot.IsLeader),
                Timpstamp = marksSkills ? api.Timestamp : 0,
            };
            card.UserItemCount = items.GetByItemCd(card.MaterialItemCd)?.ItemCount ?? 0;
            CardList.Add(card);
        }
    }

    /// <summary>The owned cards in the server's order, less any that the master does not know.</summary>
    public List<CardListPlus> CardList { get; } = [];

    public IReadOnlyList<Deck> Decks { get; }

    public CardListPlus? FindCard(string? cardCd) => CardList.Find(card => card.CardCd == cardCd);

    /// <summary>What stands over a card in a deck: its name, or whose tension the gauges show.</summary>
    public string CaptionOf(CardListPlus? card, DisplayMode mode) => (card, mode) switch
    {
        (null, _) => "DECK_ORGANIZE_CHARA_NAME_NO_LABEL".Localize(),
        (_, DisplayMode.card) => card.Master.Name,
        _ => "DECK_ORGANIZE_CHARA_NAME_LABEL".Localize(_charas.GetValueOrDefault(card.CharaCd)?.CharaName ?? ""),
    };
}
