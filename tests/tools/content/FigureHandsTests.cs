using Halden.Content;
using SkiaSharp;

namespace Halden.Tests.Tools.Content;

public sealed class FigureHandsTests
{
    // A prop draws the hand that holds it, so one that forgot would leave his arm ending at an empty cuff, on either side.
    // Only the empty prop has none: a garment drawn on its own for the closet ends at its cuffs.
    [Fact]
    public void EveryPropIsDrawnInAHandOnEitherSide()
    {
        var sources = new SourceFolder(Path.Combine(TestHost.Repository, "content"));
        var pictures = new PictureLibrary(sources);
        var props = sources.Find("art/figures/props/*.svg");
        Assert.Contains("art/figures/props/none.svg", props);
        Assert.True(props.Count >= 10);
        foreach (var prop in props.Where(prop => prop != "art/figures/props/empty.svg"))
        {
            foreach (var (side, lift) in new[] { ("left", "0"), ("right", "70") })
            {
                var skin = Variables.None.With("side", side).With("lift", lift)
                    .With("skin", "#ff00ff").With("skin_shade", "#ff00ff").With("skin_line", "#ff00ff");
                using var picture = SvgRenderer.Render(pictures.Load(prop, skin, new Origin(prop)), new PictureOptions
                {
                    Size = new SKSizeI(150, 150),
                });
                var hand = picture.Pixels.Count(pixel => pixel is { Red: > 200, Green: < 80, Blue: > 200, Alpha: > 200 });
                Assert.True(hand > 300, $"{prop} shows {hand} pixels of a {side} hand");
            }
        }
    }
}
