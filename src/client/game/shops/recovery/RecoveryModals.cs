using App.Common.StaminaRecoverDialog.Models;
using Halden.Utilities;

namespace App.Common.StaminaRecoverDialog.Modals;

/// <summary>Use one kind of owned item: how many, and the value before and after. Button 0 uses, 1 declines.</summary>
public class UseItemModal : Modal
{
    public const string TemplatePath = "StaminaRecover/Prefabs/UseItemModal";

    protected RawImage _thumbnail = null!;
    protected CommonText _name = null!;
    protected CommonText _qt = null!;
    protected CommonText _description = null!;
    protected CommonText _attention = null!;
    protected CommonButton _useQtButton = null!;
    protected UIChangeDataController _changeValue = null!;
    protected ItemMst.Item _item = null!;
    protected long _ownQt;
    protected CurrentValue _currentValue = null!;
    protected ItemSelector _selector = null!;

    public sealed record Result(bool DoUse, int Qt);

    public Result? ModalResult { get; private set; }

    public int UseQt { get; protected set; }

    public virtual IEnumerator Init(ItemMst.Item item, long ownQt, CurrentValue currentValue, int useQt, ItemSelector selector, GenericResourceLoader loader)
    {
        ModalResult = null;
        (_item, _ownQt, _currentValue, UseQt, _selector) = (item, ownQt, currentValue, useQt, selector);
        SetTitle("MODAL_GOTO_SHOP_HEADER".Localize(selector.TargetName));
        _name.Text = item.ItemName;
        _description.Text = item.Description;
        _qt.Text = "MODAL_USE_ITEM_NUMBER_FORMAT".Localize(ownQt);
        _attention.Node.SetActive(item.UseEnd > 0);
        if (item.UseEnd > 0) _attention.Text = UnixTime.DateTimeToFormat(item.UseEnd, "ATTENTION_ITEM_USE_LINIT".Localize());
        SetUsageCount(useQt);
        OnClick += ProcessButton;
        yield return loader.LoadTexture<PackageTextureItem>(texture => _thumbnail.Texture = texture, $"thumbnail/{item.ItemCd}.png");
    }

    /// <summary>As many as bring the value to its maximum, the last allowed to overshoot; an item of no effect, just one.</summary>
    public virtual long GetNumberOfMaxUsableItems() => _item.ItemEffect <= 0
        ? Math.Min(_ownQt, 1)
        : Math.Min(_ownQt, (_currentValue.MaxValue - _currentValue.Value + _item.ItemEffect - 1) / _item.ItemEffect);

    public void SetUsageCount(int qt)
    {
        UseQt = qt;
        _useQtButton.Node.SetActive(_currentValue.MaxValue > 1);
        _useQtButton.ButtonText.Text = "MODAL_USE_ITEM_USE_QT".Localize(qt);
        SetChangeValue();
    }

    public virtual void SetChangeValue() =>
        _changeValue.Init(_selector.TargetName, (int)_currentValue.Value, (int)(_currentValue.Value + (_item.ItemEffect * UseQt)));

    public void SelectQuantity() => CountPicker.Open(GetNumberOfMaxUsableItems(), UseQt, "SELECT_COUNT", OnQtSelected);

    /// <summary>The count chosen in the picker.</summary>
    public void OnQtSelected(int qt) => SetUsageCount(qt);

    public virtual void ProcessButton(Modal modal, int index)
    {
        if (index == 2)
        {
            SelectQuantity();
            return;
        }

        ModalResult ??= new Result(index == 0, UseQt);
        Close();
    }

    public void OnTouchEndUseButton() => Close();

    protected static Node Body(UseItemModal modal) => Kit.Column(
        Kit.Row(
                Kit.Box(Theme.Inset, modal._thumbnail = Kit.RawPicture(140, 140)).Sized(160, 160),
                Kit.Column(
                        modal._name = Kit.Label(size: 30).Plain().Bold().Align(Alignment.Left).OneLine().Grow(),
                        modal._qt = Kit.Caption().Align(Alignment.Left).OneLine().Grow(),
                        modal._description = Kit.Caption().Align(Alignment.Left).AtMostTall(96).Grow(),
                        modal._attention = Kit.Label(size: Theme.CaptionSize).Tinted(Theme.Pink).Align(Alignment.Left).OneLine().Grow())
                    .Gap(6).Grow())
            .Gap(20).Grow(),
        modal._changeValue = Kit.ValueChange(),
        modal._useQtButton = Kit.Button("", ButtonLook.Outline).Sized(360, 80).ListedInAt(modal, 2).Named("CountButton"),
        Kit.Row(
            Kit.Button("CANCEL", ButtonLook.Negative).ListedInAt(modal, 1),
            Kit.Button("MODAL_USE_ITEM_USE", ButtonLook.Important).ListedInAt(modal, 0).Named("UseButton"))).Gap(20);

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<UseItemModal>("", Body);
}

/// <summary>Use two kinds at once for live stamina: the first whole, the second as many as fill the rest.</summary>
public sealed class UseMultipleItemModal : UseItemModal
{
    public new const string TemplatePath = "StaminaRecover/Prefabs/UseMultipleItemModal";

    CommonText _firstText = null!;
    (ItemMst.Item Item, long Qt) _first;

    public sealed record Results(bool DoUse, int[] results);

    public Results? ModalResults { get; private set; }

    public IEnumerator Init((ItemMst.Item Item, long OwnQt, int UseQt)[] items, CurrentValue currentValue, ItemSelector selector, GenericResourceLoader loader)
    {
        _first = (items[0].Item, items[0].OwnQt);
        _firstText.Text = "MODAL_USE_ITEM_FIRST".Localize(items[0].Item.ItemName, "LABEL_USE_NUMBER_WITH_UNIT".Localize(items[0].OwnQt));
        ModalResults = null;
        yield return Init(items[1].Item, items[1].OwnQt, currentValue, items[1].UseQt, selector, loader);
    }

    public override long GetNumberOfMaxUsableItems() => _item.ItemEffect <= 0
        ? Math.Min(_ownQt, 1)
        : Math.Min(_ownQt, (_currentValue.MaxValue - _currentValue.Value - (_first.Item.ItemEffect * _first.Qt) + _item.ItemEffect - 1) / _item.ItemEffect);

    public override void SetChangeValue()
    {
        if (_selector == null) return;
        var after = _currentValue.Value + (_first.Item.ItemEffect * _first.Qt) + (_item.ItemEffect * UseQt);
        _changeValue.Init(_selector.TargetName, (int)_currentValue.Value, (int)after);
    }

    public override void ProcessButton(Modal modal, int index)
    {
        if (index == 2)
        {
            SelectQuantity();
            return;
        }

        ModalResults ??= new Results(index == 0, [(int)_first.Qt, UseQt]);
        Close();
    }

    [Template(TemplatePath)]
    static Node BuildMultiple() => Kit.Dialog<UseMultipleItemModal>("", modal => Kit.Column(
        modal._firstText = Kit.Text("").Named("FirstItem"),
        Kit.Caption("MODAL_USE_ITEM_LIMIT_ITEM_UNDER_ATTENTION"),
        Body(modal)).Gap(16));
}

/// <summary>Buy the recommended row with gems, used at once. Button 0 buys.</summary>
public sealed class BuyItemModal : Modal
{
    public const string TemplatePath = "StaminaRecover/Prefabs/BuyItemModal";

    CommonText _leadText = null!;
    RawImage _thumbnail = null!;
    CommonText _ownPurchasedPoint = null!;
    CommonText _ownFreePoint = null!;
    CommonButton _selectQtButton = null!;
    UIChangeDataController _stamina = null!;
    CommonButton _okButton = null!;
    CurrentValue _currentValue = null!;
    ShopItem.Item _shopItem = null!;
    ItemSelector _selector = null!;

    public bool WillBuyItem { get; private set; }

    public int BuyItemQt { get; private set; } = 1;

    public IEnumerator Init(ShopItem.Item shopItem, CurrentValue currentValue, int requireQt, ItemSelector selector, GenericResourceLoader loader)
    {
        (WillBuyItem, BuyItemQt, _currentValue, _shopItem, _selector) = (false, 1, currentValue, shopItem, selector);
        SetTitle("MODAL_GOTO_SHOP_HEADER".Localize(selector.TargetName));
        _leadText.Text = "MODAL_BUY_ITEM_LEAD_TEXT".Localize(selector.TargetName);
        _ownFreePoint.Text = "MODAL_BUY_ITEM_GEM_QT".Localize(currentValue.PointFree);
        _ownPurchasedPoint.Text = "MODAL_BUY_ITEM_GEM_QT".Localize(currentValue.PointPurchased);
        SetBuyItemQt(requireQt);
        OnClick += (_, index) =>
        {
            if (index == 2)
            {
                CountPicker.Open(GetMaxQt(), BuyItemQt, "SELECT_COUNT", OnQtSelected);
                return;
            }

            WillBuyItem = index == 0;
            Close();
        };
        yield return loader.LoadTexture<PackageTextureItem>(texture => _thumbnail.Texture = texture, "thumbnail/freegem_001_001.png");
    }

    public void SetBuyItemQt(int qt)
    {
        BuyItemQt = qt;
        SetSelectQtButtonFace();
        _stamina.Init(_selector.TargetName, (int)_currentValue.Value, (int)((_shopItem.ItemEffect * _shopItem.ItemCount * qt) + _currentValue.Value));
        UpdateBuyButtonFace();
    }

    /// <summary>The count chosen in the picker.</summary>
    public void OnQtSelected(int qt) => SetBuyItemQt(qt);

    /// <summary>The count button says how many are bought; a value of at most one leaves nothing to choose.</summary>
    void SetSelectQtButtonFace()
    {
        _selectQtButton.Node.SetActive(_currentValue.MaxValue > 1);
        _selectQtButton.ButtonText.Text = "MODAL_BUY_ITEM_BUY_QT".Localize(BuyItemQt);
    }

    /// <summary>The buy button says what the purchase costs in gems.</summary>
    void UpdateBuyButtonFace() => _okButton.ButtonText.Text = "MODAL_BUY_ITEM_CONSUME_QT".Localize(_shopItem.PointPrice * BuyItemQt);

    /// <summary>What the gems pay for, and no more than fills the value; a price or an effect of 0 sets no bound of its own.</summary>
    public long GetMaxQt()
    {
        var byGems = _shopItem.PointPrice > 0 ? _currentValue.Point / _shopItem.PointPrice : long.MaxValue;
        var byRoom = _shopItem.ItemEffect > 0
            ? (_currentValue.MaxValue - _currentValue.Value + _shopItem.ItemEffect - 1) / _shopItem.ItemEffect
            : 1;
        return Math.Min(byGems, byRoom);
    }

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<BuyItemModal>("", modal => Kit.Column(
        modal._leadText = Kit.Message(),
        Kit.Row(
            Kit.Box(Theme.Inset, modal._thumbnail = Kit.RawPicture(100, 100)).Sized(120, 120),
            Kit.Column(
                Kit.Row(Kit.Caption("FRIENDSHIP_FREE_SHORT"), modal._ownFreePoint = Kit.Label().Bold().OneLine()).Gap(8),
                Kit.Row(Kit.Caption("FRIENDSHIP_PAID_SHORT"), modal._ownPurchasedPoint = Kit.Label().Bold().OneLine()).Gap(8)).Gap(6)).Gap(20),
        modal._stamina = Kit.ValueChange(),
        modal._selectQtButton = Kit.Button("", ButtonLook.Outline).Sized(360, 80).ListedInAt(modal, 2).Named("CountButton"),
        Kit.Row(
            Kit.Button("CANCEL", ButtonLook.Negative).ListedInAt(modal, 1),
            modal._okButton = Kit.Button("", ButtonLook.Important).Sized(300, 96).ListedInAt(modal, 0).Named("BuyButton"))).Gap(20));
}

/// <summary>Too few gems to buy: how many are missing, and the way to the gem shop. Button 0 goes.</summary>
public sealed class GotoShopModal : Modal
{
    public const string TemplatePath = "StaminaRecover/Prefabs/GotoShopModal";

    CommonText _caption = null!;
    CommonText _requiredQt = null!;
    CommonText _ownQt = null!;

    public bool WillGotoPointShop { get; private set; }

    public void Init(long requiredPoint, long ownPoint, ItemSelector selector)
    {
        WillGotoPointShop = false;
        SetTitle("MODAL_GOTO_SHOP_HEADER".Localize(selector.TargetName));
        _caption.Text = "MODAL_GOTO_SHOP_DESCRIPTION".Localize(selector.TargetName, requiredPoint - ownPoint);
        _ownQt.Text = "NUM_WITH_COMMA".Localize(ownPoint);
        _requiredQt.Text = "NUM_WITH_COMMA".Localize(requiredPoint);
        OnClick += (_, index) =>
        {
            WillGotoPointShop = index == 0;
            Close();
        };
    }

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<GotoShopModal>("", modal => Kit.Column(
        modal._caption = Kit.Message(),
        Kit.Column(
                Kit.Row(Kit.Text("DIA_SHORTAGE_DIALOG_REQUIRE").OneLine(), Kit.Spacer(), modal._requiredQt = Kit.Label().Bold().OneLine()).Grow(),
                Kit.Row(Kit.Text("DIA_SHORTAGE_DIALOG_HAVE").OneLine(), Kit.Spacer(), modal._ownQt = Kit.Label().Bold().OneLine()).Grow())
            .Gap(8).Pad(new Edges(28, 14)).Backed(Theme.Inset).Grow(),
        Kit.Row(
            Kit.Button("CANCEL", ButtonLook.Negative).ListedInAt(modal, 1),
            Kit.Button("ERROR_1412_DIALOG_BUTTON1_TEXT", ButtonLook.Important).ListedInAt(modal, 0).Named("GoButton"))).Gap(20));
}

/// <summary>The value before and after; the before is worked out from the server's new value.</summary>
public sealed class ResultModal : Modal
{
    public const string TemplatePath = "StaminaRecover/Prefabs/ResultModal";

    CommonText _leadText = null!;
    UIChangeDataController _changeValue = null!;

    public void Init(TargetParameter target, long before, long after, ItemSelector selector)
    {
        SetTitle("MODAL_USE_ITEM_RESULT_HEADER".Localize(selector.TargetName));
        _leadText.Text = "MODAL_USE_ITEM_RESULT_LEAD_TEXT".Localize(selector.TargetName, after - before);
        _changeValue.Init(selector.TargetName, (int)before, (int)after);
        OnClick += CloseModal;
    }

    public void CloseModal(Modal modal, int index) => Close();

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<ResultModal>("", modal => Kit.Column(
        modal._leadText = Kit.Message(),
        modal._changeValue = Kit.ValueChange(),
        Kit.Button("OK", ButtonLook.Normal).ListedIn(modal).Named("OkButton")).Gap(24));
}
