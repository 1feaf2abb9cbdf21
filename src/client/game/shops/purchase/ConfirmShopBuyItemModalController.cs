/*
 * Lets the player settle on a count for one shop row while the price and the resulting values are
 * previewed. `Init` keeps the player's status, works out the largest count through `GetMaxCount`,
 * fills the texts and shows a count of one with `ChangeNum`. The count button opens `CountPicker`,
 * whose answer returns through `SelectItemCountCallback` to `ChangeNum`. Buying hands the row and
 * `PurchaseNum` to the caller's callback and removes the dialog; cancelling only removes it.
 */
using App.Event.LiveEvent.Common.Models;
using App.Shop.ItemShop;

namespace App.Common.ShopBuyItemModal;

/// <summary>
/// Asks before a shop row is bought: how many, for what, and what each value the row raises will become. It sends nothing;
/// its caller checks the balance and buys. Buttons: 0 cancels, 1 buys, 2 chooses the count.
/// </summary>
public sealed partial class ConfirmShopBuyItemModalController : Modal
{
    public const string TemplatePath = "Shop/Prefabs/ConfirmShopBuyItemModal";
    /// <summary>
    /// These must match the indices at which the layout lists its buttons; the count button's index
    /// falls to the default case of `OnClickAnyButton`.
    /// </summary>
    const int CancelButton = 0, PurchaseButton = 1;

    Image _thumbnail = null!;
    CommonText _name = null!;
    CommonText _description = null!;
    CommonButton _numButton = null!;
    CommonText _pointPrice = null!;
    CommonText _freeDiaText = null!;
    CommonText _priceDiaText = null!;
    Node _changeParent = null!;
    Node _priceContainer = null!;
    Node[] _gemIcons = [];
    Node[] _coinIcons = [];
    CommonText _freeLabelText = null!;
    /// <summary>
    /// Preview rows by title, so that a new count rewrites a row instead of adding another.
    /// </summary>
    readonly Dictionary<string, UIChangeDataController> _rows = [];
    /// <summary>
    /// Set by buying and by cancelling alike; once set, `OnPurchaseButton` does nothing.
    /// </summary>
    bool _answered;

    public PurchaseShopItem SelectedItem { get; private set; } = null!;
    public int PurchaseNum { get; private set; } = 1;
    public Action<ShopItem.Item, int>? callbackPurchase { get; private set; }
    public PurchaseUserStatus OldUserStatus { get; private set; } = null!;
    /// <summary>
    /// The labels "1", "2" and so on; empty when the count is fixed at one.
    /// </summary>
    public List<string> NumSelection { get; private set; } = [];
    public LiveUserStatus? OldLiveUserStatus { get; private set; }

    /// <summary>The live stamina the preview starts from: the live's own status, else the entry the event status holds.</summary>
    public long OldLiveStaminaPoint { get; private set; }

    long MaxCount { get; set; }

    /// <summary>
    /// Gems win when a row has both prices, the same rule as `ShopPurchase.BuyType` follows by
    /// default.
    /// </summary>
    bool PaysInGold => SelectedItem.Item.PointPrice == 0;

    public static ConfirmShopBuyItemModalController Create() =>
        ForemostCanvasController.Instance.InstantiateModal<ConfirmShopBuyItemModalController>(TemplatePath);

    /// <summary>
    /// The shop item code must be present in the shop's dictionary, while a missing limit entry is
    /// accepted. Call it once per dialog, since it adds the click handler.
    /// </summary>
    public void Init(
        string itemCode,
        string shopItemCode,
        ShopItem shopItem,
        ItemMst itemMst,
        ItemList itemList,
        ShopGetLimitItem shopLimitItem,
        UserStatus userStatus,
        UserEventStatus userEventStatus,
        LiveUserStatus? liveUserStatus,
        long timeStamp,
        Sprite? thumbnail,
        Action<ShopItem.Item, int> cbPurchase)
    {
        // Comes first because the `PurchaseShopItem` below is built from it.
        OldUserStatus = new PurchaseUserStatus(userStatus, userEventStatus);
        OldLiveUserStatus = liveUserStatus;
        OldLiveStaminaPoint = liveUserStatus?.LiveStaminaP ?? userEventStatus.GetEntryLiveEvent()?.LiveStaminaP ?? 0;
        SelectedItem = new PurchaseShopItem(
            shopItem.ShopItemDictionary[shopItemCode],
            itemMst.GetByItemCd(itemCode)!,
            OldUserStatus,
            itemList.GetByItemCd(itemCode),
            shopLimitItem.ShopItemListDictionary.GetValueOrDefault(shopItemCode),
            timeStamp)
        { thumbnailSprite = thumbnail };

        MaxCount = GetMaxCount(SelectedItem, userStatus, OldLiveStaminaPoint);
        var row = SelectedItem.Item;
        // There is a choice only if both limits allow two or more: a one-time limit of 5 and a
        // maximum of 7 give the labels 1 to 5, while a limit of 1 gives none.
        var fixedCount = row.IsInCategory("stamina_recover") || MaxCount < 2 || row.OneTimeLimitCount < 2;
        NumSelection = fixedCount ? [] : CountPicker.Labels(Math.Min(row.OneTimeLimitCount, MaxCount));
        _numButton.Interactable = NumSelection.Count > 0;
        callbackPurchase = cbPurchase;
        _name.Text = row.ShopItemName;
        _description.Text = row.ShopItemDescription;
        _thumbnail.Sprite = thumbnail;
        // Gold is a single balance, so it takes over the free gems' row and the paid gems' row is
        // hidden.
        if (PaysInGold)
        {
            _freeDiaText.Text = "NUM_WITH_COMMA".Localize(userStatus.Gold);
            _priceContainer.SetActive(false);
            _freeLabelText.Text = "GOLD".Localize();
            foreach (var icon in _gemIcons) icon.SetActive(false);
            foreach (var icon in _coinIcons) icon.SetActive(true);
        }
        else
        {
            _freeDiaText.Text = "NUM_WITH_COMMA".Localize(userStatus.PointFree);
            _priceDiaText.Text = "NUM_WITH_COMMA".Localize(userStatus.PointPurchased);
        }

        // Runs after the fields above are set, because the preview reads the selected item, the
        // old status and the live stamina.
        ChangeNum(0);
        OnClick += OnClickAnyButton;
    }

    /// <summary>
    /// How many the player may take at once: what she can pay for, within the cap of the value the row raises, what is left
    /// of its limit, and the room in her stock. A price or an effect of 0 sets no cap of its own.
    /// </summary>
    public static long GetMaxCount(PurchaseShopItem purchase, UserStatus status, long liveStaminaPoint)
    {
        var row = purchase.Item;
        var price = row.PointPrice != 0 ? row.PointPrice : row.GoldPrice;
        // Whole-number division drops what cannot pay for one more: 250 gems at a price of 100
        // allow 2. A free row starts unbounded, leaving the caps below to decide.
        var max = price > 0 ? (row.PointPrice != 0 ? status.Point : status.Gold) / price : long.MaxValue;
        var targets = purchase.itemEffectTarget ?? [];
        // The branches exclude one another: the first that matches adds its cap to the one set by
        // the price.
        if (row.IsInCategory("favorable_up_item"))
        {
            // Rounded down so that the last item does not overshoot: room for 25 points at an
            // effect of 10 allows 2. If the item raises both values, the smaller room decides.
            if (row.ItemEffect > 0 && targets.Contains("LovePA")) max = Math.Min(max, (ItemShopConfig.MAX_LOVE_A_POINT - status.LovePA) / row.ItemEffect);
            if (row.ItemEffect > 0 && targets.Contains("LovePB")) max = Math.Min(max, (ItemShopConfig.MAX_LOVE_B_POINT - status.LovePB) / row.ItemEffect);
        }
        else if (row.IsInCategory("live_stamina_recover"))
        {
            max = Math.Min(max, ItemShopConfig.MAX_LIVE_STAMINA_POINT - liveStaminaPoint);
        }
        else if (purchase.buyLimit > 0)
        {
            // What is left of the limit: 5 allowed and 3 bought leave 2.
            max = Math.Min(max, purchase.buyLimit - purchase.buyCount);
        }
        else if (!row.ImmediateUseFlg)
        {
            max = Math.Min(max, ItemShopConfig.MAX_INVENTORY_COUNT - purchase.userItemCount);
        }

        return max;
    }

    public void ChangeNum(int index, int num = 0)
    {
        // The index is the zero-based place of the label, so index 2 means a count of 3.
        PurchaseNum = index + 1;
        _numButton.ButtonText.Text = "SELECT_ICON".Localize() + "LABEL_PURCHASE_NUMBER_WITH_UNIT".Localize(PurchaseNum);
        var row = SelectedItem.Item;
        _pointPrice.Text = "NUM_WITH_COMMA".Localize((PaysInGold ? row.GoldPrice : row.PointPrice) * PurchaseNum);

        var gain = (int)(row.ItemEffect * PurchaseNum);
        var status = OldUserStatus.userStatus;
        // Live stamina and the scenario parameter are handled before the general case because
        // `ValueOf` does not know them, and their rows would be skipped there.
        if (row.ImmediateUseFlg && row.IsInCategory("live_stamina_recover"))
        {
            SetChangeValue(ItemShopConfig.statusName["RecoverSP"], (int)OldLiveStaminaPoint, (int)OldLiveStaminaPoint + gain);
        }
        else if (row.ImmediateUseFlg && row.IsInCategory("scenario_parameter_up_item"))
        {
            var before = (int)OldUserStatus.scenarioEventParameter;
            SetChangeValue(ItemShopConfig.statusName["ScenarioEventParameter"], before, before + gain);
        }
        else if (row.ImmediateUseFlg)
        {
            foreach (var target in SelectedItem.itemEffectTarget ?? [])
            {
                // Only values that the status holds can be previewed.
                if (ValueOf(status, target) is not { } before) continue;
                // A target added to `ValueOf` needs a title in `statusName` too, as it is looked
                // up here.
                SetChangeValue(ItemShopConfig.statusName[target], (int)before, (int)before + gain);
            }
        }
        else
        {
            // A row may sell a set (five tickets, three scores): the holding grows by the set's size for each one bought,
            // not by one, or the preview would promise fewer than arrive.
            var before = row.IsInCategory("collect_item") ? OldUserStatus.collectItemParameter : SelectedItem.userItemCount;
            // Holding 4 and buying 2 sets of 5 shows 4 to 14.
            SetChangeValue(ItemShopConfig.statusName["UserItemCount"], (int)before, (int)(before + (PurchaseNum * row.ItemCount)));
        }
    }

    public void SetChangeValue(string valueName, int before, int after)
    {
        // The row is created and titled the first time its name appears; later calls only replace
        // its numbers.
        if (!_rows.TryGetValue(valueName, out var row))
        {
            _rows[valueName] = row = Kit.ValueChange(titleKey: "");
            _changeParent.Add(row.Node.Named($"{valueName}ValueChangeViewer"));
            row.Title = valueName;
        }

        row.Init(before, after);
    }

    public void OnClickAnyButton(Modal modal, int pushButtonNum)
    {
        switch (pushButtonNum)
        {
            case PurchaseButton:
                OnPurchaseButton();
                break;
            case CancelButton:
                OnCloseButton();
                break;
            default:
                OnNumButton();
                break;
        }
    }

    public void OnPurchaseButton()
    {
        if (_answered) return;
        // Set before the callback, so that a second press cannot buy again.
        _answered = true;
        callbackPurchase?.Invoke(SelectedItem.Item, PurchaseNum);
        Destory();
    }

    public void OnCloseButton()
    {
        _answered = true;
        Destory();
    }

    public void OnNumButton()
    {
        if (NumSelection.Count == 0) return;
        // The picker answers with a count from 1, turned back into an index: choosing 3 passes
        // index 2, and `ChangeNum` makes it 3 again. The fixed 1 is the button type that
        // `SelectItemCountCallback` accepts. Passing `Node` places the picker under this dialog,
        // so it goes when the dialog does.
        CountPicker.Open(NumSelection.Count, PurchaseNum, "ITEM_SHOP_TITLE", count => SelectItemCountCallback(1, count - 1), Node);
    }

    public void SelectItemCountCallback(int buttonType, int index)
    {
        if (buttonType == 1) ChangeNum(index);
    }

    /// <summary>
    /// Null means that the status has no such value and the row is left out; 0 is a real value and
    /// gets its row.
    /// </summary>
    static long? ValueOf(UserStatus status, string target) => target switch
    {
        "StaminaPoint" => status.StaminaPoint,
        "MinigamePoint" => status.MinigamePoint,
        "LovePA" => status.LovePA,
        "LovePB" => status.LovePB,
        "RoomAvatarMax" => status.RoomAvatarMax,
        "RemainTickets" => status.RemainTickets,
        _ => null,
    };
}
