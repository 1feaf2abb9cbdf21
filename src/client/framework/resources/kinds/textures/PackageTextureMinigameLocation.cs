/*
 * Loads a place's pictures by its code, the icon as a sprite from "icon/" and the button as a
 * texture from "button/", with the same file name in both folders.
 */
namespace App.Common.ResourceDataRequest.Package.Texture;

using Texture = Halden.Engine.Texture;

/// <summary>Icons and buttons of the mini game's places.</summary>
public class PackageTextureMinigameLocation() : PackageDataRequest(nameof(PackageTextureMinigameLocation))
{
    public IEnumerator LoadIcon(Action<Sprite?> callback, string locationCode, Component host) =>
        LoadSprite(callback, $"icon/{locationCode}.png", host);

    public IEnumerator LoadLocationTexture(Action<Texture> callback, string locationCode, Component host) =>
        LoadTexture(callback, $"button/{locationCode}.png", host);
}
