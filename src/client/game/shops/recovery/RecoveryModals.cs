using App.Common.StaminaRecoverDialog.Models;
using Halden.Utilities;

namespace App.Common.StaminaRecoverDialog.Modals;

/// <summary>
/// What the use dialogs share: one kind of owned item, how many to use, and the value before and after. It only collects
/// the choice; button 0 is the affirmative one, 2 opens the count picker.
/// </summary>
public class UseItemModalBase : Modal
{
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
    protected CommonPicker? _qtPicker;
    protected ItemSelector? _selector;

    public int UseQt { get; protected set; }

    public virtual IEnumerator Init(ItemMst.Item item, long ownQt, CurrentValue currentValue, int useQt, ItemSelector selector, GenericResourceLoader loader)
    {
        (_item, _ownQt, _currentValue, UseQt, _selector) = (item, ownQt, currentValue, useQt, selector);
        SetTitle("MODAL_GOTO_SHOP_HEADER".Localize(selector.TargetName));
        _name.Text = item.ItemName;
        _description.Text = item.Description;
        _qt.Text = "MODAL_USE_ITEM_NUMBER_FORMAT".Localize(ownQt);
        ShowUsePeriod(_attention, item);
        SetUsageCount(useQt);
        OnClick += ProcessButton;
        yield return loader.LoadTexture<PackageTextureItem>(texture => _thumbnail.Texture = texture, $"thumbnail/{item.ItemCd}.png");
    }

    /// <summary>The end of the item's use period, when it has one.</summary>
    public static void ShowUsePeriod(CommonText attention, ItemMst.Item item)
    {
        attention.Node.SetActive(item.UseEnd > 0);
        if (item.UseEnd > 0) attention.Text = UnixTime.DateTimeToFormat(item.UseEnd, "ATTENTION_ITEM_USE_LINIT".Localize());
    }

    /// <summary>As many as bring the value to its maximum, the last allowed to overshoot; an item of no effect, just one.</summary>
    public static long MaxUsable(long owned, long effect, long room) => effect <= 0
        ? Math.Min(owned, 1)
        : Math.Min(owned, (room + effect - 1) / effect);

    public virtual long GetNumberOfMaxUsableItems() =>
        MaxUsable(_ownQt, _item.ItemEffect, _currentValue.MaxValue - _currentValue.Value);

    public void SetUsageCount(int qt)
    {
        UseQt = qt;
        _useQtButton.Node.SetActive(_currentValue.MaxValue > 1);
        _useQtButton.ButtonText.Text = "MODAL_USE_ITEM_USE_QT".Localize(qt);
        SetChangeValue();
    }

    public virtual void SetChangeValue()
    {
        if (_selector is null) return;
        _changeValue.Init(_selector.TargetName, (int)_currentValue.Value, (int)(_currentValue.Value + (_item.ItemEffect * UseQt)));
    }

    /// <summary>Opens the count picker beside the dialog; one at most.</summary>
    public void SelectQuantity()
    {
        if (_qtPicker.IsAlive()) return;
        _qtPicker = CountPicker.Open(GetNumberOfMaxUsableItems(), UseQt, "SELECT_COUNT", OnQtSelected);
        _qtPicker?.Modal.OnDismiss += OnQtSelectorClosed;
    }

    /// <summary>The count chosen in the picker.</summary>
    public void OnQtSelected(int qt) => SetUsageCount(qt);

    /// <summary>The picker destroys itself once closed; none is open after.</summary>
    public void OnQtSelectorClosed() => _qtPicker = null;

    public virtual void ProcessButton(Modal modal, int index)
    {
        if (index == 2) SelectQuantity();
        else Close();
    }

    public void OnTouchEndUseButton() => Close();

    protected static Node Body(UseItemModalBase modal) => Kit.Column(
        Kit.Row(
                Kit.Box(Theme.Inset, modal._thumbnail = Kit.RawPicture(140, 140)).Sized(160, 160),
                Kit.Column(
                        modal._name = Kit.Label(size: 30).Plain().Bold().Align(Alignment.Left).OneLine().Grow(),
                        modal._qt = Kit.Caption().Align(Alignment.Left).OneLine().Grow(),
                        modal._description = Kit.Caption().Align(Alignment.Left).AtMostTall(96).Grow(),
                        modal._attention = Kit.Label(size: Theme.CaptionSize).Tinted(Theme.Pink).Align(Alignment.Left).OneLine().Grow())
                    .Gap(6).Grow())
            .Gap(20).Grow(),
        Controls(modal)).Gap(20);

    /// <summary>The value before and after, the count picker, and the two buttons under them.</summary>
    protected static Node Controls(UseItemModalBase modal) => Kit.Column(
        modal._changeValue = Kit.ValueChange(),
        CountButton(modal),
        AnswerButtons(modal)).Gap(20);

    protected static Node CountButton(UseItemModalBase modal) =>
        modal._useQtButton = Kit.Chooser().Sized(360, 80).ListedInAt(modal, 2).Named("CountButton");

    protected static Node AnswerButtons(UseItemModalBase modal) => Kit.Row(
        Kit.Button("CANCEL", ButtonLook.Negative).ListedInAt(modal, 1),
        Kit.Button("MODAL_USE_ITEM_USE", ButtonLook.Important).ListedInAt(modal, 0).Named("UseButton"));

    /// <summary>
    /// One kind of item as a row of the two-kind dialog: its picture, name, count owned and description on a panel, with how
    /// many are used at its end, an optional note under its text and an optional control centred below both.
    /// </summary>
    internal static Node ItemPanel(
        out RawImage thumbnail, out CommonText name, out CommonText qt, out CommonText description, out CommonText attention, Node end,
        Node? note = null, Node? under = null)
    {
        Node[] text =
        [
            name = Kit.Label(size: 28).Plain().Bold().Align(Alignment.Left).OneLine().Grow(),
            qt = Kit.Caption().Align(Alignment.Left).OneLine().Grow(),
            description = Kit.Caption().Align(Alignment.Left).AtMostTall(108).Grow(),
            attention = Kit.Label(size: Theme.CaptionSize).Tinted(Theme.Pink).Align(Alignment.Left).OneLine().Grow(),
        ];
        var row = Kit.Row(
                Kit.Box(Theme.Card, thumbnail = Kit.RawPicture(100, 100)).Sized(120, 120),
                Kit.Column(text).Gap(4).Grow(),
                end)
            .Gap(16).Grow();
        // The note runs on the text's own left edge, past the count, so that it keeps to one line.
        Node[] lines = note == null ? [row] : [row, Kit.Row(note).Pad(new Edges(NoteIndent, 0, 0, 0)).Grow()];
        // What stands under the row keeps a little air from the text above it.
        return Kit.Column(under == null ? lines : [.. lines, Kit.Column(under).Pad(new Edges(0, 10, 0, 0))])
            .Gap(8).Pad(new Edges(16, 16)).Backed(Theme.Inset);
    }

    const float NoteIndent = 120 + 16;

    internal const float CountWidth = 110;

    /// <summary>How many of a kind are used, shown at the end of its row.</summary>
    internal static CommonText CountChip(out Node chip)
    {
        var text = Kit.Label().OneLine();
        chip = Kit.Group(Kit.Chip(text).At(Alignment.Center)).Sized(CountWidth, 72).Named("Count");
        return text;
    }
}

/// <summary>Use one kind of owned item: how many, and the value before and after. Button 0 uses, 1 declines.</summary>
public sealed class UseItemModal : UseItemModalBase
{
    public const string TemplatePath = "StaminaRecover/Prefabs/UseItemModal";

    public sealed record Result(bool DoUse, int Qt);

    public Result? ModalResult { get; private set; }

    public override IEnumerator Init(ItemMst.Item item, long ownQt, CurrentValue currentValue, int useQt, ItemSelector selector, GenericResourceLoader loader)
    {
        ModalResult = null;
        return base.Init(item, ownQt, currentValue, useQt, selector, loader);
    }

    public override void ProcessButton(Modal modal, int index)
    {
        if (index == 2)
        {
            SelectQuantity();
            return;
        }

        ModalResult ??= new Result(index == 0, UseQt);
        Close();
    }

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<UseItemModal>("", Body);
}

/// <summary>
/// Use two kinds at once for live stamina: the row above shows the first kind, used whole; the dialog's own area the second,
/// as many as fill the rest.
/// </summary>
public sealed class UseMultipleItemModal : UseItemModalBase
{
    public const string TemplatePath = "StaminaRecover/Prefabs/UseMultipleItemModal";

    UseItemModalItemContent _itemContent = null!;
    CommonText _secondCount = null!;
    List<UseItemModalItemContent.ItemData> _items = [];

    public sealed record Results(bool DoUse, List<UseItemModalItemContent.Result> results);

    public Results? ModalResults { get; private set; }

    public IEnumerator Init(List<UseItemModalItemContent.ItemData> items, ItemSelector selector, GenericResourceLoader loader)
    {
        (_items, ModalResults, _selector) = (items, null, null);
        _itemContent.Node.SetActive(true);
        yield return _itemContent.Init(items[0], loader, useQtButtonInteractable: false, SetChangeValue);
        var second = items[1];
        yield return base.Init(second._item, second._ownQt, second._currentValue, second._useQt, selector, loader);
    }

    public override IEnumerator Init(ItemMst.Item item, long ownQt, CurrentValue currentValue, int useQt, ItemSelector selector, GenericResourceLoader loader)
    {
        _items = [];
        _itemContent.Node.SetActive(false);
        return base.Init(item, ownQt, currentValue, useQt, selector, loader);
    }

    (long Effect, long Owned) First => _items.Count > 0 ? (_items[0]._item.ItemEffect, _items[0]._ownQt) : (0, 0);

    public override long GetNumberOfMaxUsableItems() =>
        MaxUsable(_ownQt, _item.ItemEffect, _currentValue.MaxValue - _currentValue.Value - (First.Effect * First.Owned));

    public override void SetChangeValue()
    {
        if (_selector is null) return;
        var after = _currentValue.Value + (First.Effect * First.Owned) + (_item.ItemEffect * UseQt);
        _changeValue.Init(_selector.TargetName, (int)_currentValue.Value, (int)after);
        _secondCount.Text = "LABEL_USE_NUMBER_WITH_UNIT".Localize(UseQt);
    }

    public override void ProcessButton(Modal modal, int index)
    {
        if (index == 2)
        {
            SelectQuantity();
            return;
        }

        ModalResults ??= new Results(index == 0, [_itemContent.ContentResult, new UseItemModalItemContent.Result(UseQt)]);
        Close();
    }

    [Template(TemplatePath)]
    static Node BuildMultiple() => Kit.Dialog<UseMultipleItemModal>("", modal =>
    {
        modal._secondCount = CountChip(out var chip);
        // The count picker sets the second kind's count, the one left open, so it stands on that kind's panel in place of
        // the fixed count the first kind shows; the value before and after sums both.
        return Kit.Column(
            Kit.Column(
                (modal._itemContent = UseItemModalItemContent.Build()).Node,
                ItemPanel(out modal._thumbnail, out modal._name, out modal._qt, out modal._description, out modal._attention,
                        chip.Hidden(), under: CountButton(modal))
                    .Named("SecondItem")).Gap(12),
            Kit.Column(modal._changeValue = Kit.ValueChange(), AnswerButtons(modal)).Gap(20)).Gap(20);
    });
}

/// <summary>One kind of item inside the two-kind dialog, with its count fixed or chosen, and a note under it.</summary>
public sealed class UseItemModalItemContent : Component
{
    RawImage _thumbnail = null!;
    CommonText _name = null!;
    CommonText _qt = null!;
    CommonText _description = null!;
    CommonText _attention = null!;
    CommonButton _useQtButton = null!;
    CommonText _underAttention = null!;
    CommonText _fixedCount = null!;
    Node _fixedCountChip = null!;
    ItemData _data = null!;
    Result? _contentResult;
    int _useQt;
    Action? _onQtValueChanged;

    public sealed record ItemData(ItemMst.Item _item, long _ownQt, int _useQt, CurrentValue _currentValue, string? _underAttentionLocalizeTextKey);

    public sealed record Result(int Qt);

    public Result ContentResult => _contentResult ??= new Result(_useQt);

    public IEnumerator Init(ItemData data, GenericResourceLoader loader, bool useQtButtonInteractable, Action onQtValueChanged)
    {
        (_data, _onQtValueChanged) = (data, onQtValueChanged);
        _useQtButton.Interactable = useQtButtonInteractable;
        _name.Text = data._item.ItemName;
        _description.Text = data._item.Description;
        _qt.Text = "MODAL_USE_ITEM_NUMBER_FORMAT".Localize(data._ownQt);
        UseItemModalBase.ShowUsePeriod(_attention, data._item);
        var note = data._underAttentionLocalizeTextKey;
        _underAttention.Node.SetActive(!string.IsNullOrEmpty(note));
        if (!string.IsNullOrEmpty(note)) _underAttention.Text = note.Localize();
        SetUsageCount(data._useQt);
        yield return loader.LoadTexture<PackageTextureItem>(texture => _thumbnail.Texture = texture, $"thumbnail/{data._item.ItemCd}.png");
    }

    public void SetUsageCount(int qt)
    {
        _useQt = qt;
        _contentResult = new Result(qt);
        var shown = _data._currentValue.MaxValue > 1;
        _useQtButton.Node.SetActive(shown && _useQtButton.Interactable);
        _fixedCountChip.SetActive(shown && !_useQtButton.Interactable);
        _useQtButton.ButtonText.Text = (_useQtButton.Interactable ? "MODAL_USE_ITEM_USE_QT" : "LABEL_USE_NUMBER_WITH_UNIT").Localize(qt);
        _fixedCount.Text = "LABEL_USE_NUMBER_WITH_UNIT".Localize(qt);
        _onQtValueChanged?.Invoke();
    }

    public void SelectQuantity()
    {
        var value = _data._currentValue;
        CountPicker.Open(UseItemModalBase.MaxUsable(_data._ownQt, _data._item.ItemEffect, value.MaxValue - value.Value), _useQt, "SELECT_COUNT", SetUsageCount);
    }

    // A count that cannot be changed is shown as the second kind's is, not as a greyed button.
    public static UseItemModalItemContent Build() => Kit.View<UseItemModalItemContent>(row =>
    {
        row._fixedCount = UseItemModalBase.CountChip(out var chip);
        row._fixedCountChip = chip;
        row._useQtButton = Kit.Chooser(() => row.SelectQuantity()).Sized(UseItemModalBase.CountWidth, 72)
            .Named("FirstCount");
        return UseItemModalBase.ItemPanel(out row._thumbnail, out row._name, out row._qt, out row._description, out row._attention,
                Kit.Group(row._useQtButton.Node, chip).Sized(UseItemModalBase.CountWidth, 72),
                row._underAttention = Kit.Label(size: 20).Tinted(Theme.Violet).Align(Alignment.Left).Grow())
            .Named("FirstItem");
    });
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
        modal._selectQtButton = Kit.Chooser().Sized(360, 80).ListedInAt(modal, 2).Named("CountButton"),
        Kit.Row(
            Kit.Button("CANCEL", ButtonLook.Negative).ListedInAt(modal, 1),
            modal._okButton = Kit.Button("", ButtonLook.Important).Sized(300, 96).ListedInAt(modal, 0).Named("BuyButton"))).Gap(20));
}

/// <summary>Too few gems to buy: how many are missing, and the way to the gem shop. Button 0 goes.</summary>
public sealed class GotoShopModal : Modal
{
    public const string TemplatePath = "StaminaRecover/Prefabs/GotoShopModal";

    CommonText _caption = null!;
    ShortageDetails _shortage = null!;

    public bool WillGotoPointShop { get; private set; }

    public void Init(long requiredPoint, long ownPoint, ItemSelector selector)
    {
        WillGotoPointShop = false;
        SetTitle("MODAL_GOTO_SHOP_HEADER".Localize(selector.TargetName));
        _caption.Text = "MODAL_GOTO_SHOP_DESCRIPTION".Localize(selector.TargetName, requiredPoint - ownPoint);
        _shortage.Show(Currency.Gems, requiredPoint, ownPoint, "DIA_SHORTAGE_DIALOG_REQUIRE".Localize(), "DIA_SHORTAGE_DIALOG_HAVE".Localize());
        OnClick += (_, index) =>
        {
            WillGotoPointShop = index == 0;
            Close();
        };
    }

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<GotoShopModal>("", modal => Kit.Column(
        modal._caption = Kit.Message(),
        modal._shortage = Kit.Shortage(),
        Kit.Row(
            Kit.Button("CANCEL", ButtonLook.Negative).ListedInAt(modal, 1),
            Kit.Button("ERROR_1412_DIALOG_BUTTON1_TEXT", ButtonLook.Normal).ListedInAt(modal, 0).Named("GoButton"))).Gap(24));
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
