using static App.Common.ApiRequest;

namespace App.Common.BuyCloset;

/// <summary>
/// Sells room in the closet for gems: how many slots, what they cost and how large the closet becomes. Too few gems leads
/// to the shortage dialog; a purchase to the completion dialog, whose closing runs the opener's step.
/// </summary>
public sealed class BuyClosetModalController : Modal
{
    public const string TemplatePath = "Common/Prefabs/BuyClosetModal";
    public const string ClosetItemCd = "cex_001_001";
    public const int SelectableNumMin = 1;

    CommonText _ownPurchasedPoint = null!;
    CommonText _ownFreePoint = null!;
    CommonButton _selectButton = null!;
    CommonButton _buyButton = null!;
    UIChangeDataController _changeDataController = null!;
    List<string> _selectableNumList = [];
    long _point, _roomAvatarMax;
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
        var user = status.GetObject(User.UserStatus);
        (_point, _roomAvatarMax) = (user.GetAsLong("point"), user.GetAsLong("room_avatar_max"));
        (_ownPurchasedPoint.Text, _ownFreePoint.Text) = ($"{user.GetAsLong("point_purchased"):N0}", $"{user.GetAsLong("point_free"):N0}");
        _buyButton.Interactable = _closetItem != null;
        SelectPurchaseNum = SelectableNumMin;
        _finishCallBack = cb;
        SetPicker();
        UpdateChangeValues();
    }

    /// <summary>Offers from one unit up to what the gems pay for, and no more than one purchase may hold.</summary>
    public void SetPicker()
    {
        var price = _closetItem?.PointPrice ?? 0;
        // A row without a price or a limit caps nothing: one slot at a time is still offered.
        var max = price > 0 ? _point / price : 1;
        // A limit of 0 is none, as the server reads it; taken as the limit, it would leave nothing to buy.
        if (_closetItem is { OneTimeLimitCount: > 0 } row && row.OneTimeLimitCount < max) max = row.OneTimeLimitCount;
        _selectableNumList = CountPicker.Labels(max);
        _selectButton.Interactable = max > 1;
    }

    /// <summary>The number chosen, what it costs and how large the closet becomes.</summary>
    public void UpdateChangeValues()
    {
        _selectButton.ButtonText!.Text = "SELECT_ICON".Localize() + "PURCHASE_NUMBER".Localize() + $"{SelectPurchaseNum:N0}";
        _buyButton.ButtonText!.Text = "BUY_CLOSET_BUY".Localize($"{(_closetItem?.PointPrice ?? 0) * SelectPurchaseNum:N0}");
        var effect = _closetItem is { ItemEffect: > 0 } row ? row.ItemEffect : 1;
        _changeDataController.Init("ROOM_AVATAR_MAX".Localize(), _roomAvatarMax, _roomAvatarMax + (SelectPurchaseNum * effect));
    }

    public void OnShowPicker()
    {
        var picker = ForemostCanvasController.Instance.InstantiateModal<CommonPicker>(CommonPicker.TemplatePath);
        picker.Init(_selectableNumList, SelectPurchaseNum - 1, (button, index) =>
        {
            if (button == PickerLayout.DecideIndex && index >= 0) OnSelectPurchaseNum(index, _selectableNumList[index]);
        });
        picker.Modal.SetTitle("SELECT_COUNT".Localize());
        picker.Show();
    }

    public void OnSelectPurchaseNum(int index, string selectedValue)
    {
        SelectPurchaseNum = index + 1;
        UpdateChangeValues();
    }

    public void OnClickBuy()
    {
        if (_closetItem is not { } row || _isBuying) return;
        if (_point - (row.PointPrice * SelectPurchaseNum) < 0) ShowShortageModal();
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

    public void ShowShortageModal()
    {
        var shortage = ForemostCanvasController.Instance.InstantiateModal<ShortageModalController>(ShortageModalController.TemplatePath);
        shortage.Init(ShortageModalController.Type.Point, (int)_point, _closetItem!.PointPrice * SelectPurchaseNum);
        shortage.Show();
        Close();
    }

    public void ShowCompleteModal(ShopBuyitem reply)
    {
        var complete = ForemostCanvasController.Instance.InstantiateModal<BuyClosetCompleteModalController>(BuyClosetCompleteModalController.TemplatePath);
        complete.OnShow((int)_point, (int)_roomAvatarMax, (int)reply.Point, (int)reply.RoomAvatarMax, _finishCallBack);
        Close();
    }

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<BuyClosetModalController>("BUY_CLOSET_TITLE", dialog => Kit.Column(
        Kit.Row(
            Kit.Box(Theme.Inset, Kit.Icon("itembox", 110, Theme.Violet)).Sized(170, 170),
            Kit.Column(
                Kit.Text("BUY_CLOSET_OWN_GEMS").Bold(),
                Kit.Row(Kit.Text("BUY_CLOSET_PAID_GEMS", size: 24), dialog._ownPurchasedPoint = Kit.Label().Bold().OneLine()).Gap(10),
                Kit.Row(Kit.Text("BUY_CLOSET_FREE_GEMS", size: 24), dialog._ownFreePoint = Kit.Label().Bold().OneLine()).Gap(10)).Gap(8)).Gap(Theme.Gap),
        dialog._changeDataController = Kit.ValueChange(titleKey: "ROOM_AVATAR_MAX"),
        dialog._selectButton = Kit.Button("", ButtonLook.Outline, dialog.OnShowPicker).Wide(420).Named("SelectCount"),
        Kit.Row(
            Kit.Button("CANCEL", ButtonLook.Negative, () => dialog.Close()).Named("Cancel"),
            dialog._buyButton = Kit.Button("", ButtonLook.Important, dialog.OnClickBuy).Named("Buy"))));
}
