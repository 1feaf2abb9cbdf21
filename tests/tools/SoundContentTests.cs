using Halden.Content;

namespace Halden.Tests.Tools;

public sealed class SoundContentTests
{
    const string Instruments = "flute: { partials: [1], attack: 0.01, release: 0.3 }";

    [Theory]
    [InlineData("C4:1 Eb4:.5 r F#5", new[] { 60, 63, 78 }, new[] { 0, 1, 2f })]
    [InlineData("b:1 c", new[] { 40, 55, 60, 64 }, new[] { 0, 1, 1, 1f })]
    [InlineData("1+4:1 o", new[] { 55, 67, 52 }, new[] { 0, 0, 1f })]
    public void NotesTakeTheirPitchFromTheirNameOrTheChord(string notes, int[] pitches, float[] starts)
    {
        var beats = notes.StartsWith('C') ? "" : "beats: 2, chords: C/E,";
        var score = Read($$"""{ {{beats}} parts: { instrument: flute, notes: "{{notes}}" } }""");
        Assert.Equal(pitches, score.Notes.Select(note => note.Pitch));
        Assert.Equal(starts, score.Notes.Select(note => note.Start));
    }

    [Theory]
    [InlineData("C4:1 D4 | E4:3", "bar 2 has 3 beats, not 2")]
    [InlineData("C4:1 H4", "\"H4\" is not a note")]
    public void ASlipInAScoreNamesItsLine(string notes, string message)
    {
        var failure =
            Assert.Throws<ContentException>(() => Read($"beats: 2\nparts:\n  - {{ instrument: flute, notes: \"{notes}\" }}"));
        Assert.EndsWith($"tune.yaml:3: {message}", failure.Message);
    }

    [Fact]
    public void ANoteThatRingsOverTheEndOfALoopJoinsWithoutAClickOrClipping()
    {
        var score = Read("""{ loops: true, level: 0.9, parts: { instrument: flute, notes: "r:.5 B3:.5" } }""");
        var samples = Synthesiser.Render(score);
        var left = samples.Where((_, i) => i % 2 == 0).ToArray();
        var steepestStep = left.Zip(left.Skip(1), (a, b) => Math.Abs(a - b)).Max();

        Assert.True(left[..200].Max() > 0.2f);
        Assert.True(Math.Abs(left[^1] - left[0]) <= steepestStep * 1.05f);
        Assert.Equal(0.9f, samples.Max(Math.Abs), tolerance: 0.001f);
    }

    [Fact]
    public void EveryShippedLoopJoinsWithoutAClickAndNeverClips()
    {
        var sources = new SourceFolder(Path.Combine(TestHost.Repository, "content"));
        var instruments = sources.Yaml("sound/instruments.yaml")!.Map()
            .ToDictionary(it => it.Key, it => new Instrument(it.Value.Map()));
        var music = sources.Find("sound/music/*.yaml").Select(file => (Name: file, Source: sources.Yaml(file)!.Map())).ToList();
        var loopingEffects = sources.Yaml("sound/effects.yaml")!.Map()
            .Select(effect => (Name: effect.Key, Source: effect.Value!.Map()))
            .Where(effect => effect.Source["loops"]?.Flag() == true);

        Assert.True(music.Count >= 6);
        Assert.All(music, piece => Assert.True(piece.Source["parts"]!.Items().Count() >= 3, $"{piece.Name} lacks a part"));
        Parallel.ForEach(music.Concat(loopingEffects), piece =>
        {
            var score = new Score(piece.Source, instruments);
            Assert.True(score.Loops, $"{piece.Name} does not loop");
            var samples = Synthesiser.Render(score);
            Assert.True(samples.Max(Math.Abs) <= Math.Min(score.Level, 1) + 0.001f, $"{piece.Name} clips");
            for (var channel = 0; channel < 2; channel++)
            {
                var wave = samples.Where((_, i) => i % 2 == channel).ToArray();
                // A click is a step at the join that is steeper than the sound's own steps around it.
                var around = wave[^1000..].Concat(wave[..1000]).ToArray();
                var steepest = around.Zip(around.Skip(1), (a, b) => Math.Abs(a - b)).Where((_, i) => i != 999).Max();
                Assert.True(Math.Abs(wave[^1] - wave[0]) <= steepest, $"{piece.Name} clicks where it loops");
            }
        });
    }

    static Score Read(string yaml) => new(
        YamlReader.Read(yaml, "tune.yaml").Map(),
        YamlReader.Read(Instruments, "instruments.yaml").Map().ToDictionary(it => it.Key, it => new Instrument(it.Value.Map())));
}
