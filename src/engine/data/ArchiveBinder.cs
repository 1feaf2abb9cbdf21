namespace Halden.Engine;

/// <summary>Several archives read as one. Where two hold the same name, the one bound last wins.</summary>
public sealed class ArchiveBinder : IDisposable
{
    readonly List<(int Id, Archive Archive)> _bound = [];
    int _lastId;

    /// <summary>Returns the id to unbind by, or null if the file is missing or broken.</summary>
    public int? Bind(string path)
    {
        if (Archive.Open(path) is not { } archive) return null;
        _bound.Add((++_lastId, archive));
        return _lastId;
    }

    public void Unbind(int id)
    {
        var index = _bound.FindIndex(bound => bound.Id == id);
        if (index < 0) return;
        _bound[index].Archive.Dispose();
        _bound.RemoveAt(index);
    }

    public bool Contains(string name) => Holder(name) != null;

    public byte[]? Read(string name) => Holder(name)?.Read(name);

    /// <inheritdoc cref="Archive.OpenInner"/>
    public Archive? OpenInner(string name) => Holder(name)?.OpenInner(name);

    /// <summary>Reads off the main thread.</summary>
    public FileLoad Load(string name)
    {
        var holder = Holder(name);
        return new FileLoad(() => holder?.Read(name));
    }

    public void Dispose()
    {
        foreach (var (_, archive) in _bound) archive.Dispose();
        _bound.Clear();
    }

    Archive? Holder(string name) => _bound.FindLast(bound => bound.Archive.Contains(name)).Archive;
}

/// <summary>A file being read in the background. It is done between two frames, with no bytes if the read failed.</summary>
public sealed class FileLoad
{
    internal FileLoad(Func<byte[]?> read) => Background.Run(read, bytes => (Bytes, IsDone) = (bytes, true));

    public bool IsDone { get; private set; }

    public byte[]? Bytes { get; private set; }
}
