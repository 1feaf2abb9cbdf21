/*
 * Checks when routines resume, what ends them and whether they clean up, on a frame clock moved by
 * hand through Step and StepSeconds. Tests start an iterator on the shared owner, step the loop
 * and compare the frame numbers that Mark gathered in _frames. StartRoutine runs the first step at
 * once, so frame 0 stands in the expected lists of routines that mark before their first wait. A
 * second runs 30 frames.
 */
using R3;

namespace Halden.Tests.Engine;

public sealed class RoutineTests : EngineTest
{
    readonly List<int> _frames = [];
    readonly Component _owner = Live().Add<CanvasGroup>();
    bool _cleanedUp;

    [Fact]
    public void EachKindOfWaitResumesInItsOwnFrame()
    {
        _owner.StartRoutine(Steps());
        StepSeconds(2);
        // Frame 1 stands twice because the end-of-frame wait resumes within the frame it was asked
        // in. The one-second wait takes 30 frames, from 1 to 31, and a nested or started iterator
        // costs just its own single frame.
        Assert.Equal([0, 1, 1, 31, 32, 33, 40], _frames);

        IEnumerator Steps()
        {
            object?[] waits = [null, Wait.EndOfFrame];
            Mark();
            foreach (var wait in waits)
            {
                yield return wait;
                Mark();
            }

            yield return Wait.Seconds(1);
            Mark();
            yield return OneFrame();
            Mark();
            yield return _owner.StartRoutine(OneFrame());
            Mark();
            yield return Wait.Until(() => Time.FrameCount == 40);
            Mark();
        }

        static IEnumerator OneFrame()
        {
            yield return null;
        }
    }

    [Fact]
    public void EachStepTakenAtTheEndOfAFrameIsDrawnTheFirstAfterATimedWaitIncluded()
    {
        var shade = Live(new Node { Size = new(100, 100) }).Attach(new Solid { Color = Color.Black });
        _owner.StartRoutine(Steps());
        var drawn = new List<int>();
        for (var frame = 0; frame < 12; frame++)
        {
            Step();
            using var shot = Renderer.Capture();
            var seen = (int)MathF.Round(shot.PixelAt(Screen.Width / 2, Screen.Height / 2).R * 10);
            // Only changes are kept, so a shade skipped between two captures leaves a gap in the
            // list. Red is step / 10, hence the factor of 10 above.
            if (drawn.Count == 0 || drawn[^1] != seen) drawn.Add(seen);
        }

        Assert.Equal([0, 1, 2, 3, 4], drawn);

        IEnumerator Steps()
        {
            yield return Wait.Seconds(0.1f);
            for (var step = 1; step <= 4; step++)
            {
                shade.Color = new Color(step / 10f, 0, 0);
                yield return Wait.EndOfFrame;
            }
        }
    }

    [Theory]
    [InlineData("disable", false)]
    [InlineData("deactivate", true)]
    [InlineData("destroy", true)]
    [InlineData("stop", true)]
    public void ARoutineEndsWithItsNodeAndCleansUp(string what, bool ends)
    {
        // The wrapping makes the end of the outer routine have to reach the finally block of the
        // inner iterator.
        var routine = _owner.StartRoutine(Nest(Tick()));
        if (what == "disable") _owner.Enabled = false;
        if (what == "deactivate") _owner.Node.SetActive(false);
        if (what == "destroy") _owner.Node.DestroyNow();
        if (what == "stop") routine.Stop();
        Step(2);

        Assert.Equal(ends ? [0] : [0, 1, 2], _frames);
        Assert.Equal(ends, _cleanedUp);
    }

    [Fact]
    public void ARoutineMayDeactivateItsOwnNode()
    {
        // The node goes inactive while the iterator is still inside its first step, so that step
        // must reach its yield before the finally block can run.
        _owner.StartRoutine(Tick(() => _owner.Node.SetActive(false)));
        Step(2);
        Assert.Equal([0], _frames);
        Assert.True(_cleanedUp);
    }

    [Fact]
    public void AnExceptionEndsOnlyItsRoutine()
    {
        var broken = _owner.StartRoutine(Nest(Tick(() => throw new InvalidOperationException("planted"))));
        var sound = _owner.StartRoutine(Tick());
        Step();
        ExpectError("planted");
        Assert.True(broken.IsOver);
        Assert.False(sound.IsOver);
    }

    [Fact]
    public void TimersAndBackgroundWorkComeBackOnTheFrameLoop()
    {
        Observable.Interval(TimeSpan.FromSeconds(0.5)).Subscribe(_ => Mark()).AddTo(_owner);
        Background.Run(() => 0, _ => Mark());
        StepSeconds(1);
        _owner.DestroyNow();
        StepSeconds(1);
        // The background result arrives with the first step, the half-second timer at frames 15
        // and 30. Frames 45 and 60 are missing because AddTo ended the timer with its owner.
        Assert.Equal([1, 15, 30], _frames);
    }

    static IEnumerator Nest(IEnumerator inner)
    {
        yield return inner;
    }

    void Mark() => _frames.Add(Time.FrameCount);

    /// <summary>
    /// Has no end of its own: the flag is set only when the iterator is disposed or a step throws.
    /// </summary>
    IEnumerator Tick(Action? each = null)
    {
        try
        {
            while (true)
            {
                Mark();
                each?.Invoke();
                yield return null;
            }
        }
        finally
        {
            _cleanedUp = true;
        }
    }
}
