/*
 * Checks how the result of a finished ticket is read from the server's JSON and how it is kept
 * between screens. Each test builds a result from a short JSON text through the Result helper and
 * needs neither server nor scene. The last test also uses the static slot behind Save, Restore and
 * Remove, which holds one result at a time.
 */
using App.StoryScene.TicketComplete.Models;
using Halden.Missions.Models;
using Halden.Utilities.Utils;

namespace Halden.Tests.Client;

public sealed class CompleteTicketResultTest : EngineTest
{
    /// <summary>
    /// Ticket 4 of 5 ends nothing. The last ticket ends the story when the bonus names an item, and
    /// otherwise only the chapter; an empty item_cd counts as none. Released music depends on
    /// music_list alone.
    /// </summary>
    [Theory]
    [InlineData(4, "{}", false, false, false)]
    [InlineData(5, "{}", true, false, false)]
    [InlineData(5, "{'item_cd': 'gem'}", false, true, false)]
    [InlineData(5, "{'item_cd': 'gem', 'music_list': [{'music_cd': '101'}]}", false, true, true)]
    [InlineData(5, "{'item_cd': '', 'music_list': [{'music_cd': '101'}]}", true, false, true)]
    public void AnEndingIsKnownByItsPresent(int ticketNo, string bonus, bool chapterEnd, bool storyEnd, bool music)
    {
        var result = Result($"{{'ticket_order_no': {ticketNo}, 'last_ticket_order_no': 5, 'route_clear_bonus': {bonus}}}");

        Assert.Equal((chapterEnd, storyEnd, music), (result.IsChapterEnd, result.IsStoryEnded, result.IsMusicReleased));
    }

    /// <summary>
    /// The totals and gains ending in a fill B, and those ending in b fill A. The values of
    /// user_status keep their letter, and the one missing here reads as 0.
    /// </summary>
    [Fact]
    public void LovePointsAreFilledCrosswiseButThoseOfTheStatusAreNot()
    {
        var result = Result(
            "{'total_love_p_a': 30, 'total_love_p_b': 12, 'add_love_p_a': 4, 'add_love_p_b': 3, 'user_status.love_p_a': 31}");

        Assert.Equal(new LovePoint(B: 30, GainB: 4, A: 12, GainA: 3), result.LovePoint);
        Assert.Equal((31, 0), (result.LovePointA, result.LovePointB));
        Assert.False(result.LovePoint.IsGainedMaximumlly);
    }

    /// <summary>
    /// A card takes card_cd and an avatar avatar_item_cd. The second entry lacks item_cd and is
    /// dropped, while the last has no type and becomes Unknown with an empty code.
    /// </summary>
    [Fact]
    public void RewardsTakeTheCodeOfTheirKindAndMistypedValuesCountAsMissing()
    {
        var result = Result("""
            {'init_item': [{'item_cd': 'i', 'type': 'card', 'card_cd': 'c', 'item_count': 2}, {'type': 'item'},
                           {'item_cd': 'i', 'type': 'avatar', 'avatar_item_cd': 'a'}, {'item_cd': 'i'}],
             'mission_list': [{'mission_cd': 'm'}, 7], 'still_cd': '', 'letter_cd': 3}
            """);

        Assert.Equal(
            [new(BonusItemKind.Card, "c", 2), new(BonusItemKind.Avatar, "a", 0), new(BonusItemKind.Unknown, "", 0)],
            result.InitItemCodes);
        // The number 7 among the missions makes the whole list count as missing, including the
        // valid entry m.
        Assert.Empty(result.Missions);
        Assert.True(result.StillCode.IsEmpty && result.LetterCode.IsEmpty);
    }

    [Fact]
    public void TheSlotGivesAnEditedResultBackToItsOwnTicketOnly()
    {
        var result = Result("{'mission_list': [{'mission_cd': 'a'}, {'mission_cd': 'b'}], 'unknown': [1]}");
        result.RemoveMission("a");
        (result.TicketOrderNo, result.MissionCompleteRewards) = (4, ["gift"]);
        result.CompletedMissionType = Option.Some(MissionType.Parameter);
        CompleteTicketResult.Save("one", 3, result);

        // Asking for another ticket number finds nothing but leaves the slot filled, as the next
        // restore shows.
        Assert.True(CompleteTicketResult.Restore("one", 4).IsEmpty);
        var restored = CompleteTicketResult.Restore("one", 3).Get;
        Assert.Equal(result.ToJson(), restored.ToJson());
        Assert.Equal(["b", "gift"], [.. restored.Missions, .. restored.MissionCompleteRewards]);
        Assert.Equal((4, MissionType.Parameter), (restored.TicketOrderNo, restored.CompletedMissionType.Get));

        // Removing clears the slot even though it names another chapter and ticket.
        CompleteTicketResult.Remove("two", 1);
        Assert.True(CompleteTicketResult.Restore("one", 3).IsEmpty);
    }

    static CompleteTicketResult Result(string json) => CompleteTicketResult.Create(Fixture.Data(json));
}
