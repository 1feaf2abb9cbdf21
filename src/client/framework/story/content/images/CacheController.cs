namespace Halden.Story.Brindle.ImageLoaders;

/// <summary>Keeps picture files up to a number of bytes, and makes room by dropping the least recently used.</summary>
public sealed class CacheController(long capacity)
{
    // From the least to the most recently used.
    readonly OrderedDictionary<string, byte[]> _entries = [];
    long _usage;

    public Option<byte[]> Fetch(string key)
    {
        if (!_entries.Remove(key, out var data)) return default;
        _entries.Add(key, data);
        return Option.Some(data);
    }

    /// <returns>False if only room is lacking. A file larger than the whole cache is never kept.</returns>
    public bool TrySet(string key, byte[] entry)
    {
        if (_entries.ContainsKey(key) || entry.Length > capacity) return true;
        if (_usage + entry.Length > capacity) return false;
        _entries.Add(key, entry);
        _usage += entry.Length;
        return true;
    }

    public void Set(string key, byte[] entry)
    {
        while (!TrySet(key, entry))
        {
            _usage -= _entries.GetAt(0).Value.Length;
            _entries.RemoveAt(0);
        }
    }
}
