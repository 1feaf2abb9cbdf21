namespace App.Common;

/// <summary>Keeps what a screen has loaded from one package, so that recycled cells need not read it again.</summary>
public abstract class ResourceDataLoader<TPackage, TData>(GenericResourceLoader? loader) : Component
    where TPackage : PackageDataRequest where TData : class
{
    readonly Dictionary<string, TData?> _cache = [];
    GenericResourceLoader? _genericResourceLoader = loader;

    public IReadOnlyDictionary<string, TData?> Cache => _cache;

    /// <summary>A missing value is remembered as null. Before the screen's loader has completed, it does not call back.</summary>
    public IEnumerator Load(Action<TData?> callback, string identifier, int variant = 0)
    {
        if (!_cache.TryGetValue(identifier, out var value))
        {
            _genericResourceLoader ??= Scenes.Find<GenericResourceLoader>();
            if (_genericResourceLoader?.FindPackage<TPackage>() is not { } package)
                yield break;
            yield return LoadFromPackage(loaded => value = loaded, package, identifier, variant);
            _cache[identifier] = value;
        }
        callback(value);
    }

    protected abstract IEnumerator LoadFromPackage(Action<TData> callback, TPackage package, string identifier, int variant);
}
