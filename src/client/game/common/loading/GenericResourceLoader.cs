namespace App.Common;

/// <summary>Loads the packages that a screen needs in one batch, and hands them to its views.</summary>
public sealed partial class GenericResourceLoader(params GenericResourceLoader.Package[] packages) : Component
{
    List<PackageDataRequest>? _packageDataRequests;

    public bool LoadOnStart { get; init; }

    /// <summary>After loading, registers the cue sheet of every voice package.</summary>
    public bool AutoRegisterVoices { get; init; }

    public bool IsCompleted { get; private set; }

    /// <summary>The packages are being loaded.</summary>
    public bool IsBusy { get; private set; }

    public List<PackageDataRequest> GetPackageDataRequests() =>
        _packageDataRequests ??= [.. packages.Distinct().Select(CreatePackageDataRequest)];

    /// <summary>Puts one more kind on the list for the next <see cref="Request"/>, unless it is there.</summary>
    public void Add(Package package)
    {
        var request = CreatePackageDataRequest(package);
        if (GetPackageDataRequests().All(queued => queued.GetType() != request.GetType()))
            GetPackageDataRequests().Add(request);
    }

    /// <summary>Never ends when a download fails: the notice that says so leads to the title.</summary>
    public IEnumerator Request()
    {
        (IsCompleted, IsBusy) = (false, true);
        try
        {
            yield return CoreManager.Instance.ResourceDataManager.LoadPackage(GetPackageDataRequests());
        }
        finally
        {
            IsBusy = false;
        }

        if (AutoRegisterVoices)
            AddVoicesToCueSheet();
        IsCompleted = true;
    }

    /// <summary>Null until the loading is complete, and for a kind that is not in the list.</summary>
    public T? FindPackage<T>() where T : PackageDataRequest =>
        IsCompleted ? GetPackageDataRequests().OfType<T>().FirstOrDefault() : null;

    /// <inheritdoc cref="FindPackage{T}"/>
    public PackageDataRequest? FindPackage(Package package) =>
        IsCompleted ? GetPackageDataRequests().Find(RequestTypes[$"{package}"].IsInstanceOfType) : null;

    public IEnumerator LoadSprite<T>(Action<Sprite?> callback, string path) where T : PackageDataRequest =>
        With<T>(package => package.LoadSprite(callback, path, this));

    public IEnumerator LoadSprite<T>(Image image, string path) where T : PackageDataRequest =>
        With<T>(package => package.LoadSprite(image, path, this));

    public IEnumerator LoadTexture<T>(Action<Texture> callback, string path) where T : PackageDataRequest =>
        With<T>(package => package.LoadTexture(callback, path, this));

    /// <summary>Runs a load on the package of that kind; without one it ends at once.</summary>
    public IEnumerator With<T>(Func<T, IEnumerator> load) where T : PackageDataRequest
    {
        if (FindPackage<T>() is { } package)
            yield return load(package);
    }

    public void AddVoicesToCueSheet()
    {
        foreach (var voices in GetPackageDataRequests().OfType<PackageVoiceBase>())
            CoreManager.Instance.Sound.AddCueSheet(voices.GetSheetName(), voices.Binder);
    }

    /// <summary>False when the package is not loaded, or has been let go of, so that none of its voices can play.</summary>
    public bool AddVoicesToCueSheet<T>(string sheetName) where T : PackageDataRequest
    {
        if (FindPackage<T>() is not { Binder: CriBinder { IsBound: true } } voices) return false;
        CoreManager.Instance.Sound.AddCueSheet(sheetName, voices.Binder);
        return true;
    }

    protected override IEnumerator? OnStartRoutine() => LoadOnStart ? Request() : null;
}
