using R3;

namespace Halden.ResourceData;

// A load waits on its caller's component while its installs run on the manager, so they outlive a change of scene.
public sealed partial class ResourceDataManager
{
    const float ShowDownloadingViewThreshold = 1048576;

    DownloadStatus? _partitionDownloadStatus;

    /// <summary>
    /// Installs and binds the packages, the last one first. A failed download shows its notice and parks the caller.
    /// The callback gets <c>Error</c> only for a package that the manifest doesn't list.
    /// </summary>
    public IEnumerator LoadPackage(
        IEnumerable<PackageDataRequest> requests,
        ReactiveProperty<float>? progress = null,
        Action<DownloadStatus.Status>? callback = null)
    {
        yield return ParkIfRestartIsDue();
        yield return EnsureManifest();

        var uncached = UseCache(requests);
        if (uncached.Length == 0)
        {
            callback?.Invoke(DownloadStatus.Status.Complete);
            yield break;
        }
        if (!SetupPackageDataRequest(uncached))
        {
            callback?.Invoke(DownloadStatus.Status.Error);
            yield break;
        }

        var status = new DownloadStatus(progress);
        status.ContentSize += GetDownloadByteLength(uncached, _useBuiltInPackages);
        var showsGauge = status.ContentSize > (long)ShowDownloadingViewThreshold;
        if (showsGauge)
            UIManager.Instance.ShowDownloadingDisplay(status.Progress);
        yield return Supervise(InstallAllPackages(uncached, status, _useBuiltInPackages), status, callback, showsGauge);
    }

    /// <summary>Installs and binds one partition of a request that has been set up.</summary>
    public IEnumerator LoadPackage(
        PackageDataRequest request,
        int number,
        Action<DownloadStatus.Status>? onComplete = null,
        ReactiveProperty<float>? progress = null)
    {
        yield return ParkIfRestartIsDue();
        var cacheBinder = request.AutoBind;
        if (GetBinderCache(request) is { } binder)
        {
            request.Binder = binder;
            cacheBinder = false;
        }
        var status = new DownloadStatus(progress);
        _partitionDownloadStatus = status;
        status.ContentSize += GetDownloadByteLength(request, number);
        yield return Supervise(InstallPartition(request, number, cacheBinder, status), status, onComplete, showsGauge: false);
    }

    /// <summary>Like loading one partition, but with no notice on failure and without caching the binder.</summary>
    public IEnumerator Install(PackageDataRequest request, int number)
    {
        // One failure must not condemn every later install.
        using var status = _partitionDownloadStatus is { IsError: false } latest ? latest : new DownloadStatus();
        if (request.GetPartition(number) is { } partition)
            yield return InstallInner(request, partition, status, _useBuiltInPackages);
    }

    /// <summary>Stops the installs of every running load. Those loads never end.</summary>
    public void CancelLoadPackage()
    {
        UIManager.Instance.HideDownloadingDisplay();
        StopAllRoutines();
    }

    static IEnumerator ParkIfRestartIsDue()
    {
        if (HaldenAppManager.ShouldRestart)
            yield return HaldenAppManager.ParkUntilTitle();
    }

    /// <summary>Hands cached binders over, and returns the requests that still have to be set up, in order.</summary>
    PackageDataRequest[] UseCache(IEnumerable<PackageDataRequest> requests)
    {
        var uncached = new List<PackageDataRequest>();
        foreach (var request in requests)
        {
            if (GetBinderCache(request) is { } binder)
                request.Binder = binder;
            else
                uncached.Add(request);
        }
        return [.. uncached];
    }

    /// <summary>From the last to the first; a code that the manifest lacks stops it there.</summary>
    bool SetupPackageDataRequest(PackageDataRequest[] uncached)
    {
        for (var index = uncached.Length - 1; index >= 0; index--)
        {
            if (_manifests?.GetValueOrDefault(uncached[index].Code()) is not { } manifest)
            {
                Log.Info(NotInManifest(uncached[index]));
                return false;
            }
            uncached[index].Setup(manifest);
        }
        return true;
    }

    IEnumerator Supervise(
        IEnumerator installs, DownloadStatus status, Action<DownloadStatus.Status>? callback, bool showsGauge)
    {
        var hasEnded = false;
        var run = StartRoutine(RunInstalls());
        yield return Wait.Until(() => run.IsOver || HaldenAppManager.ShouldRestart);
        // A fault that ended the installs early is a failed load, not one that never ends.
        if (!hasEnded)
            status.SetError();
        status.Dispose();

        if (HaldenAppManager.ShouldRestart || status.IsError)
        {
            CancelLoadPackage();
            if (!HaldenAppManager.ShouldRestart)
                WWWErrorModal.ShowResourceDownload();
            yield return HaldenAppManager.ParkUntilTitle();
        }
        callback?.Invoke(status.GetStatus());

        // Run by the manager, so the gauge goes even if the caller's scene has gone first.
        IEnumerator RunInstalls()
        {
            yield return installs;
            hasEnded = true;
            // The gauge hides itself at 100%, which an overstated size never reaches.
            if (showsGauge)
                UIManager.Instance.HideDownloadingDisplay();
        }
    }

    IEnumerator InstallAllPackages(PackageDataRequest[] requests, DownloadStatus status, bool useInternal)
    {
        for (var index = requests.Length - 1; index >= 0 && !status.IsError; index--)
            yield return InstallAllPartitions(requests[index], status, useInternal);
    }

    IEnumerator InstallAllPartitions(PackageDataRequest request, DownloadStatus status, bool useInternal)
    {
        foreach (var partition in request.GetValidParitions())
        {
            if (status.IsError)
                break;
            yield return InstallInner(request, partition, status, useInternal);
        }
        if (!status.IsError && request.AutoBind)
            yield return SaveBinderCache(request);
    }

    IEnumerator InstallPartition(PackageDataRequest request, int number, bool cacheBinder, DownloadStatus status)
    {
        if (request.GetPartition(number) is not { IsValid: true } partition)
        {
            Log.Info("指定したパーティションが見つかりません。");
            yield break;
        }
        yield return InstallInner(request, partition, status, _useBuiltInPackages);
        if (!status.IsError && cacheBinder)
            yield return SaveBinderCache(request);
    }

    IEnumerator InstallInner(PackageDataRequest request, Partition partition, DownloadStatus status, bool useInternal)
    {
        if (ShouldInstall(request, partition, useInternal))
            yield return request.Installer!.Install(request.Manifest!, partition, status);
        if (!status.IsError)
            yield return BindPackage(request, partition, status);
    }

    static bool ShouldInstall(PackageDataRequest request, Partition partition, bool useInternal) =>
        request.IsCriFileSystem && request.Installer!.ShouldInstall(partition, useInternal);

    /// <summary>An archive that can't be opened fails the load, as a failed download does.</summary>
    IEnumerator BindPackage(PackageDataRequest request, Partition partition, DownloadStatus status)
    {
        if (!request.AutoBind)
            yield break;
        yield return request.Binder!.Bind(partition, this, damaged: status.SetError);
        if (!status.IsError)
            request.PostRequestCallback(this);
    }
}
