namespace Halden.ResourceData;

/// <summary>Downloads a partition's archive, and registers it once it has proved whole.</summary>
public sealed class CriInstaller : BaseInstaller
{
    const float PollSeconds = 0.2f;

    // Overlapping loads take turns at an archive, or the second would delete the file that the first has just fetched.
    [GameState]
    static readonly HashSet<string> Underway = [];

    public override bool ShouldInstall(Partition partition, bool ignoreVersion) =>
        !CriRegistry.IsInstalled(CriRegistry.GetEntry(partition), partition, anyVersion: ignoreVersion);

    public override bool ExistsCache(Partition partition) => CriRegistry.IsInstalled(CriRegistry.GetEntry(partition), partition);

    public override IEnumerator Install(Manifest man, Partition partition, DownloadStatus status)
    {
        var path = CriCache.DstPath(partition);
        while (!Underway.Add(path))
            yield return null;
        try
        {
            var entry = CriRegistry.GetEntry(partition);
            if (!CriRegistry.IsInstalled(entry, partition))
                yield return Download(partition, CriRegistry.Update(entry, partition), status);
        }
        finally
        {
            Underway.Remove(path);
        }
    }

    static IEnumerator Download(Partition partition, Entry entry, DownloadStatus status)
    {
        var path = entry.Path!;
        if (!StorageWrite.Try(() => PrepareInstall(path), $"preparing {partition.Code} [{partition.Number}]"))
        {
            status.SetError();
            yield break;
        }
        using var download = FileDownload.Start(partition.Url, path);
        yield return Follow(download, status);
        if (status.IsError)
            yield break;
        // A download that stalled or stopped short fails the load: ended quietly, it would leave the package unbound and
        // the screen that waits on its files waiting for ever.
        if (download.State != DownloadState.Complete)
        {
            Fail(partition, download.Error ?? "Stopped", download, status);
            yield break;
        }

        var check = Background.Run(() => Archive.IsIntact(path));
        yield return check;
        if (!check.Result)
        {
            File.Delete(path);
            Fail(partition, "Corrupt", download, status);
            yield break;
        }
        // An archive that cannot be registered would be fetched again at every start, so it goes as a failed one does.
        if (!StorageWrite.Try(() => CriRegistry.Commit(entry), $"registering {partition.Code} [{partition.Number}]"))
        {
            StorageWrite.Try(() => File.Delete(path), $"removing {partition.Code} [{partition.Number}]");
            status.SetError();
            yield break;
        }
        status.Commit(download);
        Log.Info($"Download Done. {partition.Url}");
    }

    static IEnumerator Follow(FileDownload download, DownloadStatus status)
    {
        var received = 0L;
        var stall = Wait.Seconds(StallSeconds);
        while (download.State == DownloadState.Busy && !status.IsError && !stall.IsOver)
        {
            yield return Wait.Seconds(PollSeconds);
            if (download.ReceivedSize > received)
                (received, stall) = (download.ReceivedSize, Wait.Seconds(StallSeconds));
            status.MakeProgress(download);
        }
    }

    static void PrepareInstall(string path)
    {
        if (path == "")
            return;
        FileDownload.DeleteDrafts(path);
        if (File.Exists(path))
            File.Delete(path);
        else if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
            Directory.CreateDirectory(folder);
    }

    static void Fail(Partition partition, string reason, FileDownload download, DownloadStatus status)
    {
        Log.Error($"DL Error.{partition.Code}");
        Log.Info($"CRIError .. {reason}");
        Log.Info($"HTTP Status {download.StatusCode}");
        status.SetError();
    }
}
