using App.Minigame.Play;

namespace Halden.Tests.Client;

public sealed class MinigamePlayLayoutTests
{
    // However many men stand at a place, the group is balanced about the middle of the screen, no man's body overlaps
    // another's, so that a tap lands on the man it is meant for, and the gauges under them stay apart, on the screen and
    // in one row.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void TheCharactersOfAPlaceStandBalancedAndApart(int count)
    {
        var spots = MinigamePlayCharactersController.SpotsFor(count);

        Assert.Equal(count, spots.Length);
        Assert.InRange(spots.Average(spot => spot.Position.X), -1f, 1f);
        foreach (var (a, i) in spots.Select((spot, i) => (spot, i)))
        {
            Assert.InRange(Math.Abs(a.Position.X) + (CharacterView.FigureWidth * a.Scale / 2), 0, 375 + 80);
            Assert.InRange(Math.Abs(a.Position.X) + (a.PlateWidth / 2), 0, 375);
            // A man a step back stands higher, but his gauges keep the row of the others'.
            Assert.Equal(MinigamePlayCharactersController.FootLine + a.Step, a.Position.Y - (CharacterView.FigureHeight * a.Scale / 2), 0.01f);
            Assert.InRange(a.Step, 0, 60);
            foreach (var b in spots.Skip(i + 1))
            {
                var apart = Math.Abs(a.Position.X - b.Position.X);
                Assert.True(apart >= CharacterView.TouchWidth * (a.Scale + b.Scale) / 2, $"{a} and {b} share a tap");
                Assert.True(apart >= (a.PlateWidth + b.PlateWidth) / 2, $"{a} and {b} share their gauges");
                // A man in front keeps his hands off the sleeves of one standing behind him.
                if (a.Step != b.Step)
                    Assert.True(apart >= MinigamePlayCharactersController.ReachWidth * (a.Scale + b.Scale) / 2, $"{a} reaches into {b}");
            }
        }
    }

    [Fact]
    public void FourStandInTwoRanksTheBackPairSmaller()
    {
        var spots = MinigamePlayCharactersController.SpotsFor(4);
        var (back, front) = (spots.Where(spot => spot.Step > 0).ToList(), spots.Where(spot => spot.Step == 0).ToList());

        Assert.Equal(2, back.Count);
        Assert.True(back.Max(spot => spot.Scale) <= front.Min(spot => spot.Scale) - 0.1f);
        Assert.True(back.Max(spot => Math.Abs(spot.Position.X)) < front.Min(spot => Math.Abs(spot.Position.X)));
    }

    [Fact]
    public void NoOneOrMoreThanFourIsPlacedOnlyAsFarAsTheLayoutGoes()
    {
        Assert.Empty(MinigamePlayCharactersController.SpotsFor(0));
        Assert.Equal(4, MinigamePlayCharactersController.SpotsFor(6).Length);
    }
}
