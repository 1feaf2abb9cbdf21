/*
 * Loads the instruments, then reads every music file and every effect into a Piece that holds its
 * encoded wave. MusicStep asks IsIn first, then takes the lists, and finds downloadable tracks by
 * name.
 */
namespace Halden.Content;

/// <summary>A score under its name, and the numbered cues that play it too.</summary>
sealed record Piece(string Name, List<string> Codes, Wave Wave, Origin Origin);

/// <summary>The music and sound effects of content/sound.</summary>
sealed class ScoreLibrary
{
    const string InstrumentFile = "sound/instruments.yaml";
    const string EffectFile = "sound/effects.yaml";

    readonly JsonObject _instrumentSource;
    readonly Dictionary<string, Instrument> _instruments;

    public ScoreLibrary(SourceFolder sources)
    {
        _instrumentSource = sources.Yaml(InstrumentFile).Map();
        // Must be filled before the scores are read, since Read hands it to each of them.
        _instruments = _instrumentSource.ToDictionary(entry => entry.Key, entry => new Instrument(entry.Value.Map()));
        // A music piece is named after its file, an effect after its key in the one effect file.
        Music = [.. sources.Find("sound/music/*.yaml")
            .Select(file => Read(Path.GetFileNameWithoutExtension(file), sources.Yaml(file).Map()))];
        Effects = [.. sources.Yaml(EffectFile).Map().Select(entry => Read(entry.Key, entry.Value.Map()))];
    }

    public List<Piece> Music { get; }

    public List<Piece> Effects { get; }

    /// <summary>
    /// Where this file exists the effect file must too, as the constructor reads it unasked.
    /// </summary>
    public static bool IsIn(SourceFolder sources) => sources.Exists(InstrumentFile);

    public Piece FindMusic(JsonNode name) =>
        Music.Find(piece => piece.Name == name.Text())
        ?? throw new ContentException(Origin.Of(name), $"there is no music \"{name}\"");

    public Piece Read(string name, JsonObject source)
    {
        var score = new Score(source, _instruments);
        // A score only names its instruments, so the text of the instrument file goes along with
        // its own.
        var ogg = Asset.Cached(
            () => OggEncoder.Encode(Synthesiser.Render(score), channels: 2, Synthesiser.Rate, score.Loops),
            (source.ToJsonString(), _instrumentSource.ToJsonString()));
        // FramesOf also sizes the rendered mix, so the two lengths agree.
        var wave = new Wave($"{name}.ogg", Synthesiser.Rate, Synthesiser.FramesOf(score), ogg);
        return new Piece(name, [.. source["codes"].Items().Select(code => code.Text())], wave, Origin.Of(source));
    }
}
