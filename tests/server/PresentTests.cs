/*
 * Checks how gifts in a player's present box are listed, taken, refused and timed out, by calling
 * the server the way the game client does. xUnit builds a new instance for each test, so the
 * server, its small content tables and the player start afresh. Tests put gifts in through Gift,
 * read the ids of those still held through Waiting, and post them back in the body that Receipt
 * builds. The order matters: ids have to be read before the receipt, because presents that were
 * taken are no longer listed.
 */
using Halden.Server;

namespace Halden.Tests.Server;

public sealed class PresentTests : IDisposable
{
    readonly TestServer _server = new(
        ("item", """
            [{"item_cd":"stone"},
             {"item_cd":"gold","item_target":"gold","item_effect":1}]
            """),
        ("avatar", """[{"avatar_item_cd":"brooch","item_cd":"avatar_brooch"}]"""),
        ("present", """
            [{"present_cd":"stone","type":"item","item_cd":"stone","item_count":10},
             {"present_cd":"gold","type":"item","item_cd":"gold","item_count":100},
             {"present_cd":"brooch","type":"avatar","item_cd":"avatar_brooch","avatar_item_cd":"brooch"}]
            """));

    public PresentTests() => _server.AtHome();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void AReceiptTakesThePresentsOnceAndRecordsThemByKind()
    {
        // Two stone presents of 10 units and one of gold make three ids. The receipt counts
        // presents, so it reports 3, while the stock shows 2 x 10 = 20 stones.
        Gift("stone", 2);
        Gift("gold");
        var ids = Waiting();

        var reply = _server.User("present/receive", Receipt(ids));

        Assert.Equal(1, (int)reply["status"]!);
        Assert.Empty(reply["error_cds"]!.AsArray());
        Assert.Equal(3, (int)reply["receive_count"]!["item"]!);
        Assert.Empty(Waiting());
        Assert.Equal(20, (int)_server.User("item/list")["item_list"]![0]!["item_count"]!);
        Assert.Equal(3, _server.User("present/history", new { present_type = "item" })["present_history_list"]!.AsArray().Count);
        Assert.Empty(_server.User("present/history", new { present_type = "card" })["present_history_list"]!.AsArray());

        // Taken already: the box says so, and nothing is given twice.
        var again = _server.User("present/receive", Receipt(ids));
        Assert.Equal(["1304"], again["error_cds"]!.AsArray().Select(code => (string)code!));
        Assert.Equal(20, (int)_server.User("item/list")["item_list"]![0]!["item_count"]!);
    }

    [Fact]
    public void AFullClosetStopsTheReceiptAndTheRestStaysInTheBox()
    {
        // Three brooches meet two places: two are taken, 1020 is reported, and the third stays
        // waiting.
        _server.Edit(player => player.Get<Closet>().Capacity = 2);
        Gift("brooch", 3);

        var reply = _server.User("present/receive", Receipt(Waiting()));

        Assert.Equal(["1020"], reply["error_cds"]!.AsArray().Select(code => (string)code!));
        Assert.Equal(2, (int)reply["receive_count"]!["avatar"]!);
        Assert.Single(Waiting());
    }

    [Fact]
    public void ItemsBeyondTheCapOfTheStockAreNotTaken()
    {
        // The stock has room for 5 stones and the present holds 10. It is refused whole, with no
        // part of it added, so it is still in the box.
        _server.Edit(player => player.Get<Inventory>().Add("stone", Inventory.MaxCount - 5));
        Gift("stone");

        var reply = _server.User("present/receive", Receipt(Waiting()));

        Assert.Equal((0, "1305"), ((int)reply["status"]!, (string)reply["error_cds"]![0]!));
        Assert.Single(Waiting());
    }

    [Fact]
    public void OneReceiptTakesAHundredAtMostAndSaysSo()
    {
        // Five over the limit leave exactly five behind, and status 2 tells this partial receipt
        // from a complete one, which gives 1.
        Gift("gold", PresentActions.MostAtOnce + 5);

        var reply = _server.User("present/receive", Receipt(Waiting()));

        Assert.Equal(2, (int)reply["status"]!);
        Assert.Equal(5, Waiting().Count);
    }

    [Fact]
    public void APresentPastItsLimitLeavesTheBox()
    {
        // The third argument is the time limit, one hour ahead. The clock then moves two hours,
        // and the present vanishes from the list without being received.
        _server.Edit(player => player.Get<PresentBox>().Add("stone", player.Now, player.Now + GameTime.Hour));
        Assert.Single(Waiting());

        _server.Time.Advance(TimeSpan.FromHours(2));

        Assert.Empty(Waiting());
    }

    void Gift(string presentCd, int count = 1) => _server.Edit(player =>
    {
        for (var index = 0; index < count; index++) player.Get<PresentBox>().Add(presentCd, player.Now);
    });

    List<long> Waiting() =>
        [.. _server.User("present/list")["present_list"]!.AsArray().Select(present => (long)present!["user_present_id"]!)];

    /// <summary>
    /// The ids alone decide what is taken: the closet test sends avatar presents under the same
    /// present_type of item.
    /// </summary>
    static object Receipt(IEnumerable<long> ids) => new
    {
        present_type = "item",
        present_list_acquired_at = 0,
        present_list = ids.Select(id => new { user_present_id = id }),
        receive_type = "select",
    };
}
