namespace Halden.Server;

/// <summary>Reading and arranging the decks. A deck always has a leader, and never two cards of one character.</summary>
static class DeckActions
{
    const int MaxNameLength = 10;

    /// <summary>The player's decks; an event plays with the same ones.</summary>
    [UserAction("deck/get")]
    [UserAction("event/deck/get")]
    static object Get(Player player)
    {
        var decks = player.Get<Decks>();
        return new
        {
            DeckList = decks.All.Select((deck, index) => new
            {
                DeckNo = index + 1,
                DeckName = deck.Name,
                MainDeckFlg = decks.MainNo == index + 1,
                DeckP = deck.CardCds.Sum(cardCd => CharmOf(player, cardCd)),
                CardList = deck.CardCds.Select((cardCd, slot) => new { Position = slot + 1, CardCd = cardCd }),
            }),
        };
    }

    /// <summary>An empty code clears the position. A card already in the deck changes places with the one there.</summary>
    /// <summary>Another player's main deck, as a rival meets it: each position's card and its grade.</summary>
    [UserAction("deck/rival")]
    [UserAction("event/deck/rival")]
    static object Rival(Player player, string friendSearchCode)
    {
        var rival = Town.Find(player, friendSearchCode) ?? throw new Refusal(FriendError.Unreachable);
        Refusal.Unless(!Neighbours.HasBlocked(rival, player), FriendError.Unreachable);
        return new
        {
            rival.FriendSearchCode,
            rival.Nickname,
            CardList = rival.Deck.Select((cardCd, slot) => new
            {
                Position = slot + 1,
                CardCd = cardCd,
                EvolutionCount = slot < rival.Evolutions.Count ? rival.Evolutions[slot] : 0,
            }),
        };
    }

    [UserAction("deck/save")]
    static void Save(Player player, int deckNo, int position, string cardCd)
    {
        var cards = player.Get<Decks>().Numbered(deckNo).CardCds;
        Refusal.Unless(position is >= 1 and <= Deck.Size, CommonError.ParametersError);
        if (cardCd != "")
        {
            player.Get<CardCollection>().Held(cardCd);
            if (Array.IndexOf(cards, cardCd) is >= 0 and var previous)
                cards[previous] = cards[position - 1];
        }
        cards[position - 1] = cardCd;

        Refusal.Unless(cards[0] != "", CommonError.ParametersError, "リーダーのカードは、デッキから外すことも空き枠へ移すこともできません。");
        var characters = cards.Where(code => code != "").Select(code => player.Master.Card(code).CharaCd).ToList();
        Refusal.Unless(characters.Distinct().Count() == characters.Count, CardError.NotContaintsSameChara);
    }

    [UserAction("deck/savename")]
    static void SaveName(Player player, int deckNo, string name)
    {
        PlayerText.Check(name, MaxNameLength);
        player.Get<Decks>().Numbered(deckNo).Name = name;
    }

    [UserAction("deck/setmain")]
    static void SetMain(Player player, int deckNo)
    {
        var decks = player.Get<Decks>();
        decks.Numbered(deckNo);
        decks.MainNo = deckNo;
    }

    static long CharmOf(Player player, string cardCd) => player.Get<CardCollection>().Cards.TryGetValue(cardCd, out var card)
        ? player.Master.Find<CardRow>(cardCd)?.GradeAt(card.EvolutionCount)?.Parameter ?? 0
        : 0;
}
