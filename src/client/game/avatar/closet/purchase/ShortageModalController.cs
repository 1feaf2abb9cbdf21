using App.Shop;

namespace App.Common.BuyCloset;

/// <summary>Tells how much is missing, and offers the place to get more: the gem shop, or the mini game for gold.</summary>
public sealed class ShortageModalController : Modal
{
    public const string TemplatePath = "Common/Prefabs/ShortageModal";

    public enum Type { Point, Gold }

    CommonText _message = null!;
    ShortageDetails _shortage = null!;
    CommonButton _positiveButton = null!;
    Type _type;

    /// <summary>Takes the place of the usual way to get more, for a screen whose own ways differ.</summary>
    public Action? GoGet { get; set; }

    public void Init(Type type, int userPossessionNum, long requiredNum)
    {
        _type = type;
        var shortfall = string.Create(LanguageManager.Culture, $"{requiredNum - userPossessionNum:N0}");
        var (title, message, button) = ShortageWording.Of(type == Type.Gold);
        var holding = type == Type.Gold ? "BUY_CLOSET_OWN_GOLD" : "BUY_CLOSET_OWN_GEMS";
        SetTitle(title.Localize());
        _shortage.Show(type == Type.Gold ? Currency.Gold : Currency.Gems, requiredNum, userPossessionNum, haveLabel: holding.Localize());
        _message.Text = message.Localize(shortfall);
        _positiveButton.ButtonText!.Text = button.Localize();
    }

    public void ChangeScene()
    {
        if (GoGet != null) GoGet();
        else if (_type == Type.Point) App.GemShop.Controller.GemShopRootController.ChangeScene();
        else App.Minigame.MinigameTopSceneController.ChangeScene();
    }

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<ShortageModalController>("", dialog => Kit.Column(
        dialog._message = Kit.Message(),
        dialog._shortage = Kit.Shortage(),
        Kit.Row(
            Kit.Button("CANCEL", ButtonLook.Negative, () => dialog.Close()).Named("Close"),
            dialog._positiveButton = Kit.Button("", ButtonLook.Normal, () => dialog.Close(dialog.ChangeScene)).Named("GoGet"))));
}
