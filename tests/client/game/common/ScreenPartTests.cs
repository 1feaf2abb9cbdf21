using App.Common;

namespace Halden.Tests.Client;

public sealed class ScreenPartTests : EngineTest
{
    [Fact]
    public void ClosingAWindowDuringItsFadeInStillClosesIt()
    {
        var window = Live().Add<WindowBaseClass>();
        var wasClosedAtCallback = new List<bool>();
        window.Callback = _ => wasClosedAtCallback.Add(window.isClosed.CurrentValue);
        Step();
        window.Show(WindowBaseClass.DisplayMode.FadeMode);
        Step(2);
        window.Close();
        window.Close();
        Assert.False(window.isFadeEnd.CurrentValue);

        StepSeconds(0.3f);

        Assert.Equal([false], wasClosedAtCallback);
        Assert.Equal((0, true), (window.Node.Require<CanvasGroup>().Alpha, window.isClosed.CurrentValue));
    }

    [Fact]
    public void AnAddedAnimationWaitsForTheRunAndRunsOnce()
    {
        var view = Live();
        var animator = view.Animate(new KeyframeClip("In").Track("", Channel.X, (0, 0), (1, 100)));
        var runner = Live().Attach(new AnimatorRunner { ClearAfterRun = true });
        runner.Add(view);
        StepSeconds(2);
        Assert.Equal(0, animator.NormalizedTime);
        runner.Run();
        StepSeconds(2);
        runner.Run();
        Assert.True(animator.NormalizedTime >= 1);
    }

    [Fact]
    public void AFitterTakesWhatItsColumnLeavesOver()
    {
        var fitted = new Node();
        var column = new Node { SizeDelta = new(100, 1000) }
            .Add(new Node { SizeDelta = new(100, 200) }, fitted, new Node { SizeDelta = new(100, 300) });
        column.Add<ColumnLayout>().Spacing = 10;
        fitted.Attach(new CommonSizeFitter { LayoutGroupSurplusFit = true });
        Live(column);
        Step(3);
        Assert.Equal(480, fitted.Size.Y);
    }

    [Fact]
    public void EveryPackageKindHasARequestOfItsName() => Assert.All(
        Enum.GetValues<GenericResourceLoader.Package>(),
        kind => Assert.Equal($"{kind}", GenericResourceLoader.CreatePackageDataRequest(kind).Code()));
}
