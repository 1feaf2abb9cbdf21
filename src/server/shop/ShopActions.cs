/*
 * Sells what the shop offers for gems or gold. Buy sends a code down one of three paths: an avatar
 * piece to AvatarSales, a bundle to the present box, or a plain item to the stock or straight into
 * effect. The bundle and item paths keep one order: check limits and period, charge, count the
 * purchase, deliver, and build the receipt last so that it shows the new balances.
 */
namespace Halden.Server;

/// <summary>The item shop: its offers, their limits, and buying.</summary>
static class ShopActions
{
    /// <summary>
    /// Stands in the receipt for an event value that the purchase did not touch, so that it differs
    /// from a real 0.
    /// </summary>
    const long NotGiven = -1;

    public enum BuyType
    {
        /// <summary>
        /// Takes gems when the offer has a gem price, otherwise gold.
        /// </summary>
        AsPriced,
        Gems,
        Gold,
    }

    [MasterAction("shop/item")]
    static object Offers(MasterData master) => master.Table("shop_item");

    /// <summary>
    /// Offers without a positive limit are left out. For an offer limited daily, BuyCount covers
    /// today only.
    /// </summary>
    [UserAction("shop/getlimititem")]
    static object Limits(Player player) => new
    {
        ShopList = player.Master.All<ShopItemRow>().Where(offer => offer.PurchaseLimitCount > 0).Select(offer => new
        {
            offer.ShopItemCd,
            offer.ConstraintType,
            BuyCount = player.Get<Purchases>().CountAgainstLimit(offer, player.Now),
            BuyLimit = offer.PurchaseLimitCount,
        }),
    };

    [UserAction("shop/buyitem")]
    static object Buy(Player player, string shopItemCd, int buyCount, BuyType buyType, int buyClosetFlg = 0)
    {
        // Avatar pieces are looked up first, so a code found in both masters sells the avatar
        // piece.
        if (AvatarSales.Find(player, shopItemCd) is { } piece)
            return AvatarSales.Buy(player, piece, buyCount, buyType, buyClosetFlg == 1);
        var offer = player.Master.Get<ShopItemRow>(shopItemCd, ShopError.ShopItemMstDataError);
        // Branches off before the item lookup, so a bundle's row needs no entry in the item
        // master.
        if (offer.IsBundle)
            return BuyBundle(player, offer, buyCount, buyType);
        var item = player.Master.Get<ItemRow>(offer.ItemCd, ItemError.ItemMstDataError);
        CheckEligibility(player, offer, item, buyCount);
        Charge(player.Get<Wallet>(), offer, buyCount, buyType);
        player.Get<Purchases>().Add(offer, buyCount, player.Now);
        // Each purchase brings ItemCount units: a row of 5 bought 3 times applies or grants 15.
        if (offer.ImmediateUseFlg)
            player.Apply(item, offer.ItemCount * buyCount);
        else
            player.GrantItem(item.ItemCd, offer.ItemCount * buyCount);
        return Receipt(player, item);
    }

    /// <summary>A bundle is sold only while its sale runs; what it holds waits in the present box.</summary>
    static object BuyBundle(Player player, ShopItemRow offer, int buyCount, BuyType buyType)
    {
        // The periods of the sale and of the bundle within it decide here; the shop row's own
        // Start and End are not read.
        var bundle = Bundles.Find(player, offer.ShopItemCd) ?? throw new Refusal(ShopError.NotSaleShopItemError);
        Refusal.Unless(buyCount > 0 && IsInLimit(buyCount, offer.OneTimeLimitCount), ShopError.BuyItemCountError);
        var bought = player.Get<Purchases>().CountAgainstLimit(offer, player.Now);
        Refusal.Unless(IsInLimit(bought + buyCount, offer.PurchaseLimitCount), ShopError.BuyShopItemCountMaxError);
        Charge(player.Get<Wallet>(), offer, buyCount, buyType);
        player.Get<Purchases>().Add(offer, buyCount, player.Now);
        Bundles.Deliver(player, bundle, buyCount);
        return Receipt(player, null);
    }

    /// <summary>
    /// Throws at the first rule that fails, so the order decides which error the player gets. It
    /// must run before Charge and before the purchase is counted, since it adds the new count to
    /// the stored one.
    /// </summary>
    static void CheckEligibility(Player player, ShopItemRow offer, ItemRow item, int count)
    {
        Refusal.Unless(count > 0 && IsInLimit(count, offer.OneTimeLimitCount), ShopError.BuyItemCountError);
        Refusal.Unless(GameTime.IsWithin(player.Now, offer.Start, offer.End), ShopError.NotSaleShopItemError);
        Refusal.Unless(!offer.NeedsScenarioEvent || player.IsInScenarioEvent(), ItemError.NotPeriodEventError);
        Refusal.Unless(!offer.NeedsStory || player.Get<Romance>().UnderWay is not null, ItemError.NotStoryProgressNormalError);
        if (player.ObstacleTo(item) is { } obstacle)
            throw new Refusal(obstacle);

        var bought = player.Get<Purchases>().CountAgainstLimit(offer, player.Now);
        Refusal.Unless(IsInLimit(bought + count, offer.PurchaseLimitCount), ShopError.BuyShopItemCountMaxError);
        // The stock as it would be after the purchase. Items used at once never enter the stock,
        // so its maximum does not hold them back.
        var held = player.Get<Inventory>().CountOf(item.ItemCd) + (offer.ItemCount * count);
        Refusal.Unless(offer.ImmediateUseFlg || held <= Inventory.MaxCount, ShopError.UserItemCountMaxError);
    }

    /// <summary>
    /// A limit of 0 or less means none, and reaching the limit is allowed: with a limit of 5 and 3
    /// bought, 2 more pass and 3 do not.
    /// </summary>
    public static bool IsInLimit(long count, long limit) => limit <= 0 || count <= limit;

    public static void Charge(Wallet wallet, ShopItemRow offer, int count, BuyType type)
    {
        // The price test applies to both types named before it. At 30 gems or 500 gold, two cost
        // 60 gems under AsPriced or Gems, and 1000 gold under Gold. Asking for a currency without
        // a price is refused, except that Gold on an offer priced in neither costs 0.
        if (type is BuyType.Gems or BuyType.AsPriced && offer.PointPrice > 0)
            wallet.PayGems(offer.PointPrice * count);
        else if (type is BuyType.Gold or BuyType.AsPriced && (offer.GoldPrice > 0 || offer.PointPrice == 0))
            wallet.PayGold(offer.GoldPrice * count);
        else
            throw new Refusal(ShopError.NotBuyCombinationError);
    }

    /// <summary>
    /// With no item, the code is empty and the count 0. The dictionary stays open to change because
    /// AvatarSales overwrites those entries and adds its own.
    /// </summary>
    public static Dictionary<string, object?> Receipt(Player player, ItemRow? item)
    {
        var wallet = player.Get<Wallet>();
        var story = player.Get<Romance>().Current;
        var raisedEventPoints = item?.Targets.Contains("event_parameter") ?? false;
        return new()
        {
            ["point"] = wallet.Gems,
            ["gold"] = wallet.Gold,
            ["item_cd"] = item?.ItemCd ?? "",
            ["item_count"] = item is null ? 0 : player.Held(item),
            ["avatar_p"] = player.Get<Closet>().Charm,
            ["minigame_p"] = wallet.MinigamePoints,
            ["stamina_p"] = player.Get<Stamina>().Points,
            ["love_p1"] = story?.LoveA ?? 0,
            ["love_p2"] = story?.LoveB ?? 0,
            ["room_avatar_max"] = player.Get<Closet>().Capacity,
            ["scenario_event_parameter"] = raisedEventPoints ? player.Get<EventEntries>().ScenarioPoints : NotGiven,
            ["collect_event_parameter"] = NotGiven,
            ["live_stamina_point"] = player.Get<LiveStamina>().Points,
        };
    }
}
