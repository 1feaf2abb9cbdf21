namespace Halden.ResourceData;

/// <summary>Records which version of each loose file is installed. A file's name here is the hash of its request path.</summary>
public static class DirectoryRegistry
{
    /// <summary>A file without a valid entry gets an empty one.</summary>
    public static Entry GetEntry(Partition partition, string name)
    {
        var info = EntryInfo.Load(EntryInfo.CreateKey(partition.Code, name));
        var entry = new Entry(partition, info.Version ?? "", PathOf(partition, name));
        if (!entry.IsValid)
            Commit(entry, name);
        return entry;
    }

    /// <summary>The entry that a download of the file will have. Nothing is written.</summary>
    public static Entry Update(Partition partition, string name) => new(partition, partition.Version, PathOf(partition, name));

    public static void Commit(Entry entry, string name) =>
        EntryInfo.Save(EntryInfo.CreateKey(entry.PackageName, name), entry.Version, isInternal: false);

    static string PathOf(Partition partition, string name) => $"{DirectoryCache.DstPath(partition)}/{name}";
}
