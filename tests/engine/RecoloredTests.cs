/*
 * Recolours a four-colour gradient twice, once with Recolored and once with Skia's colour matrix
 * filter, and compares the two pixel by pixel, allowing two levels a channel. It then checks that
 * the same picture and mix give the same copy again, and that the unchanged mix gives back the
 * picture itself.
 */
using SkiaSharp;

namespace Halden.Tests.Engine;

public sealed class RecoloredTests
{
    [Fact]
    public void ALargePictureIsRecolouredLikeAColourMatrixToItsLastPixelAndKeptUntilTheMixChanges()
    {
        // Large enough to be shared among the cores, and with a pixel left over after the last whole vector.
        const int Side = 401;
        using var picture = Texture.Paint(Side, Side, canvas =>
        {
            using var paint = new SKPaint
            {
                Shader = SKShader.CreateLinearGradient(
                    new(0, 0), new(Side, Side), [SKColors.Red, SKColors.Lime, SKColors.Blue, SKColors.White], SKShaderTileMode.Clamp),
            };
            canvas.DrawPaint(paint);
        }, isOpaque: true);
        // White overshoots in red, 0.39 + 0.77 + 0.19 = 1.35, and must stop at 255, while its blue
        // reaches 0.98 only with the 0.05 share of alpha.
        var sepia = new ColorMix(new(0.39f, 0.77f, 0.19f, 0), new(0.35f, 0.69f, 0.17f, 0), new(0.27f, 0.53f, 0.13f, 0.05f));
        float[] matrix =
        [
            .. Row(sepia.Red), .. Row(sepia.Green), .. Row(sepia.Blue), 0, 0, 0, 1, 0,
        ];
        using var expected = Texture.Paint(Side, Side, canvas =>
        {
            using var paint = new SKPaint { ColorFilter = SKColorFilter.CreateColorMatrix(matrix) };
            canvas.DrawImage(picture.Image, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), paint);
        }, isOpaque: true);

        using var recolored = new Recolored();
        var copy = recolored.Of(picture.Image!, sepia);
        using var got = copy.PeekPixels();
        using var want = expected.Image!.PeekPixels();
        // 401 by 401 makes 160801 pixels, one more than a multiple of 32; index 160800 is column
        // 400 of row 400.
        for (var i = 0; i < Side * Side; i++)
        {
            var (mixed, filtered) = (got.GetPixelColor(i % Side, i / Side), want.GetPixelColor(i % Side, i / Side));
            var near = Math.Abs(mixed.Red - filtered.Red) <= 2 && Math.Abs(mixed.Green - filtered.Green) <= 2
                && Math.Abs(mixed.Blue - filtered.Blue) <= 2 && mixed.Alpha == 255;
            // The message is built only on a mismatch, not for every pixel.
            if (!near) Assert.Fail($"({i % Side}, {i / Side}): {mixed} against {filtered}");
        }

        Assert.Same(copy, recolored.Of(picture.Image!, sepia));
        Assert.Same(picture.Image, recolored.Of(picture.Image!, ColorMix.Unchanged));
    }

    // The matrix's last column is an offset; the mix's alpha share is a weight of alpha, which is 1 in an opaque picture.
    static float[] Row(Vector4 shares) => [shares.X, shares.Y, shares.Z, 0, shares.W];
}
