/*
 * Takes a snapshot of an item-use reply: each value is read from the reply once, at construction,
 * and has no setter. By the summary these are the values after the use, so a caller replaces its
 * own figures with them and does not add them on.
 */
namespace App.Common.Models;

/// <summary>The player's values after using an item.</summary>
public sealed class ItemUse(JsonDict data)
{
    public string ItemCd { get; } = data.GetAsString("item_cd");
    public long ItemCount { get; } = data.GetAsLong("item_count");
    public long RemainingTicketCount { get; } = data.GetAsLong("remaining_ticket_count");
    public long MinigamePoint { get; } = data.GetAsLong("minigame_point");
    public long GachaPoint { get; } = data.GetAsLong("gacha_point");
    /// <summary>
    /// The reply spells this "love_p_a", while the purchase reply in ShopBuyitem has "love_p1", so
    /// the two readers can't share key names.
    /// </summary>
    public long LovePA { get; } = data.GetAsLong("love_p_a");
    public long LovePB { get; } = data.GetAsLong("love_p_b");
    public long StaminaPoint { get; } = data.GetAsLong("stamina_point");
    public long ClothesMax { get; } = data.GetAsLong("clothes_max");
    public long ScenarioEventParameter { get; } = data.GetAsLong("scenario_event_parameter");
    public long LiveStaminaPoint { get; } = data.GetAsLong("live_stamina_point");
}
