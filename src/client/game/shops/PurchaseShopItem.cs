/*
 * Joins a shop row with its master data, the player's stock and purchase limits, and judges once,
 * at construction, whether it may be bought. FindRefusal gives the key of the first rule that
 * forbids it; isDisabled, attention and height all follow from that key. The verdict is a
 * snapshot, so a purchase or the passing of time calls for a new object. The cell sets Callback,
 * and OnButton passes this row to it.
 */
using App.Shop.ItemShop;

namespace App.Common.Models;

/// <summary>One shop row as its cell shows it: whether the player may buy it now, and the notice that says why not.</summary>
public sealed class PurchaseShopItem
{
    public PurchaseShopItem(
        ShopItem.Item item,
        ItemMst.Item itemMst,
        PurchaseUserStatus userStatus,
        ItemList.Item? itemList,
        ShopGetLimitItem.Item? shopLimitItem,
        long timestamp)
    {
        Item = item;
        this.itemMst = itemMst;
        userItemCount = itemList?.ItemCount ?? 0;
        // Without a limit row the limit is 0, which FindRefusal and attention both take as
        // unlimited.
        constraintType = shopLimitItem?.ConstraintType ?? "";
        buyCount = shopLimitItem?.BuyCount ?? 0;
        buyLimit = shopLimitItem?.BuyLimit ?? 0;
        // Needs itemMst to be set already, since itemCategoryCd reads it. A category missing from
        // the table gives null, which is logged and leaves the stamina and love rules unused.
        itemEffectTarget = ItemShopConfig.itemEffectTarget.GetValueOrDefault(itemCategoryCd);
        if (itemEffectTarget is null)
            Log.Warning($"Not user status target (itemEffectTarget) item category code : {itemCategoryCd}");
        // Must come last: the rules read the item, the counts and the effects assigned above.
        Refusal = FindRefusal(userStatus, timestamp);
    }

    public ShopItem.Item Item { get; }
    public ItemMst.Item itemMst { get; }
    public string itemCode => itemMst.ItemCd;
    public string shopIetmCode => Item.ShopItemCd;
    public string itemCategoryCd => itemMst.CategoryCd;
    public long userItemCount { get; }
    public string constraintType { get; }
    public long buyCount { get; }
    public long buyLimit { get; }

    /// <summary>The player values that the item raises; null for a category that raises none.</summary>
    public IReadOnlyList<string>? itemEffectTarget { get; }

    /// <summary>The key, among <see cref="ItemShopConfig.attentions"/>, of the first rule that forbids the purchase.</summary>
    public string? Refusal { get; }

    public bool isDisabled => Refusal is not null;

    /// <summary>
    /// A refusal comes before the daily notice, so a used-up daily limit shows MaxPurchased. With a
    /// limit of 5 and 2 bought, the daily text receives 5 and 3.
    /// </summary>
    public string attention => this switch
    {
        { Refusal: { } key } => ItemShopConfig.attentions[key],
        { buyLimit: > 0, constraintType: "daily" } =>
            string.Format(LanguageManager.Culture, ItemShopConfig.attentions["DailyPurchaseLimit"], buyLimit, buyLimit - buyCount),
        _ => "",
    };

    /// <summary>
    /// Follows the notice's text: none is short, one line is long, and a line break in the
    /// localized text makes it double.
    /// </summary>
    public float height => attention == "" ? Const.ItemShopShortHeight
        : attention.Contains('\n') ? Const.ItemShopDoubleLongHeight
        : Const.ItemShopLongHeight;

    public Sprite? thumbnailSprite { get; set; }
    public Action<PurchaseShopItem>? Callback { private get; set; }

    public void OnButton() => Callback?.Invoke(this);

    /// <summary>
    /// The order of the rules is their priority: a row that is both out of term and sold out
    /// reports OutOfTermPurchase. The conditions are all evaluated while the array is built, so
    /// each must hold up even when an earlier rule applies.
    /// </summary>
    string? FindRefusal(PurchaseUserStatus purchaser, long timestamp)
    {
        var status = purchaser.userStatus;
        // May be null when no live event is entered; the comparison with the stamina cap is then
        // false, and LiveEventClosedPurchase gives the reason.
        var live = purchaser.userEventStatus.GetEntryLiveEvent();
        var needsStory = Item.IsInCategory("favorable_up_item") || Item.IsInCategory("shop_story_sale");
        (string Key, bool Holds)[] rules =
        [
            ("OutOfTermPurchase", !Item.IsAvailable(timestamp)),
            ("EventClosedPurchase", Item.IsInCategory("scenario_parameter_up_item") && !purchaser.IsEntryScenarioEvent),
            ("StaminaMax", Raises("StaminaPoint") && status.StaminaPoint >= ItemShopConfig.MAX_STAMINA_POINT),
            ("LiveEventClosedPurchase", Raises("RecoverSP") && live is null),
            ("RecoverSPMax", Raises("RecoverSP") && live?.LiveStaminaP >= ItemShopConfig.MAX_LIVE_STAMINA_POINT),
            ("NotStartStory", needsStory && status.StoryStatus != UserStatus.StoryUnderWay),
            ("MaxLoveRating", Raises("LovePA") && status.LovePA >= ItemShopConfig.MAX_LOVE_A_POINT),
            ("MaxLoveRating", Raises("LovePB") && status.LovePB >= ItemShopConfig.MAX_LOVE_B_POINT),
            ("MaxPurchased", buyLimit > 0 && buyCount >= buyLimit),
            ("MaxInventory", !Item.ImmediateUseFlg && userItemCount >= ItemShopConfig.MAX_INVENTORY_COUNT),
        ];
        // When no rule holds, the default tuple has a null Key, which means the row may be bought.
        // An item raising both love values is refused if either has reached 100.
        return rules.FirstOrDefault(rule => rule.Holds).Key;
    }

    bool Raises(string playerValue) => itemEffectTarget?.Contains(playerValue) ?? false;
}
