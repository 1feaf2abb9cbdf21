using App.Common.ShopBuyItemModal;
using App.Shop.ItemShop.Controller;
using App.Shop.Shelf;

namespace App.Shop.ItemShop;

/// <summary>The rows of a shop, each as high as its notice needs; a row's button opens the purchase dialog.</summary>
public sealed class ItemShopListViewController : ListViewController<PurchaseShopItem>
{
    List<PurchaseShopItem> listData = [];

    public ItemShopCommunicator _communicator { get; set; } = null!;

    /// <summary>What to do once a purchase is through; the screen reloads.</summary>
    public Action? OnPurchased { get; set; }

    /// <summary>What this shop does differently in a purchase; the item shop takes the common way.</summary>
    public ShopPurchase.Options? PurchaseOptions { get; set; }

    public ShopItem.Item? ItemData { get; private set; }

    public int PurchaseItemCount { get; private set; }

    public void LoadData()
    {
        listData = [.. _communicator._purchesShopItems];
        UpdateContents();
    }

    public void OnPurchaseButton(PurchaseShopItem row)
    {
        if (ShopPurchase.IsInFlight) return;
        var dialog = ConfirmShopBuyItemModalController.Create();
        dialog.Init(
            row.itemCode,
            row.shopIetmCode,
            _communicator.shopItem,
            _communicator.itemMst,
            _communicator.itemList,
            _communicator.shopLimitItem,
            _communicator.userStatus,
            _communicator.userEventStatus,
            _communicator.liveUserStatus,
            _communicator.timeStamp,
            row.thumbnailSprite,
            OnPurchaseItemButton);
        dialog.Show();
    }

    public void OnPurchaseItemButton(ShopItem.Item item, int count)
    {
        (ItemData, PurchaseItemCount) = (item, count);
        StartRoutine(ShopPurchase.Buy(item, count, _communicator.userStatus, reply =>
        {
            _communicator.UpdateUserStatusByShopBuyItem(reply);
            var finish = CompleteShopBuyItemModalController.Create();
            finish.Init(item, count, reply, OnPurchased);
            finish.Show();
        }, PurchaseOptions));
    }

    public void GoPointShop() => ShopPurchase.GoPointShop();

    public void GoMiniGame() => ShopPurchase.GoMiniGame();

    protected override IReadOnlyList<PurchaseShopItem> GetData() => listData;

    protected override float CellHeightAtIndex(int index) => listData[index].height;
}

/// <summary>One row of a shop: picture, name, description, price, and the notice that tells why it cannot be bought.</summary>
public sealed class ItemShopListViewCell : ItemShelfCell<PurchaseShopItem>
{
    public static ItemShopListViewCell Build() => Build<ItemShopListViewCell>("ITEM_SHOP_BUY", priced: true, "ShopRow");

    public override void UpdateContent(PurchaseShopItem item)
    {
        _thumbnail.Sprite = item.thumbnailSprite;
        Show(item.Item.ShopItemName, "", item.Item.ShopItemDescription, item.attention, item.isDisabled, item.OnButton);
        ShowPrice(item.Item.PointPrice, item.Item.GoldPrice);
    }
}
