/*
 * Checks that an animator picks states by trigger or condition, plays a clip relative to its node,
 * and raises that clip's events. Each test puts a node into the running engine with Live, drives
 * the animator, and moves time on by whole frames, 30 to the second, before reading the state
 * back.
 */
namespace Halden.Tests;

public sealed class AnimatorTests : EngineTest
{
    /// <summary>
    /// Up 40 and back to 0 within a second, with an event at either end. The keys are offsets from
    /// the node's own place, not positions.
    /// </summary>
    static KeyframeClip Hop => new KeyframeClip("Hop")
        .Track("", Channel.Y, (0, 0), (0.5f, 40, Ease.Linear), (1, 0)).Event(0, "Up").Event(1, "Landed");

    [Fact]
    public void ATriggeredStatePlaysFromWhereTheNodeStandsAndMovesOn()
    {
        var node = Live(new Node { AnchoredPosition = new Vector2(0, 100) });
        var events = new List<string>();
        var animator = node.Animate(new KeyframeClip("Idle")).State(Hop, next: "Idle").OnTrigger("Go", "Hop");
        animator.EventRaised += raised => events.Add(raised.Name);
        animator.SetTrigger("Go");
        // One frame for the trigger to take hold, then 15 frames, or 0.5 s: the top of the hop,
        // 100 + 40 = 140.
        Step(1 + 15);
        Assert.Equal(140, node.AnchoredPosition.Y, 0.01);

        animator.Enabled = false;
        StepSeconds(2);
        Assert.Equal(0.5f, animator.NormalizedTime, 0.001);

        animator.Enabled = true;
        // A move made in mid-hop becomes the new resting place: the node ends at 300, not back at
        // 100.
        node.AnchoredPosition = new Vector2(0, 300);
        StepSeconds(0.6f);
        Assert.Equal(("Idle", 300), (animator.StateName, node.AnchoredPosition.Y));
        Assert.Equal(["Up", "Landed"], events);
    }

    [Fact]
    public void FinishingSkipsEventsAndReactivatingStartsOver()
    {
        var animator = Live().Animate(Hop);
        animator.EventRaised += raised => Log.Error(raised.Name);
        animator.Finish();
        Step();
        Assert.False(animator.IsPlaying);

        // Going inactive and active again restarts even a finished animator, from time 0.
        animator.Node.SetActive(false);
        animator.Node.SetActive(true);
        Assert.Equal((true, 0), (animator.IsPlaying, animator.NormalizedTime));
    }

    [Fact]
    public void ParametersChooseTheStateAndALoopRaisesItsEventsEveryPass()
    {
        var ticks = 0;
        var animator = Live().Animate(new KeyframeClip("One"))
            .State(new KeyframeClip("Two") { Loops = true, Length = 1 }.Event(0.5f, "Tick"))
            .When(a => a.GetInt("flow") == 2, "Two");
        animator.EventRaised += _ => ticks++;
        animator.Speed = 2;
        animator.SetInt("flow", 2);
        // 1.5 s at double speed is 3 s of clip time, so Tick falls at 0.5, 1.5 and 2.5.
        StepSeconds(1.5f);
        Assert.Equal(("Two", 3), (animator.StateName, ticks));
    }
}
