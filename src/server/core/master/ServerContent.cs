using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Halden.Server;

/// <summary>The built content that the server answers from, and the hashes by which clients notice a change in it.</summary>
sealed class ServerContent
{
    readonly Dictionary<string, string> _tableFiles;
    readonly string _manifestFile;
    readonly string _progressFile;
    readonly string _contentHash;
    readonly bool _hasRelativeTimes;
    MasterData? _master;

    public ServerContent(string folder, string baseUrl)
    {
        BaseUrl = baseUrl;
        var tables = Path.Combine(folder, "master");
        _tableFiles = (Directory.Exists(tables) ? Directory.GetFiles(tables, "*.json") : [])
            .ToDictionary(file => Path.GetFileNameWithoutExtension(file));
        _manifestFile = Path.Combine(folder, "manifest.json");
        _progressFile = Path.Combine(folder, "building.json");
        // The versions are known before the archives are made, and say all that their sizes would, so the hash is the same
        // while the archives are still being built as after.
        var versions = Path.Combine(folder, "manifest-versions.json");
        var described = File.Exists(versions) ? File.ReadAllText(versions) : ReadManifest();
        ResourceHash = Shorten(SHA256.HashData(Encoding.UTF8.GetBytes(described)));

        // Clients keep the manifest, with its absolute URLs, for as long as the master hash stays the same.
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(Encoding.UTF8.GetBytes($"{baseUrl}{ResourceHash}{typeof(ServerContent).Module.ModuleVersionId}"));
        foreach (var (name, file) in _tableFiles.OrderBy(table => table.Key, StringComparer.Ordinal))
        {
            var bytes = File.ReadAllBytes(file);
            hash.AppendData(Encoding.UTF8.GetBytes(name));
            hash.AppendData(bytes);
            _hasRelativeTimes |= RelativeTimes.MayOccurIn(bytes);
        }
        _contentHash = Shorten(hash.GetHashAndReset());
    }

    public string BaseUrl { get; }

    public string ResourceHash { get; }

    public PackageChanges PackageChanges { get; init; } = new();

    public IReadOnlyCollection<(string Table, string Rows)> AddedRows { get; init; } = [];

    public bool HasTable(string name) => _tableFiles.ContainsKey(name);

    /// <summary>The file of a table that is served as it was built, with no rows added to it; null for any other.</summary>
    public string? PlainTableFile(string name) =>
        _tableFiles.TryGetValue(name, out var file) && !AddedRows.Any(addition => addition.Table == name) ? file : null;

    /// <summary>A table's UTF-8 text. A table that no feature has given rows to is empty.</summary>
    public byte[] ReadTable(string name)
    {
        var built = _tableFiles.TryGetValue(name, out var file) ? File.ReadAllBytes(file) : "[]"u8.ToArray();
        var added = AddedRows.Where(addition => addition.Table == name).Select(addition => addition.Rows).ToList();
        if (added is []) return built;
        var joined = added.Select(rows => JsonElement.Parse(rows)).Prepend(JsonElement.Parse(built))
            .SelectMany(rows => rows.EnumerateArray());
        return Encoding.UTF8.GetBytes($"[{string.Join(',', joined)}]");
    }

    public string ReadManifest() => File.Exists(_manifestFile) ? File.ReadAllText(_manifestFile) : """{"index":[]}""";

    /// <summary>
    /// While the content tool is still making the archives, how many of its pieces are made out of how many; null once
    /// the manifest is there, or when no build is under way. A build that has stopped leaves a file that it no longer
    /// touches.
    /// </summary>
    public BuildProgress? Building()
    {
        if (PackageChanges.Building is { } told) return told;
        if (File.Exists(_manifestFile)) return null;
        try
        {
            var file = new FileInfo(_progressFile);
            if (!file.Exists || DateTime.UtcNow - file.LastWriteTimeUtc > BuildProgress.Silence) return null;
            var progress = JsonSerializer.Deserialize<BuildProgress>(File.ReadAllBytes(file.FullName), BuildProgress.Format);
            return progress is { Total: >= 0, Done: >= 0 } ? progress : null;
        }
        catch (Exception failure) when (failure is IOException or JsonException)
        {
            // It was removed, or replaced, as it was read: the build has just ended or moved on.
            return File.Exists(_manifestFile) ? null : new BuildProgress(0, 0);
        }
    }

    /// <summary>Waits, a little at a time, while the archives are still being built and the file is not yet there.</summary>
    public async Task AwaitFileAsync(string file, CancellationToken cancelled)
    {
        while (!File.Exists(file) && Building() != null)
            await Task.Delay(BuildProgress.Poll, cancelled);
    }

    /// <summary>Relative times move at midnight, so each day has its own edition of the master data and its own hash.</summary>
    public MasterData MasterAt(long now)
    {
        var today = _hasRelativeTimes || AddedRows.Count > 0 ? GameTime.DayStart(now) : 0;
        var hash = $"{_contentHash}{today:x8}{AddedRows.Count:x}";
        var master = _master;
        return master?.Hash == hash ? master : _master = new MasterData(this, today, hash);
    }

    static string Shorten(byte[] hash) => Convert.ToHexStringLower(hash, 0, 12);
}
