using Halden.Content;
using SkiaSharp;

namespace Halden.Tests.Tools;

public sealed class SvgEdgeTests
{
    static SKBitmap Draw(string shapes) => SvgRenderer.Render(
        new Drawing("test.svg", $"""<svg viewBox="0 0 40 40"><rect width="40" height="40" fill="#000"/>{shapes}</svg>""",
            Variables.None, null!),
        new PictureOptions());

    [Theory]
    [InlineData("""<path d="M0 0H17.5V40H0z" fill="#fff"/><path d="M17.5 0H40V40H17.5z" fill="#fff"/>""")]
    [InlineData("""<path d="M0 0H10L30 40H0z" fill="#fff"/><path d="M10 0H40V40H30z" fill="#fff"/>""")]
    public void ShapesThatMeetEdgeToEdgeLeaveNoLineBetweenThem(string shapes)
    {
        using var bitmap = Draw(shapes);
        for (var y = 0; y < 40; y++)
        {
            for (var x = 0; x < 40; x++)
                Assert.True(bitmap.GetPixel(x, y).Red >= 253, $"the join shows at {x}, {y}: {bitmap.GetPixel(x, y)}");
        }
    }

    [Fact]
    public void ASlantedEdgeIsStillSmooth()
    {
        using var bitmap = Draw("""<path d="M0 0H10L30 40H0z" fill="#fff"/>""");
        var greys = Enumerable.Range(0, 40).Select(x => bitmap.GetPixel(x, 21).Red).Where(red => red is > 0 and < 255).ToList();
        Assert.Contains(greys, red => red is > 32 and < 224);
    }
}
