namespace Halden.ResourceData;

/// <summary>Records which version of each loose file is installed. A file's name here is the hash of its request path.</summary>
public static class DirectoryRegistry
{
    /// <summary>A file without a valid entry gets an empty one.</summary>
    public static Entry GetEntry(Partition partition, string name) =>
        ReadEntry(partition, name) is { IsValid: true } entry ? entry : CreateDefaultEntry(partition, name);

    /// <summary>The entry that a download of the file will have. Nothing is written.</summary>
    public static Entry Update(Entry entry, Partition partition, string name) =>
        new(partition, partition.Version, PathOf(partition, name));

    public static void Commit(Entry entry, string name) => SaveEntry(entry, name);

    /// <summary>The same folder as the archive registry's.</summary>
    public static void DeleteAll() => EntryInfo.DeleteAll();

    static Entry ReadEntry(Partition partition, string name)
    {
        var info = EntryInfo.Load(GetEntryName(partition.Code, name));
        return info.IsValid ? new Entry(partition, info.Version, PathOf(partition, name)) : new Entry(partition, null, null);
    }

    static Entry CreateDefaultEntry(Partition partition, string name)
    {
        var entry = new Entry(partition, "", PathOf(partition, name));
        SaveEntry(entry, name);
        return entry;
    }

    static void SaveEntry(Entry entry, string name) =>
        EntryInfo.Save(GetEntryName(entry.PackageName, name), entry.Version, isInternal: false);

    static string GetEntryName(string packageName, string name) => EntryInfo.CreateKey(packageName, name);

    static string PathOf(Partition partition, string name) => $"{DirectoryCache.DstPath(partition)}/{name}";
}
