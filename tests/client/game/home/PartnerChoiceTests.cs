/*
 * Walks through the choice of a partner: paging along the strip of characters by arrow or drag,
 * and choosing one up to the return home. Each test enters the scene at a page given by a
 * zero-based index, then reads the strip's position and ActiveDataIndex or follows the buttons.
 * The server is put into its at-home state before every test.
 */
using App.ChangePartner;
using App.MyPage;

namespace Halden.Tests.Client.Home;

public sealed class PartnerChoiceTests : ScreenTest
{
    // A newcomer to the cast: none of his pictures exist, and choosing him brings an item rather than a card.
    const string Newcomer = """
        [{"chara_cd": "13", "type": "main", "sort_order": 13, "chara_name": "新", "chara_fullname": "新 一", "story_start": 0,
          "select_present_cd": "login_key",
          "select": {"voice_list": [], "selected_voice": {"sheet": "", "voice_cd": "", "text": ""}, "peeping": {"ticket_cd": ""}}}]
        """;

    public PartnerChoiceTests() => Server.AtHome();

    [Fact]
    public void TheStripStandsFurthestRightOnTheFirstPageAndTurnsOnePageWidthAtATime()
    {
        Enter(ChangePartnerController.SceneName, new ChangePartnerController.SceneParam(null, index: 0));
        var strip = Scenes.Find<CharaDetailViewController>()!;
        // The strip holds one cell per character, so the count serves as page number as well. With
        // four cells it would start at three widths; a step left from page 0 moves it to four and
        // wraps the index to 3.
        var count = strip.Cells.Count;
        Assert.Equal((count - 1) * Screen.Width, strip.Node.AnchoredPosition.X);

        strip.OnLeftArrow();
        StepSeconds(1);
        Assert.Equal((count - 1, count * Screen.Width), (strip.ActiveDataIndex, strip.Node.AnchoredPosition.X));
        // The strip has moved beyond its starting range, so the cell of the last character must
        // have been brought along to stand in the middle of the screen.
        Assert.Equal(0, strip.Cells.Single(cell => cell.DataIndex == count - 1).Node.WorldPosition.X, 1);
    }

    [Fact]
    public void ADragThatBeginsDuringAGlideLetsItComeToRestOnTheNextFrame()
    {
        Enter(ChangePartnerController.SceneName, new ChangePartnerController.SceneParam(null, index: 0));
        var strip = Scenes.Find<CharaDetailViewController>()!;
        // Arrows and drags are tried only once input is enabled, after the entry has finished.
        StepUntil(() => Input.Enabled);
        var controls = Scenes.Find("Controls")!;

        strip.OnRightArrow();
        Step();
        Assert.False(controls.ActiveSelf);
        Input.PressPointer(new(0, -100));
        // The first round moves nothing and the rest six units each, down to -30. The controls,
        // hidden while gliding, are back within these few frames, which shows that the drag cut
        // the glide short on page 1 and didn't return to page 0.
        for (var frame = 0; frame < 6; frame++)
        {
            Input.MovePointer(new(-frame * 6, -100));
            Step();
        }

        Assert.True(controls.ActiveSelf);
        Assert.Equal(1, strip.ActiveDataIndex);
        // A drag of 30 units is too short to turn the page, so page 1 stays after release.
        Input.ReleasePointer(new(-30, -100));
        StepSeconds(1);
        Assert.Equal(1, strip.ActiveDataIndex);
    }

    [Fact]
    public void ACharacterWithoutPicturesCanBeChosenAndAPresentThatIsNoCardLeavesTheCardOut()
    {
        Server.Controls.AddRows("chara", Newcomer);
        // Index 12 is the thirteenth page, where the added character stands by his sort order.
        Enter(ChangePartnerController.SceneName, new ChangePartnerController.SceneParam(null, index: 12));
        Tap("ChangeChara");
        Tap("Confirm");
        Tap("Execute");
        // Next must be visible and input enabled, or the tap could come too early. By then a
        // present card would have been there to find.
        StepUntil(() => Scenes.Find("Next") is { ActiveInHierarchy: true } && Input.Enabled);
        Assert.Null(Scenes.Find("PresentCard"));

        Tap("Next");
        AwaitScreen(MyPageScene.SceneName);
        // Edit is used here only to read the player, confirming that the choice reached the server
        // and not just the screen.
        Server.Edit(player => Assert.Equal("13", player.Get<Halden.Server.Romance>().CharaCd));
        Errors.RemoveAll(error => error.Contains("13/"));
    }
}
