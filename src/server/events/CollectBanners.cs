using System.Text.Json;

namespace Halden.Server;

/// <summary>A banner on a collect event's hub. <c>LimitAt</c> is when its offer runs out; 0 if it never does.</summary>
[MasterRow("collect_banner", "event_banner_cd")]
sealed record CollectBannerRow(
    string EventBannerCd, string EventCd, JsonElement Scene, long Start = 0, long End = 0, long LimitAt = 0);

static class CollectBanners
{
    const long NoTimeLeft = -1;

    [UserAction("collect/banner/list")]
    static object List(Player player, string eventCd)
    {
        // After its end the hub still opens for the ranking and the ledger; its offers have gone with the event.
        CollectEventActions.Readable(player, eventCd);
        var isRunning = EventStatusActions.RunningCollectEvents(player).Any(running => running.EventCd == eventCd);
        return new
        {
            BannerList = player.Master.All<CollectBannerRow>().Where(row => isRunning && row.EventCd == eventCd).Select(row => new
            {
                row.EventBannerCd,
                row.Start,
                row.End,
                row.Scene,
                LimitTime = Math.Max(row.LimitAt - player.Now, NoTimeLeft),
                IsLimitFlg = row.LimitAt != 0 && row.LimitAt < player.Now,
            }),
        };
    }
}
