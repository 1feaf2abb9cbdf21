namespace App.MyPage.Models;

/// <summary>Picks the banners of the home screen.</summary>
public static class Banner
{
    public static List<BannerList.Banner> Make(BannerList apiResult, long timestamp) =>
        BannerList.VisibleInOrder(apiResult.MyPageLower, timestamp);
}
