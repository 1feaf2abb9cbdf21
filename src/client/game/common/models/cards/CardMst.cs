/*
 * Converts the card master's rows once, at construction, and looks cards up by scanning them. The
 * other constructors only choose the rows: all from the API, or those with the wanted codes.
 */
namespace App.Common.Models;

/// <summary>Every card of the game, in the server's order.</summary>
public sealed partial class CardMst(IEnumerable<JsonDict> rows)
{
    public CardMst(ApiRequest apiRequest) : this(apiRequest.GetData(ApiRequest.Master.Card)) { }

    /// <summary>
    /// Keeps the order of the rows, not of the codes, and ignores codes without a row. The codes
    /// are searched once per row.
    /// </summary>
    public CardMst(IEnumerable<JsonDict> rows, IEnumerable<string> cardCds)
        : this(rows.Where(row => cardCds.Contains(row.GetAsString("card_cd")))) { }

    public IReadOnlyList<Card> Cards { get; } = [.. rows.Select(row => new Card(row))];

    /// <summary>
    /// The first match wins; null for an unknown code.
    /// </summary>
    public Card? GetByCardCd(string cardCd) => Cards.FirstOrDefault(card => card.CardCd == cardCd);

    public Card? GetByItemCd(string itemCd) => Cards.FirstOrDefault(card => card.ItemCd == itemCd);
}
