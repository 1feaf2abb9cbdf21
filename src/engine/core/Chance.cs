namespace Halden.Engine;

/// <summary>The game's randomness, seeded by the host so that a run can be repeated. Not for secrets.</summary>
/// <remarks>
/// What only decorates the screen (particles, shakes, blinks) draws by the frame, and how many frames a wait for the
/// server takes is not the same from run to run. It draws from a stream of its own, so that what the game decides (an
/// outcome, a line, a pick) depends only on what the player did.
/// </remarks>
public static class Chance
{
    public static Random Source { get; private set; } = new(0);

    static Random _looks = new(1);

    /// <summary>From 0 to 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>
    /// From <paramref name="min"/> up to but not including <paramref name="max"/>; min if there is no such number.
    /// </summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>From 0 to 1, for a look only.</summary>
    public static float LookValue => _looks.NextSingle();

    /// <summary>As <see cref="Range(int, int)"/>, for a look only.</summary>
    public static int LookRange(int min, int max) => max > min ? _looks.Next(min, max) : min;

    /// <summary>As <see cref="Range(float, float)"/>, for a look only.</summary>
    public static float LookRange(float min, float max) => float.Lerp(min, max, LookValue);

    internal static void Seed(int seed)
    {
        Source = new Random(seed);
        _looks = new Random(unchecked((seed * 31) + 17));
    }
}
