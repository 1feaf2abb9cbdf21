using Halden.MyPage;

namespace App.MyPage.Controller;

/// <summary>One slot of the home screen's carousel, whose picture comes through the screen's loader.</summary>
public sealed class BannerController : MyPageBanner
{
    public IEnumerator LoadTexture(GenericResourceLoader resourceLoader) =>
        resourceLoader.With<PackageTextureBanner>(LoadTexture);

    public IEnumerator LoadTextureAtEventCode(GenericResourceLoader resourceLoader, string eventCode) =>
        resourceLoader.With<PackageTextureBanner>(package => LoadTextureAtEventCode(package, eventCode));
}
