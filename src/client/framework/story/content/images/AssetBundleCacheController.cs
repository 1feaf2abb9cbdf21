namespace Halden.Story.Brindle.ImageLoaders;

/// <summary>Keeps the bundles that have been opened, so that a character who returns is not read again.</summary>
public sealed class AssetBundleCacheController
{
    readonly Dictionary<string, AssetBundle> _cache = [];

    public AssetBundle? Fetch(string key) => _cache.GetValueOrDefault(key);

    /// <summary>The first bundle stored under a key stays.</summary>
    public void Set(string key, AssetBundle bundle) => _cache.TryAdd(key, bundle);

    public void Flush()
    {
        foreach (var bundle in _cache.Values) bundle.Unload();
        _cache.Clear();
    }
}
