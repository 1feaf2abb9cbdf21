/*
 * Holds the two dialogs that can end a bundle purchase: one for a shortage and one for success.
 * Both are filled by Init, which also subscribes the click handler, so Init should run once per
 * dialog; the index a button is listed under decides what the handler does. The shortage dialog
 * runs its callback to go and get more, while the finish dialog runs its callback on OK to refresh
 * the sale list.
 */
using App.Inventory;

namespace App.Shop.Combinedsale;

/// <summary>Too few gems or too little gold for the bundles: 1 goes where more can be had, any other closes.</summary>
public sealed class CombinedsaleErrorController : Modal
{
    CommonText _messageText = null!;
    ShortageDetails _shortage = null!;
    CommonText _goToAnotherButtonText = null!;
    Action? _callback;

    public void Init(string title, string message, string button1, Action cb)
    {
        SetTitle(title);
        _messageText.Text = message;
        _goToAnotherButtonText.Text = button1;
        _callback = cb;
        OnClick += OnClickAnyButton;
    }

    /// <summary>Shows the rows of the shortage under the message, as every shortage dialog does.</summary>
    public void ShowShortage(Currency currency, long needed, long held)
    {
        _shortage.Node.SetActive(true);
        _shortage.Show(currency, needed, held);
    }

    public void OnClickAnyButton(Modal modal, int index)
    {
        if (index == 1) OnGoToAnotherButton();
        else OnCancelButton();
    }

    /// <summary>
    /// Only this button runs the callback; cancelling just removes the dialog.
    /// </summary>
    public void OnGoToAnotherButton()
    {
        _callback?.Invoke();
        Destory();
    }

    public void OnCancelButton() => Destory();

    [Template(global::App.Combinedsale.Controller.CombinedsaleController.ErrorTemplatePath)]
    static Node Build() => Kit.Dialog<CombinedsaleErrorController>("", modal => Kit.Column(
        modal._messageText = Kit.Message(),
        (modal._shortage = Kit.Shortage()).Node.Hidden(),
        Kit.Row(
            Kit.Button("CANCEL", ButtonLook.Negative).ListedInAt(modal, 0),
            Kit.Button("", ButtonLook.Normal).ListedInAt(modal, 1).Named("GoToAnotherButton")
                .Set(button => modal._goToAnotherButtonText = button.ButtonText))).Gap(24));
}

/// <summary>A bundle bought: the balance before and after, and the way to the present box where the contents wait.</summary>
public sealed class CombinedsaleFinishController : Modal
{
    UIChangeDataController _changeDataController = null!;
    Action? _callback;
    /// <summary>
    /// Set by the first click, so a second one before the dialog is gone cannot rebuild the list or
    /// change scene again.
    /// </summary>
    bool _answered;

    public enum BuyType { GEM, GOLD }

    /// <summary>
    /// The reply holds only the balance after the purchase, so the one before is worked back from
    /// the price: 700 gems left after 2 bundles at 150 gives 700 + 2 × 150 = 1000. A gem price of 0
    /// or less means the bundle was paid in gold, so unit and balance are both taken from gold.
    /// </summary>
    public void Init(ShopListCombinedsale.CombinedsaleItem item, long buyCount, ShopBuyitem reply, Action cb)
    {
        var master = item.CombinedsaleItemMaster!;
        var type = master.PointPrice <= 0 ? BuyType.GOLD : BuyType.GEM;
        var (unit, after) = type == BuyType.GOLD ? (master.GoldPrice, reply.Gold) : (master.PointPrice, reply.Point);
        _changeDataController.Init((type == BuyType.GOLD ? "GOLD" : "GEM").Localize(), (int)(after + (buyCount * unit)), (int)after, false);
        _callback = cb;
        OnClick += OnClickAnyButton;
    }

    public void OnClickAnyButton(Modal modal, int index)
    {
        if (_answered) return;
        _answered = true;
        if (index == 1) OnGoToPresentBoxButton();
        else OnOKButton();
    }

    public void OnOKButton()
    {
        _callback?.Invoke();
        Destory();
    }

    /// <summary>
    /// Skips the callback, since the sale list is being left and needs no rebuild.
    /// </summary>
    public void OnGoToPresentBoxButton()
    {
        PresentBoxScene.ChangeScene(null, (int)PresentBoxSceneController.ItemType.item);
        Destory();
    }

    /// <summary>
    /// The indexes are given outright because the buttons stand in the opposite order: the present
    /// box comes first in the row but answers as 1.
    /// </summary>
    [Template(global::App.Combinedsale.Controller.CombinedsaleController.FinishTemplatePath)]
    static Node Build() => Kit.Dialog<CombinedsaleFinishController>("COMBINED_SALE_FINISH_TITLE", modal => Kit.Column(
        Kit.Message("COMBINED_SALE_FINISH_MESSAGE"),
        modal._changeDataController = Kit.ValueChange(),
        Kit.Row(
            Kit.Button("COMBINED_SALE_TO_PRESENT_BOX", ButtonLook.Blue).ListedInAt(modal, 1).Named("PresentBoxButton"),
            Kit.Button("OK", ButtonLook.Normal).ListedInAt(modal, 0).Named("OkButton"))).Gap(24));
}
