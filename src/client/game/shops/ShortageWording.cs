namespace App.Shop;

/// <summary>
/// What a dialog says when gold or gems run short: its title, the message that names how much is missing, and the button
/// that leads to more (the mini game for gold, the gem shop for gems).
/// </summary>
public static class ShortageWording
{
    public static (string Title, string Message, string Button) Of(bool gold) => gold
        ? ("LACK_OF_GOLD_TITLE", "CONFIRM_BUY_GOLD", "GOTO_MINIGAME")
        : ("LACK_OF_POINT_TITLE", "CONFIRM_BUY_GEM", "GOTO_GEM_SHOP");
}
