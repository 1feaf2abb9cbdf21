/*
 * Lists the lotteries that are open and carries out draws from them. A draw goes through Exec,
 * which checks the lottery's period, the line-up time and the play type, has Pay charge the
 * wallet, and only then builds a Lottery and rolls it with the player's stored GachaLuck. Each
 * prize goes to the present box, not straight to the collection. The list and the draw are tied by
 * LineUpTime: List sends it as view_time, and Exec refuses a draw whose value no longer matches.
 * GachaLuck also remembers on which day each lottery's discount was used.
 */
namespace Halden.Server;

enum GachaError
{
    GachaMstDataError = 901,
    GachaPlayPointShortError = 902,
    GachaPresentItemError = 903,
    GachaTypeError = 907,
    GachaDataDeficienciesError = 910,
    GachaDiscountError = 911,
    GachaListUpdatedError = 912,
}

/// <summary>The lotteries: their line-up, and drawing, paid by the rules the payment dialog shows.</summary>
static class GachaActions
{
    const string One = "one", Ten = "ten", Discount = "discount";

    [UserAction("gacha/list")]
    static object List(Player player)
    {
        var wallet = player.Get<Wallet>();
        return new
        {
            gold = wallet.Gold,
            point = wallet.Gems,
            medal = wallet.GachaPoints,
            view_time = LineUpTime(player),
            gacha_list = Open(player).Select(row => new
            {
                gacha_cd = row.GachaCd,
                gacha_name = row.GachaName,
                category = row.Category,
                event_flg = row.EventFlg,
                order_no = row.OrderNo,
                start = row.Start,
                end = row.End,
                price = row.Price,
                discount_flg = HasDiscount(player, row) ? 1 : 0,
                rarity_probability = row.RarityProbability,
                pickup_item_list = row.Pickups,
                portal_list = row.PortalList ?? [],
                present_list = row.PresentList,
            }),
        };
    }

    [UserAction("gacha/exec")]
    static object Exec(Player player, string gachaCd, string gachaPlayType, long viewTime)
    {
        var row = player.Master.Get<GachaRow>(gachaCd, GachaError.GachaMstDataError);
        // The lookup by code also finds lotteries outside their period, so the period is checked
        // here as well as in Open.
        Refusal.Unless(GameTime.IsWithin(player.Now, row.Start, row.End), GachaError.GachaMstDataError, "このガチャは終了しました。");
        // LineUpTime looks at the whole table, so a change in another lottery refuses the draw
        // too. If one ends at 199 and the list was fetched at 150, its moment 200 becomes the
        // newest change from then on, and the old view_time no longer matches.
        Refusal.Unless(viewTime == LineUpTime(player), GachaError.GachaListUpdatedError, "ガチャの内容が更新されました。");
        var count = gachaPlayType switch
        {
            One or Discount => 1,
            Ten => 10,
            _ => throw new Refusal(GachaError.GachaTypeError),
        };

        // The switch above has already refused unknown types, so Pay can take whatever is neither
        // ten nor discount as a single draw.
        Pay(player, row, gachaPlayType);
        // The constructor looks up the rarity of each prize and pick-up and refuses the draw if
        // one has none, even if that prize would not be hit.
        var lottery = new Lottery(row, code => RarityOf(player, code));
        var luck = player.Get<GachaLuck>();
        // IsSeeded is a flag of its own because zero is a valid seed and a valid State.
        if (!luck.IsSeeded)
            luck.Seed(player.Random.NextInt64());
        var prizes = new List<object>();
        var seen = new HashSet<string>();
        for (var i = 0; i < count; i++)
        {
            // Draw takes two or three numbers from the stream: one for the rarity, one for the
            // pick-ups, and one more when it must choose among the other prizes. Passing Next
            // itself advances the stored State by just as many.
            var hit = lottery.Draw(luck.Next);
            var present = player.Master.Get<PresentRow>(hit, GachaError.GachaPresentItemError);
            // Seen catches a repeat within the same ten draw. If a card the player lacks is hit
            // twice, the first hit is new and gives the card, and the second gives the trade
            // present of its rarity.
            var isNew = !Holds(player, present) && seen.Add(hit);
            // Only cards are traded; a duplicate avatar item is given as it is, with new_flg 0.
            var give = present.Type == "card" && !isNew
                ? player.Master.Get<GachaTradeRow>($"{lottery.RarityOf(hit)}", GachaError.GachaPresentItemError).PresentCd
                : hit;
            player.Get<PresentBox>().Add(give, player.Now);
            prizes.Add(new { rarity = lottery.RarityOf(hit), hit_present_cd = hit, give_present_cd = give, new_flg = isNew ? 1 : 0 });
        }

        var wallet = player.Get<Wallet>();
        return new
        {
            gold = wallet.Gold,
            point = wallet.Gems,
            point_free = wallet.FreeGems,
            point_purchased = wallet.PaidGems,
            medal = wallet.GachaPoints,
            present_list = prizes,
        };
    }

    /// <summary>A ten draw of the first lottery open, paid in tickets, and the status that the screen reads after it.</summary>
    [Rehearsed]
    static void Rehearse(Rehearsal rehearsal)
    {
        long viewTime = 0;
        GachaRow? row = null;
        rehearsal.Edit(player =>
        {
            Shortcuts.SkipTutorial(player);
            (row, viewTime) = (Open(player).FirstOrDefault(), LineUpTime(player));
            // Ten tickets are just enough for a ten draw, so Pay takes the ticket branch and the
            // rehearsal needs no gems.
            player.Get<Wallet>().GachaPoints = 10;
        });
        if (row is null) return;
        rehearsal.Perform(("gacha/exec", new { row.GachaCd, GachaPlayType = Ten, ViewTime = viewTime }), ("user/status", null));
    }

    /// <summary>Tickets first, then paid gems, then free ones; the discounted draw takes paid gems alone.</summary>
    static void Pay(Player player, GachaRow row, string type)
    {
        var wallet = player.Get<Wallet>();
        if (type == Discount)
        {
            Refusal.Unless(HasDiscount(player, row), GachaError.GachaDiscountError, "本日の割引ガチャは引けません。");
            // The charge comes before the day is noted, so a refusal for too few paid gems leaves
            // today's discount unused.
            wallet.PaidGems = Wallet.Pay(wallet.PaidGems, row.Price.Discount, GachaError.GachaPlayPointShortError, "有償ジェムが足りません。");
            player.Get<GachaLuck>().DiscountUsedOn[row.GachaCd] = GameTime.DayStart(player.Now);
            return;
        }

        var (tickets, price) = type == Ten ? (10, row.Price.Ten) : (1, row.Price.One);
        // Tickets pay for the whole draw or for none of it: with 9 tickets, a ten draw leaves them
        // alone and charges the full price in gems.
        if (wallet.GachaPoints >= tickets)
        {
            wallet.GachaPoints -= tickets;
            return;
        }
        // A price of zero or less means that this play is not sold for gems, not that it is free;
        // it can still be had with tickets.
        Refusal.Unless(price > 0, GachaError.GachaTypeError);
        Refusal.Unless(wallet.Gems >= price, GachaError.GachaPlayPointShortError, "ジェムが足りません。");
        // With a price of 300, 100 paid gems and 500 free ones, this takes 100 paid and 200 free.
        // FreeGems stays at zero or above only as long as Gems is the sum of both.
        var fromPaid = Math.Min(wallet.PaidGems, price);
        wallet.PaidGems -= fromPaid;
        wallet.FreeGems -= price - fromPaid;
    }

    /// <summary>
    /// The fallback of -1 stands for a discount not used yet. Pay must store the same DayStart
    /// value that is compared here, as the discount returns once the two differ.
    /// </summary>
    static bool HasDiscount(Player player, GachaRow row) => row.Price.Discount > 0
        && player.Get<GachaLuck>().DiscountUsedOn.GetValueOrDefault(row.GachaCd, -1) != GameTime.DayStart(player.Now);

    static IEnumerable<GachaRow> Open(Player player) =>
        player.Master.All<GachaRow>().Where(row => GameTime.IsWithin(player.Now, row.Start, row.End));

    /// <summary>When the line-up last changed: a lottery opened or closed. A draw must rest on the line-up of now.</summary>
    static long LineUpTime(Player player) => player.Master.All<GachaRow>()
        .SelectMany(row => new[] { row.Start, row.End + 1 })
        .Where(moment => moment > 0 && moment <= player.Now)
        .DefaultIfEmpty(0)
        .Max();

    /// <summary>
    /// Null covers an unknown present, a present of another type and a missing card or avatar row;
    /// Lottery turns it into a refusal.
    /// </summary>
    static int? RarityOf(Player player, string presentCd) => player.Master.Find<PresentRow>(presentCd) switch
    {
        { Type: "card" } present => player.Master.Find<GachaCardRow>(present.CardCd)?.Rarity,
        { Type: "avatar" } present => player.Master.Find<GachaAvatarRow>(present.AvatarItemCd)?.Rarity,
        _ => null,
    };

    /// <summary>Whether the player has it already, or has it waiting in the present box.</summary>
    static bool Holds(Player player, PresentRow present)
    {
        // The box must be searched too, because prizes wait there before they reach the collection
        // or closet, and a second hit would otherwise count as new.
        var waiting = player.Get<PresentBox>().Waiting.Any(boxed => boxed.PresentItemCd == present.PresentCd);
        return waiting || present.Type switch
        {
            "card" => player.Get<CardCollection>().Cards.GetValueOrDefault(present.CardCd) is { Count: > 0 },
            "avatar" => player.Get<Closet>().AvatarItemCds.Contains(present.AvatarItemCd),
            _ => false,
        };
    }
}

/// <summary>The rarity of a card, which is all a lottery needs of it.</summary>
[MasterRow("card", "card_cd")]
sealed record GachaCardRow(string CardCd, int Rarity = 2);

/// <summary>The rarity of an avatar item, which is all a lottery needs of it.</summary>
[MasterRow("avatar", "avatar_item_cd")]
sealed record GachaAvatarRow(string AvatarItemCd, int Rarity = 2);
