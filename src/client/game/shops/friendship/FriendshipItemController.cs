/*
 * Opens the friendship shop's scene and refreshes it after each change. Build wires two list
 * views, the shelf page, the resource loader and the request around one Communicator.
 * OnStartRoutine waits for the loads, lets the Communicator turn the replies into rows, fills the
 * page through Show and only then reveals the screen. The list views call back into ReloadData,
 * which requests again and takes the same path through the Communicator and Show.
 */
using App.Shop.ItemShop;
using App.Shop.Shelf;
using static App.Common.ApiRequest;
using static App.Common.GenericResourceLoader;

namespace App.Shop.FriendshipItem;

/// <summary>
/// The friendship shop: the parameter-up items she holds, to use, and those on sale, to buy. Its back button always leads
/// to the mission that sent her here. After a use or a purchase both pages are built anew; the page shown stays.
/// </summary>
public sealed class FriendshipItemController : Component
{
    /// <summary>
    /// One instance serves both list views, so a reload that refills it reaches both without wiring
    /// them again.
    /// </summary>
    readonly Communicator _communicator = new();
    ApiRequest _apiRequest = null!;
    GenericResourceLoader _resourceLoader = null!;
    ItemShelfPage _page = null!;
    FriendshipUserItemListViewController _userItemListView = null!;
    FriendshipShopItemListViewController _shopItemListView = null!;

    public void OnClickGoToShop() => ItemShelfPage.AskGoToGemShop(_shopItemListView.GoPointShop);

    public void GoToMission() => _shopItemListView.GoToMission();

    protected override IEnumerator OnStartRoutine()
    {
        UIManager.Instance.FadeOut();
        // Neither load is started here: RequestOnStart and LoadOnStart in Build do that. Both must
        // be done, as the setup that follows reads the reply and loads a picture for each row on
        // sale.
        yield return Wait.Until(() => _apiRequest.IsCompleted && _resourceLoader.IsCompleted);
        if (!_apiRequest.IsSucceeded) yield break;
        yield return _communicator.ApiRequestSetup(_apiRequest, _resourceLoader, withMasters: true, _shopItemListView.OnPurchaseButton);
        if (!_communicator.IsReady) yield break;
        // Chosen on the first load only; ReloadData leaves this call out, which is what keeps her
        // on her page.
        _page.SelectFirstPage(_communicator.itemList.Items.Count == 0);
        Show();
        yield return UIManager.Instance.CreateHeaderFooter();
        yield return UIManager.Instance.Header!.SetUpHeaderUI(true, true, "FRIENDSHIP_ITEM_SHOP_TITLE".Localize());
        UIManager.Instance.Header.onClickBack = GoToMission;
        UIManager.Reveal();
    }

    /// <summary>Reads everything again after a use or a purchase; the page she is on stays.</summary>
    IEnumerator ReloadData()
    {
        // Input is held off while the rows are replaced, so a tap cannot act on a row that is
        // about to go.
        UIManager.Instance.InputNG();
        yield return _apiRequest.Request();
        if (!_apiRequest.IsSucceeded) yield break;
        yield return Wait.Until(() => _resourceLoader.IsCompleted);
        yield return _communicator.ApiRequestSetup(_apiRequest, _resourceLoader, withMasters: false, _shopItemListView.OnPurchaseButton);
        if (!_communicator.IsReady) yield break;
        Show();
        for (var frame = 0; frame < 6; frame++) yield return null;
        UIManager.Instance.InputOK();
    }

    /// <summary>
    /// Shared by the first load and the reload. It reads what the Communicator has prepared, so it
    /// must run only once IsReady is true.
    /// </summary>
    void Show()
    {
        _page.ShowNone(_communicator.itemList.Items.Count == 0);
        var status = _communicator.Shop.userStatus;
        _page.ShowBalances(status.PointFree, status.PointPurchased, status.Gold);
        ItemShelfPage.Init(_userItemListView);
        ItemShelfPage.Init(_shopItemListView);
    }

    [Scene(FriendshipItemScene.SceneName)]
    static Node Build() => Kit.Screen<FriendshipItemController>(scene =>
    {
        Action reload = () => scene.StartRoutine(scene.ReloadData());
        scene._userItemListView = new FriendshipUserItemListViewController { _communicator = scene._communicator, ReloadList = reload };
        scene._shopItemListView = new FriendshipShopItemListViewController { _communicator = scene._communicator, OnCloseFinishModal = reload };
        scene._page = ItemShelfPage.Build(
            ["FRIENDSHIP_ITEM_TAB_OWNED", "FRIENDSHIP_ITEM_TAB_SHOP"],
            "FRIENDSHIP_ITEM_NONE",
            Kit.List(scene._userItemListView, () => FriendshipUserItemListViewCell.Create(scene._resourceLoader, scene._userItemListView.OnUseButton)),
            Kit.List(scene._shopItemListView, FriendshipShopItemListViewCell.Create, "ITEM_SHOP_EMPTY"),
            scene.OnClickGoToShop);
        var page = Kit.Group(Kit.Group().Having<BgEffectCanvasController>(), scene._page.Root.Fill(MenuScreen.BetweenBars));
        scene._resourceLoader = page.Attach(new GenericResourceLoader(Package.PackageTextureItem) { LoadOnStart = true });
        // The list view is created before the loader exists, so it receives it here. The cell
        // factory above needs no such step, because it reads the scene's field when it makes a
        // cell.
        scene._userItemListView._resourceLoader = scene._resourceLoader;
        scene._apiRequest = page.Attach(new ApiRequest
        {
            MasterActions = [Master.Item, Master.ShopItem, Master.LiveEventMst],
            UserActions = [User.UserStatus, User.UserEventStatus, User.ItemList, User.ShopGetLimitItem],
            RequestOnStart = true,
        });
        return [page, ForemostCanvasController.Build()];
    });
}
