/*
 * Keeps each registry record as a two-line text file: the version, then a letter telling built-in
 * from downloaded. CriRegistry and DirectoryRegistry name records through CreateKey, and Load,
 * Save and Delete turn that name into a path through PathOf. Both registries share one root, so
 * DeleteAll clears the records of both.
 */
namespace Halden.ResourceData;

/// <summary>One file of the registry: the installed version of an item, and whether it shipped with the game.</summary>
public readonly record struct EntryInfo(string? Version, bool IsInternalResource, bool IsValid)
{
    public const string InternalResource = "i";
    public const string ExternalResource = "e";

    /// <summary>The registry's folder in the data folder.</summary>
    public const string FolderName = "1fd6a805dae745c87a8b89f1be1a738e608a1668";

    public static string RegistoryPath => $"{Host.Current.DataFolder}/{FolderName}";

    public static string CreateKey(params string[] keys) => string.Join('/', keys);

    public static EntryInfo Load(string entryName)
    {
        var path = PathOf(entryName);
        // A name that resolves to no path also ends here, and default has IsValid false.
        if (!File.Exists(path))
            return default;
        var lines = File.ReadAllLines(path);
        // IsValid only says that the record exists. A record saved with an empty version loads as
        // valid here, yet the Entry made from it is not. Without a second line of exactly "i", it
        // counts as a download.
        return new EntryInfo(lines.FirstOrDefault(), lines is [_, InternalResource, ..], IsValid: true);
    }

    public static void Save(string entryName, string? version, bool isInternal)
    {
        if (PathOf(entryName) is { } path)
            AtomicFile.Write(path, $"{version}\n{(isInternal ? InternalResource : ExternalResource)}\n");
        else
            Log.Info($"EntryInfo [{entryName}]のディレクトリ名を取得できません");
    }

    public static void Delete(string entryName)
    {
        var path = PathOf(entryName);
        if (File.Exists(path))
            File.Delete(path);
    }

    public static void DeleteAll() => FileSystem.ForceDirectoryDelete(RegistoryPath);

    static string? PathOf(string entryName) => SafePath.Resolve(RegistoryPath, entryName);
}
