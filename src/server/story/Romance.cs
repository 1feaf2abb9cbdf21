namespace Halden.Server;

/// <summary>The partner that the player follows, and the state of each partner's story.</summary>
public sealed class Romance
{
    /// <summary>The character code that stands for nobody.</summary>
    public const string Nobody = "1000";

    public string CharaCd { get; set; } = Nobody;

    public Dictionary<string, StoryProgress> Stories { get; set; } = [];

    /// <summary>The partner's story; null until a partner is chosen.</summary>
    public StoryProgress? Current => Stories.GetValueOrDefault(CharaCd);

    /// <summary>The partner's story, unless it has reached its ending.</summary>
    public StoryProgress? UnderWay => Current is { IsEnded: false } story ? story : null;

    /// <summary>Follows a partner, from where their story was left.</summary>
    public void Choose(string charaCd)
    {
        CharaCd = charaCd;
        Stories.TryAdd(charaCd, new StoryProgress());
    }
}
