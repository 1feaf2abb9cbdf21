/*
 * Tells the player that a piece costs more than she has, in gems or in gold. Create makes the
 * dialog from the tree in Build, whose title, message and second button have no wording until
 * Setup fills them. The payment method decides everything in Setup: the wording, the balance that
 * is read and the unit of each amount. FormatValue is public and static, so other code can write
 * amounts the same way without a dialog.
 */
using App.BuyAvatarDialog.Models;
using App.Shop;
using ShopItem = App.BuyAvatarDialog.Models.ShopItem;
using UserStatus = App.BuyAvatarDialog.Models.UserStatus;

namespace App.BuyAvatarDialog;

/// <summary>What the piece needs, what she has and how much is missing; button 0 steps back, button 1 goes to get more.</summary>
public sealed class DialogLackOfPropertyController : Modal
{
    public const string TemplatePath = "BuyAvatarDialog/DialogLackOfProperty";

    /// <summary>
    /// The text keys that differ by currency, kept together so that labels and amounts cannot mix
    /// the two. Any method other than Gold gets the gem keys.
    /// </summary>
    static (string Required, string Own, string Value) Keys(PaymentMethod method) => method == PaymentMethod.Gold
        ? ("REQUIRED_GOLD_LABEL", "OWN_GOLD_LABEL", "NUM_GOLD_WITH_UNIT")
        : ("REQUIRED_POINT_LABEL", "OWN_POINT_LABEL", "NUM_MAGICKSTONE_WITH_UNIT");

    ShortageDetails _shortage = null!;
    CommonText _message = null!;
    CommonText _button = null!;

    public static DialogLackOfPropertyController Create() =>
        ForemostCanvasController.Instance.InstantiateModal<DialogLackOfPropertyController>(TemplatePath);

    /// <summary>
    /// Takes the full price, not the missing part, and works out the gap itself: with 500 required
    /// and 320 owned, the message gets 180 while the rows get 500 and 320. It expects a real
    /// shortage, as the difference is not clamped at 0.
    /// </summary>
    public void Setup(UserStatus status, PaymentMethod paymentMethod, int requiredValue)
    {
        var keys = Keys(paymentMethod);
        var (title, message, button) = ShortageWording.Of(paymentMethod == PaymentMethod.Gold);
        var own = paymentMethod == PaymentMethod.Gold ? status.Gold : status.Point;
        SetTitle(title.Localize());
        _message.Text = message.Localize(requiredValue - own);
        _button.Text = button.Localize();
        // The formatter casts each amount to int because FormatValue takes an int.
        _shortage.Show(paymentMethod == PaymentMethod.Gold ? Currency.Gold : Currency.Gems, requiredValue, own,
            keys.Required.Localize(), keys.Own.Localize(), value => FormatValue(paymentMethod, (int)value));
    }

    /// <summary>An amount with its unit, as the currency's own text writes it.</summary>
    public static string FormatValue(PaymentMethod paymentMethod, int value) => Keys(paymentMethod).Value.Localize(value);

    /// <summary>
    /// Back is listed before GoGet, and that order gives them the indexes 0 and 1 which the opener
    /// acts on.
    /// </summary>
    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<DialogLackOfPropertyController>("", dialog => Kit.Column(
        dialog._message = Kit.Message(),
        dialog._shortage = Kit.Shortage(),
        Kit.Row(
            Kit.Button("CANCEL", ButtonLook.Negative).ListedIn(dialog).Named("Back"),
            Kit.Button("", ButtonLook.Normal).Set(button => dialog._button = button.ButtonText!).ListedIn(dialog).Named("GoGet"))));
}
