/*
 * Runs the dialog in which a count of one shop item is chosen and confirmed. Init stores the item,
 * the balances and the callback, fills the widgets and ends with ChangeNum(0), so a count of one
 * shows first. The picker calls ChangeNum again for a decided count, which keeps PurchaseNum, the
 * total price and the gain in step. Confirming hands the item and count to the callback, which
 * does the buying.
 */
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
    CommonText _price = null!;
    Image _icon = null!;
    UIChangeDataController _change = null!;
    readonly List<string> numSelection = [];
    Action<ShopItem, int>? callbackPurchase;

    public int PurchaseNum { get; private set; } = 1;

    public ShopItem SelectedItem { get; private set; } = null!;

    public UserStatus OldUserStatus { get; private set; } = null!;

    public void Init(ShopItem selectedItem, UserStatus userStatus, Action<ShopItem, int> cbPurchase)
    {
        (SelectedItem, OldUserStatus, callbackPurchase) = (selectedItem, userStatus, cbPurchase);
        // With 1,000 gold, a price of 300 and a limit of 5, Affordable gives 3 and the list
        // becomes 1, 2, 3. Below two the list is empty, so the chooser is disabled and PurchaseNum
        // stays at 1.
        LoveItemConfig.FillCounts(numSelection, Math.Min(selectedItem.oneTimeLimitCount, selectedItem.Affordable(userStatus)));
        _numButton.Interactable = numSelection.Count > 0;
        _thumbnail.Sprite = selectedItem.thumbnail;
        _name.Text = selectedItem.shopItemName;
        _count.Text = string.Format(LanguageManager.Culture, "{0:#,0}", selectedItem.userItemCount);
        _description.Text = selectedItem.shopItemDescription;
        // PriceText and ChangeNum read SelectedItem, so it must be assigned before this point.
        _itemPrice.Text = PriceText(1);
        _balanceLabel.Text = (selectedItem.IsPaidInGems ? "SHORTAGE_HAVE_GEMS" : "SHORTAGE_HAVE_GOLD").Localize();
        _balance.Text = string.Format(LanguageManager.Culture, "{0:#,0}", selectedItem.IsPaidInGems ? userStatus.point : userStatus.gold);
        _icon.Sprite = BuiltIn.Sprite(selectedItem.IsPaidInGems ? "UI/Icons/gem" : "UI/Icons/gold");
        ChangeNum(0);
    }

    public void ChangeNum(int index)
    {
        // The index counts from zero: the third entry has index 2 and gives 3. OpenPicker
        // subtracts one again to preselect the current count.
        PurchaseNum = index + 1;
        _numButton.ButtonText!.Text = "SELECT_ICON".Localize() + "LABEL_PURCHASE_NUMBER_WITH_UNIT".Localize(PurchaseNum);
        _price.Text = PriceText(PurchaseNum);
        LoveItemConfig.ShowGain(_change, OldUserStatus.scenarioEventParameter, SelectedItem.itemEffect, PurchaseNum);
    }

    public void OnNumButton() => LoveItemConfig.OpenPicker(numSelection, PurchaseNum, ChangeNum);

    public void OnPurchaseButton()
    {
        // Only this path reaches the callback; cancelling closes the dialog without it.
        callbackPurchase?.Invoke(SelectedItem, PurchaseNum);
        Close();
    }

    string PriceText(int count) => (SelectedItem.IsPaidInGems ? "NUM_MAGICKSTONE_WITH_UNIT" : "NUM_GOLD_WITH_UNIT").Localize(SelectedItem.Price * (long)count);
}
