/*
 * Builds a wave for each pair of character and mood while constructing, then only answers lookups.
 * A character's voice sets pitch, range and pace, and a mood's manner sets contour and syllable
 * length. VoiceStep puts all waves into the story sheet, and for other lines picks a mood with
 * MoodOf and fetches the wave with Find.
 */
namespace Halden.Content;

/// <summary>Every character's murmur in every mood, from content/sound/murmurs.yaml.</summary>
sealed class Murmurs
{
    public const string File = "sound/murmurs.yaml";

    readonly Dictionary<string, Wave> _waves = [];
    readonly JsonObject _moods;

    public Murmurs(SourceFolder sources)
    {
        var source = sources.Yaml(File).Map().Allowing("moods", "characters");
        _moods = source.Required("moods").Map();
        foreach (var (character, voice) in source.Required("characters").Map())
        {
            foreach (var (mood, manner) in _moods) Add(CueOf(character, mood), voice.Map(), manner.Map());
        }
    }

    /// <summary>The murmurs by their cue names.</summary>
    public IReadOnlyDictionary<string, Wave> All => _waves;

    /// <summary>
    /// Add stores and Find looks up by this name, so both must go through it.
    /// </summary>
    public static string CueOf(string character, string mood) => $"{character}_{mood}";

    /// <summary>The mood that goes with the expression, else the first with a sign that the line shows, else the last.</summary>
    public string MoodOf(string line, string? expression = null) =>
        FirstMood("expressions", face => face == expression) ?? FirstMood("signs", line.Contains) ?? _moods.Last().Key;

    /// <summary>
    /// The origin is that of the row that wants the murmur, so the message points there.
    /// </summary>
    public Wave Find(string character, string mood, Origin origin) => _waves.GetValueOrDefault(CueOf(character, mood))
        ?? throw new ContentException(origin, $"character \"{character}\" has no murmur \"{mood}\"");

    /// <summary>
    /// Moods are tried in file order, so the earlier of two that fit wins. If none fits, the
    /// default pair has a null key, which lets MoodOf go on to its next rule.
    /// </summary>
    string? FirstMood(string list, Func<string, bool> fits) =>
        _moods.FirstOrDefault(mood => mood.Value.Map()[list].Items().Any(item => fits(item.Text()))).Key;

    void Add(string cue, JsonObject voice, JsonObject manner)
    {
        // A character's own vowels win over the mood's.
        var vowels = (voice["vowels"] ?? manner.Required("vowels")).Text();
        if (!vowels.All(Murmur.IsVowel))
            throw new ContentException(Origin.Of(manner), $"\"{vowels}\" may hold only a, i, u, e, o and n");
        // A contour step of 2 with a range of 1.5 becomes 3 semitones, and a pace of 2 halves the
        // syllable.
        var murmur = new Murmur(
            voice.Required("pitch").Number(),
            vowels,
            [.. manner.Required("contour").Items().Select(step => step.Number() * voice.Required("range").Number())],
            manner.Required("syllable").Number() / voice.Required("pace").Number());
        var ogg = Asset.Cached(
            () => OggEncoder.Encode(murmur.Render(), channels: 1, Murmur.Rate), (voice.ToJsonString(), manner.ToJsonString()));
        _waves[cue] = new Wave($"{cue}.ogg", Murmur.Rate, murmur.Frames, ogg);
    }
}
