/*
 * Works out where a partition's files go on disk: install folder, hashed package code, partition
 * number, then hashed file name. DirectoryCache shares FolderOf, so loose files land in the same
 * folders.
 */
namespace Halden.ResourceData;

/// <summary>Where downloaded archives lie.</summary>
public static class CriCache
{
    // A partition's path is needed at every registry look-up, so each name is hashed once.
    [GameState]
    static readonly Dictionary<string, string> CodeCache = [];
    [GameState]
    static readonly Dictionary<string, string> NameCache = [];

    public static string INSTALL_DIR => FileSystem.InstallDir;

    public static string DstPath(Partition partition)
    {
        var url = partition.Url;
        // Only the text after the last slash is hashed: "a/b/x.cpk" gives the hash of "x.cpk".
        // Without a slash, LastIndexOf returns -1 and the whole text is used.
        if (!NameCache.TryGetValue(url, out var name))
            NameCache[url] = name = Hash.MakeSHA1(url[(url.LastIndexOf('/') + 1)..]);
        return $"{FolderOf(partition)}/{name}";
    }

    public static void DeleteAll() => FileSystem.ForceDirectoryDelete(INSTALL_DIR);

    internal static string FolderOf(Partition partition)
    {
        if (!CodeCache.TryGetValue(partition.Code, out var code))
            CodeCache[partition.Code] = code = Hash.MakeSHA1(partition.Code);
        return $"{INSTALL_DIR}/{code}/{partition.Number}";
    }
}
