/*
 * Exercises buying and using items by request, against small tables whose offers and items each
 * lead to a particular rule. The constructor brings the player home with 1000 gold, 30 free and 70
 * paid gems, and expected balances count from there. Tests send requests through the TestServer,
 * and use Edit to put the player into a state directly; Order builds the purchase body. Refusals
 * are told apart by status code.
 */
using Halden.Server;

namespace Halden.Tests.Server;

public sealed class ShopTests : IDisposable
{
    /// <summary>
    /// Live event "live" has ended_at 0 and counts as still running, while "gone" is over. Offers
    /// carry either gold_price or point_price, which the 1418 rows rely on.
    /// </summary>
    readonly TestServer _server = new(
        ("item", """
            [{"item_cd":"stone"},
             {"item_cd":"drink","item_target":"stamina_p","item_effect":100},
             {"item_cd":"stale","item_target":"minigame_p","item_effect":1,"use_end":"now-1d"},
             {"item_cd":"charm","item_target":"love_p1,love_p2","item_effect":5},
             {"item_cd":"candy","item_target":"live_stamina_point","item_effect":1}]
            """),
        ("shop_item", """
            [{"shop_item_cd":"stone","item_cd":"stone","item_count":2,"gold_price":100,"one_time_limit_count":20},
             {"shop_item_cd":"daily","item_cd":"stone","gold_price":1,"purchase_limit_count":3,"constraint_type":"daily"},
             {"shop_item_cd":"once","item_cd":"stone","gold_price":1,"purchase_limit_count":1},
             {"shop_item_cd":"over","item_cd":"stone","gold_price":1,"end":"now-1d"},
             {"shop_item_cd":"event","item_cd":"stone","gold_price":1,"shop_category_cd":"10"},
             {"shop_item_cd":"drink","item_cd":"drink","point_price":50,"immediate_use_flg":1},
             {"shop_item_cd":"candy","item_cd":"candy","point_price":1,"immediate_use_flg":1},
             {"shop_item_cd":"charm","item_cd":"charm","point_price":40,"immediate_use_flg":1,"shop_category_cd":"5"}]
            """),
        ("event", """[{"event_cd":"gone","started_at":1,"ended_at":2}]"""),
        ("live_event", """[{"live_event_cd":"live","started_at":1,"ended_at":0},{"live_event_cd":"gone","started_at":1,"ended_at":2}]"""));

    public ShopTests() => _server.AtHome().Edit(player =>
    {
        var wallet = player.Get<Wallet>();
        (wallet.Gold, wallet.FreeGems, wallet.PaidGems) = (1000, 30, 70);
    });

    public void Dispose() => _server.Dispose();

    [Fact]
    public void EachActionOfABatchSeesThoseBeforeItAndNoneAfterIt()
    {
        // Three orders of 2 stones make 6 for 300 gold, leaving 700. The list asked for first must
        // stay empty although the same batch buys afterwards.
        var reply = _server.UserBatch(("item/list", null), ("shop/buyitem", Order("stone", 3)), ("user/status", null));

        Assert.Empty(reply.Data(0)["item_list"]!.AsArray());
        Assert.Equal((6, -1), ((int)reply.Data(1)["item_count"]!, (int)reply.Data(1)["scenario_event_parameter"]!));
        Assert.Equal(700, (int)reply.Data(2)["gold"]!);
        _server.Restart();
        Assert.Equal("""[{"item_cd":"stone","item_count":6}]""", _server.User("item/list")["item_list"]!.ToJsonString());
    }

    [Fact]
    public void AnOfferForImmediateUseTakesEffectAndSpendsFreeGemsFirst()
    {
        // Two charms cost 80 gems: the 30 free ones go first, then 50 of the 70 paid, leaving 20.
        // Effect 5 applied twice gives 10 to both love values, and nothing stays in the bag.
        var reply = _server.UserBatch(("shop/buyitem", Order("charm", 2, type: 1)), ("user/status", null));

        Assert.Equal((10, 10), ((int)reply.Data(0)["love_p1"]!, (int)reply.Data(0)["love_p2"]!));
        Assert.Equal((0, 20), ((int)reply.Data(1)["point_free"]!, (int)reply.Data(1)["point_purchased"]!));
        Assert.Empty(_server.User("item/list")["item_list"]!.AsArray());
    }

    /// <summary>
    /// Amounts go just past a limit: 11 stones cost 1100 of 1000 gold, 3 charms 120 of 100 gems.
    /// Twenty-one stones are too dear as well, so 0109 there shows that the count limit is checked
    /// before the money.
    /// </summary>
    [Theory]
    [InlineData("nothing", 1, 0, "", "1411")]
    [InlineData("stone", 0, 0, "", "0109")]
    [InlineData("stone", 21, 0, "", "0109")]
    [InlineData("stone", 11, 2, "", "1405")]
    [InlineData("stone", 1, 1, "", "1418")]
    [InlineData("charm", 1, 2, "", "1418")]
    [InlineData("charm", 3, 1, "", "1412")]
    [InlineData("over", 1, 0, "", "1401")]
    [InlineData("event", 1, 0, "", "3001")]
    [InlineData("drink", 1, 1, "", "1419")]
    [InlineData("candy", 1, 1, "", "3001")]
    [InlineData("candy", 1, 1, "in a live event", "3208")]
    [InlineData("candy", 1, 1, "in an ended live event", "3001")]
    [InlineData("event", 1, 0, "in an ended scenario event", "3001")]
    [InlineData("charm", 1, 1, "no partner", "1420")]
    [InlineData("charm", 1, 1, "story over", "1420")]
    [InlineData("charm", 1, 1, "one love full", "1419")]
    [InlineData("daily", 4, 0, "", "1403")]
    [InlineData("stone", 1, 0, "bag nearly full", "1305")]
    public void ARefusedPurchaseCostsNothing(string offer, int count, int type, string situation, string status)
    {
        // Rows without a known situation fall to the last arm, a plain read that changes nothing
        // but gives Edit an action to run. One below the maximum is enough for the bag, since a
        // stone offer adds 2.
        _server.Edit(situation switch
        {
            "in a live event" => player => player.Get<EventEntries>().LiveEventCd = "live",
            "in an ended live event" => player => player.Get<EventEntries>().LiveEventCd = "gone",
            "in an ended scenario event" => player => player.Get<EventEntries>().ScenarioEventCd = "gone",
            "no partner" => player => player.Get<Romance>().CharaCd = Romance.Nobody,
            "story over" => player => player.Get<Romance>().Current!.Stage = TicketStage.Read,
            "one love full" => player => player.Get<Romance>().Current!.LoveB = 100,
            "bag nearly full" => player => player.Get<Inventory>().Add("stone", Inventory.MaxCount - 1),
            _ => player => player.Get<Profile>(),
        });

        Assert.Equal(status, _server.StatusOf("shop/buyitem", Order(offer, count, type)));

        // The point value sums free and paid gems, 30 + 70.
        var after = _server.User("user/statusmin");
        Assert.Equal((1000, 100), ((int)after["gold"]!, (int)after["point"]!));
    }

    [Fact]
    public void OnlyADailyLimitStartsOverAtMidnight()
    {
        IEnumerable<int> Counts() =>
            _server.User("shop/getlimititem")["shop_list"]!.AsArray().Select(row => (int)row!["buy_count"]!);
        // 2 + 1 fills the daily limit of 3, so the next daily order is refused until the date
        // changes; "once" has no constraint_type and keeps its count.
        _server.UserBatch(("shop/buyitem", Order("daily", 2)), ("shop/buyitem", Order("daily")), ("shop/buyitem", Order("once")));

        Assert.Equal([3, 1], Counts());
        Assert.Equal("1403", _server.StatusOf("shop/buyitem", Order("daily")));
        _server.Time.Advance(TimeSpan.FromHours(12));
        Assert.Equal([0, 1], Counts());
    }

    /// <summary>
    /// A drink at full stamina and a stone without item_target are both refused with 1204; two
    /// drinks with one in the bag give 1203.
    /// </summary>
    [Theory]
    [InlineData("drink", 1, 30, "200")]
    [InlineData("drink", 1, 0, "1204")]
    [InlineData("drink", 2, 30, "1203")]
    [InlineData("stone", 1, 0, "1204")]
    [InlineData("stale", 1, 0, "1206")]
    public void AnItemIsUsedUpOnlyWhenItDoesGood(string item, int count, int staminaSpent, string status)
    {
        _server.Edit(player =>
        {
            player.GrantItem(item, 1);
            player.Get<Stamina>().Spend(staminaSpent);
        });

        Assert.Equal(status, _server.StatusOf("item/use", new { item_cd = item, item_count = count }));

        var used = status == "200";
        Assert.Equal(used ? 0 : 1, _server.User("item/list")["item_list"]!.AsArray().Count);
        // Spending 30 leaves 70 and the drink adds 100, giving 170, which is 200 - 30.
        Assert.Equal(used ? 200 - staminaSpent : 100 - staminaSpent, (int)_server.User("user/statusmin")["stamina_point"]!);
    }

    [Fact]
    public void AnItemLiftsStaminaPastItsMaximumAndTimeNeitherAddsToItNorTakesItAway()
    {
        int Stamina() => (int)_server.User("user/statusmin")["stamina_point"]!;
        _server.Edit(player =>
        {
            player.GrantItem("drink", 1);
            player.Get<Stamina>().Points = 3;
        });

        _server.User("item/use", new { item_cd = "drink", item_count = 1 });
        Assert.Equal(103, Stamina());
        _server.Time.Advance(TimeSpan.FromHours(1));
        Assert.Equal(103, Stamina());

        // 103 - 13 = 90 is below the maximum again, so the hour refills it, but only to 100.
        _server.Edit(player => player.Get<Stamina>().Spend(13));
        _server.Time.Advance(TimeSpan.FromHours(1));
        Assert.Equal(100, Stamina());
    }

    [Fact]
    public void LiveDropsLiftLiveStaminaPastItsMaximumToo()
    {
        // The live event is entered first, because candy is refused at purchase outside one. Two
        // candies of effect 1, used in one request, take 4 to 6.
        _server.Edit(player =>
        {
            player.Get<EventEntries>().LiveEventCd = "live";
            player.GrantItem("candy", 2);
            player.Get<LiveStamina>().Points = 4;
        });

        _server.User("item/use", new { item_cd = "candy", item_count = 2 });
        long points = 0;
        _server.Edit(player => points = player.Get<LiveStamina>().Points);
        Assert.Equal(6, points);
    }

    /// <summary>
    /// A buy_type of 1 pays in gems; 0 and 2 both charge gold in these tests.
    /// </summary>
    static object Order(string offer, int count = 1, int type = 0) =>
        new { shop_item_cd = offer, buy_count = count, buy_type = type };
}
