/*
 * Checks how the event models turn raw rows into values, with no server involved. Each test hands
 * a small dictionary, mostly written as single-quoted JSON for Fixture.Data, to a model and reads
 * the result back. The cases sit on the edges: first tickets, missing flags, terms that end just
 * now and bonus thresholds.
 */
using App.Common.Models;
using App.Event;
using App.Event.CollectEvent;
using App.Event.LiveEvent.Common.Models;
using App.Event.ScenarioEvent;
using App.Event.ScenarioEvent.UserApi;
using App.Event.ScenarioEvent.UserScenarioEvent.Story;
using App.Event.ScenarioEvent.UserScenarioEvent.User;
using static Halden.Tests.Client.Fixture;

namespace Halden.Tests.Client;

public sealed class EventModelTests : EngineTest
{
    /// <summary>
    /// Ticket 1 adds one to story_status, up to 3: status 1 gives chapter 2, status 2 gives 3 and
    /// status 3 stays at 3. Ticket 2 leaves status 2 at chapter 2. Progress is the chapter's
    /// number, except in chapter 3, where it is the route type, here b.
    /// </summary>
    [Theory]
    [InlineData("0", 1, 1, "1")]
    [InlineData("1", 1, 2, "2")]
    [InlineData("2", 2, 2, "2")]
    [InlineData("2", 1, 3, "b")]
    [InlineData("3", 1, 3, "b")]
    public void AChaptersFirstTicketAlreadyCountsAsThatChapter(string storyStatus, int ticketNo, int chapter, string progress)
    {
        var status = new EventUserStatus(new() { ["story_status"] = storyStatus, ["route_type"] = "b" });
        Assert.Equal((chapter, progress), (status.GetReadingChapter(ticketNo), status.GetReadingProgress(ticketNo)));
    }

    /// <summary>
    /// A place needs both values: a ranking of 5 without rankin_flg is still 圏外, and the flag
    /// without a ranking gives 集計前.
    /// </summary>
    [Theory]
    [InlineData("{'ranking': 1234, 'rankin_flg': 1}", "1,234位")]
    [InlineData("{'ranking': 5, 'ranking_tally_flg': 1}", "圏外")]
    [InlineData("{'rankin_flg': 1}", "集計前")]
    public void ARankIsShownOnlyWithinTheRanking(string status, string text) =>
        Assert.Equal(text, new EventUserStatus(Data(status)).DisplayRank());

    [Fact]
    public void AKeptResultComesBackOnlyForItsRouteAndMission()
    {
        var result = new StoryCompleteticket(Data("""
            {'chapter_order_no': 1, 'ticket_order_no': 2, 'last_ticket_order_no': 3, 'mission_cd': 'M', 'mission_group_cd': '119',
             'next_ticket_cd': 'T', 'route_end': 1, 'route_clear_bonus': ['x'], 'first_chara_clear_flg': 1}
            """));
        // Only the route is passed in; the mission is taken from the result itself, and Load has
        // to match both.
        result.Save("R");
        Assert.Equivalent(result, StoryCompleteticket.Load("R", "M"));
        Assert.Null(StoryCompleteticket.Load("R", "other"));
        StoryCompleteticket.Remove();
        Assert.Null(StoryCompleteticket.Load("R", "M"));
    }

    /// <summary>
    /// The type is compared with case, so "Versus" falls back to Normal. Only an epilog_flg of 1
    /// gives an epilogue: it then exists even without event_epilog data, while 0 or 2 leaves it
    /// null although the data is there.
    /// </summary>
    [Theory]
    [InlineData("{'event_type': 'versus', 'epilog_flg': 1}", ScenarioEventType.Versus, true)]
    [InlineData("{'event_type': 'Versus', 'epilog_flg': 0, 'event_epilog': {'started_at': 5}}", ScenarioEventType.Normal, false)]
    [InlineData("{'epilog_flg': 2, 'event_epilog': {}}", ScenarioEventType.Normal, false)]
    public void AnEventsTypeAndEpilogueAreReadStrictly(string row, ScenarioEventType type, bool hasEpilogue)
    {
        var scenarioEvent = new EventMst.ScenarioEvent(Data(row));
        Assert.Equal((type, hasEpilogue), (scenarioEvent.EventType, scenarioEvent.event_epilog != null));
        Assert.Equal(hasEpilogue, scenarioEvent.epilog_flg);
    }

    [Fact]
    public void FeversTakeTheirEventsCodeAndFriendsAreGuestsUnlessAccepted()
    {
        // The fever carries its own code X, which the event replaces with E.
        var scenarioEvent = new EventMst.ScenarioEvent(Data("{'event_cd': 'E', 'fever_list': [{'event_cd': 'X'}]}"));
        Assert.Equal("E", Assert.Single(scenarioEvent.fever_list).event_cd);
        var friends = new ScenarioFriendList(Data("""
            {'friend_list': [{'friend_status': 'acp', 'leader_card_info': {'card_cd': 'C'}},
                             {'friend_status': 'ACP', 'leader_card_info': {'card_cd': 'C'}}]}
            """));
        // Only the exact lower-case "acp" makes a friend; the upper-case spelling counts as a
        // guest.
        Assert.Equal([true, false], friends.FriendList.Select(friend => friend.IsFriend));
        // Both leaders use card C, so the single entry shows that repeated codes are merged.
        Assert.Equal(["C"], friends.GetAllCardCodes());
    }

    [Fact]
    public void OnlyBannersInTermAreKept()
    {
        // With the time at 100, a start of 101 is still to come and an end of 99 is past. An end
        // of 100 still counts as running, and -1 means no end.
        var banners = Data("{'banner_list': [{'start': 101}, {'order': 1, 'end': -1}, {'end': 99}, {'order': 2, 'end': 100}]}");
        Assert.Equal([1, 2], new EventBannerList(banners, 100).banner_list.Select(banner => banner.order));
    }

    [Fact]
    public void CollectBonusesAreUnwrappedAndListPresentsFirst()
    {
        // Only the third entry holds lists under an inner key, and it alone is kept; that key's
        // name, here "any", does not matter.
        var bonuses = new CollectMst.BonusList(Data("""
            {'bonus': [{}, {'x': 1}, {'any': {'special_story_list': [{}], 'letter_list': [{}],
                                              'present_list': [{'type': 'gold'}, {'type': 'avatar', 'avatar_item_cd': 'V'}]}}]}
            """));
        var items = Assert.Single(bonuses.bonus).items;
        // The data names present_list last, yet the avatar, type 3, comes out first.
        Assert.Equal([3, 11, 12], items.Select(item => (int)item.item_type));
        Assert.Equal("V", items[0].avatar_cd);
    }

    /// <summary>
    /// Neither fever has a start, so at 5 both run and the "both" fever hides the story one. At 15
    /// it has ended and the story fever shows; at 21 both are over.
    /// </summary>
    [Theory]
    [InlineData(5, true, false)]
    [InlineData(15, true, true)]
    [InlineData(21, false, false)]
    public void AFeverOfBothKindsHidesAStoryFever(long now, bool inAny, bool inStory)
    {
        var running = new CollectMst.CollectEvent(
            Data("{'fever_list': [{'type': 'both', 'ended_at': 10}, {'type': 'story', 'ended_at': 20}]}"));
        Assert.Equal((inAny, inStory), (FeverUtility.InAnyFever(running, now), FeverUtility.InStoryFever(running, now)));
    }

    /// <summary>
    /// The lower bound is left out and the upper one counts: 100 to 350 skips x100 but includes
    /// A350. Past the last fixed bonus at 300 one falls due every 50 points, taking A and B in
    /// turn: A350, B400, A450.
    /// </summary>
    [Theory]
    [InlineData(0, 340, "x100 y300")]
    [InlineData(100, 350, "y300 A350")]
    [InlineData(350, 460, "B400 A450")]
    [InlineData(300, 300, "")]
    public void OverflowBonusesGoRoundAfterTheLastFixedOne(long from, long to, string bonuses)
    {
        var live = new LiveEventMst.LiveEvent(Data("""
            {'live_p_bonus_list': [{'live_p': 100, 'present_item_cd': 'x'}, {'live_p': 300, 'present_item_cd': 'y'}],
             'live_overflow_coefficient': 50, 'live_p_overflow_bonus_list': [{'present_item_cd': 'A'}, {'present_item_cd': 'B'}]}
            """));
        var found = live.FindAllBonusesIncludeOverFlowBonus(from, to);
        Assert.Equal(bonuses, string.Join(' ', found.Select(bonus => $"{bonus.PresentItemCd}{bonus.LiveP}")));
    }
}
