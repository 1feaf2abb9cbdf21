/*
 * Synthesises a wordless voice, sample by sample. A falling sawtooth passes through two resonators
 * tuned to the current letter's formants, and a quiet sine at the same pitch is added below them.
 * Murmurs checks the letters, builds the record and takes both the sound and its frame count from
 * it.
 */
namespace Halden.Content;

/// <summary>A few hummed syllables that stand for a spoken line. The contour gives each syllable's pitch, in semitones.</summary>
sealed record Murmur(float Pitch, string Vowels, float[] Contour, float SyllableSeconds)
{
    /// <summary>
    /// Lower than the synthesiser's rate, so OggEncoder takes its branch for rates under
    /// FullBandRate.
    /// </summary>
    public const int Rate = 22050;

    const float Level = 0.32f;

    static readonly Dictionary<char, (float First, float Second)> Formants = new()
    {
        ['a'] = (720, 1180),
        ['i'] = (310, 2150),
        ['u'] = (350, 1250),
        ['e'] = (480, 1850),
        ['o'] = (470, 820),
        ['n'] = (260, 1000),
    };

    /// <summary>The last syllable is held twice as long.</summary>
    public int Frames => (int)((Contour.Length + 1) * SyllableSeconds * Rate);

    /// <summary>
    /// The nasal 'n' counts too. Render looks up each letter without a check, so a letter outside
    /// this table would throw there.
    /// </summary>
    public static bool IsVowel(char letter) => Formants.ContainsKey(letter);

    public float[] Render()
    {
        var samples = new float[Frames];
        var (first, second) = (new Resonator(), new Resonator());
        // The voice starts with closed lips, one semitone below its first mark, and slides up.
        var (semitones, mouth) = (Contour[0] - 1, Formants['n']);
        var (phase, hum) = (0f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            var position = i / (SyllableSeconds * Rate);
            // The last syllable keeps its index for its double length, so there "within" runs to 2
            // and the pulse below divides by 2.
            var syllable = Math.Min((int)position, Contour.Length - 1);
            var within = position - syllable;

            // The lips close at the start of each syllable; pitch and mouth glide to their marks.
            var vowel = Formants[within < 0.22f ? 'n' : Vowels[syllable % Vowels.Length]];
            // A step of 0.003 per sample covers most of the way in about 333 samples, or 15 ms.
            // Jumping would click.
            mouth = (float.Lerp(mouth.First, vowel.First, 0.003f), float.Lerp(mouth.Second, vowel.Second, 0.003f));
            semitones = float.Lerp(semitones, Contour[syllable] - within * 0.4f, 0.0012f);
            first.Tune(mouth.First, 130, Rate);
            second.Tune(mouth.Second, 190, Rate);

            phase = (phase + Pitch * MathF.Pow(2, semitones / 12) / Rate) % 1;
            hum = float.Lerp(hum, 1 - 2 * phase, 0.12f);
            var voice = first.Next(hum) + second.Next(hum) * 0.5f + MathF.Sin(phase * MathF.Tau) * 0.14f;
            var pulse = 0.45f + 0.55f * MathF.Sin(MathF.PI * within / (syllable == Contour.Length - 1 ? 2 : 1));
            // Fades in over 30 ms and out over the last 120 ms.
            samples[i] = voice * pulse * MathF.Min(1, MathF.Min(i / (0.03f * Rate), (samples.Length - i) / (0.12f * Rate)));
        }

        return Synthesiser.Normalise(samples, Level);
    }
}
