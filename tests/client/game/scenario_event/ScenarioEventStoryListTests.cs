/*
 * Checks the chapter, mission, present and special-bonus rules of the scenario event against small
 * masters written as JSON text. The chapter-state and mission tests share the static Route, while
 * Status supplies the user's side from a story status and a route type. The other tests build
 * their own records, and the rules are called directly on models, cells and controllers without
 * loading a scene.
 */
using App.Event.ScenarioEvent;
using App.Event.ScenarioEvent.UserScenarioEvent.User;
using MissionStatus = App.Event.ScenarioEvent.ScenarioEventStoryChapterListViewCell.MissionStatus;

namespace Halden.Tests.Client;

/// <summary>Which chapters of a route are being read, read or locked, and what a reward's present is called.</summary>
public sealed class ScenarioEventStoryListTests : ScreenTest
{
    /// <summary>
    /// Chapter 4 appears twice, once for route 'a' and once for 'b', so a story number alone does
    /// not identify a chapter. The position of a chapter matters too: the state strings have one
    /// letter for each entry here, and the mission test takes entry 1, the only one with a mission.
    /// </summary>
    static readonly EventMst.ScenarioEvent.Story Route = new EventMst.ScenarioEvent(Fixture.Data("""
        {'event_cd': '1', 'story_list': [{'event_route_cd': '105', 'chapter_list': [
          {'story_num': 1, 'route_type': ''},
          {'story_num': 2, 'route_type': '', 'mission': [{'mission_type': '119', 'mission_cd': 'love', 'order_no': 2}]},
          {'story_num': 3, 'route_type': ''},
          {'story_num': 4, 'route_type': 'a'},
          {'story_num': 4, 'route_type': 'b'}]}]}
        """)).story_list[0];

    static EventUserStatus Status(string storyStatus, string routeType) =>
        new(Fixture.Data($"{{'entry_flg': 1, 'event_route_cd': '105', 'story_status': '{storyStatus}', 'route_type': '{routeType}'}}"));

    /// <summary>Each chapter as reading (R), read (D) or locked (-), in the master's order.</summary>
    [Theory]
    [InlineData("0", "0", 1, "R----")]
    [InlineData("2", "0", 1, "DDR--")]
    [InlineData("2", "0", 3, "DR---")]
    [InlineData("3", "b", 2, "DDD-R")]
    [InlineData("", "0", 2, "-----")]
    public void TheStatusAndTicketSayWhichChaptersAreReadOrOpen(string storyStatus, string routeType, int ticketNo, string states)
    {
        // IsInProgress is asked before IsDone, so a chapter for which both hold is shown as R.
        // With status "2", ticket 1 gives "DDR--", but ticket 3, which is past the mission's
        // order_no of 2, gives "DR---": chapter 2 is being read and chapter 3 is still locked.
        // With status "3" on route "b", chapter 4 of 'b' opens and that of 'a' stays locked.
        var status = Status(storyStatus, routeType);
        var shown = string.Concat(Route.chapter_list.Select(chapter =>
            ScenarioEventStoryChapterListViewCell.IsInProgress(chapter, status, ticketNo) ? 'R'
            : ScenarioEventStoryChapterListViewCell.IsDone(chapter, status) ? 'D' : '-'));
        Assert.Equal(states, shown);
    }

    /// <summary>Only "0" means no chapter read yet; a status the master does not know finds no chapter.</summary>
    [Theory]
    [InlineData("0", "0", 1, "")]
    [InlineData("2", "0", 2, "")]
    [InlineData("3", "b", 4, "b")]
    [InlineData("", "0", null, null)]
    [InlineData("7", "0", null, null)]
    public void TheCurrentChapterIsTheOneTheStatusNames(string storyStatus, string routeType, int? storyNum, string? chapterRoute)
    {
        var mst = new EventMst.ScenarioEvent(Fixture.Data("""
            {'event_cd': '1', 'story_list': [{'event_route_cd': '105', 'chapter_list': [
              {'story_num': 1, 'route_type': ''}, {'story_num': 2, 'route_type': ''}, {'story_num': 3, 'route_type': ''},
              {'story_num': 4, 'route_type': 'a'}, {'story_num': 4, 'route_type': 'b'}]}]}
            """));
        // Status "3" with route "b" must find the 'b' entry of chapter 4, not chapter 3. When
        // nothing is found the result is null, and the null-conditional reads below turn that into
        // the null expectations of the last two rows.
        var chapter = Utility.CurrentStoryChapter(mst, Status(storyStatus, routeType));
        Assert.Equal(storyNum, chapter?.story_num);
        Assert.Equal(chapterRoute, chapter?.route_type);
    }

    [Fact]
    public void ABonusNamesItsLettersAndStoriesByTheCodesOfItsRecords()
    {
        var bonus = new EventMst.ScenarioEvent.Bonus(Fixture.Data(
            "{'letter_list': [{'letter_cd': 'l1'}, {}], 'special_story_list': [{'special_story_cd': 's1'}]}"));
        // A record without a code becomes an empty string and keeps its place, so the list stays
        // as long as the master's.
        Assert.Equal(["l1", ""], bonus.letter_list);
        Assert.Equal(["s1"], bonus.special_story_list);
    }

    /// <summary>Holding one item of the event-parameter category counts, whatever the number; an item the master lacks does not.</summary>
    [Theory]
    [InlineData("{'item_cd': 'love', 'item_count': 0}", true)]
    [InlineData("{'item_cd': 'stamina', 'item_count': 5}", false)]
    [InlineData("{'item_cd': 'unknown', 'item_count': 5}", false)]
    public void AnEventParameterItemIsOneOfItsCategoryInTheList(string item, bool holds)
    {
        // The master has no row for 'unknown', so its category cannot be found although the user
        // holds five of it.
        var master = Fixture.Rows("{'item_cd': 'love', 'category_cd': 'nml_008'}", "{'item_cd': 'stamina', 'category_cd': 'nml_002'}");
        Assert.Equal(holds, Utility.HoldsEventParameterItem(Fixture.Data($"{{'item_list': [{item}]}}"), master));
    }

    /// <summary>
    /// The mission has order_no 2 and code 'love'. In progress, ticket 3 is past it and clears it;
    /// ticket 2 only reaches it, so the icon is Active when the code passed is 'love' and Inactive
    /// when it is another. A chapter already done is Clear even at ticket 0.
    /// </summary>
    [Theory]
    [InlineData(true, false, 3, "", MissionStatus.Clear)]
    [InlineData(true, false, 2, "love", MissionStatus.Active)]
    [InlineData(true, false, 2, "other", MissionStatus.Inactive)]
    [InlineData(false, true, 0, "", MissionStatus.Clear)]
    [InlineData(false, false, 0, "love", MissionStatus.Active)]
    public void ALoveMissionIsClearedOnceTheTicketsPassIt(bool inProgress, bool done, int ticketNo, string missionCd, MissionStatus icon) =>
        Assert.Equal(icon, ScenarioEventStoryChapterListViewCell.MissionIconStatus(Route.chapter_list[1], inProgress, done, ticketNo, missionCd));

    [Fact]
    public void APresentIsNamedByItsMasterRowAndAnUnknownOneHasNoNameAndTheErrorPicture()
    {
        // The present master leads to the other two tables: 'gold' points to item 9 and 'dress' to
        // avatar item a1. Names come from those rows, so all three tables must be given before a
        // present is looked up.
        var database = new PresentDatabase();
        database.Initialize(
            Fixture.Data("{'gold': {'present_cd': 'gold', 'item_cd': '9', 'item_count': 1200}, 'dress': {'present_cd': 'dress', 'avatar_item_cd': 'a1'}}"),
            Fixture.Rows("{'item_cd': '9', 'item_name': 'ゴールド'}"), Fixture.Rows("{'avatar_item_cd': 'a1', 'item_name': '浴衣'}"), [],
            null, null, null);
        EventMst.ScenarioEvent.Bonus.Present Present(string json) => new(Fixture.Data(json));

        // The reward's own code is empty here, so the present master's is read.
        Assert.Equal("ゴールド×1,200", database.GetPresentName(Present("{'present_cd': 'gold', 'type': 'item'}")));
        Assert.Equal("thumbnail/9.png", database.SelectPackagePath(Present("{'present_cd': 'gold', 'type': 'item'}")).Path);
        // The dress has no item_count, so its name stands alone without the "×" part that gold's
        // 1200 produces.
        Assert.Equal("浴衣", database.GetPresentName(Present("{'present_cd': 'dress', 'type': 'avatar'}")));
        Assert.Equal("", database.GetPresentName(Present("{'present_cd': 'x', 'type': 'ticket'}")));
        Assert.Equal("error.png", database.SelectPackagePath(Present("{'present_cd': 'x', 'type': 'ticket'}")).Path);
        // This present carries its own item code, for which there is no item row. The name is
        // therefore empty, yet the picture path is still built from the code, unlike the 'ticket'
        // above, which has no code to build from and falls back to the error picture.
        Assert.Equal("", database.GetPresentName(Present("{'present_cd': 'x', 'type': 'item', 'item_cd': '404'}")));
        Assert.Equal("thumbnail/404.png", database.SelectPackagePath(Present("{'present_cd': 'x', 'type': 'item', 'item_cd': '404'}")).Path);
    }

    /// <summary>
    /// A bonus is passed over once get_flg is 1, or when it is limited and its limit_time is -1. So
    /// the first row stops at 'eapb', the second moves on to 'eab', and the third passes both and
    /// reaches 'lrb', which the test appends as not yet earned.
    /// </summary>
    [Theory]
    [InlineData("{'special_item_cd': 'eapb', 'get_flg': 0, 'limit_time': 60}", "{'special_item_cd': 'eab', 'get_flg': 0, 'limit_time': 60}", "eapb")]
    [InlineData("{'special_item_cd': 'eapb', 'get_flg': 1, 'limit_time': 60}", "{'special_item_cd': 'eab', 'get_flg': 0, 'limit_time': 60}", "eab")]
    [InlineData("{'special_item_cd': 'eapb', 'get_flg': 1}", "{'special_item_cd': 'eab', 'is_limit_flg': 1, 'limit_time': -1}", "lrb")]
    [InlineData("{}", "{}", null)]
    public void TheHubAdvertisesTheFirstSpecialBonusStillToBeEarned(string first, string second, string? advertised)
    {
        // The entry 'eapb_none' shares its type with 'eapb' and has the highest order_no but no
        // presents, so a choice by type or order alone could return it; no row expects it.
        var mst = new EventMst.ScenarioEvent(Fixture.Data("""
            {'event_cd': '1', 'bonus_list': [
              {'event_bonus_cd': 'lrb', 'bonus_type': 'lrb', 'order_no': 1, 'present_list': [{'present_cd': 'p'}]},
              {'event_bonus_cd': 'eab', 'bonus_type': 'eab', 'order_no': 2, 'present_list': [{'present_cd': 'p'}]},
              {'event_bonus_cd': 'eapb', 'bonus_type': 'eapb', 'order_no': 3, 'present_list': [{'present_cd': 'p'}]},
              {'event_bonus_cd': 'eapb_none', 'bonus_type': 'eapb', 'order_no': 9, 'present_list': []}]}
            """));
        var items = new App.Event.ScenarioEvent.UserScenarioEvent.Bonus.BonusSpecialitem(Fixture.Data(
            $"{{'special_item_list': [{first}, {second}, {{'special_item_cd': 'lrb', 'get_flg': 0}}]}}")).special_item_list;
        // In the null case an empty list replaces the parsed items, because those would still
        // contain the unearned 'lrb'.
        Assert.Equal(advertised, ScenarioEventMypageController.NextSpecialBonus(mst, advertised is null ? [] : items)?.Bonus.event_bonus_cd);
    }
}
