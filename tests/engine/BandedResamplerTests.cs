/*
 * Compares BandedResampler with the plain Brush, which serves as the reference. One test paints
 * the same enlarged picture both ways and looks for the worst difference in any colour channel;
 * the other offers draws that TryDraw must refuse by returning false. Both use one striped source
 * picture of 600 by 700.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Halden.Tests.Engine;

/// <summary>
/// The resampler's bands and picture are the engine's own, shared with every screen that zooms a stage, so these tests take
/// their turn with the other engine tests rather than drawing into them.
/// </summary>
[Collection(nameof(EngineTest))]
public sealed class BandedResamplerTests
{
    const int Width = 700;
    const int Height = 900;

    [Theory]
    [InlineData(1.3f, 1)]
    [InlineData(2.7f, 0.6f)]
    public void AnEnlargedPictureDrawnInBandsLooksAsTheBrushDrawsIt(float zoom, float alpha)
    {
        using var picture = Picture();
        var color = Color.White.WithAlpha(alpha);
        // The fractional edges keep source and screen pixels from lining up. At zoom 1.3 the right
        // edge lands at 350 + 1.3 * (599.7 - 350) = 674.6, inside the 700 wide canvas, so a partly
        // covered edge is compared too; at 2.7 it falls outside.
        var target = SKRect.Create(-40.3f, -25.6f, 640, 800);

        using var expected = Draw(canvas => new Brush().Draw(canvas, picture.Image!, picture.Image!.Info.Rect, target, color));
        using var banded = Draw(canvas =>
        {
            var watch = Stopwatch.StartNew();
            // A false result is also what comes back while the bands are still being prepared, so
            // the draw is tried again until it succeeds or a minute has passed.
            while (!BandedResampler.TryDraw(canvas, new Brush(), picture.Image!, picture.Image!.Info.Rect, target, color, SKBlendMode.SrcOver))
            {
                Assert.True(watch.Elapsed.TotalSeconds < 60, "The bands never became ready.");
                Thread.Sleep(5);
            }
        });

        using var want = expected.Image!.PeekPixels();
        using var got = banded.Image!.PeekPixels();
        var worst = 0;
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var (a, b) = (want.GetPixelColor(x, y), got.GetPixelColor(x, y));
                // Subtracting bytes gives signed ints, so a channel that is too dark counts as
                // much as one too bright.
                worst = Math.Max(worst, new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue, a.Alpha - b.Alpha }.Max(Math.Abs));
            }
        }

        Assert.True(worst <= 2, $"A pixel differs by {worst}.");

        Texture Draw(Action<SKCanvas> draw) => Texture.Paint(Width, Height, canvas =>
        {
            canvas.Clear(SKColors.SteelBlue);
            // Moving the centre to the origin and back makes the zoom grow from the middle of the
            // canvas rather than its corner.
            canvas.Translate(Width / 2f, Height / 2f);
            canvas.Scale(zoom);
            canvas.Translate(-Width / 2f, -Height / 2f);
            draw(canvas);
        }, isOpaque: true);
    }

    [Fact]
    public void SmallTurnedShrunkUnscaledAndTintedPicturesAreLeftToTheBrush()
    {
        using var picture = Picture();
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        var canvas = surface.Canvas;
        var whole = picture.Image!.Info.Rect;
        bool Tries(SKRect target, Color? tint = null) => BandedResampler.TryDraw(
            canvas, new Brush(), picture.Image!, whole, target, tint ?? Color.White, SKBlendMode.SrcOver);

        // At the picture's own size nothing is enlarged; the next two targets are smaller than it.
        Assert.False(Tries(SKRect.Create(0, 0, 600, 700)));
        Assert.False(Tries(SKRect.Create(0, 0, 250, 300)));
        Assert.False(Tries(SKRect.Create(0, 0, 420, 480)));
        // This size enlarges by 1.5 and about 1.43, so the tint is what sets this case apart.
        Assert.False(Tries(SKRect.Create(0, 0, 900, 1000), Color.Hex(0xffd3e0)));
        // The rotation stays on the canvas, so this case has to come last.
        canvas.RotateDegrees(3);
        Assert.False(Tries(SKRect.Create(0, 0, 900, 1000)));
    }

    /// <summary>Stripes and a soft edge, so that any sampling out of place shows.</summary>
    static Texture Picture() => Texture.Paint(600, 700, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        for (var x = 0; x < 600; x += 7)
        {
            // The casts keep the low byte, so colours jump between stripes: x = 91 gives red 273,
            // which becomes 17. Alpha stays between 128 and 255.
            paint.Color = new SKColor((byte)(x * 3), (byte)(255 - x / 3), (byte)(x * 7), (byte)(128 + x % 128));
            canvas.DrawRect(x, 0, 3.5f, 700, paint);
        }

        paint.Color = SKColors.White;
        canvas.DrawCircle(300, 350, 180.5f, paint);
    });
}
