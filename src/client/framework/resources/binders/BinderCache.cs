namespace Halden.ResourceData;

/// <summary>Keeps binders bound from scene to scene, by package code. Nothing leaves it except by a flush.</summary>
public sealed class BinderCache(int capacity)
{
    readonly Dictionary<string, BaseBinder> _cache = new(capacity);

    public BaseBinder? Get(string key) => _cache.GetValueOrDefault(key);

    public bool Exists(string key) => _cache.ContainsKey(key);

    public void Set(string key, BaseBinder binder)
    {
        if (!_cache.TryAdd(key, binder))
            Log.Warning($"BinderCache {key}はすでにキャッシュされています。このままDisposeしないとリークします。");
    }

    /// <summary>Forgets the binders at once, so that no load is handed one on its way out, and then releases them.</summary>
    public IEnumerator Flush(params string[] exclusions)
    {
        var leaving = _cache.Where(entry => !exclusions.Contains(entry.Key)).ToList();
        foreach (var (key, _) in leaving)
            _cache.Remove(key);
        foreach (var (_, binder) in leaving)
            yield return binder.Disporse();
    }
}
