/*
 * Walks a player through a scenario event: entering it, choosing a route, reading tickets in
 * order, meeting point goals, and reserving a guest. The constructor enters the event for a fresh
 * player before each test, and the tests that read the story then choose a route. Progress lives
 * on the server, so the helpers ask again on each call: Next tells what comes next, ReadNext reads
 * one ticket, and Place gives the reported chapter with the ticket number. Tests on point goals
 * set the player's points directly instead of earning them.
 */
using System.Text.Json.Nodes;
using Halden.Server;

namespace Halden.Tests.Server;

/// <summary>The sample scenario event: route 105 has two tickets a chapter, a love mission after 2-1 and the fork after 2-2.</summary>
public sealed class ScenarioEventTests : IDisposable
{
    const string Event = "1";
    readonly TestServer _server = new();

    public ScenarioEventTests()
    {
        _server.AtHome();
        _server.User("event/user/entry", new { event_cd = Event });
    }

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// The flag is consumed by being read: the first visit gives 1 and the second 0. An event
    /// without epilogues is a normal, empty answer, while an unknown event is refused with 3001.
    /// </summary>
    [Fact]
    public void TheHubKnowsItsFirstVisitAndAnEventWithoutAnEpilogueListsNone()
    {
        Assert.Equal(1, (int)_server.User("event/user/mypagevisited", new { event_cd = Event })["first_visit_flg"]!);
        Assert.Equal(0, (int)_server.User("event/user/mypagevisited", new { event_cd = Event })["first_visit_flg"]!);
        Assert.Empty(_server.User("event/epilogue/get", new { event_cd = Event })["epilog_list"]!.AsArray());
        Assert.Equal("3001", _server.StatusOf("event/epilogue/get", new { event_cd = "no-such-event" }));
    }

    JsonNode Status() => _server.User("event/user/status", new { event_cd = Event });

    /// <summary>
    /// When a mission or the fork holds the story, ticket_cd is an empty string and the reply
    /// carries the points asked instead.
    /// </summary>
    JsonNode Next() => _server.User("event/story/nextticket", new { event_cd = Event });

    /// <summary>
    /// Needs a chosen route and a ticket that is free to read. It checks that the server calls the
    /// ticket readable before completing it, and returns the completion reply, where callers find
    /// the next ticket or the mission that has opened.
    /// </summary>
    JsonNode ReadNext()
    {
        var ticket = (string)Next()["ticket_cd"]!;
        Assert.Equal(1, (int)_server.User("event/story/valid", new { event_cd = Event, ticket_cd = ticket })["readable_flg"]!);
        return _server.User("event/story/completeticket", new { event_cd = Event, ticket_cd = ticket });
    }

    [Fact]
    public void TheFirstRouteEarnsTheEntryBonusesOnceAndOnlyItsReplyNamesThem()
    {
        // The first choice of a route brings both feb and eb; changing to another later brings eb
        // alone. Once the reply has named them, bonus/receive has nothing left to tell.
        var change = _server.User("event/chara/change", new { event_cd = Event, event_route_cd = "105" });
        Assert.Equal(["feb", "eb"], change["bonus_list"]!.AsArray().Select(code => (string)code!));
        Assert.Empty(_server.User("event/bonus/receive", new { event_cd = Event, scene_type = "mypage" })["bonus_list"]!.AsArray());

        // A route left in the middle is replaced by the new one from its start; an unknown route is refused.
        var first = (string)Next()["ticket_cd"]!;
        ReadNext();
        Assert.NotEqual(first, (string)Next()["ticket_cd"]!);
        Assert.Equal("3003", _server.StatusOf("event/chara/change", new { event_cd = Event, event_route_cd = "999" }));
        var other = _server.User("event/chara/change", new { event_cd = Event, event_route_cd = "101" });
        Assert.Equal(["eb"], other["bonus_list"]!.AsArray().Select(code => (string)code!));
        Assert.Equal(2, (int)Next()["next_chapter_order_no"]!);
        Assert.Equal("101", (string)Status()["event_route_cd"]!);
    }

    [Fact]
    public void TheBannerOfAnEarlyBonusRunsOutWithItAndIsMarkedOnceEarned()
    {
        // Asks the server anew on each call. Single also fails the test if a code is missing or
        // listed twice.
        JsonNode Banner(string code) => _server.User("event/banner/list", new { event_cd = Event })["banner_list"]!.AsArray()
            .Single(banner => (string)banner!["event_banner_cd"]! == code)!;

        Assert.Equal(["1", "2", "3"], _server.User("event/banner/list", new { event_cd = Event })["banner_list"]!.AsArray()
            .Select(banner => (string)banner!["event_banner_cd"]!));
        // A limit_time of -1 goes with no limit. For the early bonus it is the number of seconds
        // left, not a moment in time: between 5 and 6 days, or 432,000 to 518,400.
        Assert.Equal(-1, (long)Banner("1")["limit_time"]!);
        Assert.Equal(0, (int)Banner("1")["is_limit_flg"]!);
        var early = Banner("2");
        Assert.Equal(1, (int)early["is_limit_flg"]!);
        Assert.InRange((long)early["limit_time"]!, 5 * 86400, 6 * 86400);
        Assert.Equal(0, (int)early["get_flg"]!);
        Assert.Equal("scenarioevent_bonuslist", (string)early["scene"]!["name"]!);
    }

    [Fact]
    public void TheChapterReportedLagsUntilTheNextChapterIsBegun()
    {
        _server.User("event/chara/change", new { event_cd = Event, event_route_cd = "105" });
        // Before any reading the place is chapter 0, ticket 1. One ticket read gives chapter 1,
        // ticket 2. After the second, the ticket number is already 1, for lantern_5_2_1, yet the
        // chapter is still reported as 1 because nothing of chapter 2 has been read.
        Assert.Equal(("0", 1), Place());
        ReadNext();
        Assert.Equal(("1", 2), Place());
        var end = ReadNext();
        Assert.Equal(2, (int)end["last_ticket_order_no"]!);
        Assert.Equal(("1", 1), Place());
        Assert.Equal("lantern_5_2_1", (string)end["next_ticket_cd"]!);
    }

    [Fact]
    public void ATicketIsCompletedOnlyWhereTheRouteStandsAndOnlyOnce()
    {
        _server.User("event/chara/change", new { event_cd = Event, event_route_cd = "105" });
        // The route stands at lantern_5_1_1, so the second ticket cannot be read or completed yet.
        // After one reading the first is behind the player, and completing it again gives the same
        // 3004. The 150 points checked last would be higher if the repeat had paid.
        Assert.Equal("3004", _server.StatusOf("event/story/completeticket", new { event_cd = Event, ticket_cd = "lantern_5_1_2" }));
        Assert.Equal(0, (int)_server.User("event/story/valid", new { event_cd = Event, ticket_cd = "lantern_5_1_2" })["readable_flg"]!);
        ReadNext();
        Assert.Equal("3004", _server.StatusOf("event/story/completeticket", new { event_cd = Event, ticket_cd = "lantern_5_1_1" }));
        Assert.Equal(150, (int)Status()["event_p"]!);
    }

    [Fact]
    public void TheLoveMissionAndTheForkHoldTheStoryUntilTheirPointsAreMet()
    {
        _server.User("event/chara/change", new { event_cd = Event, event_route_cd = "105" });
        // Three readings, 1-1, 1-2 and 2-1, reach the love mission. Its goal arrives in
        // required_b_parameter, the field that also holds the fork's dearer way.
        ReadNext();
        ReadNext();
        var opening = ReadNext();
        Assert.Equal("119", (string)opening["mission_group_cd"]!);
        Assert.Equal("", (string)Next()["ticket_cd"]!);
        // The points it asks are told with the next ticket, as the fork's dearer way is.
        Assert.Equal(300, (int)Next()["required_b_parameter"]!);

        // The goal is inclusive: 299 points are refused with 3006 and 300 are enough.
        _server.Edit(player => player.Get<EventEntries>().ScenarioPoints = 299);
        Assert.Equal("3006", _server.StatusOf("event/story/completemission", new { event_cd = Event, mission_cd = "love_105" }));
        _server.Edit(player => player.Get<EventEntries>().ScenarioPoints = 300);
        _server.User("event/story/completemission", new { event_cd = Event, mission_cd = "love_105" });

        // Completing the mission frees ticket 2-2, and reading that leads to the fork.
        ReadNext();
        var fork = Next();
        Assert.Equal("117", (string)fork["mission_group_cd"]!);
        Assert.Equal((500, 800), ((int)fork["required_a_parameter"]!, (int)fork["required_b_parameter"]!));
        // While the fork waits, the chapter in progress is the second, past its last ticket.
        Assert.Equal(("2", 3), Place());
        // With 799 points way b, at 800, is one short, while way a, at 500, is open. The refused
        // try must not settle the route, so a can still be chosen, and the story goes on at
        // lantern_5_3a_1.
        _server.Edit(player => player.Get<EventEntries>().ScenarioPoints = 799);
        Assert.Equal("3006", _server.StatusOf("event/story/completemission", new { event_cd = Event, mission_cd = "route_105", route_type = "b" }));
        _server.User("event/story/completemission", new { event_cd = Event, mission_cd = "route_105", route_type = "a" });
        Assert.Equal("a", (string)Status()["route_type"]!);
        Assert.Equal("lantern_5_3a_1", (string)Next()["ticket_cd"]!);
    }

    [Fact]
    public void AGuestIsReservedOnlyWithTheLeaderCardSheHasAndAtTheServersValue()
    {
        var guest = _server.User("event/friend/list", new { event_cd = Event })["friend_list"]![0]!;
        var (code, card) = ((string)guest["friend_search_code"]!, (string)guest["leader_card_info"]!["card_cd"]!);

        // The card must be the one the guest leads with; any other is refused with 3007.
        Assert.Equal("3007", _server.StatusOf("event/friend/reserve", new { event_cd = Event, friend_search_code = code, card_cd = "0" }));
        // The client sends an absurd parameter on purpose. The reservation succeeds, but the value
        // stored is the one the server listed for the guest, so the number sent has no effect.
        _server.User("event/friend/reserve", new { event_cd = Event, friend_search_code = code, card_cd = card, parameter = 999999, evolution_count = 0 });

        var chosen = Status()["friend_info"]!;
        Assert.Equal((1, card), ((int)chosen["status"]!, (string)chosen["card_cd"]!));
        Assert.Equal((long)guest["leader_card_info"]!["parameter"]!, (long)chosen["parameter"]!);
    }

    [Fact]
    public void TheStoryResultIsToldTheStarsAStoryBringsAsMuchAsReadingOneDoes()
    {
        static string Appeal(JsonNode status, string part) => (string)status["collect"]![0]![part]!["message_text"]!;
        JsonNode Stars() => _server.User("collect/user/status", new { event_cd = "51" })["total_get_collect_count"]!;

        // The message promises 30 stars for one story read, and the end of the test holds the
        // server to it. The empty texts mean that missions and mini games are not advertised as
        // bringing stars.
        var status = _server.User("user/eventstatus");
        Assert.Equal("イベントストーリーを1話読むと星のかけらが30個もらえます", Appeal(status, "story"));
        Assert.Equal(("", ""), (Appeal(status, "mission"), Appeal(status, "minigame")));
        _server.User("event/chara/change", new { event_cd = Event, event_route_cd = "105" });
        // Counted after the route is chosen, so that whatever the choice may bring stays out of
        // the difference.
        var before = (long)Stars();
        ReadNext();
        Assert.Equal(before + 30, (long)Stars());
    }

    (string StoryStatus, int TicketNo) Place() =>
        ((string)Status()["story_status"]!, (int)_server.User("event/story/list", new { event_cd = Event, event_route_cd = "" })["ticket_no"]!);
}
