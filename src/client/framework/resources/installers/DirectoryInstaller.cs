namespace Halden.ResourceData;

/// <summary>Installs nothing: loose files are fetched by their binder when they are first read.</summary>
public sealed class DirectoryInstaller : BaseInstaller
{
    public override bool ShouldInstall(Partition partition, bool ignoreVersion) => false;

    public override bool ExistsCache(Partition partition) => true;

    public override IEnumerator Install(Manifest man, Partition partition, DownloadStatus status)
    {
        yield return null;
    }
}
