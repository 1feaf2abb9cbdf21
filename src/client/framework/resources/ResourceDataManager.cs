namespace Halden.ResourceData;

/// <summary>
/// The package layer as screens see it. It holds the manifest and the bound packages for the whole run; the loads
/// themselves are in ResourceDataManager.Loading.cs.
/// </summary>
public sealed partial class ResourceDataManager : Component
{
    const int BinderCacheCapacity = 128;

    static readonly string[] AlwaysBound = [nameof(PackageBGMBuildin), nameof(PackageSEBuildin), nameof(PackageBGMMusic)];

    readonly BinderCache _cache = new(BinderCacheCapacity);
    Dictionary<string, Manifest> _manifests = [];
    bool _useBuiltInPackages;

    /// <summary>Called once, when the core manager first hands the layer out. It loads nothing before it is asked to.</summary>
    public void Initialize()
    {
    }

    /// <summary>While true, an installed or built-in archive counts as present whatever its version.</summary>
    public void UseBuiltInPackages(bool useBuiltInPackages) => _useBuiltInPackages = useBuiltInPackages;

    /// <summary>Sets a request up for loading single partitions, fetching the manifest first if none is held.</summary>
    public IEnumerator SetupManifest(PackageDataRequest request)
    {
        yield return EnsureManifest();
        TrySetup(request, Log.Error);
    }

    public IEnumerator UpdateManifestData() => ManifestResourceRequest.Request(manifests => _manifests = manifests);

    /// <summary>Drops the manifest and unbinds everything, once the built-in cue sheets are the game's own again.</summary>
    public IEnumerator ClearManifestData()
    {
        var sound = CoreManager.Instance.Sound;
        sound.Stop(SoundChannelKind.Bgm);
        sound.Stop(SoundChannelKind.Se);
        PackageBGMBuildin.CancelReplacement();
        foreach (var sheet in (string[])[PackageSEBuildin.SheetName, PackageBGMBuildin.SheetName])
        {
            sound.RemoveCueSheet(sheet);
            sound.AddCueSheet(sheet);
        }
        _manifests = [];
        yield return _cache.Flush();
    }

    /// <summary>Sets the requests up and returns the bytes that they still have to download.</summary>
    public long DownloadPackageSize(IEnumerable<PackageDataRequest> requests) =>
        GetDownloadByteLength([.. requests.Where(request => TrySetup(request, Log.Info))]);

    public bool ExistsPartition(PackageDataRequest request, int number) =>
        request.GetPartition(number) is { } partition && request.Installer!.ExistsCache(partition);

    /// <summary>Deletes what has expired, and unbinds all but the music and the built-in sounds.</summary>
    public void DeleteExpiredPartitions()
    {
        PackageUninstaller.Uninstall(_manifests.Values);
        StartRoutine(_cache.Flush(AlwaysBound));
    }

    /// <summary>Unbinds and deletes everything that was downloaded.</summary>
    public void DeleteAllResource()
    {
        PackageBGMBuildin.CancelReplacement();
        StartRoutine(_cache.Flush());
        CriRegistry.DeleteAll();
        if (FileSystem.ForceDirectoryDelete(FileSystem.InstallDir))
            Directory.CreateDirectory(FileSystem.InstallDir);
    }

    /// <summary>Deletes the registry and the downloads without touching any binder.</summary>
    public static void DeleteAll()
    {
        CriRegistry.DeleteAll();
        CriCache.DeleteAll();
    }

    protected override void OnDestroy() => PackageBGMBuildin.CancelReplacement();

    IEnumerator EnsureManifest()
    {
        if (_manifests.Count == 0)
            yield return UpdateManifestData();
    }

    bool TrySetup(PackageDataRequest request, Action<string> log)
    {
        if (_manifests.TryGetValue(request.Code(), out var manifest))
            request.Setup(manifest);
        else
            log($"<color=red>{request.Code()}がマニフェストに存在しません</color>");
        return manifest != null;
    }

    long GetDownloadByteLength(List<PackageDataRequest> requests) => requests
        .Where(request => request.IsCriFileSystem)
        .SelectMany(request => _useBuiltInPackages ? request.GetNotInstalledParitions() : request.GetPartitionsToDownload())
        .Sum(partition => partition.Size);
}
