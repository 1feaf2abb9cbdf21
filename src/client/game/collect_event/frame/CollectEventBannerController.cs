/*
 * Fills the hub's banner strip from the server's list. InitBanners starts a coroutine that
 * requests the banners, adds a slot with a time label for each, and only then initialises the
 * scroll view with the picture package. Each slot is handed an action that runs the scene its
 * banner names.
 */
using App.Common.DynamicSceneChange;
using App.MyPage.Controller;
using Halden.MyPage;

namespace App.Event.CollectEvent;

/// <summary>The strip of banners on the collect event's hub, each with the time that its offer has left.</summary>
public sealed class CollectEventBannerController : Component
{
    /// <summary>
    /// The viewport and each slot share this size, so one banner exactly fills the strip.
    /// </summary>
    const float Width = 432, Height = 135, Corner = 16;

    MyPageCunstomScrollView _bannerScrollView = null!;

    public static CollectEventBannerController Build() => Kit.View<CollectEventBannerController>(strip =>
    {
        // The row that holds these two slots is also the scroll view's Content, to which loaded
        // banners are added later.
        var slots = Kit.Row(Slot(), Slot()).Gap(0).At(Alignment.Left);
        return strip._bannerScrollView = Kit.Group(slots).Sized(Width, Height).Clipped(Corner).Blocking().Named("EventBanners")
            .Having(new MyPageCunstomScrollView { Content = slots });
    });

    /// <summary>An offer without a limit has no text.</summary>
    public static void UpdateLimitTextFormat(Label text, EventBannerList.Banner banner)
    {
        // A negative time means no limit. With is_limit_flg set the label still shows, and then
        // reads as expired.
        var hasLimit = banner.limit_time >= 0;
        text.Node.SetActive(hasLimit || banner.is_limit_flg);
        // A flagged banner reads as expired once get_flg is set or when it has no time. Otherwise
        // the seconds become hours and minutes: 5400 gives "01" and "30", 59 gives "00" and "00",
        // and 90000 gives "25" and "00", since hours do not wrap into days.
        text.Text = banner.is_limit_flg && (banner.get_flg || !hasLimit)
            ? "COLLECT_EVENT_BANNER_LIMIT_EXPIRED".Localize()
            : "COLLECT_EVENT_BANNER_LIMIT_TIME_FORMAT"
                .Localize(string.Create(LanguageManager.Culture, $"{banner.limit_time / 3600:D2}"), string.Create(LanguageManager.Culture, $"{banner.limit_time / 60 % 60:D2}"));
    }

    /// <summary>Call once. The strip stays empty until the server has answered, and for good if it refuses.</summary>
    public void InitBanners(CollectMst.CollectEvent mst, PackageTextureCollectevent package, Style.Banner styleBanner) =>
        StartRoutine(LoadBanners(mst.event_cd, package, styleBanner));

    static MyPageBanner Slot() => Kit.Tappable(Kit.Picture(Width, Height).Covering()).Named("Banner").Having<MyPageBanner>();

    IEnumerator LoadBanners(string eventCode, PackageTextureCollectevent package, Style.Banner style)
    {
        var batch = new ApiBatch(ApiRequest.User.CollectBannerList, new() { ["event_cd"] = eventCode });
        yield return ErrorHandler.Send(batch);
        if (!batch.IsSucceeded)
            yield break;
        var banners = new EventBannerList(batch.GetObject(ApiRequest.User.CollectBannerList), batch.Timestamp);
        // Banners are appended without clearing the row, so a second run would list them twice.
        foreach (var banner in banners.banner_list)
            MakeBannerObject(banner, style);
        _bannerScrollView.Init(package, eventCode: null, eventCode);
    }

    void MakeBannerObject(EventBannerList.Banner banner, Style.Banner style)
    {
        var limit = Kit.Label(size: 20).Tinted(style.font_color).Bold().OneLine().Align(Alignment.Left).Top(28, 12, 30);
        UpdateLimitTextFormat(limit, banner);
        var slot = Slot().With(limit);
        _bannerScrollView.Content.Add(slot);
        slot.Init(banner.event_banner_cd, () => ActionRunner.Run(new(banner.scene.Name, banner.scene.Params), this));
    }
}
