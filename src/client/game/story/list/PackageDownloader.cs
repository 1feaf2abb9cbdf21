using static App.Common.GenericResourceLoader;

namespace App.StoryScene.StoryList;

/// <summary>Fetches the voices and pictures that go with a partner's story, and loads his face.</summary>
public sealed class PackageDownloader : Component
{
    readonly GenericResourceLoader _packages =
        new(Package.PackageVoiceStory, Package.PackageVoiceCommon, Package.PackageTextureChara) { AutoRegisterVoices = true };

    public bool IsReady { get; private set; }

    public Sprite? FaceImage { get; private set; }

    /// <summary>Starts at once; the wait ends when it is ready.</summary>
    public Wait Download(string charaCode)
    {
        IsReady = false;
        StartRoutine(Load(charaCode));
        return Wait.Until(() => IsReady);
    }

    public T? FindPackage<T>() where T : PackageDataRequest => _packages.FindPackage<T>();

    protected override void OnCreate() => Node.Attach(_packages);

    IEnumerator Load(string charaCode)
    {
        yield return _packages.Request();
        yield return _packages.LoadSprite<PackageTextureChara>(face => FaceImage = face, $"/{charaCode}/thumbnail/common.png");
        IsReady = true;
    }
}
