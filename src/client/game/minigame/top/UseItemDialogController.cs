/*
 * Lets the player spend one stamina item from a dialog and tells the caller how it ended. Show
 * loads the items, builds a row for each one owned, and waits until a button handler sets _isOver.
 * The handlers set Result together with that flag, so the caller can read Result and ResultValue
 * once Show has finished.
 */
using App.ShopScene;
using static App.Common.ApiRequest;

namespace App.Minigame.Top;

/// <summary>
/// Offers the items that refill stamina, uses one on the server, and reports the stamina it left. With none to hand it
/// says so and offers the item shop.
/// </summary>
public sealed class UseItemDialogController : Modal
{
    public const string TemplatePath = "Minigame/Prefabs/Common/UseItemDialog";

    CommonText _message = null!;
    Node _items = null!;
    Node _noItem = null!;
    bool _isOver;
    /// <summary>
    /// True while a use is on its way to the server, so a second tap cannot spend another item.
    /// </summary>
    bool _isBusy;

    public enum TargetParameter { StaminaPoint }

    public enum ResultType { Canceled, Used, GotoPointShop }

    public ResultType Result { get; private set; } = ResultType.Canceled;

    /// <summary>The stamina after the use.</summary>
    public long ResultValue { get; private set; }

    public static UseItemDialogController Create() =>
        ForemostCanvasController.Instance.InstantiateModal<UseItemDialogController>(TemplatePath);

    /// <summary>Ends when the player has used an item, gone to the shop or cancelled.</summary>
    public IEnumerator Show(TargetParameter target, long current)
    {
        // Starts as the present stamina, so cancelling or going to the shop reports it unchanged.
        ResultValue = current;
        _message.Text = "MINIGAME_STAMINA_SHORTAGE_MESSAGE".Localize(current, MinigameConfig.MaxStamina);
        // Sent before the item list is awaited, so both requests run side by side.
        var master = new ApiBatch(Master.Item).Send();
        var list = new ApiBatch(User.ItemList);
        yield return list;
        yield return master;
        var owned = new ItemList(list.GetObject(User.ItemList));
        // Keeps stamina items with a count above 0; an item the player has no entry for gives
        // null, which fails the comparison and is dropped too.
        var items = new ItemMst(master.GetData(Master.Item)).FilterByItemTarget("stamina_p")
            .Where(item => owned.GetByItemCd(item.ItemCd)?.ItemCount > 0).ToList();
        foreach (var item in items) _items.Add(BuildItem(item, owned.GetByItemCd(item.ItemCd)!.ItemCount));
        _noItem.SetActive(items.Count == 0);
        // Opens the dialog only after its rows are in place.
        Show();
        yield return Wait.Until(() => _isOver);
    }

    void Use(ItemMst.Item item)
    {
        if (!_isBusy) StartRoutine(UseRoutine(item));
    }

    IEnumerator UseRoutine(ItemMst.Item item)
    {
        _isBusy = true;
        var use = new ApiBatch(User.ItemUse, new() { ["item_cd"] = item.ItemCd, ["item_count"] = 1 }).And(User.UserStatus);
        yield return use;
        _isBusy = false;
        // After a failed use the dialog stays open with _isBusy already cleared, so the player can
        // try again or cancel.
        if (!use.IsSucceeded) yield break;
        // Stored before _isOver is set, as that flag ends the wait in Show.
        ResultValue = use.GetObject(User.ItemUse).GetAsLong("stamina_point");
        (Result, _isOver) = (ResultType.Used, true);
    }

    void Cancel() => (Result, _isOver) = (ResultType.Canceled, true);

    void GoToShop()
    {
        (Result, _isOver) = (ResultType.GotoPointShop, true);
        ItemShopScene.ChangeScene();
    }

    Node BuildItem(ItemMst.Item item, long count) => Kit.Row(
            Kit.Icon("stamina", 56, Theme.Pink),
            Kit.Column(
                Kit.Label().Showing(item.ItemName).Bold().OneLine(),
                Kit.Label(size: Theme.CaptionSize).Showing("MINIGAME_STAMINA_ITEM_OWNED".Localize(count)).OneLine()).Gap(4).Grow(),
            Kit.Button("MINIGAME_STAMINA_ITEM_USE", ButtonLook.Important, () => Use(item)).Small().Named($"Use{item.ItemCd}"))
        .Gap(16).Pad(new Edges(20, 12)).Backed(Theme.Inset);

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<UseItemDialogController>("MINIGAME_STAMINA_SHORTAGE_TITLE", dialog => Kit.Column(
        dialog._message = Kit.Message(),
        dialog._items = Kit.Column().Gap(12),
        dialog._noItem = Kit.Column(
            Kit.Text("MINIGAME_STAMINA_NO_ITEM"),
            Kit.Button("MINIGAME_STAMINA_GO_SHOP", ButtonLook.Blue, dialog.GoToShop)).Gap(16).Hidden(),
        Kit.Button("CLOSE", ButtonLook.Negative, dialog.Cancel)));
}
