namespace Halden.ResourceData;

/// <summary>The registry's view of one archive or loose file.</summary>
public readonly record struct Entry(string PackageName, int Partition, string? Version, string? Path)
{
    public Entry(Partition partition, string? version, string? path) : this(partition.Code, partition.Number, version, path)
    {
    }

    public bool IsValid => !string.IsNullOrEmpty(Version);

    /// <summary>Whether it is there, in any version.</summary>
    public bool IsFileInstalled() => IsValid && File.Exists(Path);

    /// <summary>Whether it is there, in the version that the manifest names.</summary>
    public bool IsFileInstalled(Partition partition) => Version == partition.Version && IsFileInstalled();
}
