/*
 * Plays a ticket that has a table row but no script, and checks that the player still calls back
 * in order and removes itself.
 */
using App.Common;

namespace Halden.Tests.Client;

public sealed class LiveEventStoryPlayerTests()
    : ScreenTest(("story_script", """[{"ticket_cd": "empty", "story_chapter_cd": "event"}]"""))
{
    [Fact]
    public void AStoryThatCannotBeLoadedHandsTheScreenBackBehindTheCurtain()
    {
        Enter(Hall);
        var camera = Live().Add<DrawLayer>();
        var player = Templates.Create<LiveEventStoryPlayerController>(LiveEventStoryPlayerController.TemplatePath, camera.Node);
        List<string> calls = [];

        player.PlayStory("empty", () => calls.Add("begin"), () => calls.Add($"complete, covered: {Ui.IsCovered}"), null);
        Assert.False(camera.Enabled);
        StepUntil(() => !player.IsAlive());

        // Completion must be reported while the screen is covered, so that the change back is not
        // seen.
        Assert.Equal(["begin", "complete, covered: True"], calls);
        Assert.Equal((true, Hall), (camera.Enabled, Scenes.Active.Name));
    }
}
