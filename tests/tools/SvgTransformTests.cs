using Halden.Content;
using SkiaSharp;

namespace Halden.Tests.Tools;

public sealed class SvgTransformTests
{
    // SVG lets a minus sign part two numbers, as drawings written by hand often do; each form must move the square alike.
    [Theory]
    [InlineData("translate(20 -10)")]
    [InlineData("translate(20-10)")]
    [InlineData("translate(20,-10)")]
    [InlineData("rotate(0) translate(25-15) translate(-5 5)")]
    [InlineData("matrix(1 0 0 1 20-10)")]
    public void ATranslationMovesTheSquareHoweverItsNumbersAreParted(string transform)
    {
        using var bitmap = SvgRenderer.Render(
            new Drawing("test.svg",
                $"""<svg viewBox="0 0 40 40"><rect width="40" height="40" fill="#000"/><rect y="20" width="10" height="10" fill="#fff" transform="{transform}"/></svg>""",
                Variables.None, null!),
            new PictureOptions { Size = new SKSizeI(40, 40) });
        Assert.Equal((255, 0), (bitmap.GetPixel(25, 15).Red, bitmap.GetPixel(5, 25).Red));
    }
}
