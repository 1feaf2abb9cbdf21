/*
 * Loads an item's thumbnail as a texture or as a sprite, the callback's type deciding which.
 */
namespace App.Common.ResourceDataRequest.Package.Texture;

using Texture = Halden.Engine.Texture;

/// <summary>Thumbnails of items.</summary>
public class PackageTextureItem() : PackageDataRequest(nameof(PackageTextureItem))
{
    public IEnumerator LoadThumbnail(Action<Texture> callback, string itemCode, Component host) =>
        LoadTexture(callback, ThumbnailPath(itemCode), host);

    public IEnumerator LoadThumbnail(Action<Sprite?> callback, string itemCode, Component host) =>
        LoadSprite(callback, ThumbnailPath(itemCode), host);

    /// <summary>
    /// The one place that knows the layout, shared by both loaders: item "12" is
    /// "thumbnail/12.png".
    /// </summary>
    static string ThumbnailPath(string itemCode) => $"thumbnail/{itemCode}.png";
}
