namespace Halden.Content;

/// <summary>Describes the packages in the form that the server sends to the client.</summary>
static class ManifestWriter
{
    public static JsonObject Describe(List<Package> packages, Func<string, long> sizeOf) => new()
    {
        ["index"] = new JsonArray([.. packages.Select(package => Describe(package, sizeOf))]),
    };

    static JsonObject Describe(Package package, Func<string, long> sizeOf) => new()
    {
        ["code"] = package.Kind.Code,
        ["filesystem"] = package.Kind.IsLoose ? "dir" : "cri",
        ["partitions"] = new JsonArray([.. package.Partitions.Select(partition => Describe(partition, sizeOf))]),
    };

    /// <summary>
    /// A loose partition has no ArchivePath, so its size is written as 0 without calling sizeOf.
    /// </summary>
    static JsonObject Describe(PackagePartition partition, Func<string, long> sizeOf) => new()
    {
        ["number"] = partition.Number,
        ["url"] = partition.Url,
        ["version"] = partition.Version,
        ["size"] = partition.ArchivePath == null ? 0 : sizeOf(partition.ArchivePath),
        ["expired_at"] = 0,
    };
}
