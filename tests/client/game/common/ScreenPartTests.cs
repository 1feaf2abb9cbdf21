/*
 * Checks shared parts of the screens: windows that fade, the scaling of full-screen pictures, the
 * animation runner, the size fitter and the numbering of resource packages. The window tests
 * follow the order of Show, Close, callback and the two flags isFadeEnd and isClosed. As fades
 * take time, those tests step the engine between the calls, while the normal mode is checked
 * without a single frame.
 */
using App.Common;

namespace Halden.Tests.Client;

public sealed class ScreenPartTests : EngineTest
{
    [Fact]
    public void ClosingAWindowDuringItsFadeInStillClosesIt()
    {
        var window = Live().Add<WindowBaseClass>();
        var wasClosedAtCallback = new List<bool>();
        // Records the flag at the moment of the callback. The single false expected below shows
        // that the callback runs before isClosed turns true, and that the second Close does not
        // call it again.
        window.Callback = _ => wasClosedAtCallback.Add(window.isClosed.CurrentValue);
        Step();
        window.Show(WindowBaseClass.DisplayMode.FadeMode);
        Step(2);
        window.Close();
        window.Close();
        // Two frames are too few for the fade-in, so Close really did come in the middle of it.
        Assert.False(window.isFadeEnd.CurrentValue);

        StepSeconds(0.3f);

        Assert.Equal([false], wasClosedAtCallback);
        Assert.Equal((0, true), (window.Node.Require<CanvasGroup>().Alpha, window.isClosed.CurrentValue));
    }

    [Fact]
    public void ReopeningAWindowDuringItsFadeOutCompletesTheCloseFirst()
    {
        var window = Live().Add<WindowBaseClass>();
        var callbacks = 0;
        window.Callback = _ => callbacks++;
        Step();
        window.Show(WindowBaseClass.DisplayMode.FadeMode);
        StepSeconds(0.3f);
        window.Close();
        Step(2);

        // Showing the window again does not cancel the pending close: the callback runs and
        // isClosed turns true within this call, and only then does the new fade-in begin. The
        // callback count stays at 1 afterwards.
        window.Show(WindowBaseClass.DisplayMode.FadeMode);
        Assert.Equal((1, true, false), (callbacks, window.isClosed.CurrentValue, window.isFadeEnd.CurrentValue));
        StepSeconds(0.3f);
        Assert.Equal((1f, true, 1), (window.Node.Require<CanvasGroup>().Alpha, window.isFadeEnd.CurrentValue, callbacks));
    }

    [Fact]
    public void AWindowShownAtOnceClosesAtOnce()
    {
        var window = Live().Add<WindowBaseClass>();
        var group = window.Node.Add<CanvasGroup>();
        // The unusual alpha reveals any fading: the normal mode must leave it at 0.5 both when it
        // opens and when it closes.
        group.Alpha = 0.5f;
        window.Show(WindowBaseClass.DisplayMode.NormalMode);
        Assert.True(window.isFadeEnd.CurrentValue);
        window.Close();
        Assert.Equal((0.5f, true, true), (group.Alpha, window.isFadeEnd.CurrentValue, window.isClosed.CurrentValue));
    }

    /// <summary>
    /// The design measures 750 by 1334. A picture of 1125 by 2436 fitted to the height is about 616
    /// wide, so x is 750 / 616, roughly 1.217. One of 1500 by 1334 fitted to the width is only 667
    /// high, so y is 2.
    /// </summary>
    [Theory]
    [InlineData(750, 1334, 1, 1)]
    [InlineData(1125, 2436, 750 / (1125 * 1334 / 2436f), 1)]
    [InlineData(1500, 1334, 1, 2)]
    public void AFullScreenPictureIsStretchedBackToTheDesignsShape(float width, float height, float x, float y)
    {
        var scale = ImageFit.ScaleFor(new(width, height));
        Assert.Equal(x, scale.X, 0.0001f);
        Assert.Equal(y, scale.Y, 0.0001f);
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
        // The first run emptied the list, so this one must not restart the animation; a restart
        // would put the time back to 0.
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
        // 1000 less the neighbours' 200 and 300 and two gaps of 10 leaves 480.
        Assert.Equal(480, fitted.Size.Y);
    }

    [Fact]
    public void EveryPackageKindHasARequestOfItsNameAndKeepsItsStoredNumber()
    {
        // The code of a request must equal the name of its enum member, so renaming a member means
        // changing its request too.
        Assert.All(
            Enum.GetValues<GenericResourceLoader.Package>(),
            kind => Assert.Equal($"{kind}", GenericResourceLoader.CreatePackageDataRequest(kind).Code()));
        // These numbers are fixed, so inserting a package must not shift the ones after it.
        // Neither 12 nor 50 belongs to a package, and both must throw.
        Assert.Equal(
            (10, 13, 48),
            ((int)GenericResourceLoader.Package.PackageTextureItem, (int)GenericResourceLoader.Package.PackageTextureMission,
                (int)GenericResourceLoader.Package.PackageTextureStoryAdvertise));
        foreach (var stray in new[] { 12, 50 })
        {
            var error = Assert.Throws<ArgumentOutOfRangeException>(
                () => GenericResourceLoader.CreatePackageDataRequest((GenericResourceLoader.Package)stray));
            Assert.Equal("loader", error.ParamName);
        }
    }
}
