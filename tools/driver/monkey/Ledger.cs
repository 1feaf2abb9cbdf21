/*
 * Flattens a player's separate holdings into one map of names to amounts, so that callers can
 * compare whole accounts as text or look for negative amounts. The sorted keys give equal holdings
 * the same text.
 */
using Halden.Server;

namespace Halden.Driver;

/// <summary>An account in figures.</summary>
static class Ledger
{
    /// <summary>Everything that can be gained or spent, by name.</summary>
    public static SortedDictionary<string, long> Balances(Player player)
    {
        var (wallet, tickets) = (player.Get<Wallet>(), player.Get<StoryTickets>());
        // Starts from a copy of the items, so the entries added here do not reach the player's
        // inventory.
        var balances = new SortedDictionary<string, long>(player.Get<Inventory>().Items)
        {
            ["gold"] = wallet.Gold,
            ["free gems"] = wallet.FreeGems,
            ["paid gems"] = wallet.PaidGems,
            ["keys"] = wallet.Keys,
            ["mini-game points"] = wallet.MinigamePoints,
            ["gacha points"] = wallet.GachaPoints,
            ["free tickets"] = tickets.Free,
            ["bought tickets"] = tickets.Bought,
            ["stamina"] = player.Get<Stamina>().Points,
            ["cards"] = player.Get<CardCollection>().Cards.Values.Sum(card => card.Count),
            ["presents waiting"] = player.Get<PresentBox>().Waiting.Count,
            ["event stars"] = player.Get<CollectRun>().Held,
            ["live points"] = player.Get<LiveProgress>().TotalLiveP,
            ["live stamina"] = player.Get<LiveStamina>().Points,
        };
        // Only the sum counts: 30 and 12 give 42, as would 12 and 30.
        foreach (var (charaCd, story) in player.Get<Romance>().Stories)
            balances[$"love of {charaCd}"] = story.LoveA + story.LoveB;
        return balances;
    }
}
