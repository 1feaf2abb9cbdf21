using App.Event.ScenarioEvent.LoveItem.Models;
using ItemList = App.Event.ScenarioEvent.LoveItem.Models.ItemList;
using UserStatus = App.Event.ScenarioEvent.LoveItem.Models.UserStatus;
using App.Minigame;
using App.Shop.ItemShop;
using App.Shop.Shelf;
using Box = Halden.CommonUI.CommonMessageBox;
using ShopItem = App.Event.ScenarioEvent.LoveItem.Models.ShopItem;

namespace App.Event.ScenarioEvent;

/// <summary>
/// The love items she holds, by item code. A use raises the event points at once; its finish dialog shows them from the
/// answer, and closing it reads the screen again so that nothing spent is offered twice.
/// </summary>
public sealed class LoveUserItemListViewController : ItemShelfUserListView<ItemList>
{
    public Communicator _communicator { get; set; } = null!;

    protected override IReadOnlyList<ItemList> Rows => _communicator.itemList;

    protected override float HeightOf(ItemList row) => row.height;

    public void OnUseButton(ItemList item)
    {
        var dialog = ForemostCanvasController.Instance.InstantiateModal<ItemUseController>(ItemUseController.TemplatePath);
        dialog.Init(item, _communicator.userStatus, OnUseItemButton);
        dialog.Show();
    }

    public void OnUseItemButton(ItemList useItemData, int useItemCount) =>
        StartRoutine(UseItem(useItemData, useItemData.itemCd, useItemCount));

    protected override void OnFinishedJson(JsonDict reply)
    {
        _communicator.UpdateUserStatusByItemUse(new ItemUse(reply));
        var finish = ForemostCanvasController.Instance.InstantiateModal<ItemUseFinishController>(ItemUseFinishController.TemplatePath);
        finish.Init(UseItemData!, UseItemCount, _communicator.userStatus, _communicator.proceedAction, _communicator.proceedButtonText, OnCloseFinishModal);
        finish.Show();
    }

    public override void OnError() => LoveItemNotice.Network();

    public void OnCloseFinishModal() => _communicator.Reload?.Invoke(null);
}

/// <summary>
/// The event's shop of love items. The balance is checked before anything is sent, and the server's own refusals for too
/// few gems ("1412") or too little gold ("1405") are told the same way; any other failure is told after the common notice.
/// </summary>
public sealed class LoveShopItemListViewController : ItemShelfShopListView<ShopItem>
{
    public const string NotGoldOrPointError = "1405";
    public const string NotGemQuantityError = "1412";

    bool isOtherError = true;

    public Communicator _communicator { get; set; } = null!;

    protected override IReadOnlyList<ShopItem> Rows => _communicator.shopItem;

    protected override float HeightOf(ShopItem row) => row.height;

    protected override IReadOnlyList<string> RecoverableCodes => [NotGoldOrPointError, NotGemQuantityError];

    /// <summary>
    /// The server refused what the kept balance allowed, so it was spent elsewhere: the screen is read again first, and the
    /// box shows her balance as it stands now rather than the stale one that looked enough.
    /// </summary>
    protected override Action<string>? OnRefused => status =>
    {
        isOtherError = false;
        Action tell = status == NotGemQuantityError ? OnError1412 : OnError1405;
        if (_communicator.Reload is { } reload) reload(tell);
        else tell();
    };

    public void OnPurchaseButton(ShopItem item)
    {
        var dialog = ForemostCanvasController.Instance.InstantiateModal<ItemPurchaseController>(ItemPurchaseController.TemplatePath);
        dialog.Init(item, _communicator.userStatus, OnPurchaseItemButton);
        dialog.Show();
    }

    public void OnPurchaseItemButton(ShopItem purchaseItemData, int purchaseItemCount)
    {
        isOtherError = true;
        var status = _communicator.userStatus;
        Purchase(purchaseItemData, purchaseItemData.Row, purchaseItemCount, status.point, status.gold);
    }

    protected override void ShopItemRequest(ShopBuyitem reply) => OnFinishedJson(reply);

    public void OnFinishedJson(ShopBuyitem reply)
    {
        _communicator.UpdateUserStatusByShopBuyItem(reply);
        var finish = ForemostCanvasController.Instance.InstantiateModal<ItemPurchaseFinishController>(ItemPurchaseFinishController.TemplatePath);
        finish.Init(PurchaseItemData!, PurchaseItemCount, _communicator.userStatus, _communicator.proceedAction, _communicator.proceedButtonText, OnCloseFinishModal);
        finish.Show();
    }

    /// <summary>The shortage of the row's own currency, with the price of one beside what she holds.</summary>
    public override void OnError1405()
    {
        isOtherError = false;
        var (item, status) = (PurchaseItemData!, _communicator.userStatus);
        if (item.IsPaidInGems) ShopPurchase.TellTooFewGems(item.pointPrice, status.point, PurchaseItemCount);
        else ShopPurchase.TellTooLittleGold(item.goldPrice, status.gold, GoMiniGame, PurchaseItemCount);
    }

    public override void OnError1412()
    {
        isOtherError = false;
        ShopPurchase.TellTooFewGems(PurchaseItemData!.pointPrice, _communicator.userStatus.point, PurchaseItemCount);
    }

    public override void OnError()
    {
        if (isOtherError) LoveItemNotice.Network();
    }

    /// <summary>Gold is won in the event's own mini game, which needs a guest first.</summary>
    public override void GoMiniGame()
    {
        if (_communicator.eventUserStatus.DidSelectGuest)
            MinigameTopSceneController.ChangeScene(MinigameType.Event);
        else
            ScenarioEventSceneSelectGuestController.ChangeScene(false);
    }

    public void OnCloseFinishModal() => _communicator.Reload?.Invoke(null);
}

static class LoveItemNotice
{
    public static void Network() => Box.ShowKeys("NETWORK_RETRY_NOTICE_TITLE", "NETWORK_RETRY_NOTICE_MESSAGE");
}

/// <summary>A love item she holds; a row that cannot be used now says why, and is taller for it.</summary>
public sealed class LoveUserItemListViewCell : ItemShelfCell<ItemList>
{
    public const float _dialogFixH = ShortHeight;
    public const float HeightWithAttention = ShortHeight + 40;

    public static LoveUserItemListViewCell Create() => Build<LoveUserItemListViewCell>("SCENARIO_EVENT_LOVE_ITEM_USE", priced: false, "OwnedRow");

    public override void UpdateContent(ItemList item)
    {
        _thumbnail.Sprite = item.thumbnail;
        item.height = item.isDisabled ? HeightWithAttention : _dialogFixH;
        Show(item.itemName, "SCENARIO_EVENT_LOVE_ITEM_COUNT".Localize(string.Create(LanguageManager.Culture, $"{item.itemCount:#,0}")), item.description, item.attention,
            item.isDisabled, item.OnButton);
    }
}

/// <summary>A love item on sale: what she held of it when the screen opened, and its price.</summary>
public sealed class LoveShopItemListViewCell : ItemShelfCell<ShopItem>
{
    public static LoveShopItemListViewCell Create() => Build<LoveShopItemListViewCell>("SCENARIO_EVENT_LOVE_ITEM_BUY", priced: true, "OfferRow");

    public override void UpdateContent(ShopItem item)
    {
        _thumbnail.Sprite = item.thumbnail;
        item.height = item.isDisabled ? LoveUserItemListViewCell.HeightWithAttention : LoveUserItemListViewCell._dialogFixH;
        Show(item.shopItemName, "SCENARIO_EVENT_LOVE_ITEM_COUNT".Localize(string.Create(LanguageManager.Culture, $"{item.userItemCount:#,0}")), item.shopItemDescription,
            item.attention, item.isDisabled, item.OnButton);
        ShowPrice(item.pointPrice, item.goldPrice);
    }
}
