/*
 * Checks the mixer's output sample by sample, together with the status and time that sound sources
 * report. Tests play predictable tones, let frames pass, and look at the tape from Mixer.Record,
 * which holds left and right samples in turn. Time goes on in step with the frames, so a moment on
 * the tape can be matched with the step that caused it. Clip makes the tone playable by putting it
 * into a cue sheet.
 */
namespace Halden.Tests;

public class MixerTests : EngineTest
{
    [Theory]
    [InlineData(44100, 1)]
    [InlineData(44100, 2)]
    [InlineData(32000, 2)]
    [InlineData(22050, 1)]
    public void ALoopComesOutSampleForSampleAcrossItsJoins(int rate, int channels)
    {
        // 0.2 s at 200 Hz is exactly 40 waves, so the end meets the start and the loop can be
        // predicted as one unbroken tone.
        var tone = new Tone(0.2, Pitch: 200, rate, channels);
        var tape = Mixer.Record();
        new SoundSource { Loop = true, Volume = 0.5f }.Play(Clip(tone));
        StepSeconds(1);

        Assert.Equal(Mixer.SampleRate * 2, tape.Samples.Count);
        // Starts 50 frames in, leaving the onset of the sound out of the comparison.
        for (var i = 100; i < tape.Samples.Count; i++)
        {
            Assert.Equal(0.5 * tone.At((double)(i / 2) / Mixer.SampleRate, i % 2), tape.Samples[i], tolerance: 0.025);
            // Neighbours on the same channel are two samples apart. The tone itself changes by at
            // most 0.5 * 0.4 * 2π * 200, about 251 a second, so a larger jump is a click at a
            // join.
            Assert.InRange(tape.Samples[i] - tape.Samples[i - 2], -0.012, 0.012);
        }
    }

    [Fact]
    public void FadesAreLinearAndAStoppedSoundFadesBesideItsSuccessor()
    {
        var tape = Mixer.Record();
        var source = new SoundSource { Loop = true, FadeInTime = 1000, FadeOutTime = 500 };
        source.Play(Clip(new Tone(1)));
        StepSeconds(1.5f);
        source.Volume = 0.5f;
        StepSeconds(0.5f);
        source.Stop();
        // Set after Stop, so it mutes the successor but must not touch the sound still fading out.
        source.Volume = 0;
        source.Play(Clip(new Tone(1)));
        StepSeconds(1);

        // The fade-in reaches 0.25 and 0.75 on its way to 1 at 1 s; the volume halves at 1.5 s.
        // The stop at 2 s fades from 0.5 over 500 ms, leaving 0.25 at 2.25 s and nothing at 2.55
        // s.
        foreach (var (at, gain) in new[] { (0.25, 0.25), (0.75, 0.75), (1.25, 1), (1.75, 0.5), (2.25, 0.25), (2.55, 0) })
        {
            // A window of 6 ms holds more than two waves of 441 Hz, so its peak is the true level.
            Assert.Equal(gain * Tone.Level, tape.Peak(at - 0.003, at + 0.003), tolerance: 0.02);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASoundKeepsTheSameTimeHeardOrNot(bool heard)
    {
        var tape = heard ? Mixer.Record() : null;
        var source = new SoundSource();
        source.Play(Clip(new Tone(0.99)));
        Assert.Equal(SoundStatus.Preparing, source.Status);

        StepSeconds(0.5f);
        source.Pause(true);
        StepSeconds(2);
        // A paused sound still reports Playing; only its time stands still.
        Assert.Equal((SoundStatus.Playing, 500), (source.Status, source.Time));

        source.Pause(false);
        // 0.49 s are left, or 14.7 frames: it still plays after 14 and ends in the 15th, with the
        // time held at its length of 990 ms.
        Step(14);
        Assert.Equal(SoundStatus.Playing, source.Status);
        Step();
        Assert.Equal((SoundStatus.Ended, 990), (source.Status, source.Time));

        Step(5);
        if (tape != null)
        {
            Assert.Equal([false, true, false], [tape.Peak(0.51, 2.5) > 0, tape.Peak(2.9, 3) > 0.3, tape.Peak(3) > 0]);
        }
    }

    [Fact]
    public void ASoundShorterThanAFrameIsSeenPlaying()
    {
        var source = new SoundSource();
        source.Play(Clip(new Tone(0.01)));
        // 10 ms is less than a frame, yet one frame must show Playing, or code that looks once a
        // frame would miss the sound.
        Step();
        Assert.Equal(SoundStatus.Playing, source.Status);
        Step();
        Assert.Equal(SoundStatus.Ended, source.Status);
    }

    [Fact]
    public void ALoudSumStaysInRange()
    {
        var clip = Clip(new Tone(0.2));
        Mixer.AttachDevice();
        // A tone starts at its crest, so five of them add up to 5 * 0.4 = 2 at once, twice the
        // range. The output must be held to 1 without becoming quiet.
        for (var i = 0; i < 5; i++) new SoundSource().Play(clip);

        var output = new float[2000];
        Mixer.Render(output);
        Assert.InRange(output.Max(), 0.95, 1);
    }

    [Fact]
    public void BrokenFilesAreSilentButKeepTime()
    {
        var (index, waves) = Tone.Sheet(("0", new Tone(0.5)));
        // An unreadable index or archive is refused outright. A broken sound inside a good archive
        // is accepted, and then plays as silence for the length given in the index.
        Assert.False(CueSheets.Add("S", "{}"u8.ToArray(), waves));
        Assert.False(CueSheets.Add("S", index, [1, 2, 3]));
        Assert.True(CueSheets.Add("S", index, Zip.Of(("0.ogg", [1, 2, 3]))));

        var tape = Mixer.Record();
        var source = new SoundSource();
        source.Play(CueSheets.Find("S", "0")!);
        StepSeconds(0.6f);
        Assert.Equal((SoundStatus.Ended, 0), (source.Status, tape.Peak()));
    }

    [Fact]
    public void ASheetWhoseWavesStayInTheirFileSoundsTheSame()
    {
        var (index, waves) = Tone.Sheet(("0", new Tone(0.5)));
        var file = Path.GetTempFileName();
        try
        {
            File.WriteAllBytes(file, waves);
            Assert.False(CueSheets.Add("S", index, file + ".missing"));
            Assert.True(CueSheets.Add("S", index, file));

            var tape = Mixer.Record();
            // The file has to exist until the playing is over, so it is deleted only in the
            // finally block.
            new SoundSource().Play(CueSheets.Find("S", "0")!);
            StepSeconds(0.3f);
            Assert.Equal(Tone.Level, tape.Peak(), tolerance: 0.02);
        }
        finally
        {
            File.Delete(file);
        }
    }

    static SoundClip Clip(Tone tone)
    {
        var (index, waves) = Tone.Sheet(("0", tone));
        CueSheets.Add("S", index, waves);
        return CueSheets.Find("S", "0")!;
    }
}
