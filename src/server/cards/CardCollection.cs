namespace Halden.Server;

/// <summary>One kind of card in the player's hands.</summary>
public sealed class OwnedCard
{
    public long Count { get; set; }

    public long OpenedAt { get; set; }

    public bool IsRead { get; set; }

    public int EvolutionCount { get; set; }

    public long ExperiencePoint { get; set; }

    public long NormalTension { get; set; }

    public long EventTension { get; set; }

    public long LiveTension { get; set; }
}

/// <summary>The player's cards by code, in the order in which they came.</summary>
public sealed class CardCollection
{
    public Dictionary<string, OwnedCard> Cards { get; set; } = [];

    /// <summary>The time and the experience count only for the first card of its kind.</summary>
    public OwnedCard Add(string cardCd, long count, long now, long experiencePoint = 0)
    {
        Cards.TryAdd(cardCd, new OwnedCard { OpenedAt = now, ExperiencePoint = experiencePoint });
        Cards[cardCd].Count += count;
        return Cards[cardCd];
    }

    /// <summary>The card, or else a refusal.</summary>
    public OwnedCard Held(string cardCd) =>
        Cards.GetValueOrDefault(cardCd) is { Count: > 0 } card ? card : throw new Refusal(CardError.NotHaveCard);
}
