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

    public void Add(string cardCd, long count, long now)
    {
        Cards.TryAdd(cardCd, new OwnedCard { OpenedAt = now });
        Cards[cardCd].Count += count;
    }

    /// <summary>The card, or else a refusal.</summary>
    public OwnedCard Held(string cardCd) =>
        Cards.GetValueOrDefault(cardCd) is { Count: > 0 } card ? card : throw new Refusal(CardError.NotHaveCard);
}
