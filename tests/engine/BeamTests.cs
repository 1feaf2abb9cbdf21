namespace Halden.Tests.Engine;

public sealed class BeamTests : EngineTest
{
    static readonly Color Rose = new(1, 0.5f, 0.75f);

    const string Recipe = """
        { "name": "Light", "width": 200, "height": 820, "color": "#ff80bf",
          "beam": { "top": 24, "stops": [[0, 0.8], [0.5, 0.4], [1, 0]], "lamp": [80, -2, 40, 18] } }
        """;

    /// <summary>Points from the node's centre, y up, and the alpha of the light there.</summary>
    [Theory]
    [InlineData(0, 400, 1)]
    [InlineData(0, 205, 0.6)]
    [InlineData(0, 0, 0.4)]
    [InlineData(60, -205, 0.2)]
    [InlineData(-60, 380, 0)]
    [InlineData(95, 0, 0)]
    [InlineData(0, -409, 0)]
    public void ABeamFadesDownItsLengthInsideItsOutlineUnderItsLamp(float x, float y, float alpha)
    {
        var beam = Live(NodeRecipe.Parse(Recipe).Build(_ => null)).Get<Beam>()!;
        beam.Alpha = 0.5f;

        var seen = At(x, y);
        Assert.Equal(Rose.R * alpha * 0.5f, seen.R, 0.015f);
        Assert.Equal(Rose.B * alpha * 0.5f, seen.B, 0.015f);
    }

    static Color At(float x, float y)
    {
        using var shot = Renderer.Capture();
        var point = Screen.FromWorld(new(x, y));
        return shot.PixelAt((int)point.X, (int)point.Y);
    }
}
