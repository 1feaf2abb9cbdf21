using System.Text.Json;

namespace Halden.Server;

/// <summary>
/// A banner on a scenario event's screens. One that advertises an early bonus runs out with it, and is marked once the
/// player has earned it; another runs out at <c>LimitAt</c>, or never when that is 0.
/// </summary>
[MasterRow("scenario_banner", "event_banner_cd")]
sealed record ScenarioBannerRow(
    string EventBannerCd, string EventCd, JsonElement Scene, string EventBonusCd = "", long Start = 0, long End = 0, long LimitAt = 0,
    int Order = 0, string Title = "", JsonElement Art = default);

static class ScenarioBanners
{
    const long NoTimeLeft = -1;

    [UserAction("event/banner/list")]
    static object List(Player player, string eventCd)
    {
        var row = ScenarioEvents.Readable(player, eventCd);
        var run = ScenarioStory.RunOf(player, eventCd);
        return new
        {
            BannerList = player.Master.All<ScenarioBannerRow>().Where(banner => banner.EventCd == eventCd).OrderBy(banner => banner.Order)
                .Select(banner =>
                {
                    var bonus = (row.BonusList ?? []).FirstOrDefault(bonus => bonus.EventBonusCd == banner.EventBonusCd);
                    var limitAt = bonus is null ? banner.LimitAt : ScenarioBonuses.EarlyEnd(row);
                    return new
                    {
                        banner.EventBannerCd,
                        banner.Start,
                        banner.End,
                        banner.Order,
                        banner.Scene,
                        GetFlg = bonus is not null && (run?.GrantedBonuses.Contains(bonus.EventBonusCd) ?? false),
                        LimitTime = limitAt == 0 ? NoTimeLeft : Math.Max(limitAt - player.Now, NoTimeLeft),
                        IsLimitFlg = limitAt != 0,
                    };
                }),
        };
    }
}
