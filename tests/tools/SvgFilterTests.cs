/*
 * Renders a filtered group and compares its middle pixel with the colour expected if the filter's
 * input is the group already blended, not its separate shapes.
 */
using Halden.Content;
using SkiaSharp;

namespace Halden.Tests.Tools;

public sealed class SvgFilterTests
{
    [Theory]
    [InlineData("""<feColorMatrix values="0 0 0 0 .2  0 1 0 0 0  0 0 1 0 0  0 0 0 1 0"/>""", "#33cccc")]
    [InlineData("""<feFlood flood-color="#f00"/><feComposite in2="SourceAlpha" operator="in"/>""", "#ff0000")]
    public void AFilterSeesItsGroupAsItIsDrawn(string primitives, string expected)
    {
        var svg = $"""
            <svg viewBox="0 0 10 10">
              <filter id="f" color-interpolation-filters="sRGB">{primitives}</filter>
              <g filter="url(#f)"><rect width="10" height="10" fill="#fff"/><rect width="10" height="10" opacity=".2"/></g>
            </svg>
            """;
        using var bitmap = SvgRenderer.Render(new Drawing("test.svg", svg, Variables.None, null!), new PictureOptions());
        // Black at .2 over white leaves 0.8, or cc; the first matrix sets red to .2, or 33, and
        // keeps green.
        var (wanted, drawn) = (SKColor.Parse(expected), bitmap.GetPixel(5, 5));
        Assert.Equal(wanted.Red, drawn.Red, tolerance: 2f);
        Assert.Equal(wanted.Green, drawn.Green, tolerance: 2f);
    }
}
