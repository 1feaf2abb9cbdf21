using System.IO.Compression;
using System.Text;

namespace Halden.Engine;

/// <summary>A zip package whose files are read by name, from any thread. Damage is logged and reads as absence.</summary>
public sealed class Archive : IDisposable
{
    const int LargestEntry = 256 << 20;

    readonly ZipArchive _zip;
    readonly Func<Stream> _open;
    readonly Dictionary<string, ZipArchiveEntry> _entries = [];
    readonly Dictionary<string, long?> _starts = [];
    readonly Lock _lock = new();
    bool _disposed;

    Archive(ZipArchive zip, Func<Stream> open)
    {
        (_zip, _open) = (zip, open);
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

    /// <summary>
    /// Opens an archive kept uncompressed inside this one where it lies, so that a file of it is read without a copy of the
    /// whole in memory. A compressed one is read out. Null if it is missing or broken.
    /// </summary>
    public Archive? OpenInner(string name)
    {
        if (Find(name) is not { } entry) return null;
        if (entry.CompressedLength == entry.Length && StartOf(entry.FullName) is { } start)
            return Open($"{name} in place", () => new WindowStream(_open(), start, entry.Length));
        return Read(name) is { } bytes ? Open(bytes) : null;
    }

    /// <summary>
    /// One file as a stream of its own. A file kept uncompressed is read where it lies, so that a large one costs no copy in
    /// memory; a compressed one is read out first. Null, with a warning if broken, if it cannot be read.
    /// </summary>
    public Stream? OpenStream(string name)
    {
        if (Find(name) is not { } entry) return null;
        if (entry.CompressedLength == entry.Length && StartInPlace(entry) is { } start)
        {
            try
            {
                return new WindowStream(_open(), start, entry.Length);
            }
            catch (Exception fault) when (IsDamage(fault))
            {
                Log.Warning($"Cannot read {name} from its archive: {fault.Message}");
                return null;
            }
        }

        return Read(name) is { } bytes ? new MemoryStream(bytes, writable: false) : null;
    }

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
            return new Archive(new ZipArchive(stream, ZipArchiveMode.Read), open);
        }
        catch (Exception fault) when (IsDamage(fault))
        {
            stream?.Dispose();
            Log.Warning($"Cannot open the archive {label}: {fault.Message}");
            return null;
        }
    }

    long? StartInPlace(ZipArchiveEntry entry)
    {
        lock (_lock)
        {
            if (_disposed) return null;
            if (!_starts.TryGetValue(entry.FullName, out var start)) _starts[entry.FullName] = start = StartOf(entry.FullName);
            return start;
        }
    }

    /// <summary>
    /// Where the file's bytes begin in the stream. The zip reader tells no offset, but leaves the stream at the file's
    /// first byte when it opens it; what it then reads is compared with what lies there, so that a reader that does
    /// otherwise only costs a copy. Null if they differ.
    /// </summary>
    long? StartOf(string fullName)
    {
        try
        {
            using var stream = _open();
            using var zip = new ZipArchive(stream, ZipArchiveMode.Read, leaveOpen: true);
            var entry = zip.GetEntry(fullName) ?? throw new InvalidDataException("It has gone.");
            var (first, there) = (new byte[Math.Min(entry.Length, 64)], new byte[Math.Min(entry.Length, 64)]);
            long start;
            using (var data = entry.Open())
            {
                start = stream.Position;
                data.ReadExactly(first);
            }

            stream.Position = start;
            stream.ReadExactly(there);
            return first.Length > 0 && first.AsSpan().SequenceEqual(there) ? start : null;
        }
        catch (Exception fault) when (IsDamage(fault) || fault is EndOfStreamException)
        {
            Log.Warning($"Cannot read {fullName} in place: {fault.Message}");
            return null;
        }
    }

    static bool IsDamage(Exception fault) =>
        fault is IOException or InvalidDataException or UnauthorizedAccessException or NotSupportedException or ArgumentException;

    ZipArchiveEntry? Find(string name) => SafePath.Normalize(name) is { } inside ? _entries.GetValueOrDefault(inside) : null;
}
