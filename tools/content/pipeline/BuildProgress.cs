namespace Halden.Content;

/// <summary>
/// Tells a running game how far the archives behind its first screens have come: a small file, rewritten twice a second,
/// that the server reads while it holds back the manifest. A file that has not been touched for a while belongs to a
/// build that has stopped. It is removed when the build ends, whether or not it succeeded.
/// </summary>
sealed class BuildProgress : IDisposable
{
    /// <summary>Under the output folder; the server knows it by the same name.</summary>
    public const string FileName = "server/building.json";

    static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(500);

    readonly string _file;
    readonly Timer _timer;
    readonly Lock _saving = new();
    bool _ended;
    int _total;
    int _done;

    public BuildProgress(string outputFolder)
    {
        _file = Path.Combine(outputFolder, FileName);
        Save();
        _timer = new Timer(_ => Save(), null, Interval, Interval);
    }

    public void Expect(int count) => Interlocked.Add(ref _total, count);

    public void Finished(int count) => Interlocked.Add(ref _done, count);

    public void Dispose()
    {
        _timer.Dispose();
        lock (_saving)
        {
            _ended = true;
            File.Delete(_file);
        }
    }

    void Save()
    {
        lock (_saving)
            if (!_ended)
                Write();
    }

    void Write()
    {
        var (done, total) = (Volatile.Read(ref _done), Volatile.Read(ref _total));
        AtomicFile.Write(_file, System.Text.Encoding.UTF8.GetBytes($$"""{"done":{{done}},"total":{{total}}}"""));
    }
}
