namespace Halden.ResourceData;

/// <summary>
/// A screen's handle on one package. The <see cref="ResourceDataManager"/> sets it up, installs and binds it; then the
/// loaders in PackageDataRequest.Loaders.cs read its files.
/// </summary>
public abstract partial class PackageDataRequest(
    string code, PackageDataRequest.DecryptTypes decryptType = PackageDataRequest.DecryptTypes.None)
{
    public enum DecryptTypes { None, OnLoadDecript }

    /// <summary>When false, loading only installs the package.</summary>
    public bool AutoBind { get; set; } = true;

    /// <summary>Stays null for a request that was given its binder from the cache.</summary>
    public Manifest? Manifest { get; private set; }

    public BaseBinder? Binder { get; set; }

    public BaseInstaller? Installer { get; private set; }

    public bool IsCriFileSystem => Manifest is { IsCriFileSystem: true };

    IReadOnlyList<Partition> Partitions => Manifest?.GetParitions() ?? [];

    /// <summary>The package's code in the manifest.</summary>
    public string Code() => code;

    public DecryptTypes DecryptType() => decryptType;

    /// <summary>Called after each partition has been bound.</summary>
    public virtual void PostRequestCallback(Component context)
    {
    }

    public void Setup(Manifest man)
    {
        var isLoose = man.Filesystem == FileSystem.TYPE.Directory;
        Manifest = man;
        Binder = isLoose ? new DirectoryBinder(decryptType) : new CriBinder(decryptType);
        Installer = isLoose ? new DirectoryInstaller() : new CriInstaller();
    }

    public Partition? GetPartition(int number) => GetValidParitions().FirstOrDefault(partition => partition.Number == number);

    /// <summary>That partition if it still has to be downloaded, or else the empty one.</summary>
    public Partition GetPartitionToDownload(int number) =>
        Partitions.FirstOrDefault(partition => partition.Number == number) is { } found && NeedsDownload(found)
            ? found
            : new Partition();

    public IEnumerable<Partition> GetPartitionsToDownload() => Partitions.Where(NeedsDownload);

    public IEnumerable<Partition> GetValidParitions() => Partitions.Where(partition => !partition.IsExpired);

    /// <summary>The partitions that are not there in any version, expired ones included.</summary>
    public IEnumerable<Partition> GetNotInstalledParitions() =>
        Partitions.Where(partition => !CriRegistry.GetEntry(partition).IsFileInstalled());

    bool NeedsDownload(Partition partition) => !partition.IsExpired && !Installer!.ExistsCache(partition);
}
