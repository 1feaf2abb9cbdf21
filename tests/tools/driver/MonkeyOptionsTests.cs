using Halden.Driver;

namespace Halden.Tests;

/// <summary>The seeds of a monkey's runs take its starting points in turn, and each run asks for its own.</summary>
public sealed class MonkeyOptionsTests
{
    [Theory]
    [InlineData("home", 7, "home")]
    [InlineData("new,home,home+hand", 3, "new")]
    [InlineData("new,home,home+hand", 4, "home")]
    [InlineData("new,home,home+hand", 5, "home+hand")]
    public void EachSeedTakesTheStartOfItsTurn(string starts, int seed, string expected)
    {
        var options = MonkeyOptions.Parse(["--start", starts, "--runs", "6"])!;

        Assert.Equal(expected, options.StartFor(seed));
        Assert.Equal(["--seed", $"{seed}", "--actions", "1000", "--start", expected], options.Arguments(seed));
    }
}
