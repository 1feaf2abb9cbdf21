/*
 * Advances the engine a counted number of frames to pin the motion of the hint arrow and the fade
 * of an introduction picture, looking just before each end point as well as at it.
 */
using App.DownLoading;

namespace Halden.Tests.Client;

public sealed class DownloadPagesTests : EngineTest
{
    [Fact]
    public void TheHintArrowSwingsOutInTwentyFramesAndIsBackAtRestEveryForty()
    {
        var arrow = Live();
        arrow.AnchoredPosition = new Vector2(5, 7);
        arrow.Attach(new DownLoadArrowAnimationControl(10));

        // One frame short of the turn, x is still below 15, the start of 5 plus the 10 given to
        // the control.
        Step(19);
        Assert.True(arrow.AnchoredPosition.X < 15);
        Step();
        Assert.Equal(new Vector2(15, 7), arrow.AnchoredPosition);
        Step(20);
        Assert.Equal(new Vector2(5, 7), arrow.AnchoredPosition);
        Step(40);
        Assert.Equal(new Vector2(5, 7), arrow.AnchoredPosition);
    }

    [Theory]
    [InlineData(DownLoadPartnerImageControl.FadeMode.FadeIn, 0, 1)]
    [InlineData(DownLoadPartnerImageControl.FadeMode.FadeOut, 1, 0)]
    public void APictureFadesInTenFrames(DownLoadPartnerImageControl.FadeMode mode, float from, float to)
    {
        var page = DownLoadPartnerImageControl.Build("DOWNLOAD_INTRODUCTION_1");
        var group = page.Node.GetInChildren<CanvasGroup>()!;
        Live(page.Node);
        group.Alpha = from;
        page.IsFadeMode = mode;

        Step(9);
        Assert.InRange(group.Alpha, 0.05f, 0.95f);
        Step();
        Assert.Equal(to, group.Alpha);
        // Five more frames show that a finished fade holds its end value.
        Step(5);
        Assert.Equal(to, group.Alpha);
    }
}
