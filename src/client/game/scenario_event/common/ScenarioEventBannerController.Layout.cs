/*
 * Lays out the banner strip: Build makes the clipped scroll area once, and LoadBanners later adds
 * a Slot carrying a LimitText for each banner.
 */
using App.MyPage.Controller;
using Halden.MyPage;

namespace App.Event.ScenarioEvent;

public sealed partial class ScenarioEventBannerController
{
    /// <summary>
    /// A slot fills the visible area and the row has no gap, so each banner starts 432 after the
    /// last.
    /// </summary>
    const float Width = 432, Height = 135, Corner = 16;

    public static ScenarioEventBannerController Build() => Kit.View<ScenarioEventBannerController>(strip =>
    {
        var slots = Kit.Row().Gap(0).At(Alignment.Left);
        strip.bannerScrollView = Kit.Group(slots).Sized(Width, Height).Clipped(Corner).Blocking().Named("EventBanners")
            .Having(new MyPageCunstomScrollView { Content = slots });
        return strip.bannerScrollView.Node;
    });

    static MyPageBanner Slot() => Kit.Tappable(Kit.Picture(Width, Height).Covering()).Named("Banner").Having<MyPageBanner>();

    static Label LimitText() => Kit.Label(size: 20).Bold().Outlined().OneLine().Align(Alignment.Right).Bottom(28, 6, 14);
}
