/*
 * Plays one live event through the server's live calls and checks voltage, points, bonuses,
 * stamina and ranking. The constructor enters the event; a test then books a guest with Reserve
 * and plays a stage by sending Exec to live/stage/exec. Status reads the event as a client sees
 * it, while Standing reads points and stamina from the player's own state. Tests that need a
 * certain total or stamina write it through Edit first.
 */
using System.Text.Json.Nodes;
using Halden.Server;

namespace Halden.Tests.Server;

public sealed class LiveEventTests : IDisposable
{
    const string Event = "live_001";
    /// <summary>
    /// Field initializers run before the constructor body, so AtHome and WithHand are done before
    /// the event is entered.
    /// </summary>
    readonly TestServer _server = new TestServer().AtHome().WithHand();

    public LiveEventTests()
    {
        _server.User("live/user/entry", new { event_cd = Event });
        _server.Edit(player => player.MeetLive());
    }

    public void Dispose() => _server.Dispose();

    JsonNode Status() => _server.User("live/user/status", new { event_cd = Event });

    /// <summary>
    /// Takes the first row of the guest list, and throws if the list is empty.
    /// </summary>
    string Guest() => (string)_server.User("live/friend/list", new { event_cd = Event })["friend_list"]![0]!["friend_search_code"]!;

    /// <summary>
    /// The card and the parameter are made up, as a client might claim them. The cellar test still
    /// expects less than 26,000 voltage, so the claimed strength must not count.
    /// </summary>
    void Reserve() => _server.User("live/friend/reserve", new { event_cd = Event, friend_search_code = Guest(), card_cd = "x", parameter = 999999 });

    /// <summary>
    /// Each live claims a voltage of 99,999,999. If the server believed it, the first try at the
    /// cellar would not fall short.
    /// </summary>
    static object Exec(string stage, int sp = 1, string eventCd = Event) =>
        new { event_cd = eventCd, stage_cd = stage, deck_no = 1, used_live_stamina_point = sp, live_voltage = 99_999_999 };

    (long Points, long Stamina) Standing()
    {
        (long, long) standing = default;
        // Edit hands the player to a callback, so the values leave through a captured local. They
        // are plain numbers, which lets a test hold them and compare after later calls.
        _server.Edit(player => standing = (player.Get<LiveProgress>().TotalLiveP, player.Get<LiveStamina>().Points));
        return standing;
    }

    [Fact]
    public void The_guest_list_puts_friends_first_and_then_the_strongest_leader()
    {
        var list = _server.User("live/friend/list", new { event_cd = Event })["friend_list"]!.AsArray();
        var rows = list.Select(row => (Friend: (string)row!["friend_status"]! == "acp",
            Parameter: (long)row!["leader_card_info"]!["parameter"]!)).ToList();
        // With a single row any order would pass the next check.
        Assert.True(rows.Count > 1);
        // True sorts before false in descending order, which puts friends first. The sort is
        // stable, so rows that tie on both keys keep their listed order and cannot fail the test.
        Assert.Equal(rows.OrderByDescending(row => row.Friend).ThenByDescending(row => row.Parameter), rows);
    }

    [Fact]
    public void TheServerCountsTheVoltageItselfAndALiveThatFallsShortKeepsWhatItGathered()
    {
        Reserve();
        var failed = _server.User("live/stage/exec", Exec("cellar"));
        Assert.Equal(0, (int)failed["result_status"]!);
        var gathered = (long)failed["after_live_voltage"]!;
        // The first try must gather something yet stay below 26,000. The second adds the same
        // amount again and clears the stage, so a first try of 14,000 would end at 28,000.
        Assert.InRange(gathered, 1, 25_999);
        var status = Status();
        Assert.Equal(3, (int)status["in_live_status"]!);
        Assert.Equal(gathered, (long)status["in_live_stage"]!["total_live_voltage"]!);
        // The guest is gone after a live that fell short, so the test reserves again before the
        // next try.
        Assert.Empty(status["friend_info"]!.AsObject());

        Reserve();
        var cleared = _server.User("live/stage/exec", Exec("cellar"));
        Assert.Equal(1, (int)cleared["result_status"]!);
        Assert.Equal(gathered * 2, (long)cleared["after_live_voltage"]!);
        Assert.Equal(0, (int)Status()["in_live_status"]!);
        Assert.Equal((600, 3), Standing());
    }

    [Fact]
    public void AClearedLiveGrantsExactlyTheBonusesItCrossedAndRaisesTheLevel()
    {
        // The total is written directly, so the live itself takes it from 3,300 to 3,600. Only the
        // bonus lying in that stretch may be in the reply, none from below 3,300.
        _server.Edit(player => player.Get<LiveProgress>().TotalLiveP = 3_300);
        Reserve();
        var reply = _server.User("live/stage/exec", Exec("quay"));
        Assert.Equal(3_600, (long)reply["total_live_p"]!);
        Assert.Equal(["live_001_sand"], reply["bonus_list"]!.AsArray().Select(bonus => (string)bonus!["present_item_cd"]!).ToArray());
        Assert.Equal(2, (int)Status()["live_stages"]!.AsArray().First(stage => (string)stage!["live_stage_cd"]! == "quay")!["current_level"]!);
    }

    [Fact]
    public void PastTheLastFixedBonusTheOverflowBonusesComeRoundEveryStep()
    {
        // The live is played with 3 stamina and adds 1,000 points, from 14,800 to 15,800, and just
        // one overflow bonus falls in between.
        _server.Edit(player => player.Get<LiveProgress>().TotalLiveP = 14_800);
        Reserve();
        var reply = _server.User("live/stage/exec", Exec("hall", sp: 3));
        var codes = reply["bonus_list"]!.AsArray().Select(bonus => (string)bonus!["present_item_cd"]!).ToArray();
        Assert.Equal(15_800, (long)reply["total_live_p"]!);
        Assert.Equal(["live_001_candy"], codes);
        Assert.Equal("encore", (string)reply["encore_stage_cd"]!);
        // Clearing the hall leaves the live in state 2 with an encore stage named, where the
        // cleared cellar went back to 0.
        Assert.Equal(2, (int)Status()["in_live_status"]!);
    }

    /// <summary>
    /// Each case starts from a cellar live that fell short and then changes one thing: stamina set
    /// to 0, 61 minutes gone by, another event named, or the live retired.
    /// </summary>
    [Theory]
    [InlineData("stamina", "3205")]
    [InlineData("time", "3204")]
    [InlineData("over", "3001")]
    [InlineData("no live", "3201")]
    public void ARefusedLiveChangesNothing(string what, string status)
    {
        Reserve();
        _server.User("live/stage/exec", Exec("cellar"));
        if (what == "stamina") _server.Edit(player => player.Get<LiveStamina>().Points = 0);
        if (what == "time") _server.Time.Advance(TimeSpan.FromMinutes(61));
        if (what == "no live") _server.User("live/stage/retire", new { event_cd = Event, stage_cd = "cellar" });
        // Read after the change above, so that only the refused call lies between the two
        // readings.
        var before = Standing();
        Assert.Equal(status, _server.StatusOf("live/stage/exec", Exec("cellar", eventCd: what == "over" ? "live_000" : Event)));
        Assert.Equal(before, Standing());
    }

    [Fact]
    public void LiveStaminaComesBackOnThePointsClock()
    {
        _server.Edit(player => player.Get<LiveStamina>().Points = 3);
        // 31 minutes must bring back exactly one point, from 3 to 4.
        _server.Time.Advance(TimeSpan.FromMinutes(31));
        Assert.Equal(4, (int)Status()["live_stamina_point"]!);
    }

    [Fact]
    public void TheRankingListsTheTownAndItsBorders()
    {
        var ranking = _server.User("live/ranking/list", new { event_cd = Event });
        Assert.True(ranking["ranking_list"]!.AsArray().Count > 100);
        // Only the first four borders are compared, so further ones may follow them.
        Assert.Equal([1, 10, 50, 100], ranking["border_ranking_list"]!.AsArray().Select(row => (int)row!["rank"]!).Take(4).ToArray());
    }

    // The town's looks are dealt along its order of keenness, so that neighbours look different: the live ranking must
    // stand in that same order, the keener first and, of two as keen, the one who joined the town first.
    [Fact]
    public void TheRankingStandsInTheTownsOrderOfKeennessSoNeighboursLookDifferent()
    {
        _server.Time.Advance(TimeSpan.FromHours(30));
        string[] keenest = [];
        // Players without a deck are left out of the expected order, so one of them among the
        // first 40 of the ranking fails the test.
        _server.Edit(player => keenest = [.. player.Master.All<LiveTownPlayer>().Where(row => row.Deck.Length > 0)
            .OrderByDescending(row => row.Activity).ThenBy(row => row.PlayerNo).Select(row => row.FriendSearchCode)]);

        var ranking = _server.User("live/ranking/list", new { event_cd = Event })["ranking_list"]!.AsArray()
            .Select(row => (string)row!["friend_search_code"]!).ToArray();

        Assert.Equal(keenest.Take(40), ranking.Take(40));
    }
}
