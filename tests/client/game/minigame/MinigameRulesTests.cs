/*
 * Pins down the minigame's rules that need no scene: reading weekdays, places, open periods and
 * replies, drawing weighted outcomes, ordering cut-in pages, and deciding when missions, panels
 * and event skills count. Each test builds small JSON-like rows with the Data and Rows helpers,
 * passes them to a model or a static rule and compares the answer. Many cases sit on a boundary or
 * leave a key out, because the defaults for missing data are part of what is fixed here.
 */
using App.Common;
using App.Minigame;
using App.Minigame.Play;
using App.MissionScene;
using App.Panelmission;
using static Halden.Tests.Client.Fixture;

namespace Halden.Tests.Client;

public sealed class MinigameRulesTests
{
    /// <summary>
    /// The match is exact and case-sensitive. "Sun" and "sunday" therefore end up as Monday, and
    /// unknown text gives that default instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("sun", DayOfWeek.Sunday)]
    [InlineData("sat", DayOfWeek.Saturday)]
    [InlineData("Sun", DayOfWeek.Monday)]
    [InlineData("sunday", DayOfWeek.Monday)]
    [InlineData("", DayOfWeek.Monday)]
    public void A_weekday_is_its_short_lower_case_name_and_anything_else_is_monday(string text, DayOfWeek day) =>
        Assert.Equal(day, MinigameCharaLocation.CharaLocation.Info.GetDayOfWeekFromString(text));

    [Fact]
    public void A_character_listed_twice_for_a_moment_stands_twice_and_an_unlisted_moment_has_no_one()
    {
        var table = new MinigameCharaLocation(Data("""
            {'charalocation_cd': '1', 'charalocation_list': [
              {'chara_cd': '5', 'location_info': [
                {'day_of_week': 'wed', 'time_type': 'night', 'location_cd': 'cafe'},
                {'day_of_week': 'wed', 'time_type': 'night', 'location_cd': 'beach'},
                {'day_of_week': 'wed', 'time_type': 'dusk', 'location_cd': 'hall'}]}]}
            """));
        Assert.Equal(["cafe", "beach"], table.FindAll(DayOfWeek.Wednesday, TimeType.Night).Select(info => info.LocationCd));
        // "dusk" is not a time type the table knows, and it is filed under DayTime instead of
        // being dropped.
        Assert.Equal(["hall"], table.FindAll(DayOfWeek.Wednesday, TimeType.DayTime).Select(info => info.LocationCd));
        Assert.Empty(table.FindAll(DayOfWeek.Thursday, TimeType.Night));
    }

    /// <summary>
    /// A missing ended_at and an ended_at of 0 are different things: at time 100 game a, which
    /// lacks the key, is closed, while b has started at 10 and never ends. Looking up an unknown
    /// code gives null.
    /// </summary>
    [Fact]
    public void A_game_without_an_end_key_is_never_open_and_an_end_of_zero_is_open_ended()
    {
        var rows = Rows("{'minigame_cd': 'a', 'started_at': 10}", "{'minigame_cd': 'b', 'started_at': 10, 'ended_at': 0}");
        Assert.Equal(["b"], MinigameMst.FindAllByTimestamp(rows, 100).Select(game => game.MinigameCd));
        Assert.Null(MinigameMst.Find(rows, "c"));
    }

    [Fact]
    public void Outcomes_are_drawn_by_weight_and_one_without_weight_never_comes_up()
    {
        var start = new StartResult(Data("""
            {'require_stamina': 5, 'result_info': [
              {'status': 'good', 'probability': 90}, {'status': 'Good', 'probability': 10}, {'probability': 0}]}
            """));
        // Weights of 90, 10 and 0 make the second outcome come up in about 200 of 2,000 draws. The
        // spread is about 13, so the range 120 to 290 leaves room for chance yet still catches a
        // wrong weighting.
        var draws = Enumerable.Range(0, 2000).Select(_ => start.DecideResult()!).ToList();
        Assert.DoesNotContain(draws, draw => draw.Probability == 0);
        Assert.InRange(draws.Count(draw => draw.IsExcellent), 120, 290);
        // The status is compared with its case: "Good" is not "good" and is read as excellent,
        // which is why IsExcellent counts the outcome of weight 10.
        Assert.Equal("excellent", start.ResultInfo[1].Status);
        // When the weights add up to 0 there is nothing to draw, and the result is null.
        Assert.Null(new StartResult(Data("{'result_info': [{'probability': 0}]}")).DecideResult());
    }

    /// <summary>
    /// The sort has to be stable. x and z share number 2 and must stay in the order they were
    /// listed, which List.Sort, for one, does not promise.
    /// </summary>
    [Fact]
    public void Cut_in_pages_come_in_their_order_and_pages_of_one_number_keep_theirs()
    {
        var pages = StartEffectInfo.Create(Rows("{'order_no': 2, 'serif': 'x'}", "{'order_no': 1, 'serif': 'y'}", "{'order_no': 2, 'serif': 'z'}"));
        Assert.Equal(["y", "x", "z"], pages.Select(page => page.Serif));
    }

    /// <summary>
    /// The gold before the game is worked out from the reply: 130 after minus 30 added is 100.
    /// Without card info the reply still has a CardInfo, with an empty code and no story, so
    /// callers need no null check.
    /// </summary>
    [Fact]
    public void A_reply_without_card_info_reads_as_nothing_gained()
    {
        var reply = Result.Create(MinigameType.Normal, Data("{'add_gold': 30, 'after_gold': 130, 'chara_info': {'read_flg': 1}}"));
        Assert.Equal((100, "", false, true), (reply.BeforeGold, reply.CardInfo.CardCd, reply.CardInfo.HasStory, reply.CharaInfo.ReadFlg));
        Assert.IsType<EventResult>(Result.Create(MinigameType.Event, []));
    }

    /// <summary>
    /// The ratio is held between 0 and 1 and then cut, not rounded: 0.999 shows 99, so 100 appears
    /// only when the whole is reached.
    /// </summary>
    [Theory]
    [InlineData(0.999f, 99)]
    [InlineData(0.05f, 5)]
    [InlineData(1.5f, 100)]
    [InlineData(-1f, 0)]
    public void The_percentage_is_cut_down_to_a_whole_number(float ratio, int percent) => Assert.Equal(percent, RatioView.Percent(ratio));

    [Theory]
    [InlineData(100, 100, true)]
    [InlineData(99, 100, false)]
    [InlineData(120, 100, true)]
    public void A_point_mission_counts_its_base_and_is_met_at_its_requirement(long points, long required, bool canClear)
    {
        var status = Data($"{{'minigame_point': {points}, 'mission_minigame_p_base': 40, 'mission_list': [{{'mission_cd': 'm', 'type': 'parameter'}}]}}");
        // The condition holds the requirement less the base of 40. For a required 100 it stores
        // 60, and the rule adds the 40 back: 100 points meet it and 99 do not.
        var missions = Data($"{{'parameter': [{{'mission_cd': 'm', 'conditions': {{'parameter': {required - 40}}}}}]}}");
        Assert.Equal(canClear, ParameterMissionClearCheckService.CanClear(status, missions));
        // This status has plenty of points but no mission_list, so there is no mission that could
        // be cleared.
        Assert.False(ParameterMissionClearCheckService.CanClear(Data("{'minigame_point': 999}"), missions));
    }

    /// <summary>
    /// A requirement of 0 counts as not set and is skipped, so 50 points meet b = 50 alone. With
    /// both at 0 nothing is set, and the mission is not cleared. Group 117 fails on the same
    /// numbers that clear group 119, so the group code decides whether these points are looked at.
    /// </summary>
    [Theory]
    [InlineData("119", 0, 50, 50, true)]
    [InlineData("117", 0, 50, 50, false)]
    [InlineData("119", 0, 0, 50, false)]
    public void The_love_mission_counts_only_requirements_that_are_set(string group, int a, int b, int points, bool canClear)
    {
        var ticket = Data($"{{'mission_group_cd': '{group}', 'required_a_parameter': {a}, 'required_b_parameter': {b}}}");
        Assert.Equal(canClear, ParameterMissionClearCheckService.CanClearEventMission(Data($"{{'event_p': {points}}}"), ticket, []));
    }

    [Fact]
    public void A_panels_status_counts_only_ones_and_a_duplicate_sheet_keeps_the_first()
    {
        var sheets = Panelmission.Make(Rows(
            "{'panelmission_cd': '1', 'title': 'first', 'panels': [{'panelmission_panel_cd': 'a'}, {'panelmission_panel_cd': 'b'}]}",
            "{'panelmission_cd': '1', 'title': 'second'}"));
        var sheet = Assert.Single(sheets).Value;
        Assert.Equal("first", sheet.Title);
        // A flag is true only when it equals 1, so clear_flg 2 does not count as cleared while
        // receive_flg 1 counts as received. Panel b is missing from the status and must read as
        // not cleared.
        var status = new PanelmissionStatus(sheet, Data("{'panels': [{'panelmission_panel_cd': 'a', 'clear_flg': 2, 'receive_flg': 1}]}"));
        Assert.Equal((false, true), (status.StatusOf(sheet.Panels[0]).Cleard, status.StatusOf(sheet.Panels[0]).ReceivedPresent));
        Assert.False(status.StatusOf(sheet.Panels[1]).Cleard);
    }

    [Theory]
    // The event's header marks a skill of a card standing at the start place, else the guest's; the other variants never.
    [InlineData(MinigameType.Event, "street", "skilled", "", true)]
    [InlineData(MinigameType.Event, "square", "skilled", "", false)]
    [InlineData(MinigameType.Event, "square", "skilled", "skilled", true)]
    [InlineData(MinigameType.Event, "street", "expired", "", false)]
    [InlineData(MinigameType.Event, "street", "other_event", "", false)]
    [InlineData(MinigameType.Normal, "street", "skilled", "skilled", false)]
    [InlineData(MinigameType.Live, "street", "skilled", "skilled", false)]
    public void The_event_header_marks_a_card_skill_at_the_start_place_or_the_guests(
        MinigameType type, string standsAt, string cardCd, string guestCd, bool marked)
    {
        // The check is made at time 100 for event E. "skilled" runs from 50 to 150 and covers it,
        // "expired" ended at 90, and "other_event" is in period but belongs to F.
        var cards = new App.Common.Models.CardMst(Rows(
            "{'card_cd': 'skilled', 'chara_cd': '1', 'skill_list': [{'event_type': 'event', 'event_cd': 'E', 'start': 50, 'end': 150}]}",
            "{'card_cd': 'expired', 'chara_cd': '1', 'skill_list': [{'event_type': 'event', 'event_cd': 'E', 'start': 50, 'end': 90}]}",
            "{'card_cd': 'other_event', 'chara_cd': '1', 'skill_list': [{'event_type': 'event', 'event_cd': 'F', 'start': 50, 'end': 150}]}"));
        var card = cards.GetByCardCd(cardCd)!;
        var owned = new App.Common.Models.CardList.Card(Data($"{{'card_cd': '{cardCd}'}}"));
        // One character stands at the given place with the card under test. The check below asks
        // about "street", so a card at "square" cannot give the mark and only the guest's card is
        // left.
        var charas = new[] { new MinigamePlayCharaData(standsAt, "", "", owned, card, type) };

        Assert.Equal(marked, MinigamePlaySceneCommunicator.HasActiveEventSkill(type, "E", 100, "street", charas, cards.GetByCardCd(guestCd)));
    }
}
