using App.GemShop.Controller;
using App.Minigame;
using static App.Common.ApiRequest;
using Box = Halden.CommonUI.CommonMessageBox;

namespace App.Shop.ItemShop;

/// <summary>
/// One purchase of a shop row with "shop/buyitem", as every shop makes it: the balance is checked on the whole price before
/// anything is sent, the server's new totals come back, and a second purchase waits until the first has been answered.
/// Shops differ in which currency they check and in what they show when it is short.
/// </summary>
public static class ShopPurchase
{
    public const string LiveStaminaFullStatus = "3208";

    [GameState]
    static bool _isInFlight;

    /// <summary>What a shop does differently.</summary>
    public sealed record Options
    {
        /// <summary>The bundles pay in gems whenever there is a gem price, and check that currency only.</summary>
        public bool PaysInOneCurrency { get; init; }

        /// <summary>Shows the shortage of gems, given the row and the whole price; by default the common box.</summary>
        public Action<ShopItem.Item, long>? OnTooFewGems { get; init; }

        /// <summary>Shows the shortage of gold, given the row; by default the common box.</summary>
        public Action<ShopItem.Item>? OnTooLittleGold { get; init; }

        /// <summary>The statuses that the shop explains itself; others take the common error notice.</summary>
        public IReadOnlyList<string> RecoverableCodes { get; init; } = [LiveStaminaFullStatus];

        /// <summary>Whether a failure handed back is told in the shop's own box.</summary>
        public bool TellsFailures { get; init; } = true;

        /// <summary>Tells a refusal among <see cref="RecoverableCodes"/> in the shop's own way, given its status.</summary>
        public Action<string>? OnRefused { get; init; }

        /// <summary>Runs after any other failure, once the common notice has told it.</summary>
        public Action? OnFailed { get; init; }
    }

    public static bool IsInFlight => _isInFlight;

    /// <summary>1 pays in gems, 2 in gold.</summary>
    public static int BuyType(ShopItem.Item item, Options? options = null) =>
        (options?.PaysInOneCurrency == true ? item.PointPrice > 0 : item.PointPrice != 0) ? 1 : 2;

    /// <summary>Runs the purchase and calls back with the new totals once the server has granted it.</summary>
    public static IEnumerator Buy(ShopItem.Item item, int count, UserStatus status, Action<ShopBuyitem> bought, Options? options = null) =>
        Buy(item, count, status.Point, status.Gold, bought, options);

    /// <summary>The same, checked against the balances that a screen keeps of its own.</summary>
    public static IEnumerator Buy(ShopItem.Item item, int count, long point, long gold, Action<ShopBuyitem> bought, Options? options = null)
    {
        if (_isInFlight) yield break;
        options ??= new Options();
        UIManager.Instance.InputNG();
        if (Shortage(item, count, point, gold, options) is { } tell)
        {
            tell();
            UIManager.Instance.InputOK();
            yield break;
        }

        _isInFlight = true;
        try
        {
            var parameters = new JsonDict
            {
                ["shop_item_cd"] = item.ShopItemCd,
                ["buy_count"] = count,
                ["buy_type"] = BuyType(item, options),
            };
            var batch = new ApiBatch(User.ShopBuyItem, parameters).Recover(options.RecoverableCodes);
            yield return batch;
            UIManager.Instance.InputOK();
            if (batch.IsSucceeded)
            {
                bought(new ShopBuyitem(batch.GetObject(User.ShopBuyItem)));
            }
            else if (batch.RecoverableError is { } refusal)
            {
                if (options.OnRefused is { } refused) refused(refusal.Status);
                else if (refusal.Status == LiveStaminaFullStatus) TellLiveStaminaFull();
                else if (options.TellsFailures) TellFailed();
            }
            else
            {
                // The request layer has told the failure its own way; the shop's box follows, as for any other failure.
                if (options.TellsFailures) TellFailed();
                options.OnFailed?.Invoke();
            }
        }
        finally
        {
            _isInFlight = false;
        }
    }

    /// <summary>Writes the new totals of a purchase into the status that the shop keeps.</summary>
    public static void WriteBack(PurchaseUserStatus purchaser, ShopBuyitem reply)
    {
        var status = purchaser.userStatus;
        (status.Point, status.Gold, status.AvatarPoint, status.MinigamePoint) = (reply.Point, reply.Gold, reply.AvatarP, reply.MinigameP);
        (status.StaminaPoint, status.LovePA, status.LovePB, status.RoomAvatarMax) =
            (reply.StaminaP, reply.LoveP1, reply.LoveP2, reply.RoomAvatarMax);
        (purchaser.scenarioEventParameter, purchaser.collectItemParameter) = (reply.ScenarioEventParameter, reply.CollectEventParameter);
    }

    public static void GoPointShop() => GemShopRootController.ChangeScene();

    public static void GoMiniGame() => MinigameTopSceneController.ChangeScene(MinigameType.Normal, null);

    static Action? Shortage(ShopItem.Item item, int count, long point, long gold, Options options)
    {
        var paysInGems = BuyType(item, options) == 1;
        var gems = item.PointPrice * count;
        var golds = item.GoldPrice * count;
        if ((!options.PaysInOneCurrency || paysInGems) && item.PointPrice != 0 && point < gems)
            return () => (options.OnTooFewGems ?? TellGems)(item, gems);
        if ((!options.PaysInOneCurrency || !paysInGems) && item.GoldPrice != 0 && gold < golds)
            return () => (options.OnTooLittleGold ?? (row => TellTooLittleGold(row.GoldPrice, gold, count: count)))(item);
        return null;

        // The box names the price of one, beside what she holds.
        void TellGems(ShopItem.Item row, long _) => TellTooFewGems(row.PointPrice, point, count);
    }

    public static void TellTooLittleGold(long price, long gold, Action? ok = null, long count = 1) => Ask(
        "ERROR_1405_DIALOG_TITLE", ShortageMessage("ERROR_1405_DIALOG_MESSAGE", price, gold), "ERROR_1405_DIALOG_BUTTON1_TEXT",
        ok ?? GoMiniGame).ShowShortage(Currency.Gold, price * count, gold);

    /// <summary>The common box for too few gems: the price of one beside what she holds, and the way to the gem shop.</summary>
    public static void TellTooFewGems(long price, long point, long count = 1) => Ask(
        "ERROR_1412_DIALOG_TITLE", ShortageMessage("ERROR_1412_DIALOG_MESSAGE", price, point), "ERROR_1412_DIALOG_BUTTON1_TEXT",
        GoPointShop).ShowShortage(Currency.Gems, price * count, point);

    /// <summary>
    /// A shortage box's message: {0} the price of one, {1} what she holds, whatever count she chose; the rows beneath the
    /// message give the whole price beside what she holds.
    /// </summary>
    public static string ShortageMessage(string key, long price, long owned) => key.Localize(price, owned);

    static Box Ask(string titleKey, string message, string okKey, Action ok)
    {
        var box = Box.Show(titleKey, message, Box.Type.OkCancel, Alignment.Center, Box.Localize.Title, okKey, "CANCEL");
        box.OnSelected += answer =>
        {
            if (answer == Box.Type.Ok) ok();
        };
        return box;
    }

    static void TellFailed() => Box.Show(
        "ERROR_ITEM_PURCHASE_TITLE",
        "ERROR_ITEM_PURCHASE_MESSAGE".Localize(),
        Box.Type.Ok,
        Alignment.Center,
        Box.Localize.Title,
        "ERROR_ITEM_PURCHASE_BUTTON1_TEXT");

    static void TellLiveStaminaFull() => Box.Show(
        "ERROR_ITEM_PURCHASE_SP_RECOVER_TITLE",
        "ERROR_ITEM_PURCHASE_SP_RECOVER_MESSAGE".Localize("ERROR_ITEM_PURCHASE_CASE_BUY".Localize()),
        Box.Type.Ok,
        Alignment.Center,
        Box.Localize.Title,
        "ERROR_ITEM_PURCHASE_SP_RECOVER_BUTTON_TEXT");
}
