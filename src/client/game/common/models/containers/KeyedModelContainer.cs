namespace Halden.Common.Models;

/// <summary>A master table indexed by its code. Of two rows with one code, the first counts.</summary>
public abstract class KeyedModelContainer<T, TKey> : BaseModelContainer<T> where T : class where TKey : notnull
{
    readonly Dictionary<TKey, JsonDict> _index;

    protected KeyedModelContainer(Dictionary<TKey, JsonDict> index) => _index = index;

    /// <summary>With <paramref name="keys"/>, holds only those rows, in the order of the keys.</summary>
    protected KeyedModelContainer(IEnumerable<JsonDict> rows, IEnumerable<TKey>? keys = null)
    {
        var all = rows.IndexBy(GetKey);
        _index = keys is null ? all : keys.Distinct().Where(all.ContainsKey).ToDictionary(key => key, key => all[key]);
    }

    protected KeyedModelContainer(JsonDict source, string topKey, IEnumerable<TKey>? keys = null)
        : this(source.GetAsArray<JsonDict>(topKey), keys) { }

    public T? Find(TKey key) => _index.TryGetValue(key, out var row) ? Convert(row) : null;

    /// <summary>In the order of the keys; a key without a row is skipped.</summary>
    public IReadOnlyList<T> FindAll(IEnumerable<TKey> keys) => [.. keys.Select(Find).OfType<T>()];

    public bool Exists(TKey key) => _index.ContainsKey(key);

    protected IEnumerable<TKey> GetKeys() => _index.Keys;

    protected override IEnumerable<JsonDict> GetSource() => _index.Values;

    protected abstract TKey GetKey(JsonDict row);
}
