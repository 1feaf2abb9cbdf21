/*
 * Holds the player's decks and the card code at each of their positions. The codes lead to the
 * cards themselves: UserCardInfo gathers them over all decks, looks up each card once and then
 * fills the positions deck by deck.
 */
namespace App.Common.Models;

/// <summary>The player's four decks.</summary>
public sealed class DeckGet(JsonDict data)
{
    public IReadOnlyList<Deck> Decks { get; } = data.GetRows("deck_list", row => new Deck(row));

    /// <summary>
    /// Null when no deck is flagged; with several flagged, the first in the list counts.
    /// </summary>
    public Deck? MainDeck => Decks.FirstOrDefault(deck => deck.MainDeckFlg == 1);
    /// <summary>
    /// Falls back to deck number 1 when no deck is flagged, so a caller gets a number even if no
    /// such deck exists.
    /// </summary>
    public long MainDeckNo => MainDeck?.DeckNo ?? 1;

    /// <summary>Holds the empty code too when a position is empty.</summary>
    public IEnumerable<string> UniqueCardCodes => Decks.SelectMany(deck => deck.GetCardCodes()).Distinct();

    public Deck? GetByDeckNo(long deckNo) => Decks.FirstOrDefault(deck => deck.DeckNo == deckNo);

    public sealed class Deck(JsonDict data)
    {
        public string DeckName { get; } = data.GetAsString("deck_name");
        public long DeckNo { get; } = data.GetAsLong("deck_no");
        public long MainDeckFlg { get; } = data.GetAsLong("main_deck_flg");
        public long DeckP { get; } = data.GetAsLong("deck_p");
        public IReadOnlyList<DeckGetCardList> CardList { get; } = data.GetRows("card_list", row => new DeckGetCardList(row));

        /// <summary>
        /// Keeps the order of the rows; only GetCardCodes sorts by position.
        /// </summary>
        public IEnumerable<DeckGetCardList> ValidCardList => CardList.Where(place => place.NonEmpty);

        /// <summary>The code at every position, leader first; empty for an empty position.</summary>
        public string[] GetCardCodes() => [.. CardList.OrderBy(place => place.Position).Select(place => place.CardCd)];

        public sealed class DeckGetCardList(JsonDict data)
        {
            public long Position { get; } = data.GetAsLong("position");
            public string CardCd { get; } = data.GetAsString("card_cd");
            /// <summary>
            /// An empty position is a row with an empty code, not a missing row.
            /// </summary>
            public bool NonEmpty => CardCd != "";
        }
    }
}
