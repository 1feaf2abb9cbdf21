/*
 * Tests the rules that decide which chapters a reader sees, which may be opened and what pays for
 * them. Every case starts from the same small story, in which one common chapter leads to routes a
 * and b, and from one base reader whose fields are replaced with "with" expressions. The services
 * are called directly, without a server or a screen.
 */
using Halden.Missions.Models;
using Halden.Story.Brindle.Models.Stories;
using Halden.Story.Brindle.Services;
using Halden.Story.Brindle.Services.UserChapterStatuses;
using Chapters = Halden.Story.Brindle.Models.Stories.Chapters;
using Paid = Halden.Story.Brindle.Services.VerifyStoryCostService.Result;

namespace Halden.Tests.Client;

public sealed class ChapterStatusTests
{
    static readonly StoryChapter[] Story = [Chapter(1, ""), Chapter(2, "a"), Chapter(2, "b"), Chapter(3, "a"), Chapter(3, "b")];
    /// <summary>
    /// A reader whose mission_cd is "fork" has the chapters after the common one enabled at
    /// progression 1. Without it they stay at 0.
    /// </summary>
    static readonly Mission[] Missions = [new(MissionType.RouteSelect, "fork", 0, 0, null, "", "")];
    static readonly UserStoryList Reader = new("1", 3, "1", "", "", 0, 0, 0, 0, 0, "", -1, 0, 0, 0, 0, [], [], []);

    // Each chapter is its code, its progression, and * current, + enabled, ! cleared.
    [Theory]
    [InlineData("1", "", "", false, 0, "1:3*+ 2a:0 2b:0 3a:0 3b:0")]
    [InlineData("1", "", "fork", false, 0, "1:3*+ 2a:1+ 2b:1+ 3a:1+ 3b:1+")]
    [InlineData("2a", "a", "", false, 0, "1:6+! 2a:3*+ 3a:0")]
    [InlineData("3a", "a", "", true, 0, "1:6+! 2a:6+! 2b:0! 3a:3*+ 3b:0")]
    [InlineData("2a", "a", "", true, 1, "1:6+! 2a:3*+ 2b:6+! 3a:0+ 3b:6+!")]
    [InlineData("gone", "", "", true, 1, "1:6*+ 2a:0 2b:6+! 3a:0 3b:6+!")]
    public void TheListShowsWhereTheReaderIs(
        string chapter, string route, string mission, bool isCollection, int clears, string expected)
    {
        // Both clear entries are there in each case. Only ("1", "b") matches this story's
        // character, so route b can show as cleared, while ("2", "a") must not clear route a.
        var reader = Reader with
        {
            chapter_cd = chapter,
            route = route,
            mission_cd = mission,
            clear_count = clears,
            clear_chara_list = [new("1", "b"), new("2", "a")],
        };

        // Outside the collection a chosen route hides the other one's chapters; the collection
        // lists both. A chapter code that isn't in the story ("gone") makes the first chapter
        // current, at progression 6.
        var rows = CreateUserChapterStatusListService.CreateList(
            Story, reader, new(new Dictionary<string, App.CollectionScene.Models.Letter>()), Missions, isCollection);

        Assert.Equal(expected, string.Join(' ', rows.Select(row =>
            $"{row.ChapterCode}:{row.Progression}"
            + (row.IsCurrent ? "*" : "") + (row.IsEnabled ? "+" : "") + (row.IsCleared ? "!" : ""))));
    }

    /// <summary>
    /// The ticket number must be past 3, so 3 is inactive and 4 can be bought, unless isCleared is
    /// true. That flag also acts as one more ending: with 3 needed, 2 clears are enough when it is
    /// set and too few when it is not.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3, false, PovStatus.Inactive)]
    [InlineData(0, 0, 4, false, PovStatus.CanBuy)]
    [InlineData(3, 1, 1, true, PovStatus.Locked)]
    [InlineData(3, 2, 4, false, PovStatus.Locked)]
    [InlineData(3, 2, 1, true, PovStatus.CanBuy)]
    public void APointOfViewStoryOpensAfterItsTicketAndEnoughEndings(
        int needed, int clears, int ticketNo, bool isCleared, PovStatus expected) =>
        Assert.Equal(expected, GetPovStatusService.GetPovStatus(
            Story[0] with { pov = new(1, needed, 3) }, Reader with { clear_count = clears, ticket_no = ticketNo },
            true, isCleared, true));

    /// <summary>
    /// The price is 2 tickets or 100 gems. One free and one bought ticket do not add up to two, so
    /// that reader pays with gems.
    /// </summary>
    [Theory]
    [InlineData(2, 5, 0, Paid.FreeTicket)]
    [InlineData(1, 2, 0, Paid.Ticket)]
    [InlineData(1, 1, 100, Paid.Point)]
    [InlineData(1, 1, 99, Paid.NotEnough)]
    public void AnEpisodeIsPaidWithOneKindOnly(int free, int bought, int gems, Paid expected) =>
        Assert.Equal(expected, VerifyStoryCostService.VerifyForNormalStory(Story[0].need, free, bought, gems));

    /// <summary>
    /// The price is 2 keys, or 100 gems for each. A single key held lowers nothing: 200 gems are
    /// still needed and 199 fail. A side story already bought is replayed even with no keys or
    /// gems.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "", Paid.Key)]
    [InlineData(1, 200, "", Paid.PointSubstitutionForKey)]
    [InlineData(1, 199, "", Paid.NotEnoughPointForPov)]
    [InlineData(0, 0, "side", Paid.ReplayPov)]
    public void GemsStandInForEachKey(int keys, int gems, string bought, Paid expected) => Assert.Equal(
        expected, VerifyStoryCostService.VerifyForPovStory(
            Story[0], Reader with { key = keys, point = gems, buy_chapter_cd_list = [bought] }));

    /// <summary>
    /// The first pair in the cost is tickets and gems for an episode, the second is keys and gems
    /// per key for the side story.
    /// </summary>
    static StoryChapter Chapter(int number, string route) => new(
        number, $"{number}{route}", "1", "", "", route,
        new("", ""), new(0, "", ""), new(1, 10, "letter"), new(1, 0, 3), new Chapters.Cost(2, 100, 2, 100), new("side", "side"));
}
