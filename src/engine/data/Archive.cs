using System.IO.Compression;
using System.Text;

namespace Halden.Engine;

/// <summary>A zip package whose files are read by name, from any thread. Damage is logged and reads as absence.</summary>
public sealed class Archive : IDisposable
{
    const int LargestEntry = 256 << 20;

    readonly ZipArchive _zip;
    readonly Dictionary<string, ZipArchiveEntry> _entries = [];
    readonly Lock _lock = new();
    bool _disposed;

    Archive(ZipArchive zip)
    {
        _zip = zip;
        foreach (var entry in zip.Entries)
        {
            if (!entry.FullName.EndsWith('/') && SafePath.Normalize(entry.FullName) is { } name) _entries[name] = entry;
        }
    }

    public IReadOnlyCollection<string> Names => _entries.Keys;

    // An update may replace or delete the file while it is still bound.
    public static Archive? Open(string path) =>
        Open(path, () => new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete));

    public static Archive? Open(byte[] bytes) => Open("in memory", () => new MemoryStream(bytes, writable: false));

    /// <summary>Whether the file is an archive and every entry still has its checksum. This reads all of it.</summary>
    public static bool IsIntact(string path)
    {
        using var archive = Open(path);
        return archive != null
            && archive._entries.All(entry => archive.Read(entry.Key) is { } bytes && Crc32.Of(bytes) == entry.Value.Crc32);
    }

    public bool Contains(string name) => Find(name) != null;

    public string? ReadText(string name) => Read(name) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    public byte[]? Read(string name)
    {
        if (Find(name) is not { } entry) return null;
        lock (_lock)
        {
            if (_disposed) return null;
            try
            {
                if (entry.Length is < 0 or > LargestEntry) throw new InvalidDataException($"It claims {entry.Length} bytes.");
                using var source = entry.Open();
                var bytes = new byte[entry.Length];
                source.ReadExactly(bytes);
                return bytes;
            }
            catch (Exception fault) when (IsDamage(fault))
            {
                Log.Warning($"Cannot read {name} from its archive: {fault.Message}");
                return null;
            }
        }
    }

    public void Dispose()
    {
        lock (_lock)
        {
            _disposed = true;
            _zip.Dispose();
        }
    }

    static Archive? Open(string label, Func<Stream> open)
    {
        Stream? stream = null;
        try
        {
            stream = open();
            return new Archive(new ZipArchive(stream, ZipArchiveMode.Read));
        }
        catch (Exception fault) when (IsDamage(fault))
        {
            stream?.Dispose();
            Log.Warning($"Cannot open the archive {label}: {fault.Message}");
            return null;
        }
    }

    static bool IsDamage(Exception fault) =>
        fault is IOException or InvalidDataException or UnauthorizedAccessException or NotSupportedException or ArgumentException;

    ZipArchiveEntry? Find(string name) => SafePath.Normalize(name) is { } inside ? _entries.GetValueOrDefault(inside) : null;
}
