/*
 * Plays synthetic tones through Adx2SoundSubSystem and checks what is heard, what counts as
 * playing and which completions are reported. The constructor writes the same tones as three cue
 * sheets and registers A and B; completed cue names gather in _completed. Mixer.Record gives a
 * tape on which the tests measure peaks at chosen seconds, relative to Tone.Level. Because time
 * moves in steps, a fade can be measured at its middle.
 */
using App.Common;
using Halden.Sounds;
using Halden.Sounds.Adx2;
using static Halden.Sounds.Adx2.Adx2SoundSetting;
using static Halden.Sounds.SoundChannelKind;

namespace Halden.Tests.Client;

public class SoundTests : EngineTest
{
    /// <summary>
    /// Cue "short" lasts 0.2 s and the others one second, so a test can wait for the end or loop a
    /// cue to keep it going.
    /// </summary>
    static readonly (byte[] Index, byte[] Waves) Tones =
        Tone.Sheet(("0", new Tone(1)), ("1", new Tone(1, Pitch: 300)), ("2", new Tone(1)), ("short", new Tone(0.2)));

    readonly List<string> _completed = [];
    readonly Adx2SoundSubSystem _sound;

    public SoundTests()
    {
        // The content folder is moved to the test's data folder first, because the sheets are
        // written and looked up after that.
        TestHost.ContentFolder = TestHost.DataFolder;
        foreach (var sheet in new[] { "BUILDIN_SE", "A", "B" })
        {
            AtomicFile.Write(Path.Combine(Host.StreamingFolder, $"Sound/{sheet}.acb"), Tones.Index);
            AtomicFile.Write(Path.Combine(Host.StreamingFolder, $"Sound/{sheet}.awb"), Tones.Waves);
        }

        _sound = CoreManager.Instance.Sound;
        _sound.AddCueSheet("A");
        _sound.AddCueSheet("B");
        _sound.CompletionDelegate = _completed.Add;
    }

    /// <summary>
    /// A different cue of the same sheet, or the same cue name in another sheet, starts from zero,
    /// so 1 s is left instead of 2.
    /// </summary>
    [Theory]
    [InlineData("A/0", 2)]
    [InlineData("A/1", 1)]
    [InlineData("B/0", 1)]
    public void OnlyTheVerySameMusicKeepsPlaying(string second, float secondsPlayed)
    {
        _sound.Play(Bgm, "A/0", true);
        StepSeconds(1);
        _sound.Play(Bgm, second, true);
        StepSeconds(1);
        Assert.Equal(secondsPlayed, _sound.GetElapsedTime(Bgm), 2);
    }

    [Fact]
    public void NewMusicFadesInWhileTheOldFadesOut()
    {
        var tape = Mixer.Record();
        var fade = new SoundFadeSetting(SoundFadeKind.FadeInOut, 1000, 1000);
        _sound.Volume.Bgm = 1;
        _sound.Play(Bgm, "A/0", true, fade);
        StepSeconds(2);
        _sound.Play(Bgm, "B/0", true, fade, volume: 0.5f);
        StepSeconds(2);
        _sound.Stop(Bgm, stopImmidiately: true);
        StepSeconds(0.2f);

        // The two are in phase, so their levels add up.
        foreach (var (at, gain) in new[] { (0.5, 0.5), (1.5, 1), (2.5, 0.75), (3.5, 0.5), (4.02, 0) })
        {
            Assert.Equal(gain * Tone.Level, tape.Peak(at - 0.003, at + 0.003), tolerance: 0.02);
        }
    }

    [Theory]
    [InlineData(Bgm)]
    [InlineData(Se)]
    [InlineData(SoundChannelKind.Voice)]
    public void EachKindFadesInAndOutAsItsSettingSaysAtItsSlidersLevel(SoundChannelKind kind)
    {
        var tape = Mixer.Record();
        (_sound.Volume.Bgm, _sound.Volume.Se, _sound.Volume.Voice) = (0.8f, 0.8f, 0.8f);
        // Fade in takes 1000 ms and fade out 500 ms. With the slider at 0.8, both 0.5 s after the
        // start and 0.25 s after the stop the level is half of that, 0.4.
        _sound.Play(kind, "A/0", true, new SoundFadeSetting(SoundFadeKind.FadeInOut, 1000, 500));
        StepSeconds(2);
        _sound.Stop(kind);
        StepSeconds(1);

        foreach (var (at, gain) in new[] { (0.5, 0.4), (1.5, 0.8), (2.25, 0.4), (2.7, 0) })
        {
            Assert.Equal(gain * Tone.Level, tape.Peak(at - 0.003, at + 0.003), tolerance: 0.02);
        }
    }

    [Theory]
    [InlineData(Bgm)]
    [InlineData(Se)]
    [InlineData(SoundChannelKind.Voice)]
    public void EachKindFollowsItsOwnSliderAndTheMuteFlag(SoundChannelKind kind)
    {
        var tape = Mixer.Record();
        var volume = _sound.Volume;
        _sound.Play(kind, "A/0", true);
        // Without any setting, a kind plays at half volume.
        AssertHeardAt(0.5f);

        (volume.Bgm, volume.Voice, volume.Se) = (0.2f, 0.7f, 1);
        AssertHeardAt(volume.GetVolume(kind));
        _sound.Mute(true);
        AssertHeardAt(0);
        _sound.Mute(false);
        // Muting leaves the sliders as they were, so the former level returns.
        AssertHeardAt(volume.GetVolume(kind));

        void AssertHeardAt(float gain)
        {
            // Steps 0.2 s and measures the last 0.1 s, so the sound from before the change is not
            // measured.
            StepSeconds(0.2f);
            Assert.Equal(gain * Tone.Level, tape.Peak(tape.Seconds - 0.1), tolerance: 0.02);
        }
    }

    [Fact]
    public void VolumesSurviveARestartAndRevertRestoresTheSavedMuteFlag()
    {
        _sound.Volume.Voice = 0.8f;
        _sound.Mute(true);
        // Revert undoes the mute but not the voice level, which is still 0.8 after the restart.
        _sound.Volume.Revert();
        Assert.False(_sound.Volume.IsModified);

        GameLoop.Stop();
        GameLoop.Start(TestHost);
        var volume = CoreManager.Instance.Sound.Volume;
        Assert.Equal((0.5f, 0.8f, false), (volume.Bgm, volume.Voice, volume.IsMute));

        (volume.IsMute, volume.Se) = (true, 0);
        // Reset puts the levels back to 0.5 and clears the mute flag, and nothing counts as
        // modified afterwards.
        volume.Reset();
        Assert.Equal(
            (0.5f, 0.5f, false, false),
            (volume.Se, volume.Voice, SoundVolumeSetting.Instance.IsMute, volume.IsModified));
    }

    [Fact]
    public void AThirdEffectReplacesTheOldestAndEachPlayIsReportedOnce()
    {
        foreach (var cue in new[] { "0", "1", "2" })
        {
            _sound.Play(Se, $"A/{cue}");
            Step(2);
        }

        // Two effects fit at a time: the third pushes out "0", which is reported at once. Names
        // are reported without their sheet.
        Assert.Equal(["0"], _completed);
        Assert.True(_sound.IsPlaying(Se, "A/1") && _sound.IsPlaying(Se, "A/2"));

        StepSeconds(2);
        // Both remaining cues have ended by now, so this stop must not report them a second time.
        _sound.Stop(Se);
        Assert.Equal(["0", "1", "2"], _completed);
    }

    [Fact]
    public void ALoopStoppedInTheFrameOfItsStartStopsAndOthersPlayOn()
    {
        _sound.Play(Se, "A/1");
        Step();
        _sound.Play(Se, "A/0", true);
        // No step comes between start and stop. The loop must still end, while A/1, which does not
        // loop, goes on.
        _sound.StopLoop(Se, stopImmidiately: false);
        Step(2);
        Assert.Equal((false, true), (_sound.IsPlaying(Se, "A/0"), _sound.IsPlaying(Se, "A/1")));
    }

    [Fact]
    public void ACompletionHandlerMayStartTheNextSound()
    {
        // Added to the handler from the constructor, so _completed still receives the names while
        // this one starts a sound from inside the callback.
        _sound.CompletionDelegate += cue =>
        {
            if (cue == "short") _sound.Play(Bgm, "A/0");
        };
        _sound.Play(Bgm, "A/short");
        StepSeconds(2);
        Assert.Equal(["short", "0"], _completed);
    }

    [Fact]
    public void AMissingCueIsReportedAndAMalformedNameIgnored()
    {
        var flaws = new List<string>();
        void Note(Flaw flaw, string name) => flaws.Add(name);
        _sound.Play(Bgm, "A/0", true);
        Step();

        Log.FlawFound += Note;
        // The first two names are well formed but unknown and get reported; the last two are not
        // of the form sheet/cue and are dropped silently. None of them stops the music.
        foreach (var name in new[] { "A/9", "Z/0", "A/0/1", "" }) _sound.Play(Bgm, name);
        Log.FlawFound -= Note;

        Assert.Equal(["A/9", "Z/0"], flaws);
        Assert.True(_sound.IsPlaying(Bgm, "A/0"));
    }

    /// <summary>
    /// With an empty name nothing plays, and the wait gives up after 3 s.
    /// </summary>
    [Theory]
    [InlineData("A/short", 0.3f)]
    [InlineData("", 3)]
    public void AWaitEndsWithItsSoundOrGivesUpOnIt(string name, float seconds)
    {
        _sound.Play(SoundChannelKind.Voice, name);
        Run(_sound.WaitSoundPlay(SoundChannelKind.Voice));
        Assert.Equal(seconds, Time.Now, 0.11f);
    }

    [Fact]
    public void SheetsAreRegisteredOnceAndTheBuiltInOnesAreNeverSweptAway()
    {
        Assert.Equal(AddCueSheetStatus.AlreadyRegistered, _sound.AddCueSheet("A"));
        // A path that climbs out of the folder is refused, even though it would lead back to an
        // existing sheet.
        Assert.Equal(AddCueSheetStatus.AcbFileNotFound, _sound.AddCueSheet("../Sound/A"));
        Assert.Equal(AddCueSheetStatus.AcbFileNotFound, _sound.AddCueSheet("C", null));

        // The list names the sheets to keep. BUILDIN_SE stays without being named, and A goes.
        _sound.RemoveAllCueSheet(["B"]);
        Assert.Equal([true, false, true], new[] { "BUILDIN_SE/0", "A/0", "B/0" }.Select(_sound.IsSoundAvailable));
    }
}
