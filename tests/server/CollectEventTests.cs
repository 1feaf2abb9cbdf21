/*
 * Exercises the collect event through the HTTP actions of an in-memory test server whose event,
 * item and present tables are written out here. The constructor brings a player home and picks
 * route r, so each test starts with the welcome stars already credited. Tests then spend stars by
 * touches and read the result back from the status, history, info and present actions. Where no
 * action gives the needed state, they change the stored player directly through Edit.
 */
using Halden.Server;
using System.Text.Json.Nodes;

namespace Halden.Tests.Server;

public sealed class CollectEventTests : IDisposable
{
    // Open from the start of time until a day after the test's noon. Three stars make a touch, two touches a stage.
    const string Collect = """
        [{"event_cd":"c","item_cd":"star","started_at":0,"ended_at":1748920000,"collect_item_name":"星","unit":"個",
          "use_unit_count":3,"collect_item_coefficient":0,"collect_item_overflow_count":0,
          "get_collect_item_conf":{"login":10},
          "route_list":[{"route_cd":"r","route_name":"r","chara_cd":"1","stage_list":[
            {"stage_no":1,"stage_name":"一","pattern_list":[{"touch_count":0},{"touch_count":1}]},
            {"stage_no":2,"stage_name":"二","pattern_list":[{"touch_count":0},{"touch_count":1}]}]}],
          "bonus_list":{
            "collection_bonus":[{"collect_bonus_cd":"six","collect_item_count":6,"over_flow_flg":0,"present_list":[{"type":"item","present_cd":"gold"}]}],
            "bonus":[{"x":{"bonus_cd":"clear","bonus_group_type":"touch_chara_clear","touch_route_cd":"r","present_list":[{"type":"item","present_cd":"gold"}]}},
                     {"empty":3}, {}]}}]
        """;

    /// <summary>
    /// The event's bonuses pay the present gold, so a present row and the item row it points to
    /// must be supplied along with the event.
    /// </summary>
    readonly TestServer _server = new(
        ("collect", Collect),
        ("item", """[{"item_cd":"gold","item_target":"gold","item_effect":1}]"""),
        ("present", """[{"present_cd":"gold","type":"item","item_cd":"gold","item_count":100}]"""));

    /// <summary>
    /// xUnit builds a new instance for every test case, so no stars or stages carry over from one
    /// case to the next.
    /// </summary>
    public CollectEventTests()
    {
        _server.AtHome();
        _server.User("collect/touch/select", new { event_cd = "c", route_cd = "r" });
    }

    public void Dispose() => _server.Dispose();

    JsonNode Status() => _server.User("collect/user/status", new { event_cd = "c" });

    /// <summary>
    /// item_count is a number of touches, not stars: Use(2) costs six stars at three a touch. Only
    /// the status code comes back, so the effect has to be read through Status.
    /// </summary>
    string Use(int touches) => _server.StatusOf("collect/item/use", new { event_cd = "c", item_count = touches });

    [Fact]
    public void TheFirstChoiceBringsWelcomeStarsAndEachRouteKeepsItsStage()
    {
        var status = Status();
        Assert.Equal(30, (int)status["total_get_collect_count"]!);
        Assert.Equal("r", (string)status["touch_select_route_cd"]!);
        // Stage one lists patterns for touch counts 0 and 1, so two touches are still needed to
        // finish it.
        Assert.Equal(2, (int)status["touch_remain_count"]!);
        Assert.Equal(1, (int)status["tutorial_end_flg"]!);

        // Choosing again gives no second welcome.
        _server.User("collect/touch/select", new { event_cd = "c", route_cd = "r" });
        Assert.Equal(30, (int)Status()["total_get_collect_count"]!);
    }

    /// <summary>
    /// The 30 stars held would pay for ten touches, so 3 is refused for exceeding the stage's two
    /// and not for want of stars.
    /// </summary>
    [Theory]
    [InlineData(0, "3104")]
    [InlineData(-1, "3104")]
    [InlineData(3, "3104")]
    public void TouchesThatAreNotPositiveOrMoreThanTheStageNeedsAreRefused(int touches, string status)
    {
        Assert.Equal(status, Use(touches));
        Assert.Equal(0, (int)Status()["total_collect_count"]!);
    }

    [Fact]
    public void TouchesBeyondTheStarsHeldAreRefusedAndSpendNothing()
    {
        // Five stars cover one touch but not two, which need six. The stage allows both amounts,
        // so only the stars can cause the refusal.
        _server.Edit(player => player.Get<CollectRun>().TotalGot = 5);
        Assert.Equal("3103", Use(2));
        Assert.Equal(0, (int)Status()["total_collect_count"]!);
        Assert.Equal("200", Use(1));
        Assert.Equal(3, (int)Status()["total_collect_count"]!);
    }

    [Fact]
    public void TheLastTouchOfAStageMovesOnAndEveryRewardIsGrantedOnce()
    {
        // Two touches spend six stars, which both finishes stage one and reaches the collection
        // bonus set at six.
        var first = _server.User("collect/item/use", new { event_cd = "c", item_count = 2 });
        Assert.Equal(["six"], first["collect_modal"]!["collection_bonus_list"]!.AsArray().Select(row => (string)row!["collect_bonus_cd"]!));
        var status = Status();
        Assert.Equal(2, (int)status["touch_route_list"]![0]!["stage_no"]!);
        Assert.Equal(2, (int)status["touch_remain_count"]!);

        // Twelve stars are now spent, still past the six-star mark, yet that bonus must not come
        // again. Finishing the last stage brings the route's clear bonus instead.
        var last = _server.User("collect/item/use", new { event_cd = "c", item_count = 2 });
        Assert.Empty(last["collect_modal"]!["collection_bonus_list"]!.AsArray());
        Assert.Equal(["clear"], last["collect_modal"]!["bonus_list"]!.AsArray().Select(row => (string)row!["bonus_cd"]!));
        Assert.Equal(1, (int)Status()["touch_route_list"]![0]!["clear_flg"]!);

        // A cleared route is touched on without reaching its end again.
        var again = _server.User("collect/item/use", new { event_cd = "c", item_count = 2 });
        Assert.Empty(again["collect_modal"]!["bonus_list"]!.AsArray());
        // The remaining count is back at two after a full round, so the cleared route goes on
        // taking touches.
        Assert.Equal(2, (int)Status()["touch_remain_count"]!);
        // One present is from the six-star bonus and one from the clear; the third round added
        // none.
        Assert.Equal(2, _server.User("present/list")["present_list"]!.AsArray().Count);
    }

    [Fact]
    public void AfterTheEndReadsAnswerAndChangesAreRefused()
    {
        // The event closes a day after the starting noon, so two days put the clock past its end.
        _server.Time.Advance(TimeSpan.FromDays(2));
        Assert.Equal("200", _server.StatusOf("collect/user/status", new { event_cd = "c" }));
        Assert.Equal("200", _server.StatusOf("collect/item/history", new { event_cd = "c" }));
        Assert.Equal("3101", Use(1));
        Assert.Equal("3101", _server.StatusOf("collect/touch/select", new { event_cd = "c", route_cd = "r" }));
    }

    [Fact]
    public void TheLedgerHoldsGainsAndSpendingNewestFirst()
    {
        Use(1);
        var history = _server.User("collect/item/history", new { event_cd = "c" })["history"]!.AsArray();
        // The 30 is the welcome gain from the constructor, and the -3 is the touch just made.
        Assert.Equal([-3, 30], history.Select(entry => (int)entry!["history_count"]!));
        Assert.Equal(27, (int)history[0]!["total_count_after"]!);
    }

    /// <summary>Reading four chapters in a row once filled the toast with four equal lines, past its box.</summary>
    [Fact]
    public void EachWayOfGettingStarsIsToldOnceWithAllItBrought()
    {
        _server.Edit(player =>
        {
            foreach (var count in new[] { 30, 30, 5 }) CollectRuns.Gain(player, _ => count, "イベントストーリー");
        });
        // The three gains share one source label, so they merge into a single line: 30 + 30 + 5 =
        // 65. The welcome stars add no line of their own.
        Assert.Equal(["イベントストーリーで星を65個手に入れました"], Told());
        // Reading the list uses it up, so a second request finds nothing.
        Assert.Empty(Told());

        IEnumerable<string> Told() =>
            _server.User("collect/item/info")["acquisition_list"]!.AsArray().Select(line => (string)line!["acquisition_text"]!);
    }
}
