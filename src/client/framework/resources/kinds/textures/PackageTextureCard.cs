/*
 * Adds a long thumbnail to the one that ThumbnailPackage already loads. Card "12" has
 * "/thumbnail/12.png" from the base class and "/long/12.png" from here.
 */
namespace App.Common.ResourceDataRequest.Package.Texture;

using Texture = Halden.Engine.Texture;

/// <summary>The square and the long thumbnail of every card.</summary>
public class PackageTextureCard() : ThumbnailPackage(nameof(PackageTextureCard), "/thumbnail/{0}.png")
{
    /// <summary>
    /// Both long loaders take their path from here, so texture and sprite come from the same file.
    /// </summary>
    public string GetLongThumbnailPath(string cardCode) => $"/long/{cardCode}.png";

    public IEnumerator LoadLongThumbnail(Action<Texture> callback, string cardCode, Component host) =>
        LoadTexture(callback, GetLongThumbnailPath(cardCode), host);

    public IEnumerator LoadLongThumbnail(Action<Sprite?> callback, string cardCode, Component host) =>
        LoadSprite(callback, GetLongThumbnailPath(cardCode), host);
}
