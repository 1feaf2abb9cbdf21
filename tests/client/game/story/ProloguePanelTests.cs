/*
 * Checks that PictureOf puts the tutorial id into the path unchanged, so 1004 gives
 * /1000/complete_ticket/1004.png.
 */
using App.PrologueStoryScene;

namespace Halden.Tests.Client;

public sealed class ProloguePanelTests
{
    [Theory]
    [InlineData(1, "/1000/complete_ticket/1.png")]
    [InlineData(1000, "/1000/complete_ticket/1000.png")]
    [InlineData(1004, "/1000/complete_ticket/1004.png")]
    public void ThePanelsPictureIsNamedByTheTutorialIdReached(int tutorialId, string picture) =>
        Assert.Equal(picture, PrologueStoryCompleteController.PictureOf("1000", tutorialId));
}
