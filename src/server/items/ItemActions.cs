/*
 * Lists the inventory and uses items from it. Use checks the count, the limit and the period,
 * takes the items, lets ItemEffects apply them, and then answers with the balances an item may
 * have changed.
 */
namespace Halden.Server;

/// <summary>Listing and using the items that the player holds.</summary>
static class ItemActions
{
    [UserAction("item/list")]
    static object List(Player player) =>
        new { ItemList = player.Get<Inventory>().Items.Select(item => new { ItemCd = item.Key, ItemCount = item.Value }) };

    [UserAction("item/use")]
    static object Use(Player player, string itemCd, int itemCount)
    {
        Refusal.Unless(itemCount > 0, CommonError.ParametersError);
        var item = player.Master.Get<ItemRow>(itemCd, ItemError.ItemMstDataError);
        // A limit of zero or less means no limit; with 5, a request for 6 is refused.
        Refusal.Unless(item.UseLimit <= 0 || itemCount <= item.UseLimit, CommonError.ParametersError);
        Refusal.Unless(GameTime.IsWithin(player.Now, item.UseStart, item.UseEnd), ItemError.ExpiredItemError);
        // Only full live stamina is reported by its own code; Apply answers other obstacles with
        // NotUseItemtError.
        if (player.ObstacleTo(item) is ItemError.LiveEventMaxEnoughStaminaError and var obstacle)
            throw new Refusal(obstacle);
        player.Get<Inventory>().Take(itemCd, itemCount);
        // Apply takes nothing from the inventory itself. Three items with an effect of 10 raise
        // each target by 30.
        player.Apply(item, itemCount);

        var story = player.Get<Romance>().Current;
        return new
        {
            item_cd = itemCd,
            item_count = player.Get<Inventory>().CountOf(itemCd),
            remaining_ticket_count = player.Get<StoryTickets>().Total,
            minigame_point = player.Get<Wallet>().MinigamePoints,
            gacha_point = player.Get<Wallet>().GachaPoints,
            love_p_a = story?.LoveA ?? 0,
            love_p_b = story?.LoveB ?? 0,
            stamina_point = player.Get<Stamina>().Points,
            clothes_max = player.Get<Closet>().Capacity,
            scenario_event_parameter = player.Get<EventEntries>().ScenarioPoints,
            live_stamina_point = player.Get<LiveStamina>().Points,
        };
    }
}
