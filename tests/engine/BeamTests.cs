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

    [Fact]
    public void AnUprightBeamDrawnAgainFromItsPictureLooksTheSameAndFollowsItsColour()
    {
        var beam = Live(NodeRecipe.Parse(Recipe).Build(_ => null)).Get<Beam>()!;
        beam.Alpha = 0.6f;

        // The first capture draws the bands, the second makes the picture, and the third only copies it. Only the rim of the
        // lamp, where its smoothed edge meets the beam's, may differ by more than a few levels.
        using var direct = Renderer.Capture();
        Renderer.Capture().Dispose();
        using var copied = Renderer.Capture();
        var before = direct.Image!.PeekPixels().GetPixelSpan();
        var after = copied.Image!.PeekPixels().GetPixelSpan();
        var lampRows = (Screen.FromWorld(new(0, 412)).Y, Screen.FromWorld(new(0, 392)).Y);
        for (var i = 0; i < before.Length; i++)
        {
            var row = i / 4 / Screen.Width;
            var isRim = row >= lampRows.Item1 && row <= lampRows.Item2;
            Assert.InRange(Math.Abs(before[i] - after[i]), 0, isRim ? 12 : 3);
        }

        beam.Color = new Color(0, 0, 1, 0.6f);
        Assert.Equal(0, At(0, 0).R);
        Assert.Equal(0.4f * 0.6f, At(0, 0).B, 0.015f);
    }

    [Fact]
    public void ALightFallingOnSomethingBrightensItAndNeverCoversIt()
    {
        var light = Recipe.Replace("\"lamp\"", "\"lightens\": true, \"lamp\"");
        Live(NodeRecipe.Parse($$"""{ "name": "Wall", "width": 750, "height": 1334, "color": "#808080", "children": [{{light}}] }""")
            .Build(_ => null));

        // Bands, then the picture made, then the picture copied: screen-blended alike. Under SrcOver the green would be
        // 0.5 * 0.4 + 0.5 * 0.6 = 0.5; under a screen it is 0.5 + 0.2 - 0.5 * 0.2.
        for (var draw = 0; draw < 3; draw++)
            Assert.Equal(0.6f, At(0, 0).G, 0.015f);
    }

    static Color At(float x, float y)
    {
        using var shot = Renderer.Capture();
        var point = Screen.FromWorld(new(x, y));
        return shot.PixelAt((int)point.X, (int)point.Y);
    }
}
