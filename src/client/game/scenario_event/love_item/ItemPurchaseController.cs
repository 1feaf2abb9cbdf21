using App.Event.ScenarioEvent.LoveItem.Models;
using ItemList = App.Event.ScenarioEvent.LoveItem.Models.ItemList;
using UserStatus = App.Event.ScenarioEvent.LoveItem.Models.UserStatus;
using ShopItem = App.Event.ScenarioEvent.LoveItem.Models.ShopItem;

namespace App.Event.ScenarioEvent;

/// <summary>
/// How many of a love item to buy, in the currency of its offer: gems when it has a gem price, else gold. The player may
/// choose as many as she can pay for, up to the offer's limit for one purchase.
/// </summary>
public sealed partial class ItemPurchaseController : Modal
{
    public const string TemplatePath = "ScenarioEvent/Prefabs/LoveItemPurchaseModal";

    Image _thumbnail = null!;
    CommonText _name = null!;
    CommonText _count = null!;
    CommonText _description = null!;
    CommonText _itemPrice = null!;
    CommonText _balance = null!;
    CommonText _balanceLabel = null!;
    CommonButton _numButton = null!;
    CommonButton _purchaseButton = null!;
    UIChangeDataController _change = null!;
    readonly List<string> numSelection = [];
    Action<ShopItem, int>? callbackPurchase;

    public int PurchaseNum { get; private set; } = 1;

    public ShopItem SelectedItem { get; private set; } = null!;

    public UserStatus OldUserStatus { get; private set; } = null!;

    public void Init(ShopItem selectedItem, UserStatus userStatus, Action<ShopItem, int> cbPurchase)
    {
        (SelectedItem, OldUserStatus, callbackPurchase) = (selectedItem, userStatus, cbPurchase);
        LoveItemConfig.FillCounts(numSelection, Math.Min(selectedItem.oneTimeLimitCount, selectedItem.Affordable(userStatus)));
        _numButton.Interactable = numSelection.Count > 0;
        _thumbnail.Sprite = selectedItem.thumbnail;
        _name.Text = selectedItem.shopItemName;
        _count.Text = "SCENARIO_EVENT_LOVE_ITEM_COUNT".Localize(string.Create(LanguageManager.Culture, $"{selectedItem.userItemCount:#,0}"));
        _description.Text = selectedItem.shopItemDescription;
        _itemPrice.Text = PriceText(1);
        _balanceLabel.Text = (selectedItem.IsPaidInGems ? "GEM" : "GOLD").Localize();
        _balance.Text = string.Create(LanguageManager.Culture, $"{(selectedItem.IsPaidInGems ? userStatus.point : userStatus.gold):#,0}");
        ChangeNum(0);
    }

    public void ChangeNum(int index)
    {
        PurchaseNum = index + 1;
        _numButton.ButtonText!.Text = "SELECT_ICON".Localize() + "LABEL_PURCHASE_NUMBER_WITH_UNIT".Localize(PurchaseNum);
        _purchaseButton.ButtonText!.Text = "SCENARIO_EVENT_LOVE_ITEM_BUY_FOR".Localize(PriceText(PurchaseNum));
        LoveItemConfig.ShowGain(_change, OldUserStatus.scenarioEventParameter, SelectedItem.itemEffect, PurchaseNum);
    }

    public void OnNumButton() => LoveItemConfig.OpenPicker(numSelection, PurchaseNum, ChangeNum);

    public void OnPurchaseButton()
    {
        callbackPurchase?.Invoke(SelectedItem, PurchaseNum);
        Close();
    }

    string PriceText(int count) => (SelectedItem.IsPaidInGems ? "SCENARIO_EVENT_LOVE_ITEM_PRICE_GEMS" : "SCENARIO_EVENT_LOVE_ITEM_PRICE_GOLD")
        .Localize((SelectedItem.Price * count).ToString("#,0", LanguageManager.Culture));
}
