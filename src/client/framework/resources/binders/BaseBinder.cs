namespace Halden.ResourceData;

/// <summary>Reads the files of a package whose partitions are present.</summary>
public interface BaseBinder
{
    /// <summary>Makes a partition readable. <paramref name="damaged"/> is called if what is installed can't be opened.</summary>
    IEnumerator Bind(Partition partition, Component context, Action? damaged = null);

    /// <summary>Hands over a file's bytes; for a missing or empty file it ends without calling back.</summary>
    IEnumerator LoadByte(string path, Action<byte[]> cb, Component context);

    IEnumerator Disporse();
}
