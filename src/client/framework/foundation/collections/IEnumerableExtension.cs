namespace Halden.Utilities.Extensions;

/// <summary>Picks from, indexes and groups sequences. Picking from an empty one gives the default.</summary>
public static class IEnumerableExtension
{
    /// <summary>Among equals the later element wins.</summary>
    public static T? MaxBy<T>(this IEnumerable<T> self, Func<T, int> evaluator) => self.OrderBy(evaluator).LastOrDefault();

    /// <summary>Among equals the later element wins.</summary>
    public static T? MinBy<T>(this IEnumerable<T> self, Func<T, int> evaluator) =>
        self.OrderByDescending(evaluator).LastOrDefault();

    public static T? Sample<T>(this IEnumerable<T> self)
    {
        var elements = self.ToArray();
        return elements is [] ? default : elements[Chance.Range(0, elements.Length)];
    }

    /// <summary>A random selection without repetition.</summary>
    public static IEnumerable<T> Sample<T>(this IEnumerable<T> self, int numSamples) =>
        self.OrderBy(_ => Chance.Range(0, int.MaxValue)).Take(numSamples);

    public static T? SampleWithout<T>(this IEnumerable<T> self, T? exclusion) =>
        self.Where(element => !Equals(element, exclusion)).Sample();

    /// <summary>The elements by key, in order. Of two with one key, the first counts.</summary>
    public static Dictionary<TKey, T> IndexBy<T, TKey>(this IEnumerable<T> self, Func<T, TKey> key) where TKey : notnull =>
        self.DistinctBy(key).ToDictionary(key);

    /// <summary>Consecutive groups that do not overlap; the last may be shorter.</summary>
    public static IEnumerable<T[]> Sliding<T>(this IEnumerable<T> self, int num) => self.Chunk(num);
}
