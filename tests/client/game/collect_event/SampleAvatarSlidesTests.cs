/*
 * Tests the slide show of sample avatar pictures: how many slots a meta asks for, which picture
 * numbers are loaded, and how the pictures fade over time. The Build helper fills one shared area
 * and returns the tween with each child's CanvasGroup, while the load callback records the numbers
 * in _loaded.
 */
using App.Event.CollectEvent;
using Halden.Utilities;

namespace Halden.Tests.Client;

public sealed class SampleAvatarSlidesTests : EngineTest
{
    readonly Node _area = Live(new Node { Size = new(702, 360) });
    readonly List<int> _loaded = [];

    (TweenSequence? Sequence, List<CanvasGroup> Pictures) Build(int sampleCount)
    {
        var sequence = SampleAvatarSlides.Build(_area, sampleCount, () => new Node().Attach(new Image()), (_, number) => _loaded.Add(number));
        return (sequence, [.. _area.Children.Select(child => child.Require<CanvasGroup>())]);
    }

    /// <summary>
    /// Rounding to two decimals lets tweened values be compared exactly with 0 and 1.
    /// </summary>
    static float[] Alphas(List<CanvasGroup> pictures) => [.. pictures.Select(picture => MathF.Round(picture.Alpha, 2))];

    [Theory]
    [InlineData(null, 0)]
    [InlineData("""{"image_count": 0}""", 1)]
    [InlineData("""{"image_count": 3}""", 4)]
    public void TheSlotsAreOneMoreThanThePicturesAndNoneWithoutAMeta(string? meta, int slots) =>
        Assert.Equal(slots, SampleAvatarSlides.SampleCount(meta is null ? null : Json.DeserializeObject(meta)));

    [Fact]
    public void ThreePicturesFadeInTurnAndTheLoopClosesOnTheFirstAgain()
    {
        var (sequence, pictures) = Build(4);
        Assert.NotNull(sequence);
        // The fourth slot loads picture 1 again, so the jump from the end of a pass to its start
        // shows no change.
        Assert.Equal([1, 2, 3, 1], _loaded);
        Assert.Equal([1, 0, 0, 0], Alphas(pictures));

        // The first fades out in half a second; the second, heading for 3, is whole well before its four seconds end.
        StepSeconds(2.5f);
        Assert.Equal([0, 1, 0, 0], Alphas(pictures));
        // The steps add up: 2.5, then 7.0, then 13.4 seconds, just short of the pass's end.
        StepSeconds(4.5f);
        Assert.Equal([0, 0, 1, 0], Alphas(pictures));
        StepSeconds(6.4f);
        Assert.Equal(1, Alphas(pictures)[3]);

        // A pass is 13.5 s: the next starts where the first did, on the first picture.
        StepSeconds(0.2f);
        var next = Alphas(pictures);
        Assert.InRange(next[0], 0.5f, 1);
        Assert.Equal([0, 0, 0], next[1..]);
    }

    [Fact]
    public void OnePictureStandsAloneWithoutATween()
    {
        var (sequence, pictures) = Build(1);
        Assert.Null(sequence);
        Assert.Equal([1], _loaded);
        StepSeconds(10);
        Assert.Equal([1], Alphas(pictures));
    }
}
