namespace Halden.Server;

/// <summary>What receiving and using an item does to the player.</summary>
static class ItemEffects
{
    /// <summary>
    /// Items with these targets are money and never lie in the inventory. Each entry credits an amount and gives the new
    /// balance.
    /// </summary>
    static readonly Dictionary<string, Func<Player, long, long>> Currencies = new()
    {
        ["gold"] = (player, amount) => player.Get<Wallet>().Gold += amount,
        ["free_gem"] = (player, amount) => player.Get<Wallet>().FreeGems += amount,
        ["key"] = (player, amount) => player.Get<Wallet>().Keys += amount,
        ["gacha_p"] = (player, amount) => player.Get<Wallet>().GachaPoints += amount,
        ["ticket"] = (player, amount) => player.Get<StoryTickets>().Bought += amount,
    };

    static readonly Dictionary<string, Effect> Effects = new()
    {
        ["stamina_p"] = new(
            (player, amount) => player.Get<Stamina>().Add(amount),
            player => player.Get<Stamina>().IsFull ? ItemError.UserParameterMaxError : null),
        ["live_stamina_point"] = new(
            (player, amount) => player.Get<LiveStamina>().Add(amount),
            player => !player.IsInLiveEvent() ? ItemError.NotPeriodEventError
                : player.Get<LiveStamina>().IsFull ? ItemError.LiveEventMaxEnoughStaminaError
                : null),
        ["event_parameter"] = new(
            (player, amount) => player.Get<EventEntries>().ScenarioPoints += amount,
            player => !player.IsInScenarioEvent() ? ItemError.NotPeriodEventError : null),
        ["love_p1"] = new(
            (player, amount) => player.Get<Romance>().Current!.AddLove(amount, 0),
            player => LoveObstacle(player.Get<Romance>().UnderWay?.LoveA)),
        ["love_p2"] = new(
            (player, amount) => player.Get<Romance>().Current!.AddLove(0, amount),
            player => LoveObstacle(player.Get<Romance>().UnderWay?.LoveB)),
        ["minigame_p"] = new((player, amount) => player.Get<Wallet>().MinigamePoints += amount, _ => null),
        ["room_avatar_max"] = new((player, amount) => player.Get<Closet>().Capacity += amount, _ => null),
    };

    public static void GrantItem(this Player player, string itemCd, long count)
    {
        var item = player.Master.Get<ItemRow>(itemCd, ItemError.ItemMstDataError);
        if (Currencies.TryGetValue(item.ItemTarget, out var credit))
            credit(player, item.ItemEffect * count);
        else
            player.Get<Inventory>().Add(itemCd, count);
    }

    /// <summary>Money goes straight to the wallet and has no cap of the inventory.</summary>
    public static bool IsMoney(this ItemRow item) => Currencies.ContainsKey(item.ItemTarget);

    /// <summary>How many of an item the player has; for money, the balance.</summary>
    public static long Held(this Player player, ItemRow item) => Currencies.TryGetValue(item.ItemTarget, out var credit)
        ? credit(player, 0)
        : player.Get<Inventory>().CountOf(item.ItemCd);

    /// <summary>Why the item would do no good just now; null when nothing is in its way.</summary>
    public static ItemError? ObstacleTo(this Player player, ItemRow item) => item.Targets
        .Select(target => Effects.GetValueOrDefault(target)?.Obstacle(player))
        .FirstOrDefault(error => error is not null);

    /// <summary>Applies an item's effect, without taking it from anywhere.</summary>
    public static void Apply(this Player player, ItemRow item, long count)
    {
        var usable = item.Targets.Length > 0 && item.Targets.All(Effects.ContainsKey) && player.ObstacleTo(item) is null;
        Refusal.Unless(usable, ItemError.NotUseItemtError);
        foreach (var target in item.Targets)
            Effects[target].Raise(player, item.ItemEffect * count);
    }

    static ItemError? LoveObstacle(long? love) => love switch
    {
        null => ItemError.NotStoryProgressNormalError,
        >= StoryProgress.MaxLove => ItemError.UserParameterMaxError,
        _ => null,
    };

    sealed record Effect(Action<Player, long> Raise, Func<Player, ItemError?> Obstacle);
}
