namespace App.Common;

/// <summary>Card thumbnails by card code: variant 0 is the square one, any other the long one.</summary>
public sealed class CardThumbnailLoader(GenericResourceLoader? loader = null)
    : ResourceDataLoader<PackageTextureCard, Texture>(loader)
{
    protected override IEnumerator LoadFromPackage(
        Action<Texture> callback, PackageTextureCard package, string identifier, int variant) =>
        variant == 0 ? package.LoadThumbnail(callback, identifier, this) : package.LoadLongThumbnail(callback, identifier, this);
}
