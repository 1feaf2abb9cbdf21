/*
 * Follows the item shop through its two loading steps: the shop request is run and read first, and
 * the live status is fetched separately afterwards. The same row query is made after each step, so
 * the change in its result comes from LoadLiveUserStatus.
 */
using App.Shop.ItemShop;
using App.Common;
using static App.Common.ApiRequest;

namespace Halden.Tests.Client;

/// <summary>The item shop lists the live stamina drops by the player's live status, not by the master's calendar.</summary>
public sealed class ItemShopLiveRowsTests : ApiTest
{
    public ItemShopLiveRowsTests() => Server.AtHome();

    [Fact]
    public void LiveDropsAreListedOnlyOnceHerLiveStatusHasComeBack()
    {
        var shop = new ItemShopCommunicator();
        var request = Live().Attach(new ApiRequest
        {
            MasterActions = [Master.ShopItem, Master.Item, Master.LiveEventMst],
            UserActions = [ApiRequest.User.UserStatus, ApiRequest.User.UserEventStatus, ApiRequest.User.ItemList, ApiRequest.User.ShopGetLimitItem],
        });
        Run(request.Request());
        shop.Read(request, withMasters: true);
        // The live event is already known here, which shows that the missing rows below are not
        // due to a missing master.
        Assert.NotNull(shop.liveEvent);

        // A local function, so the rows are computed anew at each call.
        bool ListsLiveDrops() => shop.RowsOnShow(_ => true).Any(row => row.ShopCategoryName == "live_stamina_recover");
        Assert.False(ListsLiveDrops());

        Run(shop.LoadLiveUserStatus());

        Assert.NotNull(shop.liveUserStatus);
        Assert.True(ListsLiveDrops());
        Assert.Contains("live/user/status", Batches);
    }
}
