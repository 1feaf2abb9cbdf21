using App.GemShop.Controller;

/// <summary>Tells how many gems an item lacks, and offers the way to the gem shop.</summary>
public sealed class DiaShortageController : Modal
{
    public const string TemplatePath = "Shop/Prefabs/DiaShortageDialog";

    CommonText _contentText = null!;
    ShortageDetails _shortage = null!;

    /// <param name="required">What the purchase costs in all; the dialog tells how much of it is missing.</param>
    public void Init(ShopItem.Item item, UserStatus status, long? required = null)
    {
        var price = required ?? item.PointPrice;
        _contentText.Text = "DIA_SHORTAGE_DIALOG_TEXT".Localize(item.ShopItemName, price - status.Point);
        _shortage.Show(Currency.Gems, price, status.Point, "DIA_SHORTAGE_DIALOG_REQUIRE".Localize(), "DIA_SHORTAGE_DIALOG_HAVE".Localize());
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
        modal._shortage = Kit.Shortage(),
        Kit.Row(
            Kit.Button("CANCEL", ButtonLook.Negative).ListedIn(modal),
            Kit.Button("ERROR_1412_DIALOG_BUTTON1_TEXT", ButtonLook.Normal).ListedIn(modal))).Gap(24));
}
