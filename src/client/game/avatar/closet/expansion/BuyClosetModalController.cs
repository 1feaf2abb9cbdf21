/*
 * Lets the player choose how many units of closet room to buy and hands that number to the opener.
 * The opener calls SetData first and OnShow after it, because OnShow fills the picker from the row
 * and status that SetData stored. A choice in the picker comes back through OnSelectPurchaseNum,
 * which changes SelectPurchaseNum and has UpdateChangeValues rewrite the number, the new closet
 * size and the total price. Buy closes the dialog and passes the number to OnBuy.
 */
using ShopItem = App.Avatar.Models.ShopItem;
using UserStatus = App.Avatar.Models.UserStatus;
using Halden.CommonUI.Picker;

namespace App.Avatar.Closet;

/// <summary>
/// The avatar side's own closet purchase: the expansion item, how many units, the closet's size after them and what they
/// cost. It only shows; whoever opens it decides what a purchase does.
/// </summary>
public sealed class BuyClosetModalController : Modal
{
    public const string TemplatePath = "Avatar/Prefabs/BuyClosetModal";

    Image _thumbnailImage = null!;
    CommonText _shopItemName = null!;
    CommonText _shopItemDescription = null!;
    CommonText _pointPrice = null!;
    CommonText _purchaseNum = null!;
    ValueChangeViewerManager _valueChangeView = null!;
    CommonText _point = null!;
    CommonText _consumePrice = null!;
    CommonButton _numButton = null!;
    PickerController _numChangeModal = null!;
    UserStatus _userStatus = new();
    ShopItem _closetInfo = new([]);

    public int SelectPurchaseNum { get; private set; } = 1;

    /// <summary>What buying does, given the number chosen; the opener sets it.</summary>
    public Action<int>? OnBuy;

    void OnClickBuy()
    {
        // The number is read first and OnBuy runs after Close, so a dialog opened by the callback
        // comes after this one has been told to close.
        var count = SelectPurchaseNum;
        Close();
        OnBuy?.Invoke(count);
    }

    /// <summary>
    /// Stores the row and status that the picker and the later recalculations read, then fills the
    /// texts. A null texture leaves the picture as it was, and the number chosen is not reset.
    /// </summary>
    public void SetData(ShopItem closetInfo, UserStatus userStatus, Texture? texture)
    {
        if (texture != null) _thumbnailImage.Sprite = new Sprite(texture);
        (_userStatus, _closetInfo) = (userStatus, closetInfo);
        _shopItemName.Text = closetInfo.ShopItemName;
        _shopItemDescription.Text = closetInfo.ShopItemDescription;
        _pointPrice.Text = "GEM_AMOUNT".Localize(closetInfo.PointPrice);
        _point.Text = "NUM_MAGICKSTONE_WITH_UNIT".Localize(userStatus.Point);
        _valueChangeView.SetTitle("ROOM_AVATAR_MAX".Localize());
        _valueChangeView.SetBeforeValueInt((int)userStatus.RoomAvatarMax);
        UpdateChangeValues();
    }

    public void OnShow()
    {
        SetPicker(_closetInfo, _userStatus);
        Show();
    }

    /// <summary>From one unit to what one purchase may hold and the gems pay for; a row without a price caps nothing more.</summary>
    public void SetPicker(ShopItem closet, UserStatus userStatus)
    {
        _numChangeModal.ClearData();
        // The cast applies to the gems before the division, so the result rounds down: 250 gems at
        // 100 each pay for 2 units, and with a limit of 10 per purchase the picker offers 1 and 2.
        var affordable = closet.PointPrice > 0 ? (int)userStatus.Point / closet.PointPrice : closet.OneTimeLimitCount;
        var most = Math.Min(closet.OneTimeLimitCount, affordable);
        // With one unit or none to offer there is nothing to choose: the button is disabled, the
        // picker stays empty and the number stays as it was. Buy remains enabled even when the
        // gems pay for no unit, so the OnBuy handler has to compare price and gems itself.
        _numButton.Interactable = most > 1;
        if (most > 1) _numChangeModal.SetData(Enumerable.Range(1, most).Select(number => number.ToString(LanguageManager.Culture)));
    }

    public void OnShowPicker()
    {
        // The picker is moved from this dialog to the foremost canvas before it is shown. Without
        // such a canvas in the scene, a routine has to wait for one before the picker can be
        // attached.
        if (Scenes.Find<ForemostCanvasController>() == null)
        {
            StartRoutine(OnShowPickerWithForemost());
            return;
        }
        ForemostCanvasController.Instance.AddChild(_numChangeModal.Node);
        ShowPicker();
    }

    public IEnumerator OnShowPickerWithForemost()
    {
        yield return ForemostCanvasController.AddChildWithInitialize(_numChangeModal.Node);
        ShowPicker();
    }

    public void OnSelectPurchaseNum(int index, string? selectedValue)
    {
        // The labels start at 1 while the index starts at 0, so index 2 means 3 units. The label
        // text itself is not used.
        SelectPurchaseNum = index + 1;
        UpdateChangeValues();
    }

    public void UpdateChangeValues()
    {
        _purchaseNum.Text = SelectPurchaseNum.ToString(LanguageManager.Culture);
        // Each unit adds ItemEffect slots: a closet of 100 with an effect of 5 becomes 115 for 3
        // units.
        _valueChangeView.SetAfterValueInt((int)_userStatus.RoomAvatarMax + (SelectPurchaseNum * _closetInfo.ItemEffect));
        // Widening to long before the multiplication keeps a large total from overflowing int.
        _consumePrice.Text = "CONSUME_COUNT_UNIT".Localize(((long)SelectPurchaseNum * _closetInfo.PointPrice).ToString("N0", LanguageManager.Culture));
    }

    void ShowPicker()
    {
        _numChangeModal.Show();
        // Marks the current number in the list, turning it back into an index: 3 units stand at
        // index 2.
        _numChangeModal.OnSelectedToggleExclusion(SelectPurchaseNum - 1, SelectPurchaseNum.ToString(LanguageManager.Culture));
    }

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<BuyClosetModalController>("BUY_CLOSET_TITLE", dialog =>
    {
        // The picker is created together with the dialog, so SetPicker can fill it before it is
        // first opened.
        dialog._numChangeModal = Templates.Create<PickerController>(PickerController.TemplatePath, dialog.Node);
        dialog._numChangeModal.SetTitle("SELECT_COUNT".Localize());
        dialog._numChangeModal.OnClickSelect += (index, text) =>
        {
            // A negative index carries no choice and is dropped; passed on, -1 would set the
            // number to 0.
            if (index >= 0) dialog.OnSelectPurchaseNum(index, text);
        };
        return Kit.Column(
            Kit.Row(
                    Kit.Box(Theme.Inset, (dialog._thumbnailImage = Kit.Picture(140, 140)).Node).Sized(160, 160),
                    Kit.Column(
                            dialog._shopItemName = Kit.Label(size: 30).Bold().OneLine().Align(Alignment.Left).Wide(380),
                            dialog._shopItemDescription = Kit.Label(size: 24).Align(Alignment.Left).Wide(380),
                            dialog._pointPrice = Kit.Label(size: 24).Bold().Tinted(Theme.Pink).OneLine().Align(Alignment.Left).Wide(380))
                        .Gap(6))
                .Gap(Theme.Gap),
            ClosetValueChange.Row(out dialog._valueChangeView),
            Kit.Row(Kit.Text("BUY_CLOSET_OWN_GEMS", size: 24), dialog._point = Kit.Label(size: 26).Bold().OneLine()).Gap(12),
            // The number chosen stands on the button that changes it.
            dialog._numButton = Kit.Button(
                    Kit.Row(Kit.Text("PURCHASE_NUMBER", size: 26), dialog._purchaseNum = Kit.Label(size: 30).Bold().OneLine().Named("PurchaseNum"),
                        Kit.Icon("down", 24, Theme.Violet)).Gap(12),
                    ButtonLook.Outline, dialog.OnShowPicker)
                .Sized(420, Theme.TouchTarget).Named("SelectCount"),
            Kit.Row(Kit.Text("BUY_CLOSET_CONSUME", size: 24),
                    dialog._consumePrice = Kit.Label(size: 28).Bold().Tinted(Theme.Pink).OneLine().Named("ConsumePrice"))
                .Gap(12),
            Kit.Row(
                    Kit.Button("CANCEL", ButtonLook.Negative, () => dialog.Close()).Named("Close"),
                    Kit.Button("BUY", ButtonLook.Normal, dialog.OnClickBuy).Named("Buy"))
                .Gap(Theme.Gap));
    });
}
