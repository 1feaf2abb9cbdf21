namespace Halden.Engine;

/// <summary>The game's randomness, seeded by the host so that a run can be repeated. Not for secrets.</summary>
public static class Chance
{
    public static Random Source { get; private set; } = new(0);

    /// <summary>From 0 to 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>
    /// From <paramref name="min"/> up to but not including <paramref name="max"/>; min if there is no such number.
    /// </summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    internal static void Seed(int seed) => Source = new Random(seed);
}
