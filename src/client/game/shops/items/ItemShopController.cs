/*
 * Connects the parts of the item shop: Build creates the communicator, the list, the request and
 * the picture loader, and the start routine turns their results into rows. The list and the screen
 * share one communicator, so rows built here are what LoadData shows. After a purchase the list
 * calls OnPurchased, which runs ReloadData on the same request object.
 */
using App.ShopScene;
using static App.Common.ApiRequest;
using static App.Common.GenericResourceLoader;

namespace App.Shop.ItemShop.Controller;

/// <summary>
/// The item shop: every row on display now, with its price and what keeps it from being bought. Each purchase ends in a
/// reload of the player's side, so that counts, limits and notices are the server's.
/// </summary>
public sealed class ItemShopController : Component
{
    ItemShopCommunicator _communicator = null!;
    ItemShopListViewController _list = null!;
    ApiRequest _apiRequest = null!;
    GenericResourceLoader _genericResourceLoader = null!;
    ScenarioBonusClaim? _scenarioBonus;

    protected override IEnumerator OnStartRoutine()
    {
        UIManager.Instance.FadeOut();
        // Both loads start by themselves, as Build sets RequestOnStart and LoadOnStart, so this
        // waits for the two without starting them.
        yield return Wait.Until(() => _apiRequest.IsCompleted && _genericResourceLoader.IsCompleted);
        if (!_apiRequest.IsSucceeded) yield break;
        _communicator.Read(_apiRequest, withMasters: true);
        yield return _communicator.LoadLiveUserStatus();
        // A missing live status is normal when no event runs; during an event it means the request
        // failed, and no rows are built from half the data.
        if (_communicator.liveEvent != null && _communicator.liveUserStatus == null) yield break;
        var rows = _communicator.RowsOnShow(_ => true).ToList();
        // Must come before BuildRows, which copies each picture from the communicator into its
        // row.
        yield return _communicator.LoadThumbnails(_genericResourceLoader, rows);
        _communicator.BuildRows(rows, _list.OnPurchaseButton);
        _scenarioBonus = ScenarioBonusClaim.Prepare(_apiRequest, _genericResourceLoader, Node);
        _list.LoadData();
        yield return MenuScreen.Reveal("ITEM_SHOP_TITLE", backButton: true);
    }

    IEnumerator ReloadData()
    {
        UIManager.Instance.InputNG();
        yield return _apiRequest.Request();
        if (!_apiRequest.IsSucceeded) yield break;
        // The masters from the first read stay in use; the time stamp is new, and the running
        // event is worked out again from it.
        _communicator.Read(_apiRequest, withMasters: false);
        yield return _communicator.LoadLiveUserStatus();
        if (_communicator.liveEvent != null && _communicator.liveUserStatus == null) yield break;
        // The display period is checked against the new time: a row with DisplayEnd 1000 still
        // shows at 1000 and is gone at 1001, while 0 means no end.
        _communicator.BuildRows(_communicator.RowsOnShow(_ => true), _list.OnPurchaseButton);
        _list.LoadData();
        // ItemData is the item last confirmed in the purchase dialog, so the bonus runs for that
        // category alone.
        if (_scenarioBonus != null && _list.ItemData?.IsInCategory("scenario_parameter_up_item") == true)
            yield return _scenarioBonus.Run();
        for (var frame = 0; frame < 6; frame++) yield return null;
        UIManager.Instance.InputOK();
    }

    [Scene(ItemShopScene.SceneName)]
    static Node Build() => Kit.Screen<ItemShopController>(scene =>
    {
        scene._communicator = new ItemShopCommunicator();
        scene._list = new ItemShopListViewController { _communicator = scene._communicator };
        scene._list.OnPurchased = () => scene.StartRoutine(scene.ReloadData());
        var page = Kit.Group(
            Kit.Group().Having<BgEffectCanvasController>(),
            Kit.List(scene._list, ItemShopListViewCell.Build, "ITEM_SHOP_EMPTY").Fill(MenuScreen.BetweenBars));
        scene._genericResourceLoader = page.Attach(new GenericResourceLoader(ScenarioBonusClaim.Packages) { LoadOnStart = true });
        // Union drops duplicates, so a master that both the shop and the scenario bonus need is
        // requested once.
        scene._apiRequest = page.Attach(new ApiRequest
        {
            MasterActions = [.. new[] { Master.ShopItem, Master.Item, Master.LiveEventMst }.Union(ScenarioBonusClaim.Masters)],
            UserActions = [User.UserStatus, User.UserEventStatus, User.ItemList, User.ShopGetLimitItem],
            RequestOnStart = true,
        });
        return [page, ForemostCanvasController.Build()];
    });
}
