using System.Text.Json;

namespace Halden.Server;

enum BarterError
{
    UnknownOfferError = 1501,
    ClosedOfferError = 1502,
    ExchangeCountError = 1503,
    NotEnoughStampsError = 1504,
    ExchangedOutError = 1505,
}

/// <summary>
/// An offer of the stamp exchange: its goods, what one exchange costs in stamps, and how often a player may make it (-1:
/// no limit of its own).
/// </summary>
[MasterRow("barter_offer", "exchange_cd")]
sealed record BarterOfferRow(
    string ExchangeCd,
    string Type,
    string PresentCd,
    long ExchangeCount,
    long PossibleBarterCount,
    long OrderNo = 0,
    string ItemCd = "",
    string CardCd = "",
    string AvatarItemCd = "",
    long Rarity = 0,
    long CharmValue = 0,
    string Description = "",
    long StartedAt = 0,
    long EndedAt = 0,
    long NewDispEndedAt = 0)
{
    /// <summary>Its end is not part of it, unlike a shop's.</summary>
    public bool IsOpen(long now) => StartedAt <= now && (EndedAt == 0 || now < EndedAt);
}

/// <summary>How often the player has made each exchange.</summary>
public sealed class Barters
{
    public Dictionary<string, long> Made { get; set; } = [];
}

/// <summary>Trading lighthouse stamps for goods, which arrive in the present box.</summary>
static class BarterActions
{
    public const string StampItemCd = "nml_009_001";

    // A card is traded one at a time; other goods in bulk up to these.
    const long MostAvatarsAtOnce = 30;
    const long MostItemsAtOnce = 100;

    /// <summary>The offers as the master has them; the list adds what the player may still take of each.</summary>
    [MasterAction("baterstamp/mst")]
    static JsonElement Offers(MasterData master) => master.Table("barter_offer");

    [UserAction("barterstamp/list")]
    static object List(Player player) => new
    {
        ItemCount = player.Get<Inventory>().CountOf(StampItemCd),
        PresentList = player.Master.All<BarterOfferRow>().Select(offer => new
        {
            offer.ExchangeCd,
            offer.PresentCd,
            offer.Type,
            offer.ItemCd,
            offer.CardCd,
            offer.AvatarItemCd,
            offer.Rarity,
            offer.CharmValue,
            offer.Description,
            offer.ExchangeCount,
            PossibleBarterCount = Left(player, offer),
            offer.OrderNo,
            offer.StartedAt,
            offer.EndedAt,
            offer.NewDispEndedAt,
        }),
    };

    [UserAction("barterstamp/exchange")]
    static object Exchange(Player player, string exchangeCd, int exchangeCount)
    {
        var offer = player.Master.Get<BarterOfferRow>(exchangeCd, BarterError.UnknownOfferError);
        Refusal.Unless(offer.IsOpen(player.Now), BarterError.ClosedOfferError);
        var most = offer.Type switch { "card" => 1, "avatar" => MostAvatarsAtOnce, _ => MostItemsAtOnce };
        Refusal.Unless(exchangeCount >= 1 && exchangeCount <= most && offer.ExchangeCount >= 1, BarterError.ExchangeCountError);
        var left = Left(player, offer);
        Refusal.Unless(left < 0 || exchangeCount <= left, BarterError.ExchangedOutError);

        var inventory = player.Get<Inventory>();
        var before = inventory.CountOf(StampItemCd);
        var cost = offer.ExchangeCount * exchangeCount;
        Refusal.Unless(before >= cost, BarterError.NotEnoughStampsError);
        inventory.Take(StampItemCd, cost);
        player.Get<Barters>().Made[offer.ExchangeCd] = player.Get<Barters>().Made.GetValueOrDefault(offer.ExchangeCd) + exchangeCount;
        for (var count = 0; count < exchangeCount; count++)
            player.Get<PresentBox>().Add(offer.PresentCd, player.Now);
        return new { ItemCountBefore = before, ItemCountAfter = inventory.CountOf(StampItemCd) };
    }

    static long Left(Player player, BarterOfferRow offer) => offer.PossibleBarterCount < 0
        ? -1
        : Math.Max(0, offer.PossibleBarterCount - player.Get<Barters>().Made.GetValueOrDefault(offer.ExchangeCd));
}
