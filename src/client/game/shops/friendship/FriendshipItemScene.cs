using App.Shop.ItemShop;
using UserItem = App.ItemBox.Models.UserItem;
using static App.Common.GenericResourceLoader;

namespace App.Shop.FriendshipItem;

/// <summary>The way to the friendship shop, where the parameter that a mission asks for is raised.</summary>
public static class FriendshipItemScene
{
    public const string SceneName = "FriendshipItemScene";

    public static void ChangeScene(Action? cb = null) => AppSceneManager.FadeTo(SceneName, new SceneParam(cb));

    public sealed record SceneParam(Action? cb);
}

/// <summary>
/// What the friendship shop has loaded, shared by its two pages: the parameter-up items the player holds, newest code first,
/// and those on sale, each with its picture, loaded one after another before the lists are shown.
/// </summary>
public sealed class Communicator
{
    public const string ITEM_CATEGORY_CODE_MINIGAME_POINT = "nml_003";
    public const string SHOP_CATEGORY_CODE_PARAMETER_UP_ITEM = "4";

    public ItemShopCommunicator Shop { get; } = new();
    public List<PurchaseShopItem> _purchesShopItems => Shop._purchesShopItems;
    public List<UserItem> _itemListSource { get; } = [];
    public ItemList itemList { get; private set; } = new(new JsonDict());
    public ItemUse? itemUse { get; set; }
    public bool IsReady { get; private set; }

    public void UpdateUserStatusByShopBuyItem(ShopBuyitem reply) => Shop.UpdateUserStatusByShopBuyItem(reply);

    public IEnumerator ApiRequestSetup(ApiRequest request, GenericResourceLoader loader, bool withMasters, Action<PurchaseShopItem> onPurchase)
    {
        IsReady = false;
        Shop.Read(request, withMasters);
        var all = new ItemList(request);
        var owned = Shop.itemMst.Items.Where(item => item.CategoryCd == ITEM_CATEGORY_CODE_MINIGAME_POINT)
            .OrderBy(item => item.ItemCd, StringComparer.Ordinal)
            .Select(item => all.GetByItemCd(item.ItemCd))
            .OfType<ItemList.Item>()
            .Select(item => (object)new JsonDict { ["item_cd"] = item.ItemCd, ["item_count"] = item.ItemCount })
            .ToList();
        itemList = new ItemList(new JsonDict { ["item_list"] = owned });

        // While a live runs, its stamina drops are on sale once her live status has come; without it the screen stays
        // covered, and the request layer's notice is the way out.
        yield return Shop.LoadLiveUserStatus();
        if (Shop.liveEvent != null && Shop.liveUserStatus == null) yield break;

        Shop.BuildRows(Shop.RowsOnShow(row => row.ShopCategoryCd == SHOP_CATEGORY_CODE_PARAMETER_UP_ITEM), onPurchase, itemList);
        foreach (var row in _purchesShopItems)
            yield return LoadItemTexture(loader, row);

        var user = new App.ItemBox.Models.User(Shop.userStatus, Shop.userEventStatus, Shop.timeStamp);
        _itemListSource.Clear();
        foreach (var item in itemList.Items)
            _itemListSource.Add(new UserItem(item, Shop.itemMst.GetByItemCd(item.ItemCd)!, user));
        _itemListSource.Reverse();
        IsReady = true;
    }

    /// <summary>The row's picture; a row whose package is not loaded keeps none.</summary>
    public static IEnumerator LoadItemTexture(GenericResourceLoader loader, PurchaseShopItem row) =>
        loader.LoadSprite<PackageTextureItem>(sprite => row.thumbnailSprite = sprite, $"thumbnail/{row.itemCode}.png");
}
