namespace Halden.Server;

/// <summary>A row of four positions, of which the first is the leader's.</summary>
public sealed class Deck
{
    public const int Size = 4;

    /// <summary>Empty until the player names the deck.</summary>
    public string Name { get; set; } = "";

    /// <summary>The card at each position; empty for none.</summary>
    public string[] CardCds { get; set; } = [.. Enumerable.Repeat("", Size)];
}

/// <summary>The player's four decks, and which of them is the favourite.</summary>
public sealed class Decks
{
    const int Count = 4;

    public Deck[] All { get; set; } = [.. Enumerable.Range(0, Count).Select(_ => new Deck())];

    public int MainNo { get; set; } = 1;

    /// <summary>The deck, counted from 1, or else a refusal.</summary>
    public Deck Numbered(int deckNo) => All.ElementAtOrDefault(deckNo - 1) ?? throw new Refusal(CommonError.ParametersError);
}
