namespace Halden.Utilities.Extensions;

/// <summary>Typed reads from parsed JSON. A missing, null or mistyped field is empty or the default, never an error.</summary>
public static class DictExtension
{
    extension<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> self)
    {
        public Option<string> GetAsStringOption(TKey key) => self.GetOption(key).As<string>();
        public Option<long> GetAsLongOption(TKey key) => ParseLong(self.GetValueOrDefault(key));
        public Option<int> GetAsIntOption(TKey key) => ParseInt(self.GetValueOrDefault(key));
        public Option<float> GetAsFloatOption(TKey key) => ParseFloat(self.GetValueOrDefault(key));

        public Option<int> GetAsPositiveIntOption(TKey key) =>
            self.GetAsLongOption(key).Filter(value => value is >= 1 and < int.MaxValue).Map(value => (int)value);

        public string GetAsString(TKey key, string defaultValue = "") => self.GetAsStringOption(key).GetOrElse(defaultValue);
        public long GetAsLong(TKey key, long defaultValue = 0) => self.GetAsLongOption(key).GetOrElse(defaultValue);
        public int GetAsInt(TKey key, int defaultValue = 0) => self.GetAsIntOption(key).GetOrElse(defaultValue);
        public float GetAsFloat(TKey key, float defaultValue = 0) => self.GetAsFloatOption(key).GetOrElse(defaultValue);

        /// <summary>A flag that any integer but 0 sets. The server never sends JSON booleans.</summary>
        public bool GetAsBool(TKey key) => self.GetAsLong(key) != 0;

        /// <summary>A flag that only the integer 1 sets.</summary>
        public bool IsOne(TKey key) => self.GetAsInt(key) == 1;

        /// <summary>A text that is there and not empty.</summary>
        public Option<string> GetAsFilledOption(TKey key) => self.GetAsStringOption(key).Filter(text => text != "");

        public bool HasTexts(params TKey[] keys) => keys.All(key => self.GetAsStringOption(key).NonEmpty);

        public bool HasIntegers(params TKey[] keys) => keys.All(key => self.GetAsIntOption(key).NonEmpty);

        public bool IsEmpty() => self.Count == 0;
    }

    public static Option<Dictionary<TKey, TValue>> GetAsDictionaryOption<TKey, TValue>(this JsonDict self, string key)
        where TKey : notnull => ParseDictionary<TKey, TValue>(self.GetValueOrDefault(key));

    public static Dictionary<TKey, TValue> GetAsDictionary<TKey, TValue>(this JsonDict self, string key)
        where TKey : notnull => self.GetAsDictionaryOption<TKey, TValue>(key).OrNull() ?? [];

    public static Option<JsonDict> GetAsDictionaryOption(this JsonDict self, string key) =>
        self.GetAsDictionaryOption<string, object?>(key);

    public static JsonDict GetAsDictionary(this JsonDict self, string key) => self.GetAsDictionary<string, object?>(key);

    /// <summary>Empty unless every element is a <typeparamref name="T"/>.</summary>
    public static Option<T[]> GetAsArrayOption<T>(this JsonDict self, string key) =>
        self.GetValueOrDefault(key) is IList list && list.Cast<object?>().All(element => element is T)
            ? Option.Some(list.Cast<T>().ToArray())
            : default;

    public static T[] GetAsArray<T>(this JsonDict self, string key) => self.GetAsArrayOption<T>(key).OrNull() ?? [];

    /// <summary>The list of objects under the key, each made into a model.</summary>
    public static T[] GetRows<T>(this JsonDict self, string key, Func<JsonDict, T> convert) =>
        [.. self.GetAsArray<JsonDict>(key).Select(convert)];

    /// <summary>The value at the end of a path of keys; null where the path breaks.</summary>
    public static object? FindTraversal<TKey>(this Dictionary<TKey, object?> dict, params IEnumerable<TKey> keys)
        where TKey : notnull =>
        keys.Aggregate((object?)dict, (value, key) => (value as Dictionary<TKey, object?>)?.GetValueOrDefault(key));

    /// <summary>A new dictionary with the entries of both; <paramref name="proc"/> joins the values of a shared key.</summary>
    public static Dictionary<TKey, TValue> Merge<TKey, TValue>(
        this IReadOnlyDictionary<TKey, TValue> self, IReadOnlyDictionary<TKey, TValue> second, Func<TValue, TValue, TValue> proc)
        where TKey : notnull
    {
        var merged = new Dictionary<TKey, TValue>(self);
        foreach (var (key, value) in second)
            merged[key] = self.TryGetValue(key, out var own) ? proc(own, value) : value;
        return merged;
    }

    public static Option<int> ParseInt(object? maybeInt) => maybeInt switch
    {
        long wide => Option.Some(unchecked((int)wide)),
        int value => Option.Some(value),
        _ => default,
    };

    public static Option<long> ParseLong(object? maybeLong) => maybeLong is long value ? Option.Some(value) : default;

    public static Option<float> ParseFloat(object? maybeFloat) =>
        maybeFloat is double value ? Option.Some((float)value) : ParseLong(maybeFloat).Map(whole => (float)whole);

    public static Option<Dictionary<TKey, TValue>> ParseDictionary<TKey, TValue>(object? value) where TKey : notnull =>
        Option.Bind(value as Dictionary<TKey, TValue>);
}
