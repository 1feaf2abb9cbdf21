/*
 * Holds the player's card rows, converted once at construction, and looks them up by card code. A
 * row carries only the player's progress; the strength of a card comes from joining its evolution
 * count with the master card.
 */
namespace App.Common.Models;

/// <summary>The player's cards.</summary>
public sealed class CardList(JsonDict data)
{
    public IReadOnlyList<Card> Cards { get; } = data.GetRows("cards", row => new Card(row));

    /// <summary>The cards of which at least one copy is held.</summary>
    public Card[] AvailableCards => [.. Cards.Where(card => card.Count > 0)];

    public Card? GetByCardCd(string cardCd) => Cards.FirstOrDefault(card => card.CardCd == cardCd);

    /// <summary>
    /// Keeps the order of the codes, repeats a card whose code is repeated, and drops codes without
    /// a card. It is lazy, and each code costs a scan of the list.
    /// </summary>
    public IEnumerable<Card> FindAll(IEnumerable<string> cardCodes) => cardCodes.Select(GetByCardCd).OfType<Card>();

    public class Card(JsonDict data)
    {
        public string CardCd { get; } = data.GetAsString("card_cd");
        public long Count { get; } = data.GetAsLong("count");
        public long OpenedAt { get; } = data.GetAsLong("opened_at");
        public long ReadFlg { get; } = data.GetAsLong("read_flg");
        public long EvolutionCount { get; } = data.GetAsLong("evolution_count");
        public long ExperiencePoint { get; } = data.GetAsLong("experience_point");
        public long NormalTension { get; } = data.GetAsLong("normal_tension");
        public long EventTension { get; } = data.GetAsLong("event_tension");
        public long LiveTension { get; } = data.GetAsLong("live_tension");

        /// <summary>
        /// Matches the grade by its number. When the master has no row for this evolution count the
        /// result is 0, not the master's base Parameter.
        /// </summary>
        public long GetCurrentParameter(CardMst.Card masterCard) => masterCard.GetEvolutionInfo(EvolutionCount)?.Parameter ?? 0;
    }
}
