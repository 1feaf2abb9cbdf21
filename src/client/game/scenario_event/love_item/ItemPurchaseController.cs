namespace App.Event.ScenarioEvent;

/// <summary>
/// How many of a love item to buy, in the currency of its offer: gems when it has a gem price, else gold. The player may
/// choose as many as she can pay for, up to the offer's limit for one purchase.
/// </summary>
public sealed partial class ItemPurchaseController : Modal
{
    public const string TemplatePath = "ScenarioEvent/Prefabs/LoveItemPurchaseModal";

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
    LoveItemOffer _offer = null!;
    long _eventParameter;
    Action<LoveItemOffer, int>? callbackPurchase;

    public int PurchaseNum { get; private set; } = 1;

    public void Init(LoveItemOffer selectedItem, long eventParameter, Action<LoveItemOffer, int> cbPurchase)
    {
        (_offer, _eventParameter, callbackPurchase) = (selectedItem, eventParameter, cbPurchase);
        var most = Math.Min(selectedItem.OneTimeLimitCount, selectedItem.Affordable());
        numSelection.Clear();
        if (most >= 2)
            numSelection.AddRange(Enumerable.Range(1, (int)Math.Min(most, 99)).Select(number => $"{number}"));
        _numButton.Interactable = numSelection.Count > 0;
        _name.Text = selectedItem.ShopItemName;
        _count.Text = "SCENARIO_EVENT_LOVE_ITEM_COUNT".Localize($"{selectedItem.UserItemCount:#,0}");
        _description.Text = selectedItem.ShopItemDescription;
        _itemPrice.Text = selectedItem.PriceText(1);
        _balanceLabel.Text = (selectedItem.IsPaidInGems ? "GEM" : "GOLD").Localize();
        _balance.Text = $"{selectedItem.Balance:#,0}";
        ChangeNum(0);
    }

    public void ChangeNum(int index)
    {
        PurchaseNum = index + 1;
        _numButton.ButtonText!.Text = "SELECT_ICON".Localize() + "LABEL_PURCHASE_NUMBER_WITH_UNIT".Localize(PurchaseNum);
        _purchaseButton.ButtonText!.Text = "SCENARIO_EVENT_LOVE_ITEM_BUY_FOR".Localize(_offer.PriceText(PurchaseNum));
        _change.Init(LoveItemConfig.EventParameterLabel, (int)_eventParameter, (int)(_eventParameter + (_offer.ItemEffect * PurchaseNum)));
    }

    public void OnNumButton() => LoveItemConfig.OpenPicker(numSelection, PurchaseNum, ChangeNum);

    public void OnPurchaseButton()
    {
        callbackPurchase?.Invoke(_offer, PurchaseNum);
        Close();
    }
}
