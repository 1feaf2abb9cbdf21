namespace Halden.ResourceData;

/// <summary>Brings the partitions of a package onto the device.</summary>
public abstract class BaseInstaller
{
    /// <summary>A download that brings nothing for this long has failed.</summary>
    public const float StallSeconds = 30;

    public abstract bool ShouldInstall(Partition partition, bool ignoreVersion);

    public abstract IEnumerator Install(Manifest man, Partition partition, DownloadStatus status);

    public abstract bool ExistsCache(Partition partition);
}
