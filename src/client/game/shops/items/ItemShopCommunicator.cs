using App.Event.LiveEvent.Common.Models;
using static App.Common.ApiRequest;

namespace App.Shop.ItemShop;

/// <summary>What a shop list has loaded: the player, the rows on show and their pictures. Rebuilt whole after a purchase.</summary>
public sealed class ItemShopCommunicator
{
    public UserStatus userStatus { get; private set; } = null!;
    public UserEventStatus userEventStatus { get; private set; } = null!;
    public ItemMst itemMst { get; private set; } = null!;
    public ItemList itemList { get; private set; } = null!;
    public ShopItem shopItem { get; private set; } = null!;
    public ShopGetLimitItem shopLimitItem { get; private set; } = null!;
    public long timeStamp { get; private set; }
    public LiveEventMst liveEventMst { get; private set; } = null!;

    /// <summary>The live event that runs now, whose items are on sale while it runs; null outside one.</summary>
    public LiveEventMst.LiveEvent? liveEvent { get; private set; }

    /// <summary>The player's standing in the running live event; none outside one, or when the server did not answer.</summary>
    public LiveUserStatus? liveUserStatus { get; private set; }

    public Dictionary<string, Sprite?> ItemThumbnails { get; } = [];
    public List<PurchaseShopItem> _purchesShopItems { get; } = [];

    PurchaseUserStatus _purchesUserStatus = null!;

    public void SetUserStatus(PurchaseUserStatus status)
    {
        _purchesUserStatus = status;
        userStatus = status.userStatus;
    }

    public PurchaseUserStatus GetUserStatus() => _purchesUserStatus;

    public void UpdateUserStatusByShopBuyItem(ShopBuyitem reply) => ShopPurchase.WriteBack(_purchesUserStatus, reply);

    /// <summary>Reads the player's side of a request; the masters only the first time.</summary>
    public void Read(ApiRequest request, bool withMasters)
    {
        timeStamp = request.Timestamp;
        var status = new UserStatus(request.GetObject(User.UserStatus));
        userEventStatus = new UserEventStatus(request.GetObject(User.UserEventStatus));
        SetUserStatus(new PurchaseUserStatus(status, userEventStatus));
        itemList = new ItemList(request);
        shopLimitItem = new ShopGetLimitItem(request.GetObject(User.ShopGetLimitItem));
        if (withMasters)
        {
            itemMst = new ItemMst(request);
            shopItem = new ShopItem(request);
            liveEventMst = new LiveEventMst(request.GetObject(Master.LiveEventMst));
        }

        liveEvent = liveEventMst.GetActiveEvent(timeStamp);
        liveUserStatus = null;
    }

    /// <summary>Asks for the player's live status while a live event runs; only an answer sets it.</summary>
    public IEnumerator LoadLiveUserStatus()
    {
        if (liveEvent == null) yield break;
        var reply = new ApiBatch(User.LiveUserStatus, new JsonDict { [ApiRequest.EventCd] = liveEvent.LiveEventCd });
        yield return reply;
        if (reply.IsSucceeded) liveUserStatus = new LiveUserStatus(reply.GetObject(User.LiveUserStatus));
    }

    /// <summary>The rows on display now, in their order; equal numbers keep the master's order.</summary>
    public IEnumerable<ShopItem.Item> RowsOnShow(Func<ShopItem.Item, bool> belongs) => shopItem.ShopItemList
        .Where(row => row.ShopCategoryName != "live_stamina_recover" || liveUserStatus != null)
        .Where(row => row.ShowFlg)
        .Where(row => row.DisplayStart <= timeStamp && (timeStamp <= row.DisplayEnd || row.DisplayEnd == 0))
        .Where(belongs)
        .OrderBy(row => row.OrderNo);

    /// <summary>Builds the rows anew. A row whose item has no master row is left out.</summary>
    public void BuildRows(IEnumerable<ShopItem.Item> rows, Action<PurchaseShopItem> onPurchase, ItemList? owned = null)
    {
        _purchesShopItems.Clear();
        foreach (var row in rows)
        {
            if (itemMst.GetByItemCd(row.ItemCd) is not { } master)
            {
                Log.Warning($"The shop row {row.ShopItemCd} sells the unknown item {row.ItemCd}.");
                continue;
            }

            _purchesShopItems.Add(new PurchaseShopItem(
                row,
                master,
                _purchesUserStatus,
                (owned ?? itemList).GetByItemCd(row.ItemCd),
                shopLimitItem.ShopItemListDictionary.GetValueOrDefault(row.ShopItemCd),
                timeStamp)
            {
                thumbnailSprite = ItemThumbnails.GetValueOrDefault(row.ItemCd),
                Callback = onPurchase,
            });
        }
    }

    /// <summary>Loads each item's picture once, one after another.</summary>
    public IEnumerator LoadThumbnails(GenericResourceLoader loader, IEnumerable<ShopItem.Item> rows)
    {
        foreach (var code in rows.Select(row => row.ItemCd).Distinct().Where(code => !ItemThumbnails.ContainsKey(code)))
            yield return loader.LoadSprite<PackageTextureItem>(sprite => ItemThumbnails[code] = sprite, $"thumbnail/{code}.png");
    }
}
