using App.DeckOrganize.Models;

namespace App.DeckOrganizeEdit;

/// <summary>The position of a deck that is being edited, and what stands in the way of putting a card there.</summary>
/// <param name="CharaOf">The character on a card; null for an unknown or empty code.</param>
public sealed record DeckSlot(Deck Deck, int Position, Func<string, string?> CharaOf)
{
    /// <summary>The card shown in the position; empty while there is none. Taking it out empties this, not the deck.</summary>
    public string CardCd { get; init; } = Deck.FindCard(Position)?.CardCd ?? "";

    public bool IsLeader(string cardCd) => Deck.Leader?.CardCd == cardCd;

    /// <summary>The leader may change places with another card, but neither leave nor move to an empty position.</summary>
    public bool WouldRemoveLeader(string cardCd) => IsLeader(cardCd) && (CardCd == "" || CardCd == cardCd);

    /// <summary>Whether another position holds another card of the same character.</summary>
    public bool WouldRepeatCharacter(string cardCd) => Deck.FindCardByCardCode(cardCd) == null
        && CharaOf(CardCd) != CharaOf(cardCd)
        && Deck.CardList.Any(slot => CharaOf(slot.CardCd) == CharaOf(cardCd));
}
