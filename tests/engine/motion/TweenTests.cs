/*
 * Checks single tweens and sequences: where they start, how they loop, and what ends them. A tween
 * is tied to an owner node and advances with the frames, so each test starts some, steps the clock
 * to a chosen moment and compares the value with one worked out by hand.
 */
namespace Halden.Tests;

public sealed class TweenTests : EngineTest
{
    [Fact]
    public void ATweenStartsFromTheValueItFindsAfterItsDelay()
    {
        var node = Live();
        var completed = 0;
        node.TweenX(110, 1).Delayed(0.5f).OnComplete(() => completed++);
        StepSeconds(0.2f);
        node.AnchoredPosition = new Vector2(10, 5);
        StepSeconds(0.8f);
        // The tween begins at 0.5 s from the x of 10 it finds then, so by 1 s it is halfway in
        // time. The default easing has covered three quarters by then: 10 + 0.75 * 100 = 85. Only
        // x is written, so y stays 5.
        Assert.Equal(85, node.AnchoredPosition.X, 0.01);
        StepSeconds(1);
        Assert.Equal((new Vector2(110, 5), 1), (node.AnchoredPosition, completed));
    }

    [Theory]
    [InlineData(false, 0.2f)]
    [InlineData(true, 0.8f)]
    public void ALoopStartsOverOrTurnsBack(bool yoyo, float expected)
    {
        var value = 0f;
        var tween = Tween.Value(Live(), 0, 1, 1, v => value = v).Eased(Ease.Linear).Looped(Tween.Forever, yoyo);
        // Three whole passes and 0.2 of a fourth. Starting over gives 0.2; with yoyo the fourth
        // pass runs backwards, giving 1 - 0.2 = 0.8.
        StepSeconds(3.2f);
        // An endless loop has no end to jump to, so this changes neither the value nor the
        // playing.
        tween.Complete();
        Assert.Equal(expected, value, 0.001);
        Assert.True(tween.IsPlaying);
    }

    [Fact]
    public void ATweenOutlivesDeactivationButNotItsOwnerOrAFault()
    {
        var (kept, destroyed) = (Live(), Live());
        kept.TweenY(9, 0.5f);
        var orphan = destroyed.TweenY(9, 0.5f).OnComplete(() => Log.Error("completed"));
        // A setter that throws stops its own tween and is logged, while the other tween on the
        // same node still reaches 9.
        var faulty = Tween.Value(kept, 0, 1, 5, _ => throw new InvalidOperationException("bad setter"));
        kept.SetActive(false);
        destroyed.Destroy();
        StepSeconds(1);
        Assert.Equal((9, false, false), (kept.AnchoredPosition.Y, orphan.IsPlaying, faulty.IsPlaying));
        ExpectError("bad setter");
    }

    [Theory]
    [InlineData(true, "shown hiding done")]
    [InlineData(false, "done")]
    public void CompletingASequenceReachesItsEndState(bool withCallbacks, string expected)
    {
        var node = Live();
        var calls = new List<string>();
        var sequence = Tween.Sequence(node)
            .Append(node.TweenX(100, 0.3f)).Join(node.TweenY(50, 0.2f)).AppendCallback(() => calls.Add("shown"))
            .AppendInterval(2).Append(node.TweenX(-7, 0.3f).OnStart(() => calls.Add("hiding")))
            .OnComplete(() => calls.Add("done"));
        // Two frames leave the first step unfinished, so Complete has to carry every later step to
        // its end too: x to -7, y to 50. The flag decides whether the callbacks passed on the way
        // are called; OnComplete is called either way.
        Step(2);
        sequence.Complete(withCallbacks);
        // Longer than the whole sequence of 2.6 s, so that a step still running would show as a
        // second call.
        StepSeconds(3);
        Assert.Equal((new Vector2(-7, 50), expected), (node.AnchoredPosition, string.Join(' ', calls)));
    }

    [Fact]
    public void ALoopingSequenceRepeatsItsStepsAndCallbacks()
    {
        var node = Live();
        var calls = 0;
        // An endless sequence without steps has passes of no length; it must not keep the frame
        // from finishing.
        Tween.Sequence(node).Looped(Tween.Forever);
        Tween.Sequence(node).Append(node.TweenX(10, 0.5f).Eased(Ease.Linear)).Append(node.TweenX(30, 0.5f))
            .AppendCallback(() => calls++).Looped(Tween.Forever);
        // A pass lasts 1 s, so two callbacks have run and the third pass is 0.2 s into its first
        // step. That step starts from 0 again, not from 30: 10 * 0.2 / 0.5 = 4.
        StepSeconds(2.2f);
        Assert.Equal(4, node.AnchoredPosition.X, 0.01);
        Assert.Equal(2, calls);
    }
}
