namespace App.ItemBox;

/// <summary>Puts an item's picture into an image, from the screen's item pictures; without them the image stays as it is.</summary>
public static class ItemThumbnailLoader
{
    public static IEnumerator Load(GenericResourceLoader resourceLoader, string itemCode, Image image)
    {
        if (resourceLoader.FindPackage<PackageTextureItem>() is not { } package) yield break;
        image.Color = Color.Clear;
        yield return package.LoadThumbnail(sprite => image.Sprite = sprite, itemCode, resourceLoader);
        image.Color = Color.White;
    }
}
