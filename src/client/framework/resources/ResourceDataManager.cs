using R3;

namespace Halden.ResourceData;

/// <summary>
/// The package layer as screens see it. It holds the manifest and the bound packages for the whole run; the loads
/// themselves are in ResourceDataManager.Loading.cs.
/// </summary>
public sealed partial class ResourceDataManager : Component
{
    const int BinderCacheCapacity = 128;

    static readonly string[] AlwaysBound = [nameof(PackageBGMBuildin), nameof(PackageSEBuildin), nameof(PackageBGMMusic)];

    Dictionary<string, Manifest>? _manifests;
    BinderCache? _cache;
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
        if (_manifests?.GetValueOrDefault(request.Code()) is { } manifest)
            request.Setup(manifest);
        else
            Log.Error(NotInManifest(request));
    }

    /// <param name="building">Told how far the server has come, from 0 to 1, while it is still making the packages.</param>
    public IEnumerator UpdateManifestData(Action<float>? building = null) =>
        ManifestResourceRequest.Request(manifests => _manifests = manifests, building);

    /// <summary>Drops the manifest and unbinds everything, once the built-in cue sheets are the game's own again.</summary>
    public IEnumerator ClearManifestData()
    {
        var sound = CoreManager.Instance.Sound;
        sound.Stop(SoundChannelKind.Bgm);
        sound.Stop(SoundChannelKind.Se);
        // A take-over still waiting for a scene change would bring back the binder that is about to go.
        PackageBGMBuildin.CancelReplacement();
        foreach (var sheet in (string[])[PackageSEBuildin.SheetName, PackageBGMBuildin.SheetName])
        {
            sound.RemoveCueSheet(sheet);
            sound.AddCueSheet(sheet);
        }
        _manifests = null;
        yield return ResetBinderCache();
    }

    /// <summary>Sets the requests up and returns the bytes that they still have to download.</summary>
    public long DownloadPackageSize(IEnumerable<PackageDataRequest> requests)
    {
        var setUp = new List<PackageDataRequest>();
        foreach (var request in requests)
        {
            if (_manifests?.GetValueOrDefault(request.Code()) is { } manifest)
            {
                request.Setup(manifest);
                setUp.Add(request);
            }
            else
            {
                Log.Info(NotInManifest(request));
            }
        }
        return GetDownloadByteLength(setUp, _useBuiltInPackages);
    }

    public bool ExistsPartition(PackageDataRequest request, int number) =>
        request.GetPartition(number) is { } partition && request.Installer!.ExistsCache(partition);

    /// <summary>Deletes what has expired, and unbinds all but the music and the built-in sounds.</summary>
    public void DeleteExpiredPartitions()
    {
        PackageUninstaller.Uninstall(_manifests?.Values ?? Enumerable.Empty<Manifest>());
        StartRoutine(RemoveBinderCache(AlwaysBound));
    }

    /// <summary>Unbinds and deletes everything that was downloaded.</summary>
    public void DeleteAllResource()
    {
        PackageBGMBuildin.CancelReplacement();
        StartRoutine(ResetBinderCache());
        CriRegistry.DeleteAll();
        DirectoryRegistry.DeleteAll();
        foreach (var root in (string[])[CriCache.INSTALL_DIR, DirectoryCache.INSTALL_DIR])
        {
            if (Directory.Exists(root))
            {
                ForceDirectoryDelete(root);
                Directory.CreateDirectory(root);
            }
        }
    }

    /// <summary>Deletes the registry and the downloads without touching any binder.</summary>
    public static void DeleteAll()
    {
        CriRegistry.DeleteAll();
        CriCache.DeleteAll();
        DirectoryRegistry.DeleteAll();
        DirectoryCache.DeleteAll();
    }

    protected override void OnDestroy() => PackageBGMBuildin.CancelReplacement();

    static string NotInManifest(PackageDataRequest request) => $"<color=red>{request.Code()}がマニフェストに存在しません</color>";

    static void ForceDirectoryDelete(string targetDirectoryPath) => FileSystem.ForceDirectoryDelete(targetDirectoryPath);

    /// <summary>On a first start the packages may still be being made: the screen that waits shows how far they are.</summary>
    IEnumerator EnsureManifest()
    {
        if (_manifests is { Count: > 0 })
            yield break;
        using var percent = new ReactiveProperty<float>(-1);
        var isShown = false;
        yield return UpdateManifestData(ratio =>
        {
            if (!isShown) UIManager.Instance.ShowBuildingDisplay(percent);
            isShown = true;
            percent.Value = ratio * 100;
        });
        if (isShown) UIManager.Instance.HideDownloadingDisplay();
    }

    /// <summary>Only archive packages count; with <paramref name="useInternal"/>, any installed version is enough.</summary>
    static long GetDownloadByteLength(IEnumerable<PackageDataRequest> requests, bool useInternal) => requests
        .Where(request => request.IsCriFileSystem)
        .SelectMany(request => useInternal ? request.GetNotInstalledParitions() : request.GetPartitionsToDownload())
        .Sum(partition => partition.Size);

    static long GetDownloadByteLength(PackageDataRequest request, int number) => request.GetPartitionToDownload(number).Size;

    BinderCache GetCache() => _cache ??= new BinderCache(BinderCacheCapacity);

    BaseBinder? GetBinderCache(PackageDataRequest request) => GetCache().Get(request.Code());

    IEnumerator SaveBinderCache(PackageDataRequest request) => GetCache().Set(request.Code(), request.Binder!);

    IEnumerator RemoveBinderCache(IEnumerable<string> except) => GetCache().Flush(except);

    /// <summary>The next use makes a new cache, so what is stored during the flush is kept.</summary>
    IEnumerator ResetBinderCache()
    {
        var flushed = GetCache();
        _cache = null;
        return flushed.Flush();
    }
}
