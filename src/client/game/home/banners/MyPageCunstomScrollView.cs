using Halden.MyPage;

namespace App.MyPage.Controller;

/// <summary>The carousel of the events' hubs.</summary>
public sealed class MyPageCunstomScrollView : BannerCarousel<MyPageBanner>
{
    /// <summary>Call once, when the slots exist. With an event's code, the pictures are that event's.</summary>
    public void Init(PackageDataRequest package, string? eventCode, string? collectEventCode) =>
        SetUp(slot => (eventCode ?? collectEventCode) is { } code
            ? slot.LoadTextureAtEventCode(package, code)
            : slot.LoadTexture(package));
}
