/*
 * Declares the picture packages that hand DecryptTypes.OnLoadDecript to the base class, which
 * their shared base NotPackageTexture does for them. Some add a loader that builds the file's path
 * from game codes, while the others leave the path to their callers.
 */
namespace App.Common.ResourceDataRequest.NotPackage;

/// <summary>Large pictures that are never fetched ahead: each is downloaded when it is first shown.</summary>
public abstract class NotPackageTexture(string code) : PackageDataRequest(code, DecryptTypes.OnLoadDecript);

public class NotPackageTextureDownload() : NotPackageTexture(nameof(NotPackageTextureDownload));

public class NotPackageTextureStill() : NotPackageTexture(nameof(NotPackageTextureStill));

public class NotPackageTextureStoryBg() : NotPackageTexture(nameof(NotPackageTextureStoryBg));

public class NotPackageTextureCard() : NotPackageTexture(nameof(NotPackageTextureCard))
{
    public IEnumerator LoadCardTexture(Action<Texture> callback, string cardCode, Component host) =>
        LoadTexture(callback, $"/{cardCode}.jpg", host);
}

public class NotPackageTextureMinigameLocation() : NotPackageTexture(nameof(NotPackageTextureMinigameLocation))
{
    /// <summary>
    /// The time of day is part of the file name, after an underscore, so each place has its own
    /// picture for each time.
    /// </summary>
    public IEnumerator LoadBackgroundImage(Action<Texture> texture, string locationCode, TimeType timeType, Component host) =>
        LoadTexture(texture, $"/{locationCode}_{timeType.ToApiString()}.jpg", host);
}

public class NotPackageTextureMinigameMap() : NotPackageTexture(nameof(NotPackageTextureMinigameMap))
{
    /// <summary>
    /// Puts the picture straight into the given image, which keeps its former texture until the
    /// load calls back.
    /// </summary>
    public IEnumerator LoadMap(RawImage rawImage, string minigameCode, TimeType timeType, Component host) =>
        LoadTexture(map => rawImage.Texture = map, $"/{minigameCode}_{timeType.ToApiString()}.jpg", host);
}
