namespace App.Collection.SavedStory.PackageDownloaders;

/// <summary>Fetches the two voice sheets that a premium story's completion page plays from, and registers them.</summary>
public sealed class PackageDownloader : Component
{
    List<PackageDataRequest> _packageDataRequests = [];

    public bool IsReady { get; private set; }

    public static List<PackageDataRequest> GetVoicePackages() =>
        [new PackageVoiceParametric("VOICE_STORY"), new PackageVoiceParametric("VOICE_COMMON")];

    public void Download()
    {
        IsReady = false;
        StartRoutine(StartDownload());
    }

    /// <summary>A failed download shows the package layer's notice, and this never becomes ready.</summary>
    public IEnumerator StartDownload()
    {
        _packageDataRequests = GetVoicePackages();
        yield return CoreManager.Instance.ResourceDataManager.LoadPackage(_packageDataRequests);
        foreach (var request in _packageDataRequests.OfType<PackageVoiceParametric>())
            CoreManager.Instance.Sound.AddCueSheet(request.SheetName, request.Binder);
        IsReady = true;
    }

    public T? FindPackage<T>() where T : PackageDataRequest => _packageDataRequests.OfType<T>().FirstOrDefault();
}
