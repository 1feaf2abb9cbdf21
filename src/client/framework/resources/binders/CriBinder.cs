namespace Halden.ResourceData;

/// <summary>Reads a package out of its installed archives, as if they were one.</summary>
public sealed class CriBinder(PackageDataRequest.DecryptTypes decryptType) : BaseBinder
{
    readonly HashSet<int> _bindedPartitions = [];

    /// <summary>The bound archives, from which the sound system takes cue sheets.</summary>
    public ArchiveBinder MiddlewareBinder { get; } = new();

    public IEnumerator Bind(Partition partition, Component context, Action? damaged = null)
    {
        var entry = CriRegistry.GetEntry(partition);
        if (!entry.IsFileInstalled() || _bindedPartitions.Contains(partition.Number))
            yield break;

        if (MiddlewareBinder.Bind(entry.Path!) != null)
        {
            _bindedPartitions.Add(partition.Number);
            yield break;
        }
        Log.Warning($"Failed to bind CPK. {partition.Code} [{partition.Number}]");
        CriRegistry.Reject(entry);
        damaged?.Invoke();
    }

    public IEnumerator LoadByte(string path, Action<byte[]> cb, Component context)
    {
        var load = MiddlewareBinder.Load(path);
        yield return Wait.Until(() => load.IsDone);
        ReadDataCallback.DoReadDataCallback(cb, load.Bytes, decryptType);
    }

    public IEnumerator Disporse()
    {
        MiddlewareBinder.Dispose();
        _bindedPartitions.Clear();
        yield break;
    }
}
