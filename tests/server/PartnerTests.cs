/*
 * Checks how a player chooses a partner through chara/save and what the choice changes: tutorial
 * step, card, decks and story place. Choose makes the choice and returns the code of the present
 * that came with it, and Statuses reads the story state of the characters. Most tests set the
 * tutorial step through Edit first, because it decides whether a choice is allowed.
 */
using System.Text.Json.Nodes;
using Halden.Server;

namespace Halden.Tests.Server;

public sealed class PartnerTests : IDisposable
{
    readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// Both steps must lead to 1101. The first choice returns the card's code and the repeat an
    /// empty string, and the card's count stays at 1.
    /// </summary>
    [Theory]
    [InlineData(1007)]
    [InlineData(1100)]
    public void TheFirstChoiceMovesTheTutorialOnAndBringsHisCardOnce(int tutorialId)
    {
        _server.Edit(player => player.Get<Profile>().TutorialId = tutorialId);
        Assert.Equal("card_5051", Choose("5"));
        Assert.Equal("", Choose("5"));

        var status = _server.User("user/statusmin");
        Assert.Equal((1101, "5", "5051"), ((int)status["tutorial_id"]!, (string?)status["chara_cd"], (string?)status["card_cd"]));
        _server.Edit(player => Assert.Equal(1, player.Get<CardCollection>().Cards["5051"].Count));
    }

    [Fact]
    public void TheFirstPartnerLeadsEveryDeckAndALaterChoiceLeavesThemAlone()
    {
        _server.Edit(player => player.Get<Profile>().TutorialId = 1007);
        Choose("5");
        _server.Edit(player =>
        {
            var decks = player.Get<Decks>().All;
            Assert.All(decks, deck => Assert.Equal("5051", deck.CardCds[0]));
            // In the first deck only the leader's slot is filled; the other three stay empty.
            Assert.Equal(["5051", "", "", ""], decks[0].CardCds);
        });

        Choose("2");
        _server.Edit(player => Assert.All(player.Get<Decks>().All, deck => Assert.Equal("5051", deck.CardCds[0])));
    }

    /// <summary>
    /// Step 1006 is one short of 1007, where a choice is accepted, and gives 0640. The other two
    /// cases are at the right step and fail on the character, with 0103 or 0105.
    /// </summary>
    [Theory]
    [InlineData(1006, "1", "0640")]
    [InlineData(1007, "91", "0103")]
    [InlineData(1007, "77", "0105")]
    public void AChoiceNeedsAReleasedMainCharacterAndAFinishedPrologue(int tutorialId, string charaCd, string status)
    {
        _server.Edit(player => player.Get<Profile>().TutorialId = tutorialId);
        Assert.Equal(status, _server.StatusOf("chara/save", new { chara_cd = charaCd, reset_flg = 0 }));
        Assert.DoesNotContain(Statuses(), entry => (int)entry!["select_flg"]! == 1);
    }

    [Fact]
    public void EachStoryKeepsItsPlaceUntilItIsReset()
    {
        // Places the player in chapter 2 of the first character's story. Choosing another
        // unselects him but keeps the chapter, (0, 2); choosing him again gives (1, 2), and only
        // the reset flag takes the chapter to 0.
        _server.AtHome().Edit(player => Shortcuts.PlaceInStory(player, "main_1_2_3", 5, 5));
        Choose("2");
        Assert.Equal((0, 2), SelectionAndChapter());
        Choose("1");
        Assert.Equal((1, 2), SelectionAndChapter());
        Choose("1", resetFlg: 1);
        Assert.Equal((1, 0), SelectionAndChapter());

        (int, int) SelectionAndChapter() => ((int)Statuses()[0]!["select_flg"]!, (int)Statuses()[0]!["current"]!["chapter_no"]!);
    }

    [Fact]
    public void AManWhoseStoryIsStillToComeCannotBeChosen()
    {
        // The character table is given when a server is built, so this test makes its own. Step
        // 1007 would allow a choice, which leaves the story's start as the reason for 0103.
        using var server = new TestServer(("chara", """[{"chara_cd":"1","type":"main","story_start":4102412400}]"""));
        server.Edit(player => player.Get<Profile>().TutorialId = 1007);
        Assert.Equal("0103", server.StatusOf("chara/save", new { chara_cd = "1", reset_flg = 0 }));
    }

    string? Choose(string charaCd, int resetFlg = 0) =>
        (string?)_server.User("chara/save", new { chara_cd = charaCd, reset_flg = resetFlg })["present_item_cd"];

    JsonArray Statuses() => _server.User("story/status")["chara_list"]!.AsArray();
}
