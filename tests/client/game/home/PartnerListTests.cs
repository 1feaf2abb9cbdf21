/*
 * Checks that Chara.ListOf joins the character rows with the player's status by code, keeping only
 * the main characters, in row order.
 */
using Chara = App.ChangePartner.Models.Chara;

namespace Halden.Tests.Client;

public sealed class PartnerListTests
{
    [Fact]
    public void MainCharactersKeepTheServersOrderAndTakeTheFirstStatusOfTheirCode()
    {
        var status = Fixture.Data("""
            {'chara_list': [
                {'chara_cd': '10', 'select_flg': 1, 'clear_a_flg': 2, 'clear_b_flg': 1, 'current': {'chapter_no': 3}},
                {'chara_cd': '10', 'select_flg': 0},
                {'chara_cd': '9', 'current': {'chapter_no': 2, 'clear_flg': 1}}]}
            """);
        string[] rows =
        [
            "{'chara_cd': '10', 'type': 'main', 'story_start': 100}",
            "{'chara_cd': '91', 'type': 'pet'}",
            "{'chara_cd': '9', 'type': 'main', 'story_start': 101}",
            "{'chara_cd': '1', 'type': 'main'}",
        ];

        var charas = Chara.ListOf(rows.Select(row => Fixture.Data(row)), status, serverTime: 100, selectSprites: []);

        // At time 100 a story starting at 100 is released and one at 101 isn't; no start at all
        // counts as released. The second status for 10 is ignored, a cleared chapter reads as 0,
        // and so does a missing status.
        Assert.Equal(
            [("10", true, true, 3L), ("9", false, false, 0L), ("1", true, false, 0L)],
            charas.Select(chara => (chara.charaCode, chara.isStoryRelease, chara.IsSelected, chara.currentChapterNo)));
        // Only a flag of 1 means cleared; route A's 2 doesn't.
        Assert.Equal((false, true), (charas[0].IsRouteACleared, charas[0].IsRouteBCleared));
    }
}
