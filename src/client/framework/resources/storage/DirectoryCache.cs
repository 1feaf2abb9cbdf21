namespace Halden.ResourceData;

/// <summary>Where downloaded loose files lie: in the same folders as the archives, so they are deleted with them.</summary>
public static class DirectoryCache
{
    public static string INSTALL_DIR => FileSystem.InstallDir;

    public static string DstPath(Partition partition) => CriCache.FolderOf(partition);

    /// <summary>Removes the root only once it is empty, which it is after the archives have been deleted.</summary>
    public static void DeleteAll()
    {
        if (Directory.Exists(INSTALL_DIR) && !Directory.EnumerateFileSystemEntries(INSTALL_DIR).Any())
            Directory.Delete(INSTALL_DIR);
    }
}
