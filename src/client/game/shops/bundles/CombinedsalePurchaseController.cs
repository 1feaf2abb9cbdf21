/*
 * Runs the dialog that confirms a bundle purchase, from opening to a single answer. Build lays out
 * the nodes and numbers the buttons; Init copies prices, balance and limits into fields and has
 * SetTexts, SetContents and SetButtons fill the nodes from them. That order matters, since
 * SetTexts decides _canPurchase and SetButtons reads it. Clicks arrive by number in
 * OnClickAnyButton: ChangeNum keeps count and price label in step, and OnPurchaseButton passes
 * bundle and count to the callback.
 */
namespace App.Shop.Combinedsale;

/// <summary>
/// One bundle: what it holds, the balance it is paid from, its limit and how many are left, and how many to buy at once.
/// It hands the choice back; the screen checks the balance and buys. Buttons: 0 and 1 buy, 2 chooses the count, others
/// close.
/// </summary>
public sealed class CombinedsalePurchaseController : Modal
{
    public const long NON_LIMIT_PURCHASE_MAX = 30;
    public const string TYPE_CARD = "card";
    public const string TYPE_AVATAR = "avatar";
    public const string TYPE_ITEM = "item";

    Node _content = null!;
    Node _pointObject = null!;
    CommonText _freePointText = null!;
    CommonText _purchasePointText = null!;
    Node _goldObject = null!;
    CommonText _goldText = null!;
    CommonText _confirmText = null!;
    CommonText _limitText = null!;
    CommonText _attentionText = null!;
    RawImage _thumbnail = null!;
    CommonText _itemName = null!;
    CommonText _description = null!;
    CommonButton _numButton = null!;
    Node _pointPurchaseButtonObject = null!;
    CommonText _pointButtonText = null!;
    Node _goldPurchaseButtonObject = null!;
    CommonText _goldButtonText = null!;
    Node _closeButtonObject = null!;
    ShopListCombinedsale.CombinedsaleItem _selectedItem = null!;
    Action<ShopListCombinedsale.CombinedsaleItem, int>? _callback;
    int _purchaseNum = 1;
    long _pointPrice, _goldPrice, _maxPurchaseQuantity, _purchaseCountSurplus, _oneTimeLimitCount;
    BuyType _type;
    /// <summary>
    /// Both start false and are only ever set to true: _canPurchase by SetTexts when the bundle can
    /// still be bought, _answered by the first choice that closes the dialog.
    /// </summary>
    bool _canPurchase, _answered;

    public enum BuyType { GEM, GOLD }

    /// <summary>
    /// Labels the count picker offers, where index 0 stands for one bundle. While it is empty there
    /// is no count to choose, and OnNumButton opens nothing.
    /// </summary>
    public List<string> _listNum { get; private set; } = [];

    public int PurchaseNum => _purchaseNum;

    public static CombinedsalePurchaseController Create() =>
        ForemostCanvasController.Instance.InstantiateModal<CombinedsalePurchaseController>(global::App.Combinedsale.Controller.CombinedsaleController.PurchaseTemplatePath);

    public void Init(ShopListCombinedsale.CombinedsaleItem item, UserStatusMin status, Action<ShopListCombinedsale.CombinedsaleItem, int> callback)
    {
        (_selectedItem, _callback) = (item, callback);
        var master = item.CombinedsaleItemMaster!;
        (_pointPrice, _goldPrice) = (master.PointPrice, master.GoldPrice);
        // The gem price alone picks the currency: a bundle priced at 100 gems and 500 gold is sold
        // for gems, and the gold price counts only when the gem price is 0 or less.
        _type = _pointPrice <= 0 ? BuyType.GOLD : BuyType.GEM;
        // Needs the type and the prices set just above, as it writes the price of one onto that
        // currency's button.
        ChangeNum(0);
        // A free bundle costs nothing, so the balance sets no bound: dividing the balance by its price of 0 would throw.
        var price = _type == BuyType.GOLD ? _goldPrice : _pointPrice;
        _maxPurchaseQuantity = price == 0 ? long.MaxValue : (_type == BuyType.GOLD ? status.Gold : status.Point) / price;
        // Must be set before SetTexts, which shows it, and SetButtons, which passes it on. Without
        // a buy limit BuyLimit is negative and this difference means nothing; neither of them lets
        // it count then.
        _purchaseCountSurplus = item.BuyLimit - item.BuyCount;
        _oneTimeLimitCount = master.OneTimeLimitCount;

        _pointObject.SetActive(_type == BuyType.GEM);
        _goldObject.SetActive(_type == BuyType.GOLD);
        _freePointText.Text = "NUM_WITH_COMMA".Localize(status.PointFree);
        _purchasePointText.Text = "NUM_WITH_COMMA".Localize(status.PointPurchased);
        _goldText.Text = "NUM_WITH_COMMA".Localize(status.Gold);

        SetTexts(item);
        SetContents(item, master);
        SetButtons();
        _content.SetActive(true);
        OnClick += OnClickAnyButton;
    }

    /// <summary>
    /// Takes the picker's index, not the count: index 2 means 3 bundles, and at 300 each the button
    /// reads 900. Count and labels change together, so what is shown is what OnPurchaseButton hands
    /// over.
    /// </summary>
    public void ChangeNum(int index)
    {
        _purchaseNum = index + 1;
        _numButton.ButtonText.Text = "LABEL_PURCHASE_NUMBER_WITH_UNIT".Localize(_purchaseNum);
        var label = "NUM_WITH_COMMA".Localize((_type == BuyType.GOLD ? _goldPrice : _pointPrice) * _purchaseNum);
        (_type == BuyType.GOLD ? _goldButtonText : _pointButtonText).Text = label;
    }

    public void OnClickAnyButton(Modal modal, int index)
    {
        switch (index)
        {
            case 2:
                OnNumButton();
                break;
            case 0 or 1:
                OnPurchaseButton();
                break;
            default:
                OnCancelButton();
                break;
        }
    }

    public void OnPurchaseButton()
    {
        // The first answer wins: a second tap before the dialog is gone cannot call back twice,
        // and a bundle at its limit is refused even if a click gets here.
        if (_answered || !_canPurchase) return;
        _answered = true;
        _callback?.Invoke(_selectedItem, _purchaseNum);
        Destory();
    }

    public void OnNumButton()
    {
        if (_listNum.Count == 0) return;
        // The picker opens on the current count, so 3 bundles preselect index 2. Only the decide
        // button changes the count; any other button keeps it.
        CountPicker.OpenLabels(_listNum, _purchaseNum - 1, "SELECT_COUNT", (button, index) =>
        {
            if (button == PickerLayout.DecideIndex) ChangeNum(index);
        });
    }

    public void OnCancelButton()
    {
        _answered = true;
        Destory();
    }

    /// <summary>The most bundles one purchase may take; 0 leaves the count at 1.</summary>
    public static long CountLimit(long buyLimit, long surplus, long affordable, long oneTimeLimit)
    {
        // A bound below 2 leaves nothing to choose, hence 0. Without a buy limit, 50 affordable
        // and 10 at once give min(50, 30) = 30 and then 10. With a limit, 4 left, 7 affordable and
        // 3 at once give 4 and then 3.
        long most;
        if (buyLimit < 0)
            most = affordable < 2 || oneTimeLimit < 2 ? 0 : Math.Min(affordable, NON_LIMIT_PURCHASE_MAX);
        else
            most = surplus < 2 || affordable < 2 || oneTimeLimit < 2 ? 0 : Math.Min(surplus, affordable);
        return Math.Min(most, oneTimeLimit);
    }

    void SetTexts(ShopListCombinedsale.CombinedsaleItem item)
    {
        _confirmText.Node.SetActive(false);
        _limitText.Node.SetActive(false);
        _attentionText.Node.SetActive(false);
        if (item.BuyLimit < 0)
        {
            _confirmText.Node.SetActive(true);
            _canPurchase = true;
        }
        else if (item.BuyCount >= item.BuyLimit)
        {
            // A limit that is reached, including a limit of 0, leaves _canPurchase false, and
            // SetButtons then hides everything that buys.
            _limitText.Node.SetActive(true);
            _limitText.Text = "SALE_LIMIT_COUNT2".Localize(item.BuyLimit);
            _attentionText.Node.SetActive(true);
            _attentionText.Text = "ATTENTION_LIMIT_REACHED_CANT_PURCHASE".Localize();
        }
        else
        {
            _confirmText.Node.SetActive(true);
            _limitText.Node.SetActive(true);
            // With a limit of 5 and 3 already bought, the text names the limit of 5 and the 2 that
            // remain.
            _limitText.Text = "SALE_LIMIT_COUNT2".Localize(item.BuyLimit) + "REMAINING_PURCHASE_COUNT".Localize(_purchaseCountSurplus);
            _canPurchase = true;
        }
    }

    /// <summary>
    /// Lists the contents under headings in a fixed order, taking three kinds of present out of one
    /// PresentList by type; a present of another type is not listed. A section without rows gets no
    /// heading.
    /// </summary>
    void SetContents(ShopListCombinedsale.CombinedsaleItem item, ShopCombinedsaleMst.ShopCombinedsale.CombinedsaleItem master)
    {
        _thumbnail.Texture = item.Thumbnail;
        _itemName.Text = master.ItemName;
        var text = new System.Text.StringBuilder();
        Section("STORY", master.SpecialStoryList);
        Section("CARD", master.PresentList.Where(present => present.Type == TYPE_CARD));
        Section("STILL", master.StillList);
        Section("LETTER", master.LetterList);
        Section("AVATAR", master.PresentList.Where(present => present.Type == TYPE_AVATAR));
        Section("ITEM", master.PresentList.Where(present => present.Type == TYPE_ITEM));
        // Each row ends in a line break; the last one is cut so that the height measured for this
        // text includes no blank line at the end.
        _description.Text = text.ToString().TrimEnd('\n');

        void Section(string key, IEnumerable<ShopCombinedsaleMst.ShopCombinedsale.CombinedsaleItem.Content> rows)
        {
            var list = rows.ToList();
            if (list.Count == 0) return;
            text.Append("COMBINED_SALE_CONTENTS_BRACKETS".Localize(key.Localize())).Append('\n');
            foreach (var row in list) text.Append("COMBINED_SALE_CONTENTS_LIST".Localize(row.Description)).Append('\n');
        }
    }

    void SetButtons()
    {
        // The close button takes the place of the count and buy buttons. Returning here also
        // leaves _listNum empty.
        if (!_canPurchase)
        {
            _pointPurchaseButtonObject.SetActive(false);
            _goldPurchaseButtonObject.SetActive(false);
            _numButton.Node.SetActive(false);
            _closeButtonObject.SetActive(true);
            return;
        }

        var most = CountLimit(_selectedItem.BuyLimit, _purchaseCountSurplus, _maxPurchaseQuantity, _oneTimeLimitCount);
        _listNum = CountPicker.Labels(most);
        // With no choice of count the button stays visible but cannot be pressed, and the count
        // remains the 1 that Init set.
        _numButton.Interactable = _listNum.Count > 0;
        _pointPurchaseButtonObject.SetActive(_type == BuyType.GEM);
        _goldPurchaseButtonObject.SetActive(_type == BuyType.GOLD);
        _closeButtonObject.SetActive(false);
    }

    /// <summary>
    /// The numbers given to ListedInAt are what OnClickAnyButton receives: 0 gems, 1 gold, 2 count,
    /// 3 cancel, 4 close. Changing one here without the switch there sends a tap to the wrong
    /// action. Both buy buttons are built, and SetButtons shows the one for the bundle's currency.
    /// </summary>
    [Template(global::App.Combinedsale.Controller.CombinedsaleController.PurchaseTemplatePath)]
    static Node Build() => Kit.Dialog<CombinedsalePurchaseController>("COMBINED_SALE_PURCHASE_TITLE", modal => modal._content = Kit.Column(
            Kit.Row(
                    Kit.Box(Theme.Inset, modal._thumbnail = Kit.RawPicture(140, 140)).Sized(160, 160),
                    Kit.Column(
                            modal._itemName = Kit.Label(size: 30).Plain().Bold().Align(Alignment.Left).OneLine().Grow(),
                            Kit.Scroll(modal._description = Kit.Caption().Align(Alignment.Left).Grow()).Tall(100).Grow()
                                .Having(new TextVerticalFitter(modal._description) { _maxHeight = 220 }))
                        .Gap(8).Grow())
                .Gap(20).Grow(),
            Kit.Column(
                    modal._pointObject = Kit.Column(
                        Kit.Row(Kit.Icon("gem", 32, Theme.Pink), Kit.Text("SHOP_FREE_GEM").OneLine(), Kit.Spacer(), modal._freePointText = Kit.Label().Bold().OneLine()).Gap(8).Grow(),
                        Kit.Row(Kit.Icon("gem", 32, Theme.Pink), Kit.Text("SHOP_PAID_GEM").OneLine(), Kit.Spacer(), modal._purchasePointText = Kit.Label().Bold().OneLine()).Gap(8).Grow()).Gap(6).Grow(),
                    modal._goldObject = Kit.Row(Kit.Icon("gold", 32, Theme.Amber), Kit.Text("GOLD").OneLine(), Kit.Spacer(), modal._goldText = Kit.Label().Bold().OneLine()).Gap(8).Grow())
                .Pad(new Edges(28, 14)).Backed(Theme.Inset).Grow(),
            modal._confirmText = Kit.Text("COMBINED_SALE_CONFIRM"),
            modal._limitText = Kit.Caption(),
            modal._attentionText = Kit.Label(size: Theme.CaptionSize).Tinted(Theme.Pink),
            modal._numButton = Kit.Chooser().Sized(360, 80).ListedInAt(modal, 2).Named("CountButton"),
            Kit.Row(
                Kit.Button("CANCEL", ButtonLook.Negative).ListedInAt(modal, 3),
                modal._pointPurchaseButtonObject = Kit.Button(
                        Kit.Row(Kit.Icon("gem", 32), modal._pointButtonText = Kit.Label(TextTypeStatus.BasicButtonNormal, 30).Bold().OneLine(), BuySuffix()).Gap(8),
                        ButtonLook.Important)
                    .Sized(300, 96).ListedInAt(modal, 0).Named("GemPurchaseButton").Node,
                modal._goldPurchaseButtonObject = Kit.Button(
                        Kit.Row(Kit.Icon("gold", 32, Theme.Gold), modal._goldButtonText = Kit.Label(TextTypeStatus.BasicButtonNormal, 30).Bold().OneLine(), BuySuffix()).Gap(8),
                        ButtonLook.Important)
                    .Sized(300, 96).ListedInAt(modal, 1).Named("GoldPurchaseButton").Node,
                modal._closeButtonObject = Kit.Button("CLOSE", ButtonLook.Normal).ListedInAt(modal, 4).Node))
        .Gap(16));

    static CommonText BuySuffix() => Kit.Text("SHOP_BUY_SUFFIX", TextTypeStatus.BasicButtonNormal, 30).Bold().OneLine();
}
