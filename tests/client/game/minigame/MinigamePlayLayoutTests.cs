using App.Minigame.Play;

namespace Halden.Tests.Client;

public sealed class MinigamePlayLayoutTests
{
    // However many men stand at a place, the group is balanced about the middle of the screen and nobody overlaps.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void TheCharactersOfAPlaceStandBalancedAndApart(int count)
    {
        var positions = MinigamePlayCharactersController.PositionsFor(count);

        Assert.Equal(count, positions.Length);
        Assert.InRange(positions.Average(position => position.X), -1f, 1f);
        foreach (var (a, i) in positions.Select((p, i) => (p, i)))
            foreach (var b in positions.Skip(i + 1))
                Assert.True(Math.Abs(a.X - b.X) >= 230 || Math.Abs(a.Y - b.Y) >= 410, $"{a} and {b} overlap");
    }

    [Fact]
    public void NoOneOrMoreThanFourIsPlacedOnlyAsFarAsTheLayoutGoes()
    {
        Assert.Empty(MinigamePlayCharactersController.PositionsFor(0));
        Assert.Equal(4, MinigamePlayCharactersController.PositionsFor(6).Length);
    }
}
