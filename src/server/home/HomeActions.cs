/*
 * Answers two requests of the home screen: flags drawn from the player's story, profile and
 * gallery, and the banners whose period covers the present moment, grouped by the place where they
 * are shown.
 */
using System.Text.Json;

namespace Halden.Server;

/// <summary>What the home screen and the event top show besides the player's status.</summary>
static class HomeActions
{
    [UserAction("user/mypage")]
    static object MyPage(Player player) => new
    {
        InitStoryFlg = player.Get<Romance>().UnderWay is null,
        DictionaryUnlockFlg = player.Get<Profile>().HasUnlockedDictionary || player.Get<Gallery>().Picked.Count > 0,
    };

    [UserAction("banner/list")]
    static object Banners(Player player)
    {
        // This query is lazy and runs again for each place. Every row must have a numeric start
        // and end, since GetProperty throws when one is missing.
        var current = player.Master.Table("banner").EnumerateArray()
            .Where(row => GameTime.IsWithin(player.Now, row.GetProperty("start").GetInt64(), row.GetProperty("end").GetInt64()));
        return new
        {
            BannerList = new
            {
                MypageUpper = At("mypage_upper"),
                MypageLower = At("mypage_lower"),
                EventTop = At("event_top"),
                PlazaApiUrl = player.Master.Content.BaseUrl + PortalApi.Root,
                EnableTavrineFlg = player.Master.All<PortalTitleRow>().Count > 0,
            },
        };

        // A banner with any other place is left out.
        IEnumerable<JsonElement> At(string place) => current.Where(row => row.GetProperty("place").ValueEquals(place));
    }
}
