using R3;

namespace Halden.ResourceData;

// A load waits on its caller's component while its installs run on the manager, so they outlive a change of scene.
public sealed partial class ResourceDataManager
{
    const long ShowDownloadingViewThreshold = 1 << 20;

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

        var uncached = requests.Where(request => !UseCache(request)).Reverse().ToList();
        if (uncached.Count == 0)
        {
            callback?.Invoke(DownloadStatus.Status.Complete);
        }
        else if (!uncached.All(request => TrySetup(request, Log.Info)))
        {
            callback?.Invoke(DownloadStatus.Status.Error);
        }
        else
        {
            var status = new DownloadStatus(progress) { ContentSize = GetDownloadByteLength(uncached) };
            yield return Supervise(InstallAllPackages(uncached, status, _useBuiltInPackages), status, callback);
        }
    }

    /// <summary>Installs and binds one partition of a request that has been set up.</summary>
    public IEnumerator LoadPackage(
        PackageDataRequest request,
        int number,
        Action<DownloadStatus.Status>? onComplete = null,
        ReactiveProperty<float>? progress = null)
    {
        yield return ParkIfRestartIsDue();
        var cacheBinder = !UseCache(request) && request.AutoBind;
        var status = new DownloadStatus(progress) { ContentSize = request.GetPartitionToDownload(number).Size };
        _partitionDownloadStatus = status;
        yield return Supervise(InstallPartition(request, number, cacheBinder, status), status, onComplete);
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

    bool UseCache(PackageDataRequest request)
    {
        if (_cache.Get(request.Code()) is not { } binder)
            return false;
        request.Binder = binder;
        return true;
    }

    IEnumerator Supervise(IEnumerator installs, DownloadStatus status, Action<DownloadStatus.Status>? callback)
    {
        var hasEnded = false;
        StartRoutine(RunInstalls());
        yield return Wait.Until(() => hasEnded || HaldenAppManager.ShouldRestart);
        status.Dispose();

        if (HaldenAppManager.ShouldRestart || status.IsError)
        {
            CancelLoadPackage();
            if (!HaldenAppManager.ShouldRestart)
                WWWErrorModal.ShowResourceDownload();
            yield return HaldenAppManager.ParkUntilTitle();
        }
        callback?.Invoke(status.GetStatus());

        IEnumerator RunInstalls()
        {
            yield return installs;
            hasEnded = true;
        }
    }

    IEnumerator InstallAllPackages(List<PackageDataRequest> requests, DownloadStatus status, bool useInternal)
    {
        var showsGauge = status.ContentSize > ShowDownloadingViewThreshold;
        if (showsGauge)
            UIManager.Instance.ShowDownloadingDisplay(status.Progress);

        foreach (var request in requests.TakeWhile(_ => !status.IsError))
        {
            foreach (var partition in request.GetValidParitions().TakeWhile(_ => !status.IsError))
                yield return InstallInner(request, partition, status, useInternal);
            if (!status.IsError && request.AutoBind)
                _cache.Set(request.Code(), request.Binder!);
        }

        // The gauge hides itself at 100%, which an overstated size never reaches.
        if (showsGauge)
            UIManager.Instance.HideDownloadingDisplay();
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
            _cache.Set(request.Code(), request.Binder!);
    }

    IEnumerator InstallInner(PackageDataRequest request, Partition partition, DownloadStatus status, bool useInternal)
    {
        if (request.IsCriFileSystem && request.Installer!.ShouldInstall(partition, useInternal))
            yield return request.Installer.Install(request.Manifest!, partition, status);
        if (status.IsError || !request.AutoBind)
            yield break;
        yield return request.Binder!.Bind(partition, this, damaged: status.SetError);
        if (!status.IsError)
            request.PostRequestCallback(this);
    }
}
