namespace Halden.ResourceData;

/// <summary>Keeps binders bound from scene to scene, by package code. Nothing leaves it except by a flush.</summary>
public sealed class BinderCache(int capacity)
{
    readonly Dictionary<string, Entry> _cache = new(capacity);
    readonly int _capacity = capacity;

    public int Capacity => _capacity;

    /// <summary>A hit counts as a use.</summary>
    public BaseBinder? Get(string key)
    {
        if (!_cache.TryGetValue(key, out var entry))
            return null;
        entry.Generation = Time.Now;
        return entry.Binder;
    }

    public bool Exists(string key) => _cache.ContainsKey(key);

    /// <summary>Refuses a code that is cached already: the binder given is then left bound, outside the cache.</summary>
    public IEnumerator Set(string key, BaseBinder binder)
    {
        if (!_cache.TryAdd(key, new Entry(binder, Time.Now)))
            Log.Warning($"BinderCache {key}はすでにキャッシュされています。このままDisposeしないとリークします。");
        yield break;
    }

    public IEnumerator Flush() => Flush([]);

    /// <summary>Forgets the binders at once, so that no load is handed one on its way out, and then releases them.</summary>
    public IEnumerator Flush(IEnumerable<string> exclusions)
    {
        var leaving = _cache.Keys.Except(exclusions).Select(key => (key, _cache[key])).ToList();
        foreach (var (key, _) in leaving)
            _cache.Remove(key);
        foreach (var (_, entry) in leaving)
            yield return entry.Binder.Disporse();
    }

    // The manager never calls this, since the cache has no size limit.
    IEnumerator FlushOldestEntry()
    {
        if (_cache.MinBy(pair => pair.Value.Generation) is not { Value: not null } oldest)
            yield break;
        yield return oldest.Value.Binder.Disporse();
        _cache.Remove(oldest.Key);
    }

    /// <summary>A cached binder, and the game time of its last store or hit.</summary>
    public sealed class Entry(BaseBinder binder, float generation)
    {
        public BaseBinder Binder { get; } = binder;

        public float Generation { get; set; } = generation;
    }
}
