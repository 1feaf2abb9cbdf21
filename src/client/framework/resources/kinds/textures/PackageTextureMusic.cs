/*
 * Loads a piece's cover as a sprite, so that music code "12" is read from "thumbnail/12.png".
 */
namespace App.Common.ResourceDataRequest.Package.Texture;

/// <summary>The covers of the music room.</summary>
public class PackageTextureMusic() : PackageDataRequest(nameof(PackageTextureMusic))
{
    public IEnumerator LoadThumbnail(Action<Sprite?> callback, string musicCode, Component host) =>
        LoadSprite(callback, $"thumbnail/{musicCode}.png", host);
}
