using App.GemShop.Controller;

/// <summary>Tells how many gems an item lacks, and offers the way to the gem shop.</summary>
public sealed class DiaShortageController : Modal
{
    public const string TemplatePath = "Shop/Prefabs/DiaShortageDialog";

    CommonText _contentText = null!;
    CommonText _requireDiaCount = null!;
    CommonText _haveDiaCount = null!;

    /// <param name="required">What the purchase costs in all; the dialog tells how much of it is missing.</param>
    public void Init(ShopItem.Item item, UserStatus status, long? required = null)
    {
        var price = required ?? item.PointPrice;
        _contentText.Text = "DIA_SHORTAGE_DIALOG_TEXT".Localize(item.ShopItemName, price - status.Point);
        _requireDiaCount.Text = string.Create(LanguageManager.Culture, $"{price:#,0}");
        _haveDiaCount.Text = string.Create(LanguageManager.Culture, $"{status.Point:#,0}");
        OnClick += OnClickAnyButton;
    }

    public void OnClickAnyButton(Modal modal, int index)
    {
        if (index == 1) OnPurchaseButton();
        else if (index == 0) Destory();
    }

    public void OnPurchaseButton()
    {
        Destory();
        GemShopRootController.ChangeScene();
    }

    public void OnCloseButton() => Destory();

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<DiaShortageController>("DIA_SHORTAGE_DIALOG_TITLE", modal => Kit.Column(
        modal._contentText = Kit.Message(),
        Kit.Column(
                Amount("DIA_SHORTAGE_DIALOG_REQUIRE", modal._requireDiaCount = Amount()),
                Amount("DIA_SHORTAGE_DIALOG_HAVE", modal._haveDiaCount = Amount()))
            .Gap(12).Pad(new Edges(32, 20)).Backed(Theme.Inset).Grow(),
        Kit.Row(
            Kit.Button("CANCEL", ButtonLook.Negative).ListedIn(modal),
            Kit.Button("ERROR_1412_DIALOG_BUTTON1_TEXT", ButtonLook.Important).ListedIn(modal))).Gap(24));

    static CommonText Amount() => Kit.Label(TextTypeStatus.Paragraph, 32).Bold().OneLine();

    static Node Amount(string key, CommonText value) =>
        Kit.Row(Kit.Icon("gem", 36, Theme.Pink), Kit.Text(key).OneLine(), Kit.Spacer(), value).Gap(12).Grow();
}
