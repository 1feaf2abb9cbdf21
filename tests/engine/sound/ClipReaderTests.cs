/*
 * Checks that a clip yields the same frames whether it is decoded afresh, replayed from memory,
 * looped or started part way. Each test encodes a tone, adds it as cue 0 of sheet S, and reads the
 * clip through Read, which opens a new reader every time. DecodedClips is shared between readers,
 * so the order of the reads decides which source a reader gets.
 */
namespace Halden.Tests;

public class ClipReaderTests : EngineTest
{
    /// <summary>Short clips are played again from what was kept of their first hearing, long ones from a fresh decoder.</summary>
    [Theory]
    [InlineData(0.3, 22050, 1)]
    [InlineData(1.5, 44100, 2)]
    [InlineData(2.5, 44100, 2)]
    [InlineData(3, 32000, 1)]
    public void EveryRoundOfALoopAndEveryPlayingComesOutTheSame(double seconds, int rate, int channels)
    {
        var (index, waves) = Tone.Sheet(("0", new Tone(seconds, Pitch: 300, rate, channels)));
        CueSheets.Add("S", index, waves);
        var clip = CueSheets.Find("S", "0")!;
        var frames = (int)clip.Frames;

        // Asking for ten frames too many shows that a clip that does not loop stops at its own
        // length.
        var first = Read(clip, loops: false, frames + 10);
        Assert.Equal(frames, first.Length);
        var again = Read(clip, loops: false, frames);
        Assert.Equal(first, again);

        var loop = Read(clip, loops: true, 4 * frames);
        Assert.Equal(first, loop[..frames]);
        // Later rounds are compared with the second, not the first, because the frames right after
        // a join may differ from a first hearing.
        Assert.Equal(loop[frames..(2 * frames)], loop[(2 * frames)..(3 * frames)]);
        Assert.Equal(loop[frames..(2 * frames)], loop[(3 * frames)..]);
        // Past its opening 64 frames, a later round equals the first hearing exactly.
        Assert.Equal(first[64..], loop[(frames + 64)..(2 * frames)]);
    }

    [Fact]
    public void ALoopStartedPartWayComesOutAsTheSameLoopFromThere()
    {
        var (index, waves) = Tone.Sheet(("0", new Tone(0.5, Pitch: 300)));
        CueSheets.Add("S", index, waves);
        var clip = CueSheets.Find("S", "0")!;
        var frames = (int)clip.Frames;

        var whole = Read(clip, loops: true, 3 * frames);
        // Starting 0.1 s in skips that much of the first round only.
        var late = Read(clip, loops: true, 2 * frames, startAt: 0.1);
        var skipped = (int)(0.1 * clip.Rate);
        Assert.Equal(whole[skipped..frames], late[..(frames - skipped)]);
        // The next round begins at its very start, so late holds frames - skipped frames of the
        // first round and then runs on like the whole loop.
        Assert.Equal(whole[frames..(2 * frames + skipped)], late[(frames - skipped)..]);
    }

    [Fact]
    public void AShortClipCutOffIsKeptWholeAllTheSame()
    {
        var (index, waves) = Tone.Sheet(("0", new Tone(1, Pitch: 300, Channels: 2)));
        CueSheets.Add("S", index, waves);
        var clip = CueSheets.Find("S", "0")!;

        Read(clip, loops: false, (int)clip.Frames / 3);
        // Only a third was read, yet the whole clip turns up in DecodedClips. That happens on
        // another thread, hence the wait.
        Assert.True(SpinWait.SpinUntil(() => DecodedClips.Find(clip) != null, TimeSpan.FromSeconds(10)));
        var kept = Read(clip, loops: false, (int)clip.Frames);
        // Empties the store so that the last read has to decode again and can be compared with the
        // kept copy.
        DecodedClips.Clear();
        Assert.Equal(Read(clip, loops: false, (int)clip.Frames), kept);
    }

    /// <summary>
    /// The limit is what ends the reading of a loop, which never runs out by itself.
    /// </summary>
    static Vector2[] Read(SoundClip clip, bool loops, int most, double startAt = 0)
    {
        using var reader = new ClipReader(clip, loops, startAt);
        List<Vector2> frames = [];
        while (frames.Count < most && reader.TryRead(out var frame)) frames.Add(frame);
        return [.. frames];
    }
}
