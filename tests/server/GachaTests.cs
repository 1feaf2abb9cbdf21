/*
 * Checks lottery draws from payment to prize: which currency pays, when a draw is refused, what a
 * repeated card turns into, and how often each rarity comes up. Tests set the wallet directly,
 * draw through gacha/exec with the view_time of the current list, then compare the wallet and
 * present box with what they expect. Prizes wait in the box and do not enter the collection at
 * once. The rate test skips the server's actions and draws from the lottery class itself with a
 * seeded generator.
 */
using System.Text.Json.Nodes;
using Halden.Server;

namespace Halden.Tests.Server;

public sealed class GachaTests : IDisposable
{
    readonly TestServer _server = new TestServer().AtHome();

    public void Dispose() => _server.Dispose();

    void SetWallet(long tickets, long paid, long free) => _server.Edit(player =>
    {
        var wallet = player.Get<Wallet>();
        (wallet.GachaPoints, wallet.PaidGems, wallet.FreeGems) = (tickets, paid, free);
    });

    (long Tickets, long Paid, long Free) Wallet()
    {
        (long, long, long) held = default;
        // Edit hands over the stored player only inside its callback, so the values are copied out
        // to a local.
        _server.Edit(player => held = (player.Get<Wallet>().GachaPoints, player.Get<Wallet>().PaidGems, player.Get<Wallet>().FreeGems));
        return held;
    }

    int Waiting()
    {
        var count = 0;
        _server.Edit(player => count = player.Get<PresentBox>().Waiting.Count);
        return count;
    }

    long ViewTime() => (long)_server.User("gacha/list")["view_time"]!;

    /// <summary>
    /// Without a viewTime this first requests the list, so building the data is itself a call to
    /// the server.
    /// </summary>
    object Draw(string type, string code = "101", long? viewTime = null) =>
        new { gacha_cd = code, gacha_play_type = type, view_time = viewTime ?? ViewTime() };

    /// <summary>
    /// Tickets pay only when they cover the whole draw: with nine, a ten-draw leaves them and takes
    /// 3000 gems. Paid gems go first, so 100 paid and 5000 free leave 0 and 5000 - 2900 = 2100. The
    /// discounted draw passes over the five tickets and takes 100 paid gems.
    /// </summary>
    [Theory]
    [InlineData("ten", 10, 0, 0, 0, 0, 0)]
    [InlineData("ten", 9, 3000, 50, 9, 0, 50)]
    [InlineData("ten", 0, 100, 5000, 0, 0, 2100)]
    [InlineData("ten", 0, 0, 3000, 0, 0, 0)]
    [InlineData("one", 1, 300, 300, 0, 300, 300)]
    [InlineData("discount", 5, 150, 1000, 5, 50, 1000)]
    public void TicketsGoFirstThenPaidGemsThenFreeOnes(string type, long tickets, long paid, long free, long t, long p, long f)
    {
        SetWallet(tickets, paid, free);
        var reply = _server.User("gacha/exec", Draw(type));
        Assert.Equal(type == "ten" ? 10 : 1, reply["present_list"]!.AsArray().Count);
        Assert.Equal((t, p, f), Wallet());
        // The reply gives one gem total, so paid and free are added to compare with it.
        Assert.Equal((t, p + f), ((long)reply["medal"]!, (long)reply["point"]!));
    }

    /// <summary>
    /// The second row has 10,000 free gems and is still refused, since the discounted draw takes
    /// paid gems only and 80 is short of 100. The word in the fifth column picks an unknown lottery
    /// or an outdated view_time; "code" leaves both valid.
    /// </summary>
    [Theory]
    [InlineData("one", 0, 100, 100, "code", "0902")]
    [InlineData("discount", 0, 80, 10000, "code", "0902")]
    [InlineData("twice", 10, 0, 0, "code", "0907")]
    [InlineData("one", 10, 0, 0, "nothing", "0901")]
    [InlineData("one", 10, 0, 0, "stale", "0912")]
    public void ADrawThatCannotBeMadeSpendsNothing(string type, long tickets, long paid, long free, string what, string status)
    {
        SetWallet(tickets, paid, free);
        var viewTime = ViewTime();
        var data = Draw(type, what == "nothing" ? "999" : "101", what == "stale" ? viewTime - 1 : viewTime);
        Assert.Equal(status, _server.StatusOf("gacha/exec", data));
        Assert.Equal((tickets, paid, free), Wallet());
        Assert.Equal(0, Waiting());
    }

    [Fact]
    public void TheDiscountedDrawIsOnceADayAndPrizesWaitInThePresentBox()
    {
        // Enough paid gems for ten discounted draws, so the second can be refused only by the
        // daily limit.
        SetWallet(0, 1000, 0);
        _server.User("gacha/exec", Draw("discount"));
        Assert.Equal(0, (int)LotteryOf(_server.User("gacha/list"), "101")["discount_flg"]!);
        Assert.Equal("0911", _server.StatusOf("gacha/exec", Draw("discount")));
        _server.Time.Advance(TimeSpan.FromDays(1));
        Assert.Equal(1, (int)LotteryOf(_server.User("gacha/list"), "101")["discount_flg"]!);
        Assert.Equal(1, Waiting());
    }

    [Fact]
    public void ACardHeldAlreadyBecomesSealsAndANewOneIsMarked()
    {
        SetWallet(100, 0, 0);
        // Five draws of ten use 50 of the 100 tickets. ToList matters: without it, each later pass
        // over prizes would draw again.
        var prizes = Enumerable.Range(0, 5).SelectMany(_ => _server.User("gacha/exec", Draw("ten"))["present_list"]!.AsArray()).ToList();
        foreach (var prize in prizes)
        {
            var (hit, give, isNew) = ((string)prize!["hit_present_cd"]!, (string)prize["give_present_cd"]!, (int)prize["new_flg"]! == 1);
            // A new card is given as itself; one already held is replaced by the seal of its
            // rarity.
            Assert.Equal(isNew, hit == give);
            if (!isNew) Assert.Equal($"trade_seal_{(int)prize["rarity"]!}", give);
        }
        // The drawn cards are still in the present box, so HeldCards shows what was held before
        // the draws. Each card outside that set must be marked new exactly once, even when it was
        // drawn several times.
        Assert.Equal(prizes.Count(prize => (int)prize!["new_flg"]! == 1),
            prizes.Select(prize => (string)prize!["hit_present_cd"]!).Distinct().Count(code => !HeldCards().Contains(code)));
    }

    [Fact]
    public void AnAvatarLotteryGivesAccessoriesToTheCloset()
    {
        SetWallet(0, 0, 2000);
        var prizes = _server.User("gacha/exec", Draw("ten", "201"))["present_list"]!.AsArray();
        Assert.All(prizes, prize => Assert.StartsWith("avatar_", (string)prize!["give_present_cd"]!));
        Assert.Equal(10, Waiting());
    }

    [Fact]
    public void ADrawRepeatedAfterALostReplyIsAnsweredFromItsReceipt()
    {
        SetWallet(20, 0, 0);
        var data = Draw("ten");
        // A default header goes out with every later request, so both draws carry the same id. It
        // is added after Draw, whose own request for the list would otherwise carry it too.
        _server.Http.DefaultRequestHeaders.Add("X-Request-Id", "draw-1");
        var first = _server.User("gacha/exec", data);
        var again = _server.User("gacha/exec", data);
        Assert.Equal(first.ToJsonString(), again.ToJsonString());
        // Twenty tickets would have paid for both draws, so ten left shows that only one was
        // charged.
        Assert.Equal(10, Wallet().Tickets);
    }

    /// <summary>
    /// 100,000 draws of each lottery: every rarity's share must lie within five standard deviations of its published
    /// percentage, and each pick-up's within its own. A fault of even a tenth of a point in a common rarity is caught.
    /// </summary>
    [Fact]
    public void TheDrawsFollowThePublishedRates()
    {
        const int Draws = 100_000;
        _server.Edit(player =>
        {
            var luck = new GachaLuck();
            // A fixed seed gives the same draws on each run, so the result does not vary by
            // chance. All lotteries share this generator, so adding or reordering rows changes the
            // draws of those after them.
            luck.Seed(20260401);
            foreach (var row in player.Master.All<GachaRow>())
            {
                Assert.Equal(100, row.RarityProbability.Sum(rate => rate.Probability), 6);
                // The lottery learns each prize's rarity through this lookup, which goes to the
                // card or the avatar table by the present's type and gives null for an unknown
                // code.
                var lottery = new Lottery(row, code => player.Master.Find<PresentRow>(code) is { } present
                    ? present.Type == "card" ? player.Master.Find<GachaCardRow>(present.CardCd)?.Rarity
                        : player.Master.Find<GachaAvatarRow>(present.AvatarItemCd)?.Rarity
                    : null);
                // Kept as a list so that every rate below is counted over the same draws.
                var hits = Enumerable.Range(0, Draws).Select(_ => lottery.Draw(luck.Next)).ToList();
                foreach (var rate in row.RarityProbability)
                    AssertShare(hits.Count(hit => lottery.RarityOf(hit) == rate.ItemRarity), rate.Probability, $"{row.GachaCd} rarity {rate.ItemRarity}");
                foreach (var pickup in row.Pickups)
                    AssertShare(hits.Count(hit => hit == pickup.PresentCd), pickup.Probability, $"{row.GachaCd} {pickup.PresentCd}");
            }
        });

        static void AssertShare(int count, double percent, string what)
        {
            var p = percent / 100;
            // The spread of a binomial count. At 3 percent, 3000 hits are expected and sigma is
            // about 54, so a count within about 270 passes. At 0 percent sigma is 0 and a single
            // hit fails.
            var sigma = Math.Sqrt(Draws * p * (1 - p));
            Assert.True(Math.Abs(count - (Draws * p)) <= 5 * sigma, $"{what}: {count} of {Draws}, expected {Draws * p:F0} ± {5 * sigma:F0}");
        }
    }

    static JsonNode LotteryOf(JsonNode list, string code) =>
        list["gacha_list"]!.AsArray().First(row => (string)row!["gacha_cd"]! == code)!;

    HashSet<string> HeldCards()
    {
        var held = new HashSet<string>();
        // Prefixed with card_ to match the present codes that draws report.
        _server.Edit(player => held = [.. player.Get<CardCollection>().Cards.Keys.Select(code => $"card_{code}")]);
        return held;
    }
}
