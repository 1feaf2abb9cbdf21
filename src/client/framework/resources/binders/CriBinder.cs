namespace Halden.ResourceData;

/// <summary>Reads a package out of its installed archives, as if they were one.</summary>
public sealed class CriBinder(PackageDataRequest.DecryptTypes decryptType) : BaseBinder
{
    readonly PackageDataRequest.DecryptTypes _decryptType = decryptType;

    // Partition number to the id by which its archive is unbound.
    readonly Dictionary<int, int> _bindedPartitions = [];

    // Released archives leave it empty but usable, since a long-lived request may bind into it again.
    readonly ArchiveBinder _binder = new();

    /// <summary>Whether any archive is bound: false before the first and after a release.</summary>
    public bool IsBound => _bindedPartitions.Count > 0;

    /// <summary>Whether its archives were let go since it was last bound: a read then finds nothing, and nothing is missing.</summary>
    public bool IsReleased { get; private set; }

    /// <summary>The bound archives, from which the sound system takes cue sheets.</summary>
    public ArchiveBinder MiddlewareBinder => _binder;

    public IEnumerator Bind(Partition partition, Component context, Action? damaged = null)
    {
        var entry = CriRegistry.GetEntry(partition);
        if (!entry.IsFileInstalled() || _bindedPartitions.ContainsKey(partition.Number))
            yield break;

        if (_binder.Bind(entry.Path!) is { } id)
        {
            _bindedPartitions[partition.Number] = id;
            IsReleased = false;
            yield break;
        }
        Log.Warning($"Failed to bind CPK. {partition.Code} [{partition.Number}]");
        CriRegistry.Reject(entry);
        damaged?.Invoke();
    }

    public IEnumerator LoadByte(string path, Action<byte[]> cb, Component context)
    {
        var load = _binder.Load(path);
        yield return Wait.Until(() => load.IsDone);
        ReadDataCallback.DoReadDataCallback(cb, load.Bytes, _decryptType);
    }

    public IEnumerator Disporse()
    {
        foreach (var id in _bindedPartitions.Values.Distinct())
        {
            _binder.Unbind(id);
            DebugLog($"Unbound {id}.");
        }
        _binder.Dispose();
        _bindedPartitions.Clear();
        IsReleased = true;
        yield break;
    }

    static void DebugLog(string message) => Log.Info(message);
}
