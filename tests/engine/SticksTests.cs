/*
 * Draws sticks built from a JSON recipe and reads single pixels back to check shape, glow and
 * colour. Tests build the node, may change its colour, and call At, which captures the screen
 * anew, so a change must show without a frame being stepped.
 */
namespace Halden.Tests.Engine;

public sealed class SticksTests : EngineTest
{
    // Two sticks on a node of 200 x 100, whose top left lies at (-100, 50) from the screen's centre, y up.
    const string Recipe = """
        { "name": "Penlights", "width": 200, "height": 100, "color": "#ff80bf",
          "sticks": { "width": 8, "tip": 12, "tipAlpha": 0.5, "lines": [[40, 90, 40, 30], [160, 90, 150, 20]] } }
        """;

    /// <summary>Points from the screen's centre, y up, and how much of the colour shows there.</summary>
    [Theory]
    [InlineData(-60, -20, 1)]
    [InlineData(-60, 20, 1)]
    [InlineData(-52, 20, 0.5)]
    [InlineData(-75, 20, 0)]
    [InlineData(0, 0, 0)]
    [InlineData(57, -20, 1)]
    public void SticksShowTheirColourAlongEachLineAndAHalfLightAroundTheTips(float x, float y, float share)
    {
        Live(NodeRecipe.Parse(Recipe).Build(_ => null));

        var seen = At(x, y);
        Assert.Equal(share, seen.R, 0.02f);
        Assert.Equal(0.5f * share, seen.G, 0.02f);
    }

    [Fact]
    public void SticksFollowTheColourTheyAreGiven()
    {
        var sticks = Live(NodeRecipe.Parse(Recipe).Build(_ => null)).Get<Sticks>()!;
        sticks.Color = new Color(0, 0, 1, 0.5f);

        Assert.Equal(0, At(-60, -20).R);
        Assert.Equal(0.5f, At(-60, -20).B, 0.02f);
    }

    [Fact]
    public void EachStickTakesItsOwnColourUnderTheGraphicsColour()
    {
        var recipe = Recipe.Replace("\"lines\"", "\"colors\": [\"#ff0000\", \"#0000ff\"], \"lines\"");
        var sticks = Live(NodeRecipe.Parse(recipe).Build(_ => null)).Get<Sticks>()!;
        // White lets the sticks' own colours through unchanged, where the recipe's pink would tint
        // them.
        sticks.Color = Color.White;

        // Alpha is evened out because only the colour matters here.
        Assert.Equal(new Color(1, 0, 0), At(-60, -20) with { A = 1 });
        Assert.Equal(1, At(57, -20).B, 0.02f);
        Assert.Equal(0, At(57, -20).R, 0.02f);

        sticks.Color = new Color(1, 1, 1, 0.5f);
        Assert.Equal(0.5f, At(-60, -20).R, 0.02f);
    }

    static Color At(float x, float y)
    {
        using var shot = Renderer.Capture();
        var point = Screen.FromWorld(new(x, y));
        return shot.PixelAt((int)point.X, (int)point.Y);
    }
}
