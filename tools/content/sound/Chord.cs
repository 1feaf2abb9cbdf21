using System.Text.RegularExpressions;

namespace Halden.Content;

/// <summary>A chord symbol such as "Bbmaj7" or "F/A". Pitches are MIDI numbers: middle C, "C4", is 60.</summary>
sealed partial record Chord(int[] Tones, int Bass)
{
    const int LowestBass = 36;
    const int LowestTone = 53;

    static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["m6"] = [0, 3, 7, 9],
        ["m7b5"] = [0, 3, 6, 10],
        ["add9"] = [0, 2, 4, 7],
        ["sus4"] = [0, 5, 7],
    };

    /// <summary>The tones are folded into the octave round middle C, so that one chord moves smoothly to the next.</summary>
    public static Chord Parse(string text, Origin origin)
    {
        var match = Symbol().Match(text);
        if (!match.Success || !Qualities.TryGetValue(match.Groups["quality"].Value, out var intervals))
            throw new ContentException(origin, $"\"{text}\" is not a chord");
        var root = Semitone(match.Groups["root"].Value);
        var bass = match.Groups["bass"].Success ? Semitone(match.Groups["bass"].Value) : root;
        return new Chord([.. intervals.Select(interval => Above(LowestTone, root + interval)).Order()], Above(LowestBass, bass));
    }

    /// <summary>The semitones from C up to a letter with its sharp or flat.</summary>
    public static int Semitone(string name) => "C.D.EF.G.A.B".IndexOf(name[0]) + name[1..] switch { "#" => 1, "b" => -1, _ => 0 };

    /// <summary>The chord's tones from the lowest, counted from 1 and going on through the octaves above.</summary>
    public int Tone(int number) => Tones[(number - 1) % Tones.Length] + (number - 1) / Tones.Length * 12;

    static int Above(int lowest, int semitone) => lowest + (semitone + 120 - lowest) % 12;

    [GeneratedRegex("^(?<root>[A-G][#b]?)(?<quality>[^/]*)(/(?<bass>[A-G][#b]?))?\\z")]
    private static partial Regex Symbol();
}
