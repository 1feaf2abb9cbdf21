namespace Halden.Content;

/// <summary>The built content, with a record of what each file was made from so that only stale files are written.</summary>
sealed class OutputFolder
{
    const string RecordName = ".built";

    readonly string _folder;
    readonly string? _stamp;
    readonly Dictionary<string, string> _keys = [];

    public OutputFolder(string folder)
    {
        _folder = Path.GetFullPath(folder);
        if (File.Exists(PathOf(RecordName)))
        {
            var lines = File.ReadAllLines(PathOf(RecordName));
            _stamp = lines.FirstOrDefault();
            foreach (var entry in lines.Skip(1).Select(line => line.Split(' ', 2)).Where(entry => entry.Length == 2))
                _keys[entry[1]] = entry[0];
        }
        else if (Directory.Exists(_folder) && Directory.EnumerateFiles(_folder, "*", SearchOption.AllDirectories).Any())
        {
            throw new ContentException(new Origin(_folder), "holds files that this tool did not make; choose an empty folder");
        }
    }

    public bool IsUpToDate(string stamp) => stamp == _stamp && _keys.Keys.All(path => File.Exists(PathOf(path)));

    public long SizeOf(string path) => new FileInfo(PathOf(path)).Length;

    /// <summary>Makes and writes those of the files that are stale, and returns how many they were.</summary>
    public int Write(IReadOnlyDictionary<string, Asset> files, AssetCache cache, BuildProgress? progress = null)
    {
        var stale = Stale(files);
        cache.MakeAll(stale.Select(file => file.Value), progress);

        // Forgotten first, so that an interrupted build leaves no file under a key that it wasn't made from.
        foreach (var (path, _) in stale)
            _keys.Remove(path);
        SaveRecord(stamp: "");
        BuildTimings.Stage($"writing {stale.Count} files", () =>
        {
            foreach (var (path, asset) in stale)
            {
                AtomicFile.Write(PathOf(path), asset.Bytes);
                _keys[path] = asset.Key;
            }
        });
        return stale.Count;
    }

    public List<KeyValuePair<string, Asset>> Stale(IReadOnlyDictionary<string, Asset> files) =>
        [.. files.Where(file => _keys.GetValueOrDefault(file.Key) != file.Value.Key || !File.Exists(PathOf(file.Key)))];

    /// <summary>Deletes a file and its record, so that no reader meets it while what it describes is being made anew.</summary>
    public void Withdraw(string path)
    {
        _keys.Remove(path);
        SaveRecord(stamp: "");
        if (File.Exists(PathOf(path)))
            File.Delete(PathOf(path));
    }

    /// <summary>Removes every file that is not wanted any more, and returns how many they were.</summary>
    public int KeepOnly(IEnumerable<string> paths)
    {
        var wanted = paths.Append(RecordName).ToHashSet();
        foreach (var path in _keys.Keys.Except(wanted).ToList())
            _keys.Remove(path);
        return Directory.Exists(_folder) ? Sweep(_folder, wanted) : 0;
    }

    public void SaveRecord(string stamp)
    {
        var entries = _keys.OrderBy(entry => entry.Key, StringComparer.Ordinal).Select(entry => $"{entry.Value} {entry.Key}");
        AtomicFile.Write(PathOf(RecordName), System.Text.Encoding.UTF8.GetBytes(string.Join('\n', entries.Prepend(stamp))));
    }

    int Sweep(string folder, HashSet<string> wanted)
    {
        var unwanted = Directory.GetFiles(folder)
            .Where(file => !wanted.Contains(Path.GetRelativePath(_folder, file).Replace('\\', '/')))
            .ToList();
        unwanted.ForEach(File.Delete);
        var removed = unwanted.Count + Directory.GetDirectories(folder).Sum(child => Sweep(child, wanted));
        if (!Directory.EnumerateFileSystemEntries(folder).Any())
            Directory.Delete(folder);
        return removed;
    }

    string PathOf(string path) => Path.Combine(_folder, path);
}
