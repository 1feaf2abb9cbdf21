/*
 * Pins down the arithmetic under story playback: easing maps from ratio to value, the
 * DurationFunction timer that supplies the ratio, interpolation and curves that read it, text
 * speeds, and the BlackBoard of story variables. The tests need no running story; they build the
 * objects directly and compare exact values, with a small tolerance only for the easing maps.
 */
using Halden.Story.Driver.Contexts;
using Halden.Story.Driver.Libs;
using Halden.Story.Driver.Parameters;

namespace Halden.Tests;

/// <summary>The timers, curves and reading modes that every fade, move and wait of a story is built on.</summary>
public sealed class StoryTimingTests
{
    /// <summary>
    /// Keyed by name because attribute arguments must be constants, so InlineData cannot hold a map
    /// itself. The argument of EaseTriangle places its peak: the late one reaches 1 at 0.5652174
    /// and is back at 0 by 1. Cyclic accepts ratios outside 0 to 1 and repeats, giving 1 at both
    /// 0.25 and 1.25.
    /// </summary>
    static readonly Dictionary<string, IEasingMap> Maps = new()
    {
        ["linear"] = new Linear(),
        ["fixed"] = new Fixed(0.3f),
        ["up"] = new EaseUpCos(),
        ["down"] = new EaseDownCos(),
        ["in sine"] = new EaseInSine(),
        ["out sine"] = new EaseOutSine(),
        ["semicircle"] = new EaseSemiCircle(),
        ["triangle"] = new EaseTriangle(),
        ["late triangle"] = new EaseTriangle(0.5652174f),
        ["cyclic"] = new Cyclic(),
    };

    // The shakes and zooms that pick "in sine" rely on it falling, so that they end where they began.
    [Theory]
    [InlineData("linear", 0.25f, 0.25f)]
    [InlineData("fixed", 0.9f, 0.3f)]
    [InlineData("up", 0.5f, 0.5f)]
    [InlineData("down", 0, 1)]
    [InlineData("in sine", 0, 1)]
    [InlineData("in sine", 1, 0)]
    [InlineData("out sine", 1, 1)]
    [InlineData("semicircle", 0.5f, 1)]
    [InlineData("triangle", 0.25f, 0.5f)]
    [InlineData("triangle", 0.75f, 0.5f)]
    [InlineData("late triangle", 0.5652174f, 1)]
    [InlineData("late triangle", 1, 0)]
    [InlineData("cyclic", 0.25f, 1)]
    [InlineData("cyclic", 0.75f, -1)]
    [InlineData("cyclic", 1.25f, 1)]
    [InlineData("cyclic", -0.25f, -1)]
    public void EasingMaps(string map, float ratio, float value) => Assert.Equal(value, Maps[map].Map(ratio), 1e-5);

    [Fact]
    public void ATimerClampsItsRatioAndNeverOvershoots()
    {
        var timer = new DurationFunction(1);
        // Update adds to the time and clamps: 0.4 less 5 stops at 0, and 3 more stops at 1, where
        // the timer counts as finished.
        timer.Update(0.4f);
        Assert.Equal((0.4f, false), (timer.Value, timer.IsFinished));
        timer.Update(-5);
        Assert.Equal(0, timer.Value);
        timer.Update(3);
        Assert.Equal((1f, true), (timer.Value, timer.IsFinished));

        // Setting Value directly is not clamped, so 2 reads back as 2 until the next Update, even
        // one of no time, brings it down to 1.
        timer.Value = 2;
        Assert.Equal(2, timer.Value);
        timer.Update(0);
        Assert.Equal(1, timer.Value);

        var instant = new DurationFunction(0);
        instant.Update(0);
        Assert.True(instant.IsFinished);

        // A timer made without a duration starts out finished and yields no steps. Reset makes it
        // unfinished, and then the smallest advance finishes it again.
        var finished = new DurationFunction();
        Assert.True(finished.IsFinished);
        Assert.Empty(finished.ToEnumerable());
        finished.Reset();
        Assert.False(finished.IsFinished);
        finished.Update(0.001f);
        Assert.True(finished.IsFinished);
    }

    [Fact]
    public void BlendsAndCurvesReadTheTimerWithoutAdvancingIt()
    {
        var timer = new DurationFunction(2);
        // One second of two gives a ratio of 0.5, hence 50 between 0 and 100 and 20 between 10 and
        // 30. Fixed ignores the timer and picks an end by its own number.
        timer.Update(1);
        var (start, end) = (new EasableVec3(new Vector3(0, 10, 0)), new EasableVec3(new Vector3(100, 30, 0)));
        Assert.Equal(new Vector3(50, 20, 0), Easing.Interpolate(new Linear(), start, end, timer));
        Assert.Equal(end.Value, Easing.Interpolate(new Fixed(1), start, end, timer));
        Assert.Equal(start.Value, Easing.Interpolate(new Fixed(0), start, end, timer));
        Assert.Equal(0.5f, timer.Value);

        var curve = new CatmullRom<float>(new EasableFloat(1), new EasableFloat(3), new EasableFloat(10));
        Assert.Equal((0f, 7f, 2.25f), (curve.GetPoint(0), curve.GetPoint(1), curve.GetPoint(0.5f)));
    }

    [Fact]
    public void SpeedsStepWithinTheirRangeAndAnUnknownOneTypesAtNormalSpeed()
    {
        // Faster stops at VeryFast and does not go on to NoWait, and Slower takes NoWait straight
        // to VerySlow.
        Assert.Equal(
            (TextSpeed.VeryFast, TextSpeed.VerySlow, TextSpeed.Slow),
            (TextSpeed.VeryFast.Faster(), TextSpeed.NoWait.Slower(), TextSpeed.Normal.Slower()));
        Assert.Equal((-1, 0.15f, 1 / 60f, 0.05f), (TextSpeed.NoWait.ToFloat(), TextSpeed.VerySlow.ToFloat(),
            TextSpeed.VeryFast.ToFloat(), ((TextSpeed)7).ToFloat()));
    }

    [Fact]
    public void StoryVariablesAreTextThatMayReadAsNumbers()
    {
        // The board writes into the dictionary it is given, as text, so the number 12 is found
        // there as "12".
        var shared = new Dictionary<string, string>();
        var board = new BlackBoard(shared);
        board.Set("N", 12);
        board.Set("F", 0.5f);
        board.Set("S", "abc");
        board.Set("S", "abd");

        Assert.Equal("12", shared["N"]);
        Assert.Equal((12, 0.5f), (board.Get("N").Get.AsInt.Get, board.Get("F").Get.AsFloat.Get));
        // Text that is no number gives an empty result and not an exception, and a second Set
        // replaces the first.
        Assert.Equal(("abd", true, true), (board.Get("S").Get.AsString.Get, board.Get("S").Get.AsInt.IsEmpty,
            board.Get("S").Get.AsFloat.IsEmpty));
        // Names are case-sensitive: only "N" was set.
        Assert.True(board.Get("n").IsEmpty);
    }
}
