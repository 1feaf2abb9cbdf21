using System.Text.RegularExpressions;

namespace Halden.Content;

/// <summary>The content folder. Paths are relative to it, with forward slashes; hidden files don't count.</summary>
sealed class SourceFolder
{
    readonly SortedDictionary<string, FileInfo> _files = new(StringComparer.Ordinal);

    public SourceFolder(string folder)
    {
        var root = new DirectoryInfo(folder);
        if (!root.Exists)
            throw new ContentException(new Origin(root.FullName), "there is no such folder");
        foreach (var file in root.EnumerateFiles("*", new EnumerationOptions { RecurseSubdirectories = true }))
            _files[Path.GetRelativePath(root.FullName, file.FullName).Replace('\\', '/')] = file;
    }

    /// <summary>Changes whenever a file is added, removed or saved.</summary>
    public string Stamp =>
        string.Join('\n', _files.Select(file => $"{file.Key} {file.Value.Length} {file.Value.LastWriteTimeUtc.Ticks}"));

    public bool Exists(string path) => _files.ContainsKey(path);

    /// <summary>The files that match, in order. "*" stays within a folder and "**" crosses folders.</summary>
    public List<string> Find(string pattern)
    {
        var expression = Regex.Escape(pattern).Replace(@"\*\*/", "(.+/)?").Replace(@"\*\*", ".+").Replace(@"\*", "[^/]*");
        var matcher = new Regex($@"^{expression}\z");
        return [.. _files.Keys.Where(path => matcher.IsMatch(path))];
    }

    public byte[] Bytes(string path, Origin? wantedBy = null) => File.ReadAllBytes(Locate(path, wantedBy));

    public string Text(string path, Origin? wantedBy = null) => File.ReadAllText(Locate(path, wantedBy)).ReplaceLineEndings("\n");

    /// <summary>Reads a YAML file as JSON values, each of which knows its <see cref="Origin"/>.</summary>
    public JsonNode? Yaml(string path, Origin? wantedBy = null) => YamlReader.Read(Text(path, wantedBy), path);

    string Locate(string path, Origin? wantedBy) => _files.TryGetValue(path, out var file)
        ? file.FullName
        : throw new ContentException(wantedBy ?? new Origin(path), $"there is no file {path}");
}
