namespace Halden.Utilities.Utils;

/// <summary>Makes options, and reads sequences and dictionaries through them.</summary>
public static class Option
{
    public static Option<T> Empty<T>() => default;
    public static Option<T> Some<T>(T val) => new(val);

    /// <summary>Empty for null, unlike <see cref="Some"/>.</summary>
    public static Option<T> Bind<T>(T? val) where T : class => val is null ? default : new(val);

    public static T? OrNull<T>(this Option<T> self) where T : class? => self.NonEmpty ? self.Get : null;

    public static Option<T> FirstOption<T>(this IEnumerable<T> self)
    {
        using var elements = self.GetEnumerator();
        return elements.MoveNext() ? Some(elements.Current) : default;
    }

    public static Option<T> FirstOption<T>(this IEnumerable<T> self, Func<T, bool> predicate) =>
        self.Where(predicate).FirstOption();

    public static Option<T> FirstOption<TS, T>(this IReadOnlyDictionary<TS, T> self, TS key) => self.GetOption(key);

    public static Option<T> GetOption<TS, T>(this IReadOnlyDictionary<TS, T> self, TS key) =>
        self.TryGetValue(key, out var value) ? Some(value) : default;

    public static IEnumerable<T> SelectSome<TS, T>(this IEnumerable<TS> self, Func<TS, Option<T>> map) =>
        self.Select(map).Compact();

    public static IEnumerable<T> Compact<T>(this IEnumerable<Option<T>> self) =>
        self.Where(option => option.NonEmpty).Select(option => option.Get);

    /// <summary>Every value, or nothing if one is missing.</summary>
    public static Option<T[]> AllOrNothing<T>(this IEnumerable<Option<T>> self)
    {
        var options = self.ToList();
        return options.TrueForAll(option => option.NonEmpty) ? Some(options.Compact().ToArray()) : default;
    }

    public static bool ExistsAll(params IEnumerable<IOption> options) => options.All(option => option.NonEmpty);
}
