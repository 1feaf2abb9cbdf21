namespace Halden.ResourceData;

/// <summary>Where downloaded loose files lie: in the same folders as the archives, so they are deleted with them.</summary>
public static class DirectoryCache
{
    public static string DstPath(Partition partition) => CriCache.FolderOf(partition);
}
