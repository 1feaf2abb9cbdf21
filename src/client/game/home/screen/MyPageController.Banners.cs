/*
 * Fills the home screen's banner carousel, or hides it when there is no banner to show.
 * SetupBanners makes a tappable slot for each banner and starts the scroller, whose callback keeps
 * the pop-up text and the limit date in step with the current banner.
 */
using App.Common.DynamicSceneChange;

namespace App.MyPage.Controller;

public sealed partial class MyPageController
{
    const float ScrollTimer = 10;

    BannerScrollViewController _bannerScrollView = null!;
    PageFooterContainerController _bannerFooterPagingIconController = null!;
    BannerViewController _bannerViewController = null!;

    void SetupBanners()
    {
        var banners = Models.Banner.Make(_banner, LabTimestamp);
        _bannerViewController.Show(banners.Count > 0);
        // The steps below read banners[0], so an empty list has to stop here.
        if (banners.Count == 0) return;

        // Slots are added in list order, because the scroller's index is used to look up the
        // banner.
        banners.ForEach(MakeBannerObject);
        ShowBannerInfo(banners[0]);
        _bannerScrollView.ScrollTimerMax = ScrollTimer;
        _bannerScrollView.Init(
            _resourceLoader, null, null, index => ShowBannerInfo(banners[index]), _bannerFooterPagingIconController);
        _bannerViewController.ShowArrows(banners.Count > 1);
    }

    void MakeBannerObject(BannerList.Banner model) => BannerSlot().Set(slot => _bannerScrollView.Content.Add(slot))
        .Init(model.BannerCd, () => ActionRunner.Run(new(model.Scene.Name, model.Scene.Params), this));

    void ShowBannerInfo(BannerList.Banner banner)
    {
        _bannerViewController.ShowPopup(banner.ShouldShowPopup(LabTimestamp), banner.Text);
        _bannerViewController.ShowLimitDate(banner.ShouldShowLimitDate(LabTimestamp), banner.Limit);
    }
}
