namespace Halden.ResourceData;

/// <summary>Records which version of each archive is installed, and whether it is the built-in one or a download.</summary>
public static class CriRegistry
{
    public static string BuiltInResourcePath => $"{Host.StreamingFolder}/BuiltInResources";

    /// <summary>A partition without a valid entry gets one: for its built-in archive, or else an empty one.</summary>
    public static Entry GetEntry(Partition partition) =>
        ReadEntry(partition) is { IsValid: true } entry ? entry : CreateDefaultEntry(partition);

    /// <summary>The entry that a download of the partition will have. Nothing is written.</summary>
    public static Entry Update(Entry entry, Partition partition) =>
        new(partition, partition.Version, CriCache.DstPath(partition));

    public static void Commit(Entry entry) => SaveEntry(entry, isInternal: false);

    public static void Remove(Entry entry) => EntryInfo.Delete(GetEntryName(entry.PackageName, entry.Partition));

    /// <summary>Forgets a damaged archive, so that the next load downloads the partition.</summary>
    public static void Reject(Entry entry)
    {
        // Without an entry, the next look-up would register the same built-in file again.
        if (IsBuiltIn(entry))
            Commit(entry);
        else
            Remove(entry);
    }

    /// <summary>
    /// Whether the partition is there to be bound: in any version, or in the manifest's and no shorter than its size, so
    /// that an archive cut short or emptied on the disk is fetched again with the rest instead of failing when it is first
    /// read. Damage that keeps the length is found when the archive is bound.
    /// </summary>
    public static bool IsInstalled(Entry entry, Partition partition, bool anyVersion = false)
    {
        var present = anyVersion ? entry.IsFileInstalled() : entry.IsFileInstalled(partition);
        if (!present || IsBuiltIn(entry))
            return present;
        var length = new FileInfo(entry.Path!).Length;
        return anyVersion || partition.Size <= 0 ? length > 0 : length >= partition.Size;
    }

    public static bool IsBuiltIn(Entry entry) => entry.Path?.StartsWith(BuiltInResourcePath, StringComparison.Ordinal) == true;

    public static bool ExistsInternalResources() => Directory.Exists(BuiltInResourcePath);

    public static void DeleteAll() => EntryInfo.DeleteAll();

    static Entry ReadEntry(Partition partition)
    {
        var info = EntryInfo.Load(GetEntryName(partition.Code, partition.Number));
        var path = info.IsInternalResource ? GetBuiltInResourcePath(partition.Code, partition.Number) : CriCache.DstPath(partition);
        return info.IsValid && path != "" ? new Entry(partition, info.Version, path) : new Entry(partition, null, null);
    }

    static Entry CreateDefaultEntry(Partition partition)
    {
        var builtIn = GetBuiltInResourcePath(partition.Code, partition.Number);
        var isInternal = builtIn != "";
        var entry = new Entry(partition, Path.GetFileNameWithoutExtension(builtIn), isInternal ? builtIn : CriCache.DstPath(partition));
        // The default is found the same way next time, so a store that takes no writes only costs the record; the
        // install that follows meets the refusal and fails the load.
        try
        {
            SaveEntry(entry, isInternal);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The registry did not take {partition.Code} [{partition.Number}]: {fault.Message}");
        }
        return entry;
    }

    static void SaveEntry(Entry entry, bool isInternal) =>
        EntryInfo.Save(GetEntryName(entry.PackageName, entry.Partition), entry.Version, isInternal);

    static string GetEntryName(string packageName, int partition) => EntryInfo.CreateKey(packageName, $"{partition}");

    /// <summary>The empty text when the build carries no archive of that partition.</summary>
    static string GetBuiltInResourcePath(string packageName, int partitionNo)
    {
        var folder = $"{BuiltInResourcePath}/{packageName}/{partitionNo}";
        return Directory.Exists(folder) ? Directory.EnumerateFiles(folder, "*.cpk").FirstOrDefault() ?? "" : "";
    }
}
