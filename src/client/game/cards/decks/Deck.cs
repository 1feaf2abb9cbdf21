namespace App.DeckOrganize.Models;

/// <summary>One of the player's four decks: a row of positions, of which the first is the leader's.</summary>
public sealed class Deck(JsonDict row)
{
    public const int LeaderPosition = 1;

    readonly string _deckName = row.GetAsString("deck_name");

    /// <summary>A deck without name or positions.</summary>
    public Deck(int deckNo) : this(new JsonDict()) => DeckNo = deckNo;

    public int DeckNo { get; } = row.GetAsInt("deck_no");
    public bool IsMain { get; } = row.GetAsBool("main_deck_flg");

    /// <summary>The charm of its cards, as the server adds it up.</summary>
    public long DeckP { get; } = row.GetAsLong("deck_p");

    public IReadOnlyList<Card> CardList { get; private set; } = [.. Card.Create(row.GetAsArray<JsonDict>("card_list"))];

    public string DeckName => _deckName != "" ? _deckName : "DECK_DEFAULT_NAME_FORMAT".Localize(DeckNo);
    public Card? Leader => CardList.FirstOrDefault(slot => slot.IsLeader && slot.Exists);
    public bool IsAvailable => Leader != null;

    /// <summary>Exactly four decks in number order, whatever the rows are. Of two with one number, the later counts.</summary>
    public static Deck[] CreateList(IEnumerable<JsonDict> rows)
    {
        var decks = rows.Select(row => new Deck(row)).ToList();
        return [.. Enumerable.Range(1, Const.MaxDecks).Select(no => decks.FindLast(deck => deck.DeckNo == no) ?? new Deck(no))];
    }

    public Card? FindCard(int position) => CardList.FirstOrDefault(slot => slot.Position == position);

    public Card? FindCardByCardCode(string cardCode) => CardList.FirstOrDefault(slot => slot.CardCd == cardCode);

    /// <summary>One position and the card in it; the code is empty for none.</summary>
    public sealed record Card(int Position, string CardCd = "")
    {
        public Card(JsonDict row) : this(row.GetAsInt("position"), row.GetAsString("card_cd")) { }

        public bool Exists => CardCd != "";
        public bool IsEmpty => !Exists;
        public bool IsLeader => Position == LeaderPosition;

        /// <summary>A position for each row, in their order, made as they are read.</summary>
        public static IEnumerable<Card> Create(IEnumerable<JsonDict> rows) => rows.Select(row => new Card(row));
    }
}
