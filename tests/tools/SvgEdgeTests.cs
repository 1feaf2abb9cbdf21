/*
 * Draws white shapes on a black ground and reads the pixels back, holding the renderer to two
 * demands that pull against each other: shapes that share an edge show no dark seam, and a lone
 * slanted edge keeps its grey steps.
 */
using Halden.Content;
using SkiaSharp;

namespace Halden.Tests.Tools;

public sealed class SvgEdgeTests
{
    static SKBitmap Draw(string shapes, int size = 40) => SvgRenderer.Render(
        new Drawing("test.svg", $"""<svg viewBox="0 0 40 40"><rect width="40" height="40" fill="#000"/>{shapes}</svg>""",
            Variables.None, null!),
        new PictureOptions { Size = new SKSizeI(size, size) });

    // A picture of 1,200 pixels square is drawn only twice as fine as a small one's four times.
    [Theory]
    [InlineData("""<path d="M0 0H17.5V40H0z" fill="#fff"/><path d="M17.5 0H40V40H17.5z" fill="#fff"/>""", 40)]
    [InlineData("""<path d="M0 0H10L30 40H0z" fill="#fff"/><path d="M10 0H40V40H30z" fill="#fff"/>""", 40)]
    [InlineData("""<path d="M0 0H10L30 40H0z" fill="#fff"/><path d="M10 0H40V40H30z" fill="#fff"/>""", 1200)]
    public void ShapesThatMeetEdgeToEdgeLeaveNoLineBetweenThem(string shapes, int size)
    {
        using var bitmap = Draw(shapes, size);
        var pixels = bitmap.Pixels;
        // Blending two half-covered edges in turn at x 17.5 would leave a quarter of the black,
        // about 191, well under 253.
        var darkest = pixels.Select((pixel, index) => (pixel.Red, Index: index)).MinBy(pixel => pixel.Red);
        Assert.True(darkest.Red >= 253, $"the join shows at {darkest.Index % size}, {darkest.Index / size}: {darkest.Red}");
    }

    [Fact]
    public void ASlantedEdgeIsStillSmooth()
    {
        using var bitmap = Draw("""<path d="M0 0H10L30 40H0z" fill="#fff"/>""");
        // The edge runs at x = 10 + y / 2, so in row 21 it crosses pixel 20, about three quarters
        // white.
        var greys = Enumerable.Range(0, 40).Select(x => bitmap.GetPixel(x, 21).Red).Where(red => red is > 0 and < 255).ToList();
        Assert.Contains(greys, red => red is > 32 and < 224);
    }
}
