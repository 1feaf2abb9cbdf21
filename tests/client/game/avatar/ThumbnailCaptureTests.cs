/*
 * Checks that a capture component turns its panel into Base64 text of a PNG, at full size and at
 * half size. Capture builds a red panel with the component pointed at it, Run drives a capture
 * routine to its end while the callback stores the text, and the text is decoded again to measure
 * the picture or read a pixel.
 */
using App.Avatar.Thumbnail;

namespace Halden.Tests.Client;

public sealed class ThumbnailCaptureTests : EngineTest
{
    /// <summary>
    /// The odd case shows the rounding: 641 by 961 halves to 320 by 480, not 321 by 481.
    /// </summary>
    [Theory]
    [InlineData(640, 960, 320, 480)]
    [InlineData(641, 961, 320, 480)]
    public void TheHalfImageIsHalfEachSideWithTheRemainderDropped(int width, int height, int halfWidth, int halfHeight)
    {
        var (capture, panel) = Capture(width, height);
        var (full, half) = ("", "");

        Run(capture.CreateImage(text => full = text));
        Run(capture.CreateHalfImage(text => half = text));

        Assert.Equal((width, height), Size(full));
        Assert.Equal((halfWidth, halfHeight), Size(half));
        // Two captures ran on this panel, so the second has to reuse the RenderNotification the
        // first one attached.
        Assert.Single(panel.GetAll<RenderNotification>());
        Assert.True(panel.Get<RenderNotification>()!.IsRendered);
    }

    [Fact]
    public void TheTextIsPlainBase64OfAPngOfThePanel()
    {
        var (capture, _) = Capture(40, 60);
        var text = "";

        Run(capture.CreateImage(captured => text = captured));

        Assert.DoesNotContain(",", text);
        using var picture = Texture.Decode(Convert.FromBase64String(text))!;
        Assert.Equal(Color.FromBytes(255, 0, 0, 255), picture.PixelAt(20, 30));
    }

    static (ThumbnailCapture, Node) Capture(int width, int height)
    {
        var panel = Live(new Node("CapturePanel") { Size = new(width, height) });
        panel.Attach(new Solid { Color = Color.FromBytes(255, 0, 0, 255) });
        return (Live().Attach(new ThumbnailCapture { Width = width, Height = height, CapturePanel = panel }), panel);
    }

    static (int, int) Size(string base64)
    {
        using var picture = Texture.Decode(Convert.FromBase64String(base64))!;
        return (picture.Width, picture.Height);
    }
}
