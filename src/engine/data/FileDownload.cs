namespace Halden.Engine;

public enum DownloadState { Busy, Complete, Error, Stopped }

/// <summary>Copies a URL to a file, reporting progress. The file appears only once all of it has arrived.</summary>
public sealed class FileDownload : IDisposable
{
    const int BufferSize = 64 * 1024;

    /// <summary>A transfer that stays silent for this long, in real time, has failed.</summary>
    static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(30);

    readonly CancellationTokenSource _cancel = new();
    long _contentSize;
    long _receivedSize;

    FileDownload(string url, string path) => Http.Start(() => Transfer(url, path), Finish);

    public DownloadState State { get; private set; }

    public string? Error { get; private set; }

    /// <summary>The reply's HTTP status once the download has ended; 0 if there was no reply.</summary>
    public int StatusCode { get; private set; }

    /// <summary>The size that the server announced; the true size once complete.</summary>
    public long ContentSize => Volatile.Read(ref _contentSize);

    public long ReceivedSize => Volatile.Read(ref _receivedSize);

    public static FileDownload Start(string url, string path) => new(url, path);

    /// <summary>Deletes what downloads to this path left behind when the program was killed.</summary>
    public static void DeleteDrafts(string path)
    {
        var folder = new FileInfo(path).Directory!;
        if (!folder.Exists) return;
        foreach (var draft in folder.GetFiles($"{Path.GetFileName(path)}.*.part")) draft.Delete();
    }

    public void Stop()
    {
        if (State != DownloadState.Busy) return;
        State = DownloadState.Stopped;
        _cancel.Cancel();
    }

    public void Dispose() => Stop();

    void Finish((int StatusCode, string? Error) outcome)
    {
        if (State != DownloadState.Busy) return;
        (StatusCode, Error) = outcome;
        State = Error == null ? DownloadState.Complete : DownloadState.Error;
    }

    async Task<(int StatusCode, string? Error)> Transfer(string url, string path)
    {
        // Two loads may ask for one file at the same time, so each writes a draft of its own.
        var draft = $"{path}.{Guid.NewGuid():N}.part";
        var statusCode = 0;
        using var watchdog = CancellationTokenSource.CreateLinkedTokenSource(_cancel.Token);
        watchdog.CancelAfter(LongestSilence);
        try
        {
            using var reply = await Http.Send(url, null, null, watchdog.Token);
            statusCode = (int)reply.StatusCode;
            if (Http.ErrorOf(reply) is { } refusal) return (statusCode, refusal);

            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            await Copy(reply.Content, draft, watchdog);
            _cancel.Token.ThrowIfCancellationRequested();
            File.Move(draft, path, overwrite: true);
            return (statusCode, null);
        }
        catch (Exception fault) when (Http.IsFailure(fault))
        {
            FullDisk.Note(fault, Path.GetDirectoryName(Path.GetFullPath(path))!);
            if (File.Exists(draft)) File.Delete(draft);
            return (statusCode, fault.Message);
        }
    }

    async Task Copy(HttpContent content, string path, CancellationTokenSource watchdog)
    {
        Volatile.Write(ref _contentSize, content.Headers.ContentLength ?? 0);
        await using var source = await content.ReadAsStreamAsync(watchdog.Token);
        await using var file = File.Create(path);
        var buffer = new byte[BufferSize];
        while (await source.ReadAsync(buffer, watchdog.Token) is > 0 and var count)
        {
            file.Write(buffer, 0, count);
            Interlocked.Add(ref _receivedSize, count);
            watchdog.CancelAfter(LongestSilence);
        }

        Volatile.Write(ref _contentSize, ReceivedSize);
    }
}
