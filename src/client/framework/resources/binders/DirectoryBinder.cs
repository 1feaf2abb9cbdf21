namespace Halden.ResourceData;

/// <summary>Reads a package of loose files, downloading each when it is first read. It holds one partition at a time.</summary>
public sealed class DirectoryBinder(PackageDataRequest.DecryptTypes decryptType) : BaseBinder
{
    readonly PackageDataRequest.DecryptTypes decryptType = decryptType;
    Partition? _partition;

    public IEnumerator Bind(Partition partition, Component context, Action? damaged = null)
    {
        _partition = partition;
        yield return null;
    }

    public IEnumerator LoadByte(string path, Action<byte[]> cb, Component context)
    {
        if (_partition is not { } partition || SafePath.Normalize(path) == null)
            yield break;

        var name = Hash.MakeSHA1(path);
        var entry = default(Entry);
        if (!StorageWrite.Try(() => entry = DirectoryRegistry.GetEntry(partition, name), $"looking up {partition.Code}/{path}"))
            yield return RefusedByStorage();
        if (entry.IsFileInstalled(partition))
        {
            var read = Background.Run(() => File.ReadAllBytes(entry.Path!));
            yield return read;
            ReadDataCallback.DoReadDataCallback(cb, read.Result, decryptType);
            yield break;
        }

        entry = DirectoryRegistry.Update(entry, partition, name);
        byte[]? downloaded = null;
        yield return Download(path, bytes => downloaded = bytes);
        if (downloaded == null)
            yield break;
        var installed = entry;
        if (!StorageWrite.Try(() => Install(installed.Path!, downloaded), $"installing {partition.Code}/{path}")
            || !StorageWrite.Try(() => DirectoryRegistry.Commit(installed, name), $"registering {partition.Code}/{path}"))
            yield return RefusedByStorage();
        ReadDataCallback.DoReadDataCallback(cb, downloaded, decryptType);
    }

    // Nothing was lost from the package, so the read waits for the notice to take the player to the title.
    static IEnumerator RefusedByStorage()
    {
        WWWErrorModal.ShowResourceDownload();
        yield return new WaitForever("The notice leads back to the title.");
    }

    public IEnumerator Disporse()
    {
        Log.Info("DirectoryBinder Disporse.");
        yield return null;
    }

    // A file that the server refuses is merely missing; one that arrives damaged, or not at all, is a failed download,
    // which gets the download notice: a picture loader never calls back for a file it lacks, so the screen waiting on
    // it would otherwise wait for ever, and a damaged file would be kept and read again and again.
    IEnumerator Download(string path, Action<byte[]> callback)
    {
        using var call = HttpCall.Get(_partition!.Url + path);
        var deadline = Wait.Seconds(BaseInstaller.StallSeconds);
        yield return Wait.Until(() => call.IsDone || deadline.IsOver);
        call.Abort();
        if (call.Error != null && !call.IsNetworkError)
            yield break;

        var check = Background.Run(() => call.Error == null && IsSound(call.Bytes));
        yield return check;
        if (check.Result)
            callback(call.Bytes);
        else
            WWWErrorModal.ShowResourceDownload();
    }

    void Install(string installPath, byte[] data)
    {
        if (string.IsNullOrEmpty(Path.GetDirectoryName(installPath)))
            Log.Error($"インストールパスが不正です。 {_partition?.Code} {installPath}");
        else
            AtomicFile.Write(installPath, data);
    }

    // Loose files have no checksum, but every prefixed one is a picture, so decoding shows the damage.
    bool IsSound(byte[] bytes)
    {
        if (decryptType == PackageDataRequest.DecryptTypes.None)
            return true;
        using var picture = bytes.Length > Decrypter.PrefixLength ? Texture.Decode(Decrypter.Decrypt(bytes)) : null;
        return picture != null;
    }
}
