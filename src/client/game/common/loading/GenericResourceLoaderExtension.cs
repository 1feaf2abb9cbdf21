namespace App.Common;

/// <summary>Shows item thumbnails through a screen's loader.</summary>
public static class GenericResourceLoaderExtension
{
    /// <summary>The image is transparent while it loads.</summary>
    public static IEnumerator LoadItemThumbnail(this GenericResourceLoader loader, string itemCode, RawImage rawImage)
    {
        if (loader.FindPackage<PackageTextureItem>() is not { } items)
            yield break;
        rawImage.Color = Color.Clear;
        yield return items.LoadThumbnail((Texture texture) => rawImage.Texture = texture, itemCode, loader);
        rawImage.Color = Color.White;
    }
}
