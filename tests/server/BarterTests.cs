/*
 * Checks the exchange of stamps for goods, with a table of four offers that differ in price,
 * limit, type and end. The constructor gives the player 10 stamps, and each test case starts from
 * that number. Tests exchange through barterstamp/exchange and then read the stamp count and the
 * present box, so that payment and delivery are checked together.
 */
using Halden.Server;

namespace Halden.Tests.Server;

public sealed class BarterTests : IDisposable
{
    /// <summary>
    /// In an offer, exchange_count is the price in stamps and a possible_barter_count of -1 means
    /// no limit. In a request, exchange_count is how many times to exchange.
    /// </summary>
    readonly TestServer _server = new(
        ("item", """[{"item_cd":"nml_009_001"},{"item_cd":"drink"}]"""),
        ("present", """[{"present_cd":"drink","type":"item","item_cd":"drink"},{"present_cd":"card","type":"card","card_cd":"1"}]"""),
        ("barter_offer", """
            [{"exchange_cd":"d","type":"item","present_cd":"drink","exchange_count":2,"possible_barter_count":-1},
             {"exchange_cd":"few","type":"item","present_cd":"drink","exchange_count":1,"possible_barter_count":2},
             {"exchange_cd":"card","type":"card","present_cd":"card","exchange_count":1,"possible_barter_count":5},
             {"exchange_cd":"gone","type":"item","present_cd":"drink","exchange_count":1,"possible_barter_count":-1,"ended_at":"now"}]
            """));

    public BarterTests() => _server.AtHome().Edit(player => player.Get<Inventory>().Add(BarterActions.StampItemCd, 10));

    public void Dispose() => _server.Dispose();

    [Fact]
    public void AnExchangeSpendsItsStampsAndSendsTheGoodsToThePresentBox()
    {
        var reply = _server.User("barterstamp/exchange", new { exchange_cd = "d", exchange_count = 3 });

        // Three exchanges at 2 stamps take 6 of the 10, and each one arrives as a present of its
        // own.
        Assert.Equal((10, 4), ((int)reply["item_count_before"]!, (int)reply["item_count_after"]!));
        Assert.Equal(3, _server.User("present/list")["present_list"]!.AsArray().Count);
        Assert.Equal(4, (int)_server.User("barterstamp/list")["item_count"]!);
    }

    /// <summary>
    /// Six drinks would cost 12 stamps. Two cards are refused although stamps and limit would allow
    /// them, so a card goes one at a time. Three of few are affordable but pass its limit of 2.
    /// </summary>
    [Theory]
    [InlineData("d", 6, "1504")]
    [InlineData("d", 0, "1503")]
    [InlineData("card", 2, "1503")]
    [InlineData("few", 3, "1505")]
    [InlineData("gone", 1, "1502")]
    [InlineData("none", 1, "1501")]
    public void AnExchangeThatCannotBeMadeSpendsNothing(string code, int count, string status)
    {
        Assert.Equal(status, _server.StatusOf("barterstamp/exchange", new { exchange_cd = code, exchange_count = count }));
        Assert.Equal(10, (int)_server.User("barterstamp/list")["item_count"]!);
        Assert.Empty(_server.User("present/list")["present_list"]!.AsArray());
    }

    [Fact]
    public void TheListSaysHowManyExchangesAreLeft()
    {
        _server.User("barterstamp/exchange", new { exchange_cd = "few", exchange_count = 2 });

        var offers = _server.User("barterstamp/list")["present_list"]!.AsArray();
        // The reply gives what is left, 2 - 2 = 0, and a used-up offer stays in the list. An
        // unlimited one keeps its -1.
        Assert.Equal(0, (int)offers.Single(offer => (string)offer!["exchange_cd"]! == "few")!["possible_barter_count"]!);
        Assert.Equal(-1, (int)offers.Single(offer => (string)offer!["exchange_cd"]! == "d")!["possible_barter_count"]!);
    }
}
