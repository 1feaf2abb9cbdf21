/*
 * Plays movies made on the spot and checks that picture, sound and status keep together through
 * playing, pausing, ending and replaying. A movie is a zip holding an animated picture and a sound
 * track. Its frames show one to four white bars, so BarsShown can tell from a capture of the
 * screen which frame is up, while a recording of the mixer shows when sound was heard.
 */
using SkiaSharp;

namespace Halden.Tests;

public class MoviePlayerTests : EngineTest
{
    /// <summary>
    /// C# runs this initializer before the constructor of EngineTest, so Live must not depend on
    /// anything that constructor sets up.
    /// </summary>
    readonly MoviePlayer _player = Live(new Node { Size = Screen.Size }).Add<MoviePlayer>();

    public MoviePlayerTests() => TestHost.ContentFolder = TestHost.DataFolder;

    [Fact]
    public void PictureAndSoundPlayPauseAndEndTogether()
    {
        // Four frames of half a second make 2 s, the same length as the tone.
        var frames = Enumerable.Range(1, 4).Select(bars => new SKWebpEncoderFrame(Bars(bars), TimeSpan.FromSeconds(0.5)))
            .ToArray();
        var webp =
            SKWebpEncoder.EncodeAnimated(frames, new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossless, 50))!.ToArray();
        AtomicFile.Write(
            Path.Combine(Host.StreamingFolder, "a.usm"), Zip.Of(("picture.webp", webp), ("sound.ogg", new Tone(2).ToOgg())));
        var tape = Mixer.Record();
        var endings = 0;
        _player.Ended += () => endings++;

        _player.Load("a.usm");
        _player.Play();
        // The first frame is there as soon as Play returns, without a step.
        Assert.Equal(1, BarsShown());

        // 1.2 s falls in the third frame, which lasts from 1 to 1.5 s, and the pause must hold it
        // there.
        StepSeconds(1.2f);
        _player.Pause(true);
        StepSeconds(1);
        Assert.Equal(3, BarsShown());

        _player.Pause(false);
        // Only 0.8 s of movie is left; the last frame stays up after the end.
        StepSeconds(2);
        Assert.Equal((4, MovieStatus.Ended, 1), (BarsShown(), _player.Status, endings));
        // Sound until the pause at 1.2 s, silence until 2.2 s, sound again for the remaining 0.8
        // s, then nothing. The windows start a little late to let the sound die away.
        Assert.Equal(
            [true, false, true, false],
            [tape.Peak(0, 1.2) > 0.3, tape.Peak(1.22, 2.2) > 0, tape.Peak(2.8, 3) > 0.3, tape.Peak(3.1) > 0]);

        _player.Play();
        Assert.Equal(1, BarsShown());
    }

    [Fact]
    public void ABrokenMovieEndsAtOnce()
    {
        AtomicFile.Write(Path.Combine(Host.StreamingFolder, "a.usm"), Zip.Of(("picture.webp", [1, 2, 3])));
        _player.Load("a.usm");
        _player.Play();
        Step(2);
        Assert.Equal(MovieStatus.Ended, _player.Status);
    }

    /// <summary>Each frame adds a white bar to the last, so that it is stored as a change.</summary>
    static SKBitmap Bars(int count)
    {
        var bitmap = new SKBitmap(80, 80);
        bitmap.Erase(SKColors.Black);
        bitmap.Erase(SKColors.White, SKRectI.Create(20 * count, 80));
        return bitmap;
    }

    static int BarsShown()
    {
        using var shot = Renderer.Capture();
        // The probes at x 90, 277, 464 and 651 fall one in each quarter of the picture, where a
        // bar is either white or black, so red alone tells them apart.
        return Enumerable.Range(0, 4).Count(bar => shot.PixelAt(90 + bar * 187, Screen.Height / 2).R > 0.9f);
    }
}
