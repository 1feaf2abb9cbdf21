using App.Common.DynamicSceneChange;
using App.MyPage.Controller;
using Halden.MyPage;

namespace App.Event.ScenarioEvent;

/// <summary>The strip of the event's banners, each with the time its offer has left, or that it has run out.</summary>
public sealed partial class ScenarioEventBannerController : Component
{
    MyPageCunstomScrollView bannerScrollView = null!;
    Style.Banner _styleBanner = new(Color.Clear);

    /// <summary>
    /// The time is written once, when the banner is made. An offer that has run out says so to a player who has entered;
    /// one that never runs out says nothing.
    /// </summary>
    public static void UpdateLimitTextFormat(Label textUI, EventBannerList.Banner model, bool eventEntryFlg)
    {
        textUI.Node.SetActive(true);
        if (model.limit_time > 0 && !model.get_flg)
            textUI.Text = RemainingTime(model.limit_time);
        else if (model.is_limit_flg && eventEntryFlg)
            textUI.Text = "SCENARIO_EVENT_BANNER_LIMIT_EXPIRED".Localize();
        else if (model.limit_time <= 0)
            textUI.Node.SetActive(false);
        else
            textUI.Text = RemainingTime(model.limit_time);
    }

    internal static string RemainingTime(long limitTime) =>
        "SCENARIO_EVENT_BANNER_LIMIT_TIME_FORMAT".Localize(string.Create(LanguageManager.Culture, $"{limitTime / 3600:D2}"), string.Create(LanguageManager.Culture, $"{limitTime % 3600 / 60:D2}"));

    /// <summary>Call once. The strip stays empty until the server has answered, and for good if it refuses.</summary>
    public void InitBanners(EventMst.ScenarioEvent mst, PackageTextureScenarioevent package, Style.Banner styleBanner, bool eventEntryFlg)
    {
        _styleBanner = styleBanner;
        StartRoutine(LoadBanners(mst, package, eventEntryFlg));
    }

    IEnumerator LoadBanners(EventMst.ScenarioEvent mst, PackageTextureScenarioevent package, bool eventEntryFlg)
    {
        var batch = ErrorHandler.Send(new ApiBatch(ApiRequest.User.EventBannerList, ScenarioEventScene.Params(mst)));
        yield return batch;
        if (!batch.IsSucceeded)
            yield break;
        var banners = new EventBannerList(batch.GetObject(ApiRequest.User.EventBannerList), batch.Timestamp);
        Node.SetActive(banners.banner_list.Count > 0);
        foreach (var banner in banners.banner_list)
            MakeBannerObject(banner, eventEntryFlg);
        bannerScrollView.Init(package, mst.event_cd, null);
    }

    MyPageBanner MakeBannerObject(EventBannerList.Banner model, bool eventEntryFlg)
    {
        var limit = LimitText();
        limit.Color = _styleBanner.font_color;
        UpdateLimitTextFormat(limit, model, eventEntryFlg);
        var slot = Slot().With(limit);
        bannerScrollView.Content.Add(slot);
        slot.Init(model.event_banner_cd, () => ActionRunner.Run(new(model.scene.Name, model.scene.Params), this));
        return slot;
    }
}
