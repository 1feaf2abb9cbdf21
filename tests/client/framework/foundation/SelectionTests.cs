/*
 * Checks picking from a sequence: by largest or smallest key, by random sample and by weight. The
 * random parts are tested through sorted results, repeated draws or a tolerated range, so no test
 * relies on a given seed.
 */
using Halden.Utilities.Extensions;
using Halden.Utilities.Probability;

namespace Halden.Tests.Client;

public sealed class SelectionTests : EngineTest
{
    [Fact]
    public void AmongEqualsTheLaterElementWins()
    {
        string[] words = ["ab", "c", "de", "f"];
        // Both "ab" and "de" have length 2, and the later is taken, whereas the MaxBy of
        // System.Linq keeps the first.
        Assert.Equal(("de", "f"), (words.MaxBy(word => word.Length), words.MinBy(word => word.Length)));
    }

    [Fact]
    public void SamplesNeverRepeatOrIncludeTheExclusion()
    {
        string[] words = ["a", "b", "a"];
        // Asking for 5 of 3 gives all three. Repetition is meant by position, so the two equal "a"
        // may both come out.
        Assert.Equal(["a", "a", "b"], words.Sample(5).Order());
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal("b", words.SampleWithout("a")));
        Assert.Null(words[..1].SampleWithout("a"));
    }

    [Fact]
    public void AWeightedChoiceFollowsTheWeights()
    {
        Weighted[] outcomes = [new(0), new(1), new(3), new(0)];
        var counts = outcomes.Choice(4000).CountBy(outcome => outcome.Probability).ToDictionary();
        Assert.Equal([1, 3], counts.Keys.Order());
        // The weight 1 of 4 in all makes 1000 of 4000 draws the expected count; the spread is
        // about 27, so 100 either way rarely fails by chance.
        Assert.InRange(counts[1], 900, 1100);
        Assert.Empty(outcomes[..1].Choice(3));
    }

    sealed record Weighted(int Probability) : IProbability;
}
