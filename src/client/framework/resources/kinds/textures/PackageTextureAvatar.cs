/*
 * Loads an avatar item's thumbnail as a texture or as a sprite, both from the one path that
 * PathFormat gives: item "12" is "/thumbnail/12.png".
 */
namespace App.Common.ResourceDataRequest.Package.Texture;

using Texture = Halden.Engine.Texture;

/// <summary>Thumbnails of avatar items.</summary>
public class PackageTextureAvatar() : PackageDataRequest(nameof(PackageTextureAvatar))
{
    public const string PathFormat = "/thumbnail/{0}.png";

    /// <summary>
    /// The two overloads differ only in the callback's type, so a lambda may have to name its
    /// parameter's type.
    /// </summary>
    public IEnumerator LoadThumbnail(Action<Texture> callback, string avatarItemCode, Component host) =>
        LoadTexture(callback, string.Format(PathFormat, avatarItemCode), host);

    public IEnumerator LoadThumbnail(Action<Sprite?> callback, string avatarItemCode, Component host) =>
        LoadSprite(callback, string.Format(PathFormat, avatarItemCode), host);
}
