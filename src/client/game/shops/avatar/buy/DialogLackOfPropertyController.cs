using App.BuyAvatarDialog.Models;
using App.Shop;
using ShopItem = App.BuyAvatarDialog.Models.ShopItem;
using UserStatus = App.BuyAvatarDialog.Models.UserStatus;

namespace App.BuyAvatarDialog;

/// <summary>What the piece needs, what she has and how much is missing; button 0 steps back, button 1 goes to get more.</summary>
public sealed class DialogLackOfPropertyController : Modal
{
    public const string TemplatePath = "BuyAvatarDialog/DialogLackOfProperty";

    static (string Required, string Own, string Value) Keys(PaymentMethod method) => method == PaymentMethod.Gold
        ? ("REQUIRED_GOLD_LABEL", "OWN_GOLD_LABEL", "NUM_GOLD_WITH_UNIT")
        : ("REQUIRED_POINT_LABEL", "OWN_POINT_LABEL", "NUM_MAGICKSTONE_WITH_UNIT");

    CommonText _requiredLabel = null!;
    CommonText _requiredValue = null!;
    CommonText _ownLabel = null!;
    CommonText _ownValue = null!;
    CommonText _message = null!;
    CommonText _button = null!;

    public static DialogLackOfPropertyController Create() =>
        ForemostCanvasController.Instance.InstantiateModal<DialogLackOfPropertyController>(TemplatePath);

    public void Setup(UserStatus status, PaymentMethod paymentMethod, int requiredValue)
    {
        var keys = Keys(paymentMethod);
        var (title, message, button) = ShortageWording.Of(paymentMethod == PaymentMethod.Gold);
        var own = paymentMethod == PaymentMethod.Gold ? status.Gold : status.Point;
        SetTitle(title.Localize());
        _requiredLabel.Text = keys.Required.Localize();
        _ownLabel.Text = keys.Own.Localize();
        _message.Text = message.Localize(string.Create(LanguageManager.Culture, $"{requiredValue - own:#,##0}"));
        _button.Text = button.Localize();
        _requiredValue.Text = FormatValue(paymentMethod, requiredValue);
        _ownValue.Text = FormatValue(paymentMethod, own);
    }

    public static string FormatValue(PaymentMethod paymentMethod, int value) => Keys(paymentMethod).Value.Localize(string.Create(LanguageManager.Culture, $"{value:#,##0}"));

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<DialogLackOfPropertyController>("", dialog => Kit.Column(
        dialog._message = Kit.Message(),
        Kit.Column(
                Kit.Row(dialog._requiredLabel = Kit.Label().OneLine(), Kit.Spacer(), dialog._requiredValue = Kit.Label().Bold().OneLine()).Wide(420),
                Kit.Row(dialog._ownLabel = Kit.Label().OneLine(), Kit.Spacer(), dialog._ownValue = Kit.Label().Bold().OneLine()).Wide(420))
            .Gap(8).Pad(new Edges(24, 12)).Backed(Theme.Inset),
        Kit.Row(
            Kit.Button("BACK", ButtonLook.Negative).ListedIn(dialog).Named("Back"),
            Kit.Button("", ButtonLook.Normal).Set(button => dialog._button = button.ButtonText!).ListedIn(dialog).Named("GoGet"))
            .Gap(16)));
}
