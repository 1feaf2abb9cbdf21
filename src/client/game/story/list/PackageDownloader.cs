namespace App.StoryScene.StoryList;

/// <summary>Fetches the voices and pictures that go with a partner's story, and loads his face.</summary>
public sealed class PackageDownloader : Component
{
    List<PackageDataRequest> _packageDataRequests = [];

    public bool IsReady { get; private set; }

    public Sprite? FaceImage { get; private set; }

    public static List<PackageDataRequest> GetVoicePackages() =>
        [new PackageVoiceParametric("VOICE_STORY"), new PackageVoiceParametric("VOICE_COMMON")];

    /// <summary>Starts at once; the wait ends when it is ready.</summary>
    public Wait Download(string charaCode)
    {
        IsReady = false;
        StartRoutine(Load(charaCode));
        return Wait.Until(() => IsReady);
    }

    public T? FindPackage<T>() where T : PackageDataRequest => _packageDataRequests.OfType<T>().FirstOrDefault();

    IEnumerator Load(string charaCode)
    {
        var pictures = new PackageTextureChara();
        _packageDataRequests = [.. GetVoicePackages(), pictures];
        yield return CoreManager.Instance.ResourceDataManager.LoadPackage(_packageDataRequests);
        foreach (var voices in _packageDataRequests.OfType<PackageVoiceParametric>())
            CoreManager.Instance.Sound.AddCueSheet(voices.SheetName, voices.Binder);
        yield return pictures.LoadSprite(face => FaceImage = face, $"/{charaCode}/thumbnail/common.png", this);
        IsReady = true;
    }
}
