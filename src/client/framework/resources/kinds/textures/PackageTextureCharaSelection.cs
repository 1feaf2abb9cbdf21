/*
 * Loads a character's selection picture as a texture or as a sprite, the callback's type deciding
 * which. Both fill the character's code into PathFormat, so "12" is read from "/12/select.png".
 */
namespace App.Common.ResourceDataRequest.Package.Texture;

using Texture = Halden.Engine.Texture;

/// <summary>The pictures of the partner choice.</summary>
public class PackageTextureCharaSelection() : PackageDataRequest(nameof(PackageTextureCharaSelection))
{
    public const string PathFormat = "/{0}/select.png";

    public IEnumerator LoadThumbnail(Action<Texture> callback, string charaCode, Component host) =>
        LoadTexture(callback, string.Format(PathFormat, charaCode), host);

    public IEnumerator LoadThumbnail(Action<Sprite?> callback, string charaCode, Component host) =>
        LoadSprite(callback, string.Format(PathFormat, charaCode), host);
}
