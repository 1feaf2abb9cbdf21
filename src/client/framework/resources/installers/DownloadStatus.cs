using R3;

namespace Halden.ResourceData;

/// <summary>The progress and outcome of all the installs of one load.</summary>
public sealed class DownloadStatus : IDisposable
{
    Status _status;
    long _receivedSize;

    /// <param name="progress">Is reset now, and disposed together with this.</param>
    public DownloadStatus(ReactiveProperty<float>? progress = null)
    {
        Progress = progress ?? new ReactiveProperty<float>();
        Report(0);
    }

    /// <summary><c>EMPTY</c> means that nothing had to be downloaded.</summary>
    public enum Status { EMPTY, Stop, Busy, Complete, Error }

    /// <summary>The bytes expected for the whole load.</summary>
    public long ContentSize { get; set; }

    /// <summary>In percent.</summary>
    public ReactiveProperty<float> Progress { get; }

    public bool IsError => _status == Status.Error;

    public Status GetStatus() => _status;

    public void SetError() => _status = Status.Error;

    /// <summary>Counts what the running download has brought so far.</summary>
    public void MakeProgress(FileDownload installer) => MakeProgress(installer.ReceivedSize);

    /// <summary>Counts the whole of a download that has just ended.</summary>
    public void Commit(FileDownload installer) => Commit(installer.ContentSize);

    internal void MakeProgress(long received)
    {
        if (IsError)
            return;
        _status = Status.Busy;
        Report((float)(100.0 * (_receivedSize + received) / Math.Max(ContentSize, 1)));
    }

    internal void Commit(long size)
    {
        _receivedSize += size;
        if (!IsError && (_receivedSize >= ContentSize || _status == Status.Busy))
            _status = Status.Complete;
    }

    public void Dispose() => Progress.Dispose();

    void Report(float percent)
    {
        if (!Progress.IsDisposed)
            Progress.Value = percent;
    }
}
