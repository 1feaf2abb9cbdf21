namespace Halden.Server;

/// <summary>
/// The player's own stream of lottery numbers. It is seeded once from the server's randomness, so a server with a fixed
/// seed draws the same for the same play, and it is stored, so a restart does not repeat a draw.
/// </summary>
public sealed class GachaLuck
{
    public long State { get; set; }

    public bool IsSeeded { get; set; }

    /// <summary>Today's discounted draw, by lottery: the start of the day on which it was used.</summary>
    public Dictionary<string, long> DiscountUsedOn { get; set; } = [];

    public void Seed(long seed) => (State, IsSeeded) = (seed, true);

    /// <summary>A number in [0, 1), by SplitMix64.</summary>
    public double Next()
    {
        var z = unchecked((ulong)(State += unchecked((long)0x9E3779B97F4A7C15UL)));
        z = unchecked((z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL);
        z = unchecked((z ^ (z >> 27)) * 0x94D049BB133111EBUL);
        z ^= z >> 31;
        return (z >> 11) * (1.0 / (1UL << 53));
    }
}
