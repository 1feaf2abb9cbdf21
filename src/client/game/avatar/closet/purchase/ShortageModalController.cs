/*
 * Init words the dialog for gems or gold and remembers the type; the caller then shows it. Presses
 * arrive through OnClick with the index each button was listed under, and the stored type decides
 * which scene opens.
 */
using App.Shop;

namespace App.Common.BuyCloset;

/// <summary>
/// Tells how much is missing, and offers the place to get more: the gem shop, or the mini game for gold. Button 1 goes
/// there; every button closes the dialog.
/// </summary>
public sealed class ShortageModalController : Modal
{
    public const string TemplatePath = "Common/Prefabs/ShortageModal";
    const int CloseButton = 0, GoButton = 1;

    public enum Type { Point, Gold }

    CommonText _message = null!;
    ShortageDetails _shortage = null!;
    CommonText _positiveButtonText = null!;
    Type _type;

    public void Init(Type type, int userPossessionNum, int requiredNum)
    {
        _type = type;
        // Widened to long so that the subtraction cannot overflow; needing 500 and holding 120
        // gives "380". The message names this shortfall, while the rows get the full need and the
        // holding.
        var shortfall = ((long)requiredNum - userPossessionNum).ToString("N0", LanguageManager.Culture);
        var holding = type == Type.Gold ? "BUY_CLOSET_OWN_GOLD" : "BUY_CLOSET_OWN_GEMS";
        _shortage.Show(type == Type.Gold ? Currency.Gold : Currency.Gems, requiredNum, userPossessionNum, haveLabel: holding.Localize());
        // A value outside the two named types keeps the title, message and button text already
        // there.
        if (type is not (Type.Point or Type.Gold)) return;
        var (title, message, button) = ShortageWording.Of(type == Type.Gold);
        SetTitle(title.Localize());
        _message.Text = message.Localize(shortfall);
        _positiveButtonText.Text = button.Localize();
    }

    /// <summary>
    /// Build subscribes this method to OnClick, which is how presses reach it; being declared new,
    /// it is not reached by a call through a Modal reference.
    /// </summary>
    public new void OnClickButton(Modal modal, int index)
    {
        if (index == GoButton) ChangeScene();
        Close();
    }

    public void ChangeScene()
    {
        // Relies on Init having stored the type.
        if (_type == Type.Gold) App.Minigame.MinigameTopSceneController.ChangeScene(App.Minigame.MinigameType.Normal);
        else if (_type == Type.Point) App.GemShop.Controller.GemShopRootController.ChangeScene();
    }

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<ShortageModalController>("", dialog =>
    {
        dialog.OnClick += dialog.OnClickButton;
        return Kit.Column(
            dialog._message = Kit.Message(),
            dialog._shortage = Kit.Shortage(),
            Kit.Row(
                Kit.Button("CANCEL", ButtonLook.Negative).ListedInAt(dialog, CloseButton).Named("Close"),
                Kit.Button("", ButtonLook.Normal).Set(button => dialog._positiveButtonText = button.ButtonText!)
                    .ListedInAt(dialog, GoButton).Named("GoGet")));
    });
}
