namespace App.Common.CardThumbnail;

/// <summary>Keeps the thumbnails of a set of cards, so that a scrolling list can rebind its cells without loading.</summary>
public sealed class CardThumbnailCache(GenericResourceLoader resourceLoader) : Component
{
    // A missing file is remembered as null, and not tried again.
    readonly Dictionary<string, Texture?> _cache = [];

    /// <summary>Makes the cache hold exactly these cards.</summary>
    public IEnumerator PrefetchSmallThumbnails(IEnumerable<string> cardCodes)
    {
        var wanted = cardCodes.ToHashSet();
        RemoveEntriesToBeUnused(wanted);
        yield return LoadNewThumbnails(wanted);
    }

    /// <summary>Loads those of the cards that are not held yet; the others are answered from the cache.</summary>
    IEnumerator LoadNewThumbnails(HashSet<string> wantedCodes)
    {
        foreach (var cardCode in wantedCodes)
            yield return Load(cardCode, null);
    }

    public IEnumerator Load(string cardCode, Action<Texture?>? callback)
    {
        if (!resourceLoader.IsCompleted)
            yield return Wait.Until(() => resourceLoader.IsCompleted);
        if (!_cache.TryGetValue(cardCode, out var thumbnail))
        {
            yield return resourceLoader.With<PackageTextureCard>(package =>
                package.LoadThumbnail((Texture texture) => thumbnail = texture, cardCode, this));
            _cache[cardCode] = thumbnail;
        }
        callback?.Invoke(thumbnail);
    }

    public void SetTexture(string cardCode, RawImage image) => image.Texture = _cache.GetValueOrDefault(cardCode);

    public void SetTexture(string cardCode, Halden.CommonUI.CardThumbnail.CardThumbnailView thumbnail) =>
        thumbnail.SetTexture(_cache.GetValueOrDefault(cardCode));

    /// <summary>Forgets every thumbnail, leaving those that views still show intact.</summary>
    public void Flush() => _cache.Clear();

    void RemoveEntriesToBeUnused(HashSet<string> wantedCodes)
    {
        foreach (var cardCode in _cache.Keys.Except(wantedCodes).ToList())
        {
            _cache.Remove(cardCode, out var texture);
            texture?.Dispose();
        }
    }
}
