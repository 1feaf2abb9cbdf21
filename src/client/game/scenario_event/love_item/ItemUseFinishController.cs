using App.Event.ScenarioEvent.LoveItem.Models;
using ItemList = App.Event.ScenarioEvent.LoveItem.Models.ItemList;
using UserStatus = App.Event.ScenarioEvent.LoveItem.Models.UserStatus;
using ShopItem = App.Event.ScenarioEvent.LoveItem.Models.ShopItem;

namespace App.Event.ScenarioEvent;

/// <summary>
/// What a use or a purchase of love items changed, as the server answered it, and the way on. However the dialog is
/// closed, the screen below reads its counts and balances again.
/// </summary>
public abstract partial class LoveItemFinishModal : Modal
{
    protected CommonText _finishMessage = null!;
    protected Node _changeValuePanel = null!;
    CommonButton _execActionButton = null!;
    Action? callback;
    Action? _closed;
    bool _isProceeding;

    /// <summary>The player as the answer left her.</summary>
    public UserStatus NewUserStatus { get; private set; } = null!;

    protected void Init(UserStatus userStatus, long raisedBy, Action cb, string buttonText, Action closed)
    {
        NewUserStatus = userStatus;
        var after = userStatus.scenarioEventParameter;
        AddRow(LoveItemConfig.EventParameterLabel, after - raisedBy, after);
        (_execActionButton.ButtonText!.Text, callback, _closed) = (buttonText, cb, closed);
        OnDismiss += () =>
        {
            if (!_isProceeding)
                _closed?.Invoke();
        };
    }

    protected void AddRow(string label, long before, long after)
    {
        var row = Kit.ValueChange();
        row.Init(label, (int)before, (int)after);
        _changeValuePanel.Add(row.Node);
    }

    public void OnExecActionButton()
    {
        _isProceeding = true;
        Close();
        callback?.Invoke();
    }

    /// <summary>The proceed button leaves the screen, so only a plain close refreshes it.</summary>
    public void OnCloseButton() => Close();
}

public sealed class ItemUseFinishController : LoveItemFinishModal
{
    public const string TemplatePath = "ScenarioEvent/Prefabs/LoveItemUseFinishModal";

    public void Init(ItemList usedItem, int usedItemCount, UserStatus userStatus, Action cb, string buttonText, Action closed)
    {
        Init(userStatus, usedItem.itemEffect * usedItemCount, cb, buttonText, closed);
        _finishMessage.Text = "MESSAGE_FINISH_USE_ITEM".Localize(usedItem.itemName, usedItemCount);
    }

    [Template(TemplatePath)]
    static Node Build() => Layout<ItemUseFinishController>();
}

public sealed class ItemPurchaseFinishController : LoveItemFinishModal
{
    public const string TemplatePath = "ScenarioEvent/Prefabs/LoveItemPurchaseFinishModal";

    /// <summary>The balance row shows the currency the offer was paid in, from the answer back by the price paid.</summary>
    public void Init(ShopItem purchasedItem, int purchasedItemCount, UserStatus userStatus, Action cb, string buttonText, Action closed)
    {
        Init(userStatus, purchasedItem.itemEffect * purchasedItemCount, cb, buttonText, closed);
        var balanceAfter = purchasedItem.IsPaidInGems ? userStatus.point : userStatus.gold;
        AddRow((purchasedItem.IsPaidInGems ? "GEM" : "GOLD").Localize(), balanceAfter + (purchasedItem.Price * purchasedItemCount), balanceAfter);
        _finishMessage.Text = "MESSAGE_FINISH_PURCHASE_ITEM".Localize();
    }

    [Template(TemplatePath)]
    static Node Build() => Layout<ItemPurchaseFinishController>();
}
