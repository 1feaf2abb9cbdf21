using App.Common.ShopBuyItemModal;
using App.MissionScene;
using App.Shop.ItemShop;
using App.Shop.Shelf;

namespace App.Shop.FriendshipItem;

/// <summary>
/// The parameter-up items on sale, all rows of one height. Too few gems opens the dialog that tells how many of the whole
/// price are missing; too little gold, the common box that leads to the mini game. Once the completion dialog closes, the
/// screen is read again.
/// </summary>
public sealed class FriendshipShopItemListViewController : ItemShelfShopListView<PurchaseShopItem>
{
    public const string SHOP_CATEGORY_CODE_PARAMETER_UP_ITEM = Communicator.SHOP_CATEGORY_CODE_PARAMETER_UP_ITEM;
    public const float FRIEND_SHIO_SHOP_HEIGHT = 250;

    public Communicator _communicator { get; set; } = null!;

    /// <summary>What follows a purchase: the screen's reload.</summary>
    public Action? OnCloseFinishModal { get; set; }

    public ShopItem.Item? ItemData { get; private set; }

    protected override IReadOnlyList<PurchaseShopItem> Rows => _communicator._purchesShopItems;

    protected override float HeightOf(PurchaseShopItem row) => FRIEND_SHIO_SHOP_HEIGHT;

    public void OnPurchaseButton(PurchaseShopItem row)
    {
        if (ShopPurchase.IsInFlight) return;
        var shop = _communicator.Shop;
        var dialog = ConfirmShopBuyItemModalController.Create();
        dialog.Init(row.itemCode, row.shopIetmCode, shop.shopItem, shop.itemMst, _communicator.itemList, shop.shopLimitItem,
            shop.userStatus, shop.userEventStatus, shop.liveUserStatus, shop.timeStamp, row.thumbnailSprite, OnPurchaseItemButton);
        dialog.Show();
    }

    public void OnPurchaseItemButton(ShopItem.Item shopRow, int count)
    {
        ItemData = shopRow;
        var row = listData.FirstOrDefault(item => item.shopIetmCode == shopRow.ShopItemCd);
        if (row is null) return;
        var status = _communicator.Shop.userStatus;
        Purchase(row, shopRow, count, status.Point, status.Gold);
    }

    public override void OnError1412()
    {
        // The dialog is told the whole price: measured against the price of one, several that she cannot afford would show
        // her holding more than is needed, and a missing amount below zero.
        var dialog = ForemostCanvasController.Instance.InstantiateModal<DiaShortageController>(DiaShortageController.TemplatePath);
        dialog.Init(ItemData!, _communicator.Shop.userStatus, ItemData!.PointPrice * PurchaseItemCount);
        dialog.Show();
    }

    public override void OnError1405() =>
        ShopPurchase.TellTooLittleGold(ItemData!.GoldPrice, _communicator.Shop.userStatus.Gold, GoMiniGame, PurchaseItemCount);

    protected override void ShopItemRequest(ShopBuyitem reply)
    {
        _communicator.UpdateUserStatusByShopBuyItem(reply);
        var finish = CompleteShopBuyItemModalController.Create();
        finish.Init(ItemData!, PurchaseItemCount, reply, OnCloseFinishModal);
        finish.Show();
    }

    public void GoToMission()
    {
        StartRoutine(UIManager.Instance.DeleteHeader());
        MissionSceneController.ChangeScene(null!);
    }
}

/// <summary>A parameter-up item on sale: what she holds of it, its price, and why it cannot be bought now.</summary>
public sealed class FriendshipShopItemListViewCell : ItemShelfCell<PurchaseShopItem>
{
    public static FriendshipShopItemListViewCell Create() => Build<FriendshipShopItemListViewCell>("ITEM_SHOP_BUY", priced: true, "ShopRow");

    public override void UpdateContent(PurchaseShopItem row)
    {
        _thumbnail.Sprite = row.thumbnailSprite;
        Show(row.Item.ShopItemName, "ITEM_BOX_OWNED".Localize($"{row.userItemCount}"), row.Item.ShopItemDescription, row.attention,
            row.isDisabled, row.OnButton);
        ShowPrice(row.Item.PointPrice, row.Item.GoldPrice);
    }
}
