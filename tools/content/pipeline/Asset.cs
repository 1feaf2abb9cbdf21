using System.Diagnostics;
using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Halden.Content;

/// <summary>
/// The bytes of a file, not made until an output needs them. The key is known at once and changes whenever the bytes would.
/// </summary>
sealed class Asset
{
    static readonly JsonSerializerOptions JsonStyle = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    static readonly DateTimeOffset ZipTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);
    static readonly string[] AlreadyCompressed = [".png", ".jpg", ".webp", ".ogg", ".awb"];

    readonly Func<byte[]> _make;
    readonly bool _isCached;
    byte[]? _bytes;

    Asset(Func<byte[]> make, bool isCached, string maker, params object?[] inputs)
    {
        _make = make;
        _isCached = isCached;
        Maker = maker;
        Key = Fingerprint.Of(inputs);
        Parts = [.. Fingerprint.Flatten(inputs).OfType<Asset>()];
        Depth = Parts.Length == 0 ? 0 : Parts.Max(part => part.Depth) + 1;
    }

    public string Key { get; }

    /// <summary>The assets among the inputs. They are made first.</summary>
    public Asset[] Parts { get; }

    public int Depth { get; }

    /// <summary>The folder of code that makes it, for the build's timings.</summary>
    public string Maker { get; }

    /// <summary>The first output that holds it, for the build's timings.</summary>
    public string? Label { get; set; }

    public byte[] Bytes => _bytes ??= _make();

    public static Asset Of(byte[] bytes) => new(() => bytes, isCached: false, "given", bytes);

    public static Asset Of(string text) => Of(Encoding.UTF8.GetBytes(text));

    public static Asset Of(JsonNode json) => Of(json.ToJsonString(JsonStyle));

    /// <summary>
    /// An expensive result, made on a worker thread and kept between builds. The inputs (texts, numbers, records, JSON,
    /// assets, or lists of these) must hold all that it depends on, apart from the code in the caller's folder.
    /// </summary>
    public static Asset Cached(Func<byte[]> make, object? inputs, [CallerFilePath] string caller = "") =>
        new(make, isCached: true, MakerOf(caller), CodeFingerprint.OfFolder(caller), inputs);

    /// <summary>Like <see cref="Cached"/>, for a result that is cheaper to make again than to keep.</summary>
    public static Asset Derived(Func<byte[]> make, object? inputs, [CallerFilePath] string caller = "") =>
        new(make, isCached: false, MakerOf(caller), CodeFingerprint.OfFolder(caller), inputs);

    public static Asset Zip(IEnumerable<(string Name, Asset Asset)> files)
    {
        var sorted = files.OrderBy(file => file.Name, StringComparer.Ordinal).ToArray();
        return new Asset(() => Compress(sorted), isCached: false, "zip", "zip", sorted);
    }

    /// <summary>Takes the bytes from the cache, and tells whether it had them.</summary>
    public bool Restore(AssetCache cache) => _isCached && (_bytes ??= cache.Read(Key)) != null;

    public void Make(AssetCache cache)
    {
        var (watch, used) = (Stopwatch.StartNew(), ThreadClock.Now);
        var bytes = Bytes;
        BuildTimings.Made(this, watch.Elapsed, ThreadClock.Now - used);
        if (_isCached)
            cache.Write(Key, bytes);
    }

    public void ShareBytesOf(Asset twin) => _bytes = twin.Bytes;

    static string MakerOf(string caller) => Path.GetFileName(Path.GetDirectoryName(caller.Replace('\\', '/'))) ?? "";

    static byte[] Compress((string Name, Asset Asset)[] files)
    {
        using var buffer = new MemoryStream();
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create))
        {
            foreach (var (name, asset) in files)
            {
                var store = AlreadyCompressed.Contains(Path.GetExtension(name));
                var entry = zip.CreateEntry(name, store ? CompressionLevel.NoCompression : CompressionLevel.Optimal);
                entry.LastWriteTime = ZipTime;
                using var stream = entry.Open();
                stream.Write(asset.Bytes);
            }
        }
        return buffer.ToArray();
    }
}
