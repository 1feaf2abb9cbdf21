namespace App.Common.ResourceDataRequest.Package.Texture;

using Texture = Halden.Engine.Texture;

/// <summary>The square and the long thumbnail of every card.</summary>
public class PackageTextureCard() : PackageDataRequest(nameof(PackageTextureCard))
{
    public string GetThumbnailPath(string cardCode) => $"/thumbnail/{cardCode}.png";

    public string GetLongThumbnailPath(string cardCode) => $"/long/{cardCode}.png";

    public IEnumerator LoadThumbnail(Action<Texture> callback, string cardCode, Component host) =>
        LoadTexture(callback, GetThumbnailPath(cardCode), host);

    public IEnumerator LoadThumbnail(Action<Sprite?> callback, string cardCode, Component host) =>
        LoadSprite(callback, GetThumbnailPath(cardCode), host);

    public IEnumerator LoadLongThumbnail(Action<Texture> callback, string cardCode, Component host) =>
        LoadTexture(callback, GetLongThumbnailPath(cardCode), host);

    public IEnumerator LoadLongThumbnail(Action<Sprite?> callback, string cardCode, Component host) =>
        LoadSprite(callback, GetLongThumbnailPath(cardCode), host);
}
