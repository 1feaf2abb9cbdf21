/*
 * Shows the outcome of a finished purchase as rows of a value before and after. `Build` lays out
 * the dialog and fills the fields that `Init` writes to. `Init` chooses the values to show, adds a
 * row for each through `SetChangeValue`, and ends with the currency that was paid. A button press
 * runs the caller's callback and closes the dialog.
 */
using App.Shop.ItemShop;

namespace App.Common.ShopBuyItemModal;

/// <summary>What a purchase changed, each value before and after, worked out from the server's new totals.</summary>
public sealed class CompleteShopBuyItemModalController : Modal
{
    public const string TemplatePath = "Shop/Prefabs/CompleteShopBuyItemModal";
    /// <summary>
    /// A reply parameter equal to this is passed over when `Init` chooses which holding to show.
    /// </summary>
    const long NotGiven = -1;

    Node _changeValuePanel = null!;
    CommonText _message = null!;
    Action? _callback;
    bool _answered;

    public static CompleteShopBuyItemModalController Create() =>
        ForemostCanvasController.Instance.InstantiateModal<CompleteShopBuyItemModalController>(TemplatePath);

    /// <summary>
    /// Call it once per dialog: rows are added without clearing earlier ones, and the click handler
    /// is added each time.
    /// </summary>
    public void Init(ShopItem.Item purchasedItem, long purchasedItemCount, ShopBuyitem shopBuyitem, Action? cb)
    {
        // The title already says the purchase went through; the body says what was bought.
        _message.Text = "ITEM_SHOP_COMPLETE_MESSAGE".Localize(purchasedItem.ShopItemName, purchasedItemCount);
        if (purchasedItem.ImmediateUseFlg)
        {
            // One item may raise several values, each by the same effect; an empty list gives no
            // rows.
            foreach (var target in purchasedItem.ItemTarget.Split(',', StringSplitOptions.RemoveEmptyEntries))
            {
                // A value that has no name on screen is not shown.
                if (Const.ItemEffectTargetToLocalizeKey.GetValueOrDefault(target) is not { } key) continue;
                var after = shopBuyitem.GetTargetValue(target);
                // The reply holds the new total, so the old one is worked back: effect 10, count 3
                // and total 80 read as 50 to 80.
                SetChangeValue(key.Localize(), after - (purchasedItem.ItemEffect * purchasedItemCount), after);
            }
        }
        else
        {
            var title = ItemShopConfig.statusName["UserItemCount"];
            if (shopBuyitem.ScenarioEventParameter != NotGiven)
                SetChangeValue(title, shopBuyitem.ScenarioEventParameter - purchasedItemCount, shopBuyitem.ScenarioEventParameter);
            else if (shopBuyitem.CollectEventParameter != NotGiven)
                SetChangeValue(title, shopBuyitem.CollectEventParameter, shopBuyitem.CollectEventParameter + purchasedItemCount);
            else
                // A set adds its size for each one bought, so the holding before is the reply's less all of them.
                SetChangeValue(title, shopBuyitem.ItemCount - (purchasedItemCount * purchasedItem.ItemCount), shopBuyitem.ItemCount);
        }

        // A gem price decides over a gold price. The reply's balance is already reduced, so the
        // cost is added back: price 50, count 2 and balance 300 read as 400 to 300.
        if (purchasedItem.PointPrice != 0)
            SetChangeValue("GEM".Localize(), shopBuyitem.Point + (purchasedItem.PointPrice * purchasedItemCount), shopBuyitem.Point);
        else
            SetChangeValue("GOLD".Localize(), shopBuyitem.Gold + (purchasedItem.GoldPrice * purchasedItemCount), shopBuyitem.Gold);
        _callback = cb;
        OnClick += OnClickAnyButton;
    }

    public void SetChangeValue(string valueName, long before, long after)
    {
        var row = Kit.ValueChange();
        _changeValuePanel.Add(row.Node);
        row.Init(valueName, (int)before, (int)after, false);
    }

    public void OnClickAnyButton(Modal modal, int pressedButtonNum)
    {
        if (_answered) return;
        // Set before the callback runs, so a further press cannot run it twice.
        _answered = true;
        _callback?.Invoke();
        Close();
    }

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<CompleteShopBuyItemModalController>("ITEM_SHOP_COMPLETE_TITLE", modal => Kit.Column(
            modal._message = Kit.Message(),
            modal._changeValuePanel = Kit.Column().Gap(8).Named("ChangeValues"),
            Kit.Button("OK", ButtonLook.Normal).ListedIn(modal).Named("OkButton")).Gap(24))
        .Set(modal => modal.IsAutoCloseWithDestroyEnable = true);
}
