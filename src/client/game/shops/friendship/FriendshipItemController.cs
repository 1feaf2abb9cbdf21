using App.ItemBox;
using App.MissionScene;
using App.Shop.ItemShop;
using UserItem = App.ItemBox.Models.UserItem;
using static App.Common.ApiRequest;
using static App.Common.GenericResourceLoader;

namespace App.Shop.FriendshipItem;

/// <summary>
/// The friendship shop: the parameter-up items she holds, to use, and those on sale, to buy. Its back button always leads
/// to the mission that sent her here. After a use or a purchase both pages are built anew; the page shown stays.
/// </summary>
public sealed class FriendshipItemController : Component
{
    readonly Communicator _communicator = new();
    ApiRequest _apiRequest = null!;
    GenericResourceLoader _resourceLoader = null!;
    PageScrollViewController _pages = null!;
    ItemBoxListViewController _userItemListView = null!;
    ItemShopListViewController _shopItemListView = null!;
    Node _userItemAttention = null!;
    CommonText _userFreePoint = null!;
    CommonText _userPurchasePoint = null!;
    CommonText _userGold = null!;

    public void OnClickGoToShop() => ShopPurchase.GoPointShop();

    public void GoToMission()
    {
        StartRoutine(UIManager.Instance.DeleteHeader());
        MissionSceneController.ChangeScene(null!);
    }

    public void OnUseButton(UserItem row)
    {
        var dialog = ItemConsumeController.Create();
        dialog.Init(_resourceLoader, _communicator.Shop.itemMst, _communicator.itemList, _communicator.Shop.userStatus,
            _communicator.Shop.userEventStatus, row.ItemCd, OnUseItemButton);
        dialog.Show();
    }

    public void OnUseItemButton(string itemCd, int count) => StartRoutine(UseItem(itemCd, count));

    public IEnumerator UseItem(string itemCd, int count)
    {
        UIManager.Instance.InputNG();
        var use = new ApiBatch(User.ItemUse, new() { ["item_cd"] = itemCd, ["item_count"] = count });
        yield return use;
        UIManager.Instance.InputOK();
        if (!use.IsSucceeded) yield break;
        _communicator.itemUse = new ItemUse(use.GetObject(User.ItemUse));
        var finish = ItemConsumeFinishController.Create();
        finish.Init(count, _communicator.Shop.itemMst, _communicator.itemUse, () => StartRoutine(ReloadList()));
        finish.Show();
    }

    public IEnumerator ReloadList()
    {
        UIManager.Instance.InputNG();
        yield return _apiRequest.Request();
        if (!_apiRequest.IsSucceeded) yield break;
        yield return _communicator.ApiRequestSetup(_apiRequest, _resourceLoader, withMasters: false, _shopItemListView.OnPurchaseButton);
        Show();
        for (var frame = 0; frame < 6; frame++) yield return null;
        UIManager.Instance.InputOK();
    }

    protected override IEnumerator OnStartRoutine()
    {
        UIManager.Instance.FadeOut();
        yield return Wait.Until(() => _apiRequest.IsCompleted && _resourceLoader.IsCompleted);
        if (!_apiRequest.IsSucceeded) yield break;
        yield return _communicator.ApiRequestSetup(_apiRequest, _resourceLoader, withMasters: true, _shopItemListView.OnPurchaseButton);
        _pages.SelectTab(_communicator.itemList.Items.Count == 0 ? 1 : 0);
        Show();
        yield return UIManager.Instance.CreateHeaderFooter();
        yield return UIManager.Instance.Header!.SetUpHeaderUI(true, true, "FRIENDSHIP_ITEM_SHOP_TITLE".Localize());
        UIManager.Instance.Header.onClickBack = GoToMission;
        UIManager.Reveal();
        MenuScreen.PlayMusic();
    }

    void Show()
    {
        _userItemAttention.SetActive(_communicator.itemList.Items.Count == 0);
        var status = _communicator.Shop.userStatus;
        _userFreePoint.Text = $"{status.PointFree:#,0}";
        _userPurchasePoint.Text = $"{status.PointPurchased:#,0}";
        _userGold.Text = $"{status.Gold:#,0}";
        _userItemListView.LoadData(_communicator._itemListSource);
        _shopItemListView.LoadData();
    }

    // Too few gems: the dialog that says how many of the whole price are missing.
    void TellTooFewGems(ShopItem.Item row, long price)
    {
        var dialog = ForemostCanvasController.Instance.InstantiateModal<DiaShortageController>(DiaShortageController.TemplatePath);
        dialog.Init(row, _communicator.Shop.userStatus, price);
        dialog.Show();
    }

    [Scene(FriendshipItemScene.SceneName)]
    static Node Build() => Kit.Screen<FriendshipItemController>(scene =>
    {
        scene._userItemListView = new ItemBoxListViewController();
        scene._shopItemListView = new ItemShopListViewController
        {
            _communicator = scene._communicator.Shop,
            PurchaseOptions = new ShopPurchase.Options { OnTooFewGems = scene.TellTooFewGems },
        };
        scene._shopItemListView.OnPurchased = () => scene.StartRoutine(scene.ReloadList());
        var owned = Kit.Group(
            Kit.List(scene._userItemListView, () => ItemBoxListViewCell.Build(scene._resourceLoader, scene.OnUseButton, _ => { })),
            scene._userItemAttention = Kit.EmptyNote("FRIENDSHIP_ITEM_NONE").Hidden());
        var shop = Kit.List(scene._shopItemListView, ItemShopListViewCell.Build, "ITEM_SHOP_EMPTY");
        scene._pages = Kit.TabbedPages(["FRIENDSHIP_ITEM_TAB_OWNED", "FRIENDSHIP_ITEM_TAB_SHOP"], owned, shop);
        scene._pages.Scroller.LeftArrow?.Node.Hidden();
        scene._pages.Scroller.RightArrow?.Node.Hidden();
        (scene._pages.Scroller.LeftArrow, scene._pages.Scroller.RightArrow) = (null, null);
        var page = Kit.Group(
            Kit.Group().Having<BgEffectCanvasController>(),
            Kit.Group(
                Kit.Row(
                        Kit.Icon("gem", 32, Theme.Pink), Kit.Caption("FRIENDSHIP_FREE_SHORT").OneLine(), scene._userFreePoint = Kit.Label(TextTypeStatus.Number).Bold().OneLine(),
                        Kit.Caption("FRIENDSHIP_PAID_SHORT").OneLine(), scene._userPurchasePoint = Kit.Label(TextTypeStatus.Number).Bold().OneLine(),
                        Kit.Icon("gold", 32, Theme.Amber), scene._userGold = Kit.Label(TextTypeStatus.Number).Bold().OneLine(),
                        Kit.Button("FRIENDSHIP_ITEM_GEM_SHOP", ButtonLook.Violet, scene.OnClickGoToShop).Sized(200, 64))
                    .Gap(10).Pad(new Edges(24, 0)).Top(88).Backed(Theme.Glass),
                scene._pages.Fill(new Edges(0, 100, 0, 0))).Fill(MenuScreen.BetweenBars));
        scene._resourceLoader = page.Attach(new GenericResourceLoader(Package.PackageTextureItem) { LoadOnStart = true });
        scene._apiRequest = page.Attach(new ApiRequest
        {
            MasterActions = [Master.Item, Master.ShopItem, Master.LiveEventMst],
            UserActions = [User.UserStatus, User.UserEventStatus, User.ItemList, User.ShopGetLimitItem],
            RequestOnStart = true,
        });
        return [page, ForemostCanvasController.Build()];
    });
}
