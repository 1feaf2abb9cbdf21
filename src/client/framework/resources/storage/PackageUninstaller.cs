namespace Halden.ResourceData;

/// <summary>Deletes the downloaded archives of expired partitions, and their entries.</summary>
public static class PackageUninstaller
{
    /// <summary>A failure is logged and leaves the rest for the next time.</summary>
    public static void Uninstall(IEnumerable<Manifest> manifests)
    {
        var expired = manifests
            .Where(manifest => manifest.IsCriFileSystem)
            .SelectMany(manifest => manifest.GetExpiredPartitions())
            .ToList();
        try
        {
            foreach (var partition in expired)
                Uninstall(partition);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error("期限切れのPartition(Package)の削除に失敗しました");
            Log.Error(failure.Message);
            Log.Error(failure.StackTrace ?? "");
        }
    }

    static void Uninstall(Partition partition)
    {
        Log.Info($"対象のファイルが期限切れとなったため削除します。: {partition.Code} [{partition.Number}]");
        var entry = CriRegistry.GetEntry(partition);
        // A built-in archive stays: it lies in the program's own folder, which every data folder on the machine reads and
        // nothing but a new install restores, so deleting it for one player would take it from all of them. Its entry
        // still goes.
        if (entry.IsFileInstalled() && !CriRegistry.IsBuiltIn(entry))
            File.Delete(entry.Path!);
        CriRegistry.Remove(entry);
    }
}
