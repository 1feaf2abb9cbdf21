using static App.Common.GenericResourceLoader;

namespace App.Avatar.Service;

/// <summary>
/// The pictures and voices of the avatar screens: their six packages, made ready in one step, then single pictures by
/// code. A picture that a package lacks calls nothing back, but every load still ends, so no screen waits on it.
/// </summary>
public sealed class AvatarResourceLoadService : Component
{
    readonly GenericResourceLoader _loader = new(
        Package.PackageTextureAvatar, Package.PackageTextureChara, Package.PackageTextureItem, Package.PackageTextureDictionary,
        Package.PackageVoiceAvatar, Package.PackageVoiceCommon);

    Dictionary<string, Texture> cacheAvatarTextures = [];

    public bool IsLoaded => _loader.IsCompleted;

    /// <summary>Makes the packages ready and registers the two voice sheets; forgets the thumbnails of a former run.</summary>
    public IEnumerator LoadResource()
    {
        cacheAvatarTextures = [];
        yield return _loader.Request();
        _loader.AddVoicesToCueSheet<PackageVoiceAvatar>(AvatarVoiceConfig.Sheet);
        _loader.AddVoicesToCueSheet<PackageVoiceCommon>("VOICE_COMMON");
    }

    /// <summary>A piece's thumbnail; one already loaded is handed over at once, within this call's first step.</summary>
    public IEnumerator LoadAvatarThumbnail(string code, Action<Texture> callback)
    {
        if (cacheAvatarTextures.TryGetValue(code, out var cached))
        {
            callback(cached);
            yield break;
        }
        yield return Texture<PackageTextureAvatar>($"thumbnail/{code}.png", texture =>
        {
            cacheAvatarTextures.TryAdd(code, texture);
            callback(texture);
        });
    }

    public IEnumerator LoadItemThumbnail(string code, Action<Texture> callback) =>
        Texture<PackageTextureItem>($"thumbnail/{code}.png", callback);

    public IEnumerator LoadCharaThumbnail(string charaCd, Action<Texture> callback) =>
        Texture<PackageTextureChara>($"/{charaCd}/thumbnail/common.png", callback);

    public IEnumerator LoadAvatarCharaThumbnail(string charaCd, Action<Texture> callback) =>
        Texture<PackageTextureChara>($"/{charaCd}/thumbnail/avatar.png", callback);

    public IEnumerator LoadDictionaryMiniChara(string titleCd, string charaCd, Action<Texture> callback) =>
        Texture<PackageTextureDictionary>($"/{titleCd}/chara/minichara/{charaCd}.png", callback);

    public IEnumerator LoadDictionaryMiniCharaButton(string titleCd, string charaCd, Action<Texture> callback) =>
        Texture<PackageTextureDictionary>($"/{titleCd}/chara/button/{charaCd}.png", callback);

    public IEnumerator LoadDictionaryMiniCharaIntroduction(string titleCd, string charaCd, Action<Texture> callback) =>
        Texture<PackageTextureDictionary>($"/{titleCd}/chara/introduction/{charaCd}.png", callback);

    public IEnumerator LoadDictionaryKeyVisual(string titleCd, Action<Texture> callback) =>
        Texture<PackageTextureDictionary>($"/{titleCd}/title/key_visual.png", callback);

    public IEnumerator LoadDictionaryLogo(string titleCd, Action<Texture> callback) =>
        Texture<PackageTextureDictionary>($"/{titleCd}/title/logo.png", callback);

    /// <summary>A room piece's whole picture.</summary>
    public IEnumerator LoadAvatarTexture(string code, Action<Texture> callback) =>
        Texture<PackageTextureAvatar>($"material/{code}.png", callback);

    /// <summary>
    /// A worn piece's atlas and frame list, read side by side. It always calls back once both reads have ended: with an
    /// empty texture when the picture is missing, and a null text when the list is.
    /// </summary>
    public IEnumerator LoadAvatarMaterial(string code, Action<Texture, string?> callback)
    {
        Texture texture = new();
        string? text = null;
        var (pictureRead, textRead) = (false, false);
        StartRoutine(Ended(Texture<PackageTextureAvatar>($"material/{code}.png", read => texture = read), () => pictureRead = true));
        StartRoutine(Ended(_loader.With<PackageTextureAvatar>(package => package.LoadString(read => text = read, $"json/{code}.json", this)),
            () => textRead = true));
        yield return Wait.Until(() => pictureRead && textRead);
        callback(texture, text);
    }

    protected override void OnCreate() => Node.Attach(_loader);

    IEnumerator Texture<T>(string path, Action<Texture> callback) where T : PackageDataRequest =>
        _loader.With<T>(package => package.LoadTexture(callback, path, this));

    static IEnumerator Ended(IEnumerator load, Action ended)
    {
        try
        {
            yield return load;
        }
        finally
        {
            ended();
        }
    }
}
