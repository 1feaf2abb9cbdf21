using App.Common.ShopBuyItemModal;
using static App.Common.ApiRequest;

namespace App.Common.BuyCloset;

/// <summary>
/// Sells room in the closet for gems: how many slots, what they cost and how large the closet becomes. Too few gems leads
/// to the shortage dialog; a purchase to the shop's completion dialog, whose closing runs the opener's step. Buttons: 1
/// buys, any other closes.
/// </summary>
public sealed class BuyClosetModalController : Modal
{
    public const string TemplatePath = "Common/Prefabs/BuyClosetModal";
    public const string ClosetItemCd = "cex_001_001";
    public const int SelectableNumMin = 1;
    const int BuyButton = 1, CloseButton = 0;

    CommonText _ownPurchasedPoint = null!;
    CommonText _ownFreePoint = null!;
    CommonButton _selectButton = null!;
    CommonButton _buyButton = null!;
    CommonText _buyButtonText = null!;
    UIChangeDataController _changeDataController = null!;
    List<string> _selectableNumList = [];
    UserStatus _userStatus = null!;
    ShopItem.Item? _closetItem;
    Action? _finishCallBack;
    bool _isBuying;

    public int SelectPurchaseNum { get; private set; } = SelectableNumMin;

    /// <summary>The counts the picker offers.</summary>
    public IReadOnlyList<string> SelectableNumList => _selectableNumList;

    /// <summary>Reads the closet's row and the player's gems. Without the row the dialog offers nothing to buy.</summary>
    public IEnumerator Init(Action? cb)
    {
        var batch = new ApiBatch(Master.ShopItem).Send();
        var status = new ApiBatch(User.UserStatus).Send();
        yield return Wait.Until(() => batch.IsCompleted && status.IsCompleted);
        _closetItem = new ShopItem(batch.GetData(Master.ShopItem)).GetByItemCd(ClosetItemCd);
        _userStatus = new UserStatus(status.GetObject(User.UserStatus));
        _buyButton.Interactable = _closetItem != null;
        var price = _closetItem?.PointPrice ?? 0;
        // A row without a gem price is not limited by the gems, only by its limit per purchase.
        var max = price > 0 ? _userStatus.Point / price : long.MaxValue;
        if (_closetItem is { } row && row.OneTimeLimitCount < max) max = row.OneTimeLimitCount;
        if (_closetItem == null) max = 0;
        _selectButton.Interactable = max > 1;
        _selectableNumList = CountPicker.Labels(max);
        SelectPurchaseNum = SelectableNumMin;
        _finishCallBack = cb;
        SetData();
    }

    /// <summary>The gems owned, the number chosen, what it costs and how large the closet becomes.</summary>
    public void SetData()
    {
        _ownPurchasedPoint.Text = N0(_userStatus.PointPurchased);
        _ownFreePoint.Text = N0(_userStatus.PointFree);
        _selectButton.ButtonText!.Text = "SELECT_ICON".Localize() + "PURCHASE_NUMBER".Localize() + N0(SelectPurchaseNum);
        _buyButtonText.Text = N0((_closetItem?.PointPrice ?? 0) * SelectPurchaseNum);
        _changeDataController.Init(
            "ROOM_AVATAR_MAX".Localize(), _userStatus.RoomAvatarMax, _userStatus.RoomAvatarMax + SelectPurchaseNum, false);
    }

    public void ShowPickerModal()
    {
        var picker = ForemostCanvasController.Instance.InstantiateModal<CommonPicker>(CommonPicker.TemplatePath);
        picker.Init(_selectableNumList, SelectPurchaseNum - 1, (button, index) =>
        {
            if (button != PickerLayout.DecideIndex || index < 0) return;
            SelectPurchaseNum = index + 1;
            SetData();
        });
        picker.Modal.SetTitle("SELECT_COUNT".Localize());
        picker.Show();
    }

    public void OnClickAnyButton(Modal modal, int pressedButtonNum)
    {
        if (pressedButtonNum != BuyButton)
        {
            Close();
            return;
        }

        if (_closetItem is not { } row || _isBuying) return;
        if (_userStatus.Point - (row.PointPrice * SelectPurchaseNum) < 0) ShowShortageModal();
        else StartRoutine(BuyCloset());
    }

    public IEnumerator BuyCloset()
    {
        _isBuying = true;
        var buy = new ApiBatch(User.ShopBuyItem, new()
        {
            ["shop_item_cd"] = _closetItem!.ShopItemCd,
            ["buy_count"] = SelectPurchaseNum,
            ["buy_type"] = 1,
            ["buy_closet_flg"] = 0,
        });
        yield return buy;
        _isBuying = false;
        if (buy.IsSucceeded) ShowCompleteModal(new ShopBuyitem(buy.GetObject(User.ShopBuyItem)));
    }

    /// <summary>
    /// The picker offers no count beyond what the gems pay for, so this opens only at one slot that the gems do not cover:
    /// the price of one is what is needed.
    /// </summary>
    public void ShowShortageModal()
    {
        var shortage = ForemostCanvasController.Instance.InstantiateModal<ShortageModalController>(ShortageModalController.TemplatePath);
        shortage.Init(ShortageModalController.Type.Point, (int)_userStatus.Point, (int)_closetItem!.PointPrice);
        shortage.Show();
        Close();
    }

    public void ShowCompleteModal(ShopBuyitem reply)
    {
        var complete = CompleteShopBuyItemModalController.Create();
        complete.Init(_closetItem!, SelectPurchaseNum, reply, _finishCallBack);
        complete.Show();
        Close();
    }

    static string N0(long value) => value.ToString("N0", LanguageManager.Culture);

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<BuyClosetModalController>("BUY_CLOSET_TITLE", dialog =>
    {
        dialog.OnClick += dialog.OnClickAnyButton;
        return Kit.Column(
            Kit.Row(
                Kit.Box(Theme.Inset, Kit.Icon("itembox", 110, Theme.Violet)).Sized(170, 170),
                Kit.Column(
                    Kit.Text("BUY_CLOSET_OWN_GEMS").Bold(),
                    Kit.Row(Kit.Text("BUY_CLOSET_PAID_GEMS", size: 24), dialog._ownPurchasedPoint = Kit.Label().Bold().OneLine()).Gap(10),
                    Kit.Row(Kit.Text("BUY_CLOSET_FREE_GEMS", size: 24), dialog._ownFreePoint = Kit.Label().Bold().OneLine()).Gap(10)).Gap(8)).Gap(Theme.Gap),
            dialog._changeDataController = Kit.ValueChange(titleKey: "ROOM_AVATAR_MAX"),
            dialog._selectButton = Kit.Chooser(dialog.ShowPickerModal).Wide(420).Named("SelectCount"),
            Kit.Row(
                Kit.Button("CANCEL", ButtonLook.Negative).ListedInAt(dialog, CloseButton).Named("Cancel"),
                dialog._buyButton = Kit.Button(
                        Kit.Row(
                                Kit.Icon("gem", 32).Node,
                                dialog._buyButtonText = Kit.Label(TextTypeStatus.BasicButtonNormal, 30).Bold().OneLine().Named("Price"),
                                Kit.Text("SHOP_BUY_SUFFIX", TextTypeStatus.BasicButtonNormal, 30).Bold().OneLine())
                            .Gap(8),
                        ButtonLook.Important)
                    .Sized(300, 96).ListedInAt(dialog, BuyButton).Named("Buy")));
    });
}
