/*
 * Checks how a loader downloads player thumbnails from a fake web server and puts them on an
 * Image, including failed loads, overlapping requests and cached sprites. The constructor points
 * the server URL at the fake host and serves pictures that differ in width, so a test reads
 * Texture.Width to learn which one was put in place.
 */
using App.Avatar.Thumbnail;
using Halden.HTTPCommunication;
using SkiaSharp;

namespace Halden.Tests.Client;

public sealed class ThumbnailLoaderTests : EngineTest
{
    readonly FakeWeb _web = new();
    readonly Image _image = Live().Add<Image>();

    public ThumbnailLoaderTests()
    {
        TestHost.Settings[GameSettings.ServerUrl] = "http://127.0.0.1/";
        WWWClientConf.Initialize();
        // Here the folder is the last character of the code. The Large loader asks for the plain
        // name, and a loader left at its default size asks for the name ending in _s.
        Serve("2/X7Q2.png", width: 9);
        Serve("A/A_s.png", width: 1);
        Serve("B/B_s.png", width: 2);
        _web.Serve("/userdata/avatar/750/thumbnail/C/C_s.png", "not a picture");
    }

    [Fact]
    public void TheImageIsTransparentUntilAFreshPictureIsInPlace()
    {
        var loader = Live().Attach(new ThumbnailLoader { Size = ThumbnailLoader.ThumbnailType.Large });
        var (widths, now) = (new List<int>(), Clock.UnixSeconds);
        loader.StartRoutine(loader.LoadSprite("X7Q2", _image, () => widths.Add(_image.Sprite!.Texture.Width)));
        Assert.Equal(Color.Clear, _image.Color);
        Step(5);
        Assert.Equal([9], widths);
        Assert.Equal(Color.White, _image.Color);
        Assert.EndsWith($"/2/X7Q2.png?_ts={now}", _web.Requested.Single());
    }

    /// <summary>
    /// A code that is not served, a reply that cannot be decoded and an empty code all end at the
    /// default sprite, known by its width of 200.
    /// </summary>
    [Theory]
    [InlineData("unknown")]
    [InlineData("C")]
    [InlineData("")]
    public void WithoutAPictureTheDefaultOneShows(string code)
    {
        Run(Live().Add<ThumbnailLoader>().LoadSprite(code, _image));
        Assert.Equal(200, _image.Sprite!.Texture.Width);
    }

    [Fact]
    public void AReusedCellKeepsTheLatestPlayersPictureWhicheverArrivesLast()
    {
        // The latest request is decided by the order of the calls, not of the starts: B is asked
        // for second but started first, and its width of 2 must still win.
        var (loader, cell) = (Live().Add<ThumbnailLoader>(), new ThumbnailLoader.LoadSpriteData(_image));
        var earlier = loader.LoadSpriteIgnoreOldRequest(cell, "A");
        var later = loader.LoadSpriteIgnoreOldRequest(cell, "B");
        loader.StartRoutine(later);
        loader.StartRoutine(earlier);
        Step(5);
        Assert.Equal(2, _image.Sprite!.Texture.Width);
    }

    [Fact]
    public void TheLoadWithoutAnEndStepShowsThePictureAndAKeptPictureNeedsNoDownload()
    {
        var loader = Live().Attach(new ThumbnailLoader { Size = ThumbnailLoader.ThumbnailType.Large });
        var called = false;
        Run(loader.LoadSpriteEx("X7Q2", _image, () => called = true));
        Assert.Equal((9, Color.White, false), (_image.Sprite!.Texture.Width, _image.Color, called));

        var (kept, other) = (new Sprite(Texture.Paint(3, 1, canvas => canvas.Clear(SKColors.Red))), Live().Add<Image>());
        // With a cached sprite, LoadSprite only sets the sprite: the colour stays black, the end
        // callback is not run and the request count stays at the 1 made by the first load.
        loader.SetCache("X7Q2", kept);
        other.Color = Color.Black;
        var ended = false;
        Run(loader.LoadSprite("X7Q2", other, () => ended = true));
        Assert.Equal((kept, Color.Black, false, 1), (other.Sprite, other.Color, ended, _web.Requested.Count));
    }

    void Serve(string path, int width) =>
        _web.Serve(
            $"/userdata/avatar/750/thumbnail/{path}", Texture.Paint(width, 1, canvas => canvas.Clear(SKColors.Red)).EncodePng());
}
