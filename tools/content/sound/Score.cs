/*
 * Turns one map of notation into a flat list of notes timed in seconds, which the synthesiser
 * mixes. The constructor reads tempo, beats and chords first, because ReadPart needs them to time
 * notes and to resolve chord letters. Each part then adds its notes to the shared list, and the
 * longest part sets the length of a loop.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Halden.Content;

/// <summary>One sounding note. Times are seconds, and pan runs from -1 (left) to 1.</summary>
sealed record Note(Instrument Instrument, int Pitch, float Start, float Length, float Gain, float Pan);

/// <summary>A piece of music or a sound effect, read from the notation that docs/content.md describes.</summary>
sealed partial class Score
{
    readonly List<Note> _notes = [];
    readonly Chord[][] _bars;
    readonly float _beatSeconds;
    readonly float _beatsPerBar;

    public Score(JsonObject source, IReadOnlyDictionary<string, Instrument> instruments)
    {
        source.Allowing("codes", "tempo", "beats", "loops", "level", "reverb", "chords", "parts");
        // Without a tempo a beat lasts one second, so lengths can be written in seconds.
        _beatSeconds = 60 / (source["tempo"]?.Number() ?? 60);
        // 0 means that there are no bars to keep to, and ReadPart skips its check of their length.
        _beatsPerBar = source["beats"]?.Number() ?? 0;
        var chords = source["chords"];
        _bars = [.. Bars(chords).Select(bar => bar.Select(text => Chord.Parse(text, Origin.Of(chords))).ToArray())];
        // Chords make a piece loop even where "loops" is false.
        Loops = source["loops"].Flag() || _bars.Length > 0;
        Level = source["level"]?.Number() ?? 0.5f;
        ReverbLevel = source["reverb"]?.Number() ?? 0.25f;

        // ReadPart also fills the note list, so this must come before the length is worked out
        // from it.
        var beats = source.Required("parts").Items().Max(part => ReadPart(part.Map(), instruments));
        // A loop ends exactly on its beat, and the synthesiser wraps what still rings. Other
        // scores wait for the last note to ring out, plus 0.5 s at the default reverb of 0.25.
        Seconds =
            Loops ? beats * _beatSeconds : _notes.Max(note => note.Start + note.Instrument.Ring(note.Length)) + ReverbLevel * 2;
    }

    public IReadOnlyList<Note> Notes => _notes;

    public bool Loops { get; }

    /// <summary>The height of the loudest sample, from 0 to 1.</summary>
    public float Level { get; }

    public float ReverbLevel { get; }

    public float Seconds { get; }

    /// <summary>
    /// Empty bars are dropped, so "| C | G |" has two bars.
    /// </summary>
    static List<string[]> Bars(JsonNode? text) => [.. (text?.Text() ?? "").Split('|')
        .Select(bar => bar.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries))
        .Where(bar => bar.Length > 0)];

    /// <summary>Returns the part's length in beats. Where there are chords, a shorter part repeats until they end.</summary>
    float ReadPart(JsonObject part, IReadOnlyDictionary<string, Instrument> instruments)
    {
        part.Allowing("instrument", "notes", "gain", "pan", "octave", "from");
        var origin = Origin.Of(part);
        var instrument = instruments.GetValueOrDefault(part.Required("instrument").Text())
            ?? throw new ContentException(origin, $"there is no instrument \"{part["instrument"]}\"");
        var (gain, pan, shift) = (part["gain"]?.Number() ?? 1, part["pan"]?.Number() ?? 0, 12 * (part["octave"]?.Integer() ?? 0));
        var (bars, firstBar) = (Bars(part.Required("notes")), (part["from"]?.Integer() ?? 1) - 1);
        // The length carries over to later words and bars until another is given: "C4:0.5 D4 E4:2"
        // lasts 0.5, 0.5 and 2 beats.
        var (beat, length) = (firstBar * _beatsPerBar, 1f);
        // With 8 bars of chords, 2 bars of notes from bar 3 on play three times. A part that
        // outlasts the chords is still read to its end.
        for (var bar = firstBar; bar < Math.Max(_bars.Length, firstBar + bars.Count); bar++)
        {
            foreach (var word in bars[(bar - firstBar) % bars.Count])
            {
                var match = Word().Match(word);
                if (!match.Success) throw new ContentException(origin, $"\"{word}\" is not a note");
                if (match.Groups["beats"].Success)
                    length = float.Parse(match.Groups["beats"].Value, CultureInfo.InvariantCulture);
                // Names joined in one word start together, since the beat moves on only after
                // them.
                foreach (var pitch in match.Groups["pitch"].Captures.SelectMany(name => Pitches(name.Value, beat, origin)))
                    _notes.Add(new Note(instrument, pitch + shift, beat * _beatSeconds, length * _beatSeconds, gain, pan));
                beat += length;
            }

            // The tolerance allows for rounding in sums of lengths such as 0.333.
            if (_beatsPerBar > 0 && MathF.Abs(beat - (bar + 1) * _beatsPerBar) > 0.01f)
                throw new ContentException(origin, $"bar {bar + 1} has {beat - bar * _beatsPerBar} beats, not {_beatsPerBar}");
        }

        return beat;
    }

    /// <summary>
    /// A rest gives no pitch but still takes its time. A lone digit is a tone of the current chord,
    /// while a letter with an octave is absolute: C4 adds (4 + 1) * 12 = 60 to the semitone of C.
    /// </summary>
    int[] Pitches(string name, float beat, Origin origin) => name switch
    {
        "r" => [],
        "b" => [ChordAt(beat, origin).Bass],
        "o" => [ChordAt(beat, origin).Bass + 12],
        "c" => ChordAt(beat, origin).Tones,
        [>= '1' and <= '9' and var digit] => [ChordAt(beat, origin).Tone(digit - '0')],
        _ => [Chord.Semitone(name[..^1]) + (name[^1] - '0' + 1) * 12],
    };

    /// <summary>
    /// Chords share their bar equally: with 4 beats and 2 chords, beat 6 is position 1.5, so the
    /// second chord of the second bar. The small addition keeps a beat that rounding left just
    /// short of a change from getting the chord before it.
    /// </summary>
    Chord ChordAt(float beat, Origin origin)
    {
        var position = (beat + 0.001f) / _beatsPerBar;
        var bar = _bars.ElementAtOrDefault((int)position) ?? throw new ContentException(origin, "this part runs past the chords");
        return bar[(int)(position % 1 * bar.Length)];
    }

    /// <summary>
    /// The "+" between names is optional and not captured. The whole word must match, so "135" is
    /// three chord tones and "C4:.5" is half a beat.
    /// </summary>
    [GeneratedRegex(@"^((?<pitch>[A-G][#b]?\d|[rboc1-9])\+?)+(:(?<beats>\d*\.?\d+))?\z")]
    private static partial Regex Word();
}
