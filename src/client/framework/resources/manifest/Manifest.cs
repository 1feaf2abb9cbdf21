namespace Halden.ResourceData;

/// <summary>What the server says about one package: how it is stored, and its partitions.</summary>
public sealed class Manifest
{
    readonly Partition[] _partitions;

    /// <param name="timestamp">The server's time, which decides once and for all which partitions have expired.</param>
    public Manifest(JsonDict man, long timestamp)
    {
        var filesystem = man.GetAsString("filesystem");
        Code = man.GetAsString("code");
        IsCriFileSystem = filesystem == "cri";
        Filesystem = filesystem switch
        {
            "dir" => FileSystem.TYPE.Directory,
            "ab" => FileSystem.TYPE.AssetBundle,
            _ => FileSystem.TYPE.CRI,
        };
        _partitions = man.GetRows("partitions", partition => new Partition(Code, partition, timestamp));
    }

    public string Code { get; }

    public FileSystem.TYPE Filesystem { get; }

    /// <summary>Only these packages are measured, downloaded and uninstalled.</summary>
    public bool IsCriFileSystem { get; }

    public IReadOnlyList<Partition> GetParitions() => _partitions;

    public IEnumerable<Partition> GetExpiredPartitions() => _partitions.Where(partition => partition.IsExpired);
}
