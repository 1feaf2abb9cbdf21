/*
 * Holds the two dialogs of a sale, one before it and one after. The selling scene computes the
 * figures and passes them with its callbacks to OnShow, which stores the callbacks and shows the
 * dialog. The buttons hand the stored callback to Close.
 */
namespace App.Avatar.Closet;

/// <summary>Asks before a sale, with how charm and gold would change.</summary>
public sealed class ConfirmSellModalController : Modal
{
    public const string TemplatePath = "Avatar/Prefabs/ConfirmSellModal";

    CommonText _itemCount = null!;
    UIChangeDataController _charmValue = null!;
    UIChangeDataController _gold = null!;
    /// <summary>
    /// Set by OnShow, after Build has made the buttons. Their lambdas read the field when clicked,
    /// so they get the current callback and not the null of build time.
    /// </summary>
    Action? _sell;
    Action? _cancel;

    /// <summary>Cancelling here also lets go of every piece chosen.</summary>
    public void OnShow(int itemCount, long beforeCharmValue, long beforeGold, long afterCharmValue, long afterGold, Action sell, Action cancel)
    {
        _cancel = cancel;
        _itemCount.Text = "MESSAGE_SELL_AVATAR_BUTTON_TEXT".Localize(itemCount);
        // The figures come ready from the scene, which takes the chosen pieces' total charm off
        // the charm and adds it to the gold: a total of 30 turns 1200 charm and 500 gold into 1170
        // and 530.
        _charmValue.Init("AVATAR_SELL_CONFIRM_CHARM".Localize(), beforeCharmValue, afterCharmValue, true);
        _gold.Init("AVATAR_SELL_CONFIRM_GOLD".Localize(), beforeGold, afterGold);
        _sell = sell;
        Show();
    }

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<ConfirmSellModalController>("AVATAR_SELL_CONFIRM_TITLE", dialog => Kit.Column(
        dialog._itemCount = Kit.Message(),
        dialog._charmValue = Kit.ValueChange(),
        dialog._gold = Kit.ValueChange(),
        Kit.Row(
            Kit.Button("CANCEL", ButtonLook.Negative, () => dialog.Close(dialog._cancel)).Named("Cancel"),
            Kit.Button("AVATAR_SELL_BUTTON", ButtonLook.Important, () => dialog.Close(dialog._sell)).Named("Sell"))));
}

/// <summary>Says that the sale is done; the lists are read again from the server when it closes.</summary>
public sealed class CompleteSellModalController : Modal
{
    public const string TemplatePath = "Avatar/Prefabs/CompleteSellModal";

    UIChangeDataController _charmValue = null!;
    UIChangeDataController _gold = null!;
    Action? _closed;

    /// <summary>
    /// Receives the same figures the confirmation showed, computed before the sale and not read
    /// from the server's answer. The scene's callback then hides its panel and reloads, which
    /// brings in the server's own values.
    /// </summary>
    public void OnShow(long beforeCharmValue, long beforeGold, long afterCharmValue, long afterGold, Action closed)
    {
        _charmValue.Init("AVATAR_SELL_CONFIRM_CHARM".Localize(), beforeCharmValue, afterCharmValue, true);
        _gold.Init("AVATAR_SELL_CONFIRM_GOLD".Localize(), beforeGold, afterGold);
        _closed = closed;
        Show();
    }

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<CompleteSellModalController>("AVATAR_SELL_COMPLETE_TITLE", dialog => Kit.Column(
        Kit.Text("MESSAGE_SELL_AVATAR_COMPLETE"),
        dialog._charmValue = Kit.ValueChange(),
        dialog._gold = Kit.ValueChange(),
        Kit.Button("OK", ButtonLook.Normal, () => dialog.Close(dialog._closed)).Named("Ok")));
}
