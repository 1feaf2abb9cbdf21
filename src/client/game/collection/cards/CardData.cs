/*
 * Joins a card's master record with the player's row of the same code. The constructor does the
 * join once; afterwards only ReadFlag can change.
 */
namespace App.Collection;

/// <summary>A card of the master, with the player's copy of it if she has one. A card counts as acquired once opened.</summary>
public sealed class CardData
{
    public CardData(CardMst.Card cardMaster, IEnumerable<JsonDict> userCards)
    {
        CardMaster = cardMaster;
        // The first matching row is used. Without one the remaining properties keep their
        // defaults, so OpenedAt is 0 and the card counts as not acquired.
        if (userCards.FirstOrDefault(row => row.GetAsString("card_cd") == cardMaster.CardCd) is not { } user) return;
        CardCd = user.GetAsString("card_cd");
        Count = user.GetAsLong("count");
        OpenedAt = user.GetAsLong("opened_at");
        ReadFlag = user.IsOne("read_flg");
        EvolutionCount = user.GetAsLong("evolution_count");
        ExperiencePoint = user.GetAsLong("experience_point");
        NormalTension = user.GetAsLong("normal_tension");
        EventTension = user.GetAsLong("event_tension");
        LiveTension = user.GetAsLong("live_tension");
    }

    public CardMst.Card CardMaster { get; }
    public string CardCd { get; } = "";
    public long Count { get; }
    public long OpenedAt { get; }
    public bool ReadFlag { get; set; }
    public long EvolutionCount { get; }
    public long ExperiencePoint { get; }
    public long NormalTension { get; }
    public long EventTension { get; }
    public long LiveTension { get; }
    public bool ShowCardFlag => OpenedAt > 0;

    /// <summary>
    /// True once a set deadline lies before now: a deadline of 100 gives false at 100 and true at
    /// 101. A deadline of 0 or less gives false.
    /// </summary>
    public bool ShortDeadline(long now) => CardMaster.DeadlineAt > 0 && CardMaster.DeadlineAt < now;
}
