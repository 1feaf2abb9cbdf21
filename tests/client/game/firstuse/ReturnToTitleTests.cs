/*
 * Steps the notice frame by frame while it fades in, then follows its button to the title and
 * checks that no history or header is left.
 */
using App.Am5Dialog;

namespace Halden.Tests.Client;

public sealed class ReturnToTitleTests : ScreenTest
{
    [Fact]
    public void TheNoticeTakesTapsFromTheFrameItIsFullyShownAndLeadsToTheTitleWithoutHistory()
    {
        Enter(Hall);
        var notice = Templates.Create<Am5DialogController>(Am5DialogController.TemplatePath);
        var sheet = notice.Node.GetInChildren<CanvasGroup>()!;
        var frames = new List<(float Alpha, bool Input)>();
        Step();
        // Stops at the first frame that takes input; the limit of 200 keeps a notice that never
        // does from hanging the test.
        while (frames.Count < 200 && (frames.Count == 0 || !frames[^1].Input))
        {
            Step();
            frames.Add((sheet.Alpha, Input.Enabled));
        }

        Assert.All(frames.SkipLast(1), frame => Assert.True(frame is { Alpha: < 1, Input: false }));
        Assert.Equal((1f, true), frames[^1]);

        notice.OnReturnToTopButton();
        StepUntil(() => Scenes.Active.Name == "TitleScene");
        Assert.DoesNotContain("TitleScene", History);
        Assert.Null(Ui.Header);
    }
}
