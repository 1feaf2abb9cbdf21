namespace App.EventTopScene.Models;

/// <summary>Reads the pictures of the event top's banners, once the screen has loaded their package.</summary>
public sealed class ImageLoader
{
    public PackageTextureBanner Banner { get; } = new();

    public IEnumerator LoadTexture(Image image, Banner banner, Action? cb = null)
    {
        yield return Banner.LoadSprite(image, $"/banner/{banner.Code}_0.png", image);
        cb?.Invoke();
    }
}
