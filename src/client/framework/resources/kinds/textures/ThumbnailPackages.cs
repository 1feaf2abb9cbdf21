/*
 * Turns a code into a thumbnail's path by way of a format that each subclass hands to the
 * ThumbnailPackage constructor, and loads the file as a texture or as a sprite. A new package of
 * this kind needs only its code and its format.
 */
using System.Globalization;
namespace App.Common.ResourceDataRequest.Package.Texture;

using Texture = Halden.Engine.Texture;

/// <summary>A package with one thumbnail for each code of the game's data.</summary>
public abstract class ThumbnailPackage(string packageCode, string pathFormat) : PackageDataRequest(packageCode)
{
    /// <summary>
    /// The format needs {0} where the code belongs; without it, every code would lead to the same
    /// file.
    /// </summary>
    public string GetThumbnailPath(string code) => string.Format(CultureInfo.InvariantCulture, pathFormat, code);

    public IEnumerator LoadThumbnail(Action<Texture> callback, string code, Component host) =>
        LoadTexture(callback, GetThumbnailPath(code), host);

    public IEnumerator LoadThumbnail(Action<Sprite?> callback, string code, Component host) =>
        LoadSprite(callback, GetThumbnailPath(code), host);
}

public class PackageTextureAvatar() : ThumbnailPackage(nameof(PackageTextureAvatar), PathFormat)
{
    public const string PathFormat = "/thumbnail/{0}.png";
}

public class PackageTextureCharaSelection() : ThumbnailPackage(nameof(PackageTextureCharaSelection), PathFormat)
{
    /// <summary>
    /// Here the code names the folder and not the file: "12" gives "/12/select.png".
    /// </summary>
    public const string PathFormat = "/{0}/select.png";
}

public class PackageTextureItem() : ThumbnailPackage(nameof(PackageTextureItem), "thumbnail/{0}.png");
