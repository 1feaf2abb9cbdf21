/*
 * Plays the minigame's effects frame by frame and watches when they end and whether they clean up.
 * The constructor attaches the controller to a parent and two counter nodes before anything is
 * played; the effects then put their nodes under that parent, so an empty child list means that
 * nothing was left behind.
 */
using App.Minigame.Play;

namespace Halden.Tests.Client;

public sealed class MinigamePlayEffectTests : EngineTest
{
    readonly Node _parent = Live(new Node("Effects") { Size = new(750, 1334) });
    readonly MinigamePlayEffectController _effects = Live().Add<MinigamePlayEffectController>();

    public MinigamePlayEffectTests() =>
        _effects.Attach(_parent, Live(new Node("Gold")), Live(new Node("Points")));

    [Fact]
    public void TheOpeningShowsItsBannerAndTellsWhenItHasEndedAndGoes()
    {
        var ended = false;
        _effects.PlayStart(() => ended = true);

        StepSeconds(0.5f);
        var banner = Assert.Single(_parent.Children);
        Assert.True(banner.ActiveSelf);
        Assert.True(banner.Require<CanvasGroup>().Alpha > 0.9f);
        using (var drawn = Renderer.Capture(_parent)) Assert.True(drawn.PixelAt(375, 667).A > 0.9f);
        Assert.False(ended);

        StepSeconds(1);
        Assert.True(ended);
        Step(2);
        Assert.Empty(_parent.Children);
    }

    /// <summary>
    /// Counters are used instead of flags so that a callback firing twice would fail as well.
    /// </summary>
    [Fact]
    public void ATapsPayOutEndsOnceEveryPartHasFlownOrRisenAway()
    {
        var (gold, points) = (0, 0);
        var payout = _effects.PlayGetAnimation(new Vector2(100, 0), true, true, () => gold++, () => points++);

        Run(payout);

        Assert.Equal((1, 1), (gold, points));
        Step(2);
        Assert.Empty(_parent.Children);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 30, -60)]
    [InlineData(0.5f, 0, 0)]
    public void TheFlightFollowsItsCurveFromStartToCounter(float t, float x, float y)
    {
        // The four points are evenly spaced on a straight line, so halfway along must be (15,
        // -30), midway between the second and third.
        Vector2[] path = [new(0, 0), new(10, -20), new(20, -40), new(30, -60)];

        var at = GetAndAbsorbAnimationView.Along(path, t);

        if (t is 0 or 1) Assert.Equal(new Vector2(x, y), at);
        else Assert.Equal(new Vector2(15, -30), at);
    }

    [Fact]
    public void AReadMiniTalkTakesAwayItsSparklesAfterTheirWaitEvenWhenTheyNeverFade()
    {
        var sparkles = new Node("Sparkles");
        var endless = sparkles.Add<Particles>();
        endless.Look = new ParticleLook { Rate = 20 };
        var root = new Node("Endless");
        root.Add(sparkles);
        var view = root.Add<ParticleView>();
        view.Particles.Add(endless);
        // With isNew false only the first factory may be used; the second throws if called. The
        // particles are emitted without end, so only the 0.5 second wait can finish the talk: it
        // is still there after 0.3 seconds and gone after 0.8.
        var effect = new MinigamePlayEffectController.MinitalkEffect(() => view, () => throw new InvalidOperationException(), 0.5f);

        var talk = _effects.StartRoutine(_effects.PlayMinitalk(Vector2.Zero, isNew: false, 2, "", effect));
        StepSeconds(0.3f);
        Assert.Single(_parent.Children);
        StepSeconds(0.5f);

        Assert.True(talk.IsOver);
        Step(2);
        Assert.Empty(_parent.Children);
    }
}
