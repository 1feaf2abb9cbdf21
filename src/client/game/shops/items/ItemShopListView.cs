using App.Common.ShopBuyItemModal;
using App.Shop.ItemShop.Controller;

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
public sealed class ItemShopListViewCell : ListViewCell<PurchaseShopItem>
{
    Image _thumbnail = null!;
    CommonText _title = null!;
    CommonText _deprication = null!;
    CommonText _price = null!;
    Node _line = null!;
    CommonText _attention = null!;
    CommonButton _button = null!;
    Node _gemIcon = null!;
    Node _coinIcon = null!;
    PurchaseShopItem? _row;

    public static ItemShopListViewCell Build() => Kit.View<ItemShopListViewCell>(cell => Kit.Box(Theme.Card, Kit.Column(
                Kit.Row(
                        Kit.Box(Theme.Inset, cell._thumbnail = Kit.Picture(130, 130)).Sized(150, 150),
                        Kit.Column(
                                cell._title = Kit.Label(size: 28).Plain().Bold().Align(Alignment.Left).OneLine().Grow(),
                                cell._deprication = Kit.Caption().Align(Alignment.Left).AtMostTall(96).Grow())
                            .Gap(6).Grow(),
                        Kit.Column(
                                Kit.Row(
                                    cell._gemIcon = Kit.Icon("gem", 32, Theme.Pink).Node,
                                    cell._coinIcon = Kit.Icon("gold", 32, Theme.Amber).Node,
                                    cell._price = Kit.Label(TextTypeStatus.Paragraph, 30).Bold().OneLine()).Gap(6),
                                cell._button = Kit.Button("ITEM_SHOP_BUY", ButtonLook.Important, () => cell._row?.OnButton())
                                    .Sized(170, 80).Named("BuyButton"))
                            .Gap(8))
                    .Gap(16).Grow(),
                cell._line = Kit.Divider(),
                cell._attention = Kit.Label(size: Theme.CaptionSize).Tinted(Theme.Pink).Align(Alignment.Left).Grow())
            .Gap(10).Fill(new Edges(20, 18))).Named("ShopRow"));

    public override void UpdateContent(PurchaseShopItem item)
    {
        _row = item;
        _thumbnail.Sprite = item.thumbnailSprite;
        _title.Text = item.Item.ShopItemName;
        _deprication.Text = item.Item.ShopItemDescription;
        _attention.Text = item.attention;
        var inGems = item.Item.PointPrice != 0;
        _price.Text = "NUM_WITH_COMMA".Localize(inGems ? item.Item.PointPrice : item.Item.GoldPrice);
        _gemIcon.SetActive(inGems);
        _coinIcon.SetActive(!inGems);
        _button.Interactable = !item.isDisabled;
        _price.Tinted(item.isDisabled ? ConstFont.DisableFontColor : Theme.Ink);
        var hasAttention = item.attention != "";
        _line.SetActive(hasAttention);
        _attention.Node.SetActive(hasAttention);
    }
}
