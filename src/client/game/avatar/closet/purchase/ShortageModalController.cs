using App.Shop;

namespace App.Common.BuyCloset;

/// <summary>Tells how much is missing, and offers the place to get more: the gem shop, or the mini game for gold.</summary>
public sealed class ShortageModalController : Modal
{
    public const string TemplatePath = "Common/Prefabs/ShortageModal";

    public enum Type { Point, Gold }

    CommonText _message = null!;
    CommonText _holdingLabel = null!;
    CommonText _userPossessionNum = null!;
    CommonText _requiredNum = null!;
    CommonButton _positiveButton = null!;
    Type _type;

    /// <summary>Takes the place of the usual way to get more, for a screen whose own ways differ.</summary>
    public Action? GoGet { get; set; }

    public void Init(Type type, int userPossessionNum, long requiredNum)
    {
        _type = type;
        (_userPossessionNum.Text, _requiredNum.Text) = (string.Create(LanguageManager.Culture, $"{userPossessionNum:N0}"), string.Create(LanguageManager.Culture, $"{requiredNum:N0}"));
        var shortfall = string.Create(LanguageManager.Culture, $"{requiredNum - userPossessionNum:N0}");
        var (title, message, button) = ShortageWording.Of(type == Type.Gold);
        var holding = type == Type.Gold ? "BUY_CLOSET_OWN_GOLD" : "BUY_CLOSET_OWN_GEMS";
        SetTitle(title.Localize());
        _holdingLabel.Text = holding.Localize();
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
        Kit.Row(dialog._holdingLabel = Kit.Label().OneLine(), dialog._userPossessionNum = Kit.Label().Bold().OneLine(),
            Kit.Text("AVATAR_PAGE_SLASH"), dialog._requiredNum = Kit.Label().Bold().OneLine()).Gap(10),
        Kit.Row(
            Kit.Button("CLOSE", ButtonLook.Negative, () => dialog.Close()).Named("Close"),
            dialog._positiveButton = Kit.Button("", ButtonLook.Normal, () => dialog.Close(dialog.ChangeScene)).Named("GoGet"))));
}
